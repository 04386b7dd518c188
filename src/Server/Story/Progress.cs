using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Story;

/// <summary>Which tasks a player has in hand, and what finishing one does.</summary>
public static class Progress
{
    public static IEnumerable<TaskDef> OpenTasks(this Turn turn) => turn.Tables.Tasks.Values.Where(turn.Player.HasOpen).OrderBy(task => task.Line);

    public static TaskDef? OpenTask(this Turn turn, long id) =>
        turn.Tables.Tasks.TryGetValue(id, out var task) && turn.Player.HasOpen(task) ? task : null;

    public static IEnumerable<ZoneGuard> GuardsLeft(this Player player, TaskDef task) =>
        task.Guards.Where(guard => !player.BeatenGuards.Contains(guard.Id));

    /// <summary>Pays for the task and closes it. Its general, if it has one, is left to the caller, whose reply must show him.</summary>
    internal static void Finish(this Turn turn, TaskDef task)
    {
        var player = turn.Player;
        player.TakenTasks.Remove(task.Id);
        player.BeatenGuards.ExceptWith(task.Guards.Select(guard => guard.Id));
        if (!task.Repeats)
        {
            turn.Award(task.Reward);
            player.FinishedTasks.Add(task.Id);
        }
        else if (turn.CountActivity(turn.Tables.ActivityOfTask(task.Id)!.Id))
        {
            turn.AwardByLevel(task.Reward);
        }
    }

    internal static void WinGeneral(this Turn turn, int generalId, BattleInfoVo lastRound)
    {
        (lastRound.role, lastRound.usrGoods) = turn.GainGeneral(generalId);
        lastRound.awardType = lastRound.role is null ? 2 : 1;
    }

    private static bool HasOpen(this Player player, TaskDef task) =>
        player.IsPast(task.After)
        && !player.FinishedTasks.Contains(task.Id)
        && (player.TakenTasks.Contains(task.Id) || !(task.Offered || task.Repeats));
}
