using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Story;

/// <summary>The battle that finishes a task; its level id is the task's id.</summary>
internal sealed class TaskBattle(BattleType type) : BattleKind
{
    public const string NoSuchTask = "当前没有这个任务";

    public static BattleType TypeOf(TaskDef task) => task.Line == TaskLine.Daily ? BattleType.DailyTask : BattleType.ZoneTask;

    /// <summary>Its foe starts it as the hero walks up, or the talk before it ends where its dialogue opened.</summary>
    public override Side Begin(Turn turn, long levelId)
    {
        if (Due(turn, levelId) is not { Battle: { } battle } task)
        {
            throw new Refusal(NoSuchTask);
        }
        Reach.DemandTalk(turn, task.Id, Reach.FightsOf(turn, type, task.Id), $"the foe of task {task.Id}", NoSuchTask);
        return battle.Muster(turn);
    }

    public override void Win(Turn turn, long levelId, BattleInfoVo lastRound)
    {
        // A won daily task makes the client ask for the next one, and that reply brings the activities.
        if (type == BattleType.DailyTask)
        {
            turn.Carries(Commands.FIND_DAILY_ACTIVITY);
        }

        if (Due(turn, levelId) is not { } task)
        {
            return;
        }

        turn.Finish(task);
        if (task.General != 0)
        {
            turn.WinGeneral(task.General, lastRound);
        }
    }

    private TaskDef? Due(Turn turn, long taskId) =>
        turn.OpenTask(taskId) is { } task && TypeOf(task) == type && !turn.Player.GuardsLeft(task).Any() ? task : null;
}
