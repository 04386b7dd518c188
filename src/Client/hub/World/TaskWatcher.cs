namespace Game;

/// <summary>A part of a map whose look follows the player's tasks.</summary>
public abstract class TaskWatcher : Component
{
    protected abstract void Refresh();

    protected override void OnCreate() => EventCenter.AddListener(EventTypes.UpdateTaskList, OnTasksChanged);

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypes.UpdateTaskList, OnTasksChanged);

    private void OnTasksChanged()
    {
        if (!SceneObject.IsDestroyed)
        {
            Refresh();
        }
    }
}
