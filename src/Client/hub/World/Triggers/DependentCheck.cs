using static Game.Encounter;

namespace Game;

/// <summary>A barrier that opens for those who have finished a task, and turns the others back with a word.</summary>
public sealed class DependentCheck : Component, ITriggerListener
{
    public long DependentTaskId;
    public string DefaultDialogue = "";

    /// <summary>The child that is shown once the way is open, as "Collider" is until then.</summary>
    public string ChildrenColliderName = "";

    /// <summary>The task beyond the barrier: a hero on his way to it is stopped too.</summary>
    public long CurrentTaskId;

    public void OnTriggerEnter(Collider other)
    {
        if (Main.IsFinished(DependentTaskId))
        {
            SetOpen(true);
        }
        else if (!IsBoundElsewhere(CurrentTaskId))
        {
            SetOpen(false);
            CurrentTask = null;
            StopAndFaceFront();
            Main.Enqueue(DefaultDialogue, ",");
        }
    }

    private void SetOpen(bool open)
    {
        if (ChildrenColliderName != "")
        {
            Transform.Find(ChildrenColliderName)?.SetActive(open);
        }

        Transform.Find("Collider")?.SetActive(!open);
    }
}
