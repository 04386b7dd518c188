using static Game.Encounter;

namespace Game;

/// <summary>Hands out a task. The server decides whether the player gets it.</summary>
public sealed class GetTaskNpc : Component, ITriggerListener
{
    public long taskId;
    public string defaultDialogue = "", expireDialogue = "";

    public void OnTriggerEnter(Collider other)
    {
        if (Main.isFindPath)
        {
            return;
        }

        Main.AgentStopMove();
        Say(this, Main.IsFinished(taskId) ? expireDialogue : defaultDialogue);
        Main.AddTask(taskId);
    }

    protected override void OnStart() => NpcLook.SizeName(Transform);
}

/// <summary>Hands out a task once another is finished, and puts the player off until then.</summary>
public sealed class GetTaskHasPreTaskNpc : Component, ITriggerListener
{
    public long taskId, preTaskId;
    public string beforeDialogue = "", defaultDialogue = "", expireDialogue = "";

    public void OnTriggerEnter(Collider other)
    {
        if (Main.isFindPath)
        {
            return;
        }

        Main.AgentStopMove();
        if (!Main.IsFinished(preTaskId))
        {
            Say(this, beforeDialogue);
            return;
        }
        Say(this, Main.IsFinished(taskId) ? expireDialogue : defaultDialogue);
        Main.AddTask(taskId);
    }

    protected override void OnStart() => NpcLook.SizeName(Transform);
}

/// <summary>Stands under "HideNpc", appears once a task is finished, and may hand out another.</summary>
public sealed class GetTaskHideNpc : Component, ITriggerListener
{
    public long taskId, preTaskId;
    public string defaultDialogue = "", expireDialogue = "";

    public void OnTriggerEnter(Collider other)
    {
        if (Main.isFindPath)
        {
            return;
        }

        Main.AgentStopMove();
        if (!Main.IsFinished(preTaskId))
        {
            return;
        }

        Say(this, Main.IsFinished(taskId) ? expireDialogue : defaultDialogue);
        if (taskId > 0)
        {
            Main.AddTask(taskId);
        }
    }

    protected override void OnStart() => NpcLook.SizeName(Transform);
}
