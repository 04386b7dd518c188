using static Game.Encounter;

namespace Game;

/// <summary>A person who is always there, and who has something to say before, during and after one task.</summary>
public sealed class FixedNpc : Component, ITriggerListener
{
    public string DefaultDialogue = "";
    public string TaskDialogue = "";
    public string MatchTaskId = "";
    public string ExpiredDialogue = "";

    /// <summary>A further task that he hands out while the matching one is on.</summary>
    public long GetTaskId;

    public void OnTriggerEnter(Collider other)
    {
        if (Main.FirstEnterGame || MatchTaskId == "")
        {
            return;
        }

        var matchId = long.Parse(MatchTaskId);
        var finished = Main.IsFinished(matchId);
        var text = finished ? ExpiredDialogue : DefaultDialogue;
        if (!finished && MainModel.Instance.getByTaskId(matchId) is { } task)
        {
            CurrentTask = task;
            if (GetTaskId > 0)
            {
                Main.AddTask(GetTaskId);
            }

            text = string.IsNullOrEmpty(task.dialogue) ? TaskDialogue : task.dialogue;
        }
        else if (CurrentTask?.npcPos != Name)
        {
            // He has stopped a hero on the way to someone else, whose task must not be settled by this small talk.
            CurrentTask = null;
        }
        StopAndFaceFront();
        Main.Enqueue(Dialogue.Dress(text, NpcLook.NameOf(Transform)), "|");
    }

    protected override void OnStart() => NpcLook.SizeName(Transform);
}
