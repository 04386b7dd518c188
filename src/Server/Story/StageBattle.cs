using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Story;

/// <summary>The battle of a stage. The client forgets its wins at every sign-in, so a won stage stays open, for a smaller reward.</summary>
internal sealed class StageBattle(BattleType type) : BattleKind
{
    public const string NoSuchBattle = "没有这场战斗";

    public override Side Begin(Turn turn, long levelId)
    {
        Refusal.Unless(turn.Tables.Stages.TryGetValue(levelId, out var stage) && stage.Type == type, NoSuchBattle);
        Refusal.Unless(turn.Player.IsPast(stage.After), "请先完成主线任务");
        Refusal.If(turn.Player.Level < stage.MinLevel, $"{stage.MinLevel}级时开启");
        Reach.DemandFight(turn, type, levelId, $"the troop of stage {levelId}", NoSuchBattle);
        return stage.Battle.Muster(turn);
    }

    public override void Win(Turn turn, long levelId, BattleInfoVo lastRound)
    {
        var stage = turn.Tables.Stages[levelId];
        if (type == BattleType.HighLevel)
        {
            // A champion is fought again and again, the next time as the client's countdown ends.
            Reach.Chain(turn, type, levelId);
        }
        if (turn.Player.WonStages.Add(levelId))
        {
            turn.Award(stage.First);
        }
        else if (Pace.PaysAgain(turn))
        {
            turn.Award(stage.Repeat);
        }
    }
}
