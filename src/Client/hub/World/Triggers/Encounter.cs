namespace Game;

/// <summary>A trigger that may lead into a battle, so that an entering player must not be put down in it.</summary>
public interface IBattleTrigger
{
    bool StartsBattle => true;
}

/// <summary>The steps that the map's triggers have in common.</summary>
internal static class Encounter
{
    /// <summary>The highest type of a task that a task point or a barrier deals with.</summary>
    public const int LastStoryTaskType = 2;

    public static MainCtrl Main => MainCtrl.Instance;

    public static TaskResp? CurrentTask
    {
        get => TaskListCtrl.Instance.task;
        set => TaskListCtrl.Instance.task = value;
    }

    /// <summary>Whether the hero is only passing on his way to some other task than this one.</summary>
    public static bool IsBoundElsewhere(long taskId) =>
        Main.isFindPath && !(CurrentTask is { taskType: <= LastStoryTaskType } task && task.taskId == taskId);

    public static bool IsFought(TaskResp? task) => task is not null && (task.IsDailyActivity() || task.taskCategory == MainCtrl.BattleTask);

    public static void StopAndFaceFront()
    {
        Main.AgentStopMove();
        Main.SetDirection(Direction.Front);
    }

    public static void Say(Component npc, string? text) => Main.Enqueue(Dialogue.DressFor(npc, text), "|");

    /// <summary>A daily activity is fought at once; any other task opens its dialogue, whose end acts on it.</summary>
    public static void OpenTask(TaskResp task, string dressedDialogue, string failPos = "")
    {
        if (task.IsDailyActivity())
        {
            Main.ToBattle(task.id, BattleTypes.DailyActivity);
            return;
        }
        CurrentTask = task;
        StopAndFaceFront();
        RetreatTo(failPos);
        Main.usrSceneOfficier = string.IsNullOrEmpty(task.battleAfterDialogue)
            ? null
            : new UsrSceneOfficier { afterDialogue = task.battleAfterDialogue };
        Main.Enqueue(dressedDialogue, "\n");
    }

    /// <summary>Names the marker on which the hero is put if he loses or flees the coming battle.</summary>
    public static void RetreatTo(string failPos)
    {
        if (failPos != "")
        {
            BattleModel.Instance.enterSceneInfo = new Vo.EnterSceneInfo(failPos);
        }
    }

    public static void BeginChain(long levelId, int battleType)
    {
        Main.ContinueNext = true;
        DataModel.Instance.saveBattleInfo(levelId, battleType);
    }
}
