/*
 * Opens one fixed task when the hero enters, unless path finding is taking him to another task or
 * the task can't be opened.
 */
using static Game.Encounter;

namespace Game;

/// <summary>The place where a task happens.</summary>
public sealed class TargetTask : Component, ITriggerListener, IBattleTrigger
{
    public long taskId;
    public string failPos = "";

    public bool StartsBattle => IsFought(OpenableTask);

    /// <summary>
    /// Null once the task is finished, while the player does not hold it, or when its type is above
    /// 2: a type 3 task neither opens nor counts as a battle here.
    /// </summary>
    private TaskResp? OpenableTask =>
        !Main.IsFinished(taskId) && MainModel.Instance.getByTaskId(taskId) is { taskType: <= LastStoryTaskType } task ? task : null;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsBoundElsewhere(taskId) && OpenableTask is { } task)
        {
            OpenTask(task, Dialogue.Dress(task.dialogue, task.npcName), failPos);
        }
    }

    public void OnTriggerExit(Collider other) => Log.Info($"exit.............{other.Name}, target: {Name}");
}
