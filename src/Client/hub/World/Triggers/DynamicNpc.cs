/*
 * Opens the dialogue or battle of the task whose npcPos is this object's name when the hero walks
 * in, and falls back to a default line when no such task is found.
 */
using static Game.Encounter;

namespace Game;

/// <summary>A place under "DynamicNpc" where the person of whichever task names it appears.</summary>
public sealed class DynamicNpc : Component, ITriggerListener, IBattleTrigger
{
    public string taskId = "";
    public string defaultDialogue = "";

    public bool StartsBattle => IsFought(TaskHere);

    private TaskResp? TaskHere => MainModel.Instance.GetByMapAssetAndPos(Main.mapAsset, Name);

    public void OnTriggerEnter(Collider other)
    {
        // A hero led by path finding passes through unless his current task's npcPos is this name,
        // so nobody on the way stops him.
        if (Main.FirstEnterGame || (Main.isFindPath && CurrentTask is { } goal && goal.npcPos != Name))
        {
            return;
        }

        // Path finding skips the lookup by place, so with an empty taskId the task he is walking
        // to is the one opened.
        var task = (Main.isFindPath ? null : TaskHere) ?? (taskId == "" ? CurrentTask : MainModel.Instance.GetTaskById(taskId));
        if (task?.npcPos == Name)
        {
            OpenTask(task, Dialogue.DressFor(this, task.dialogue));
        }
        else if (!Main.isFindPath)
        {
            Main.AgentStopMove();
            Say(this, defaultDialogue);
        }
    }

    protected override void OnStart() => NpcLook.SizeName(Transform);
}
