using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.Server.Activities;

/// <summary>Waves that grow until the player loses, and then begin again.</summary>
internal sealed class EndlessBattle : BattleKind
{
    private const long OnlyLevel = 1;

    /// <summary>A task that is in no list: the client only walks to its NPC.</summary>
    public static TaskResp DescribeWay(GameTables tables)
    {
        var scene = tables.Scenes[tables.Endless.Scene];
        return new TaskResp
        {
            sceneId = scene.Id,
            assetBundle = scene.Bundle,
            assetName = scene.Map,
            npcPos = tables.Endless.Npc,
            npcType = TaskViews.FixedNpc,
        };
    }

    public override Side Begin(Turn turn, long levelId)
    {
        Refusal.Unless(levelId == OnlyLevel, StageBattle.NoSuchBattle);
        Reach.DemandFight(turn, BattleType.Endless, levelId, "the drill master", StageBattle.NoSuchBattle);
        var drill = turn.Tables.Endless;
        var (lap, wave) = Math.DivRem(turn.Player.EndlessStreak, drill.Waves.Length);
        return Side.OfTroop(turn, drill.Waves[wave].At(turn.Player.Level + lap * drill.LevelsPerLap));
    }

    /// <summary>Past the day's number a win still lengthens the streak, and pays nothing.</summary>
    public override void Win(Turn turn, long levelId, BattleInfoVo lastRound)
    {
        Reach.Chain(turn, BattleType.Endless, levelId);
        var drill = turn.Tables.Endless;
        var lapEnds = ++turn.Player.EndlessStreak % drill.Waves.Length == 0;
        if (!turn.CountActivity(Activity.Endless))
        {
            return;
        }

        turn.AwardByLevel(drill.Reward);
        if (lapEnds)
        {
            turn.Award(drill.LapReward);
        }
    }

    public override void Lose(Turn turn, long levelId) => turn.Player.EndlessStreak = 0;
}
