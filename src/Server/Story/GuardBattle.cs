/*
 * Runs the fights with zone guards. Begin finds the guard among those left in the player's open
 * tasks, demands that he be within reach and musters his troop; Win looks him up again, records
 * him and pays.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Story;

/// <summary>The battle with one of an instance zone's guards, who may be taken on in any order.</summary>
internal sealed class GuardBattle : BattleKind
{
    public override Side Begin(Turn turn, long levelId)
    {
        var guard = Standing(turn, levelId) ?? throw new Refusal(TaskBattle.NoSuchTask);
        Reach.DemandFight(turn, BattleType.ZoneSubTask, guard.Id, $"guard {guard.Id}", TaskBattle.NoSuchTask);
        return guard.Battle.Muster(turn);
    }

    public override void Win(Turn turn, long levelId, BattleInfoVo lastRound)
    {
        if (Standing(turn, levelId) is not { } guard)
        {
            return;
        }

        // Drops him from GuardsLeft, so a repeated win finds nobody and pays nothing, until
        // Progress.Finish clears the task's guards.
        turn.Player.BeatenGuards.Add(guard.Id);
        turn.AwardByLevel(guard.Reward);
    }

    private static ZoneGuard? Standing(Turn turn, long id) =>
        turn.OpenTasks().SelectMany(turn.Player.GuardsLeft).FirstOrDefault(guard => guard.Id == id);
}
