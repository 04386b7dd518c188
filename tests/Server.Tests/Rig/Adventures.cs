using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests;

internal static class Adventures
{
    public static Answer BeginBattle(this RigPlayer player, BattleType type, long levelId) =>
        player.Send(GET_BATTLE_ROLE, new { levelId, battleType = (int)type });

    /// <summary>Plays a battle out and gives its last round.</summary>
    public static BattleInfoVo Fight(this RigPlayer player, BattleType type, long levelId)
    {
        player.BeginBattle(type, levelId).Succeeds();
        return player.FinishBattle(type, levelId);
    }

    public static BattleInfoVo FinishBattle(this RigPlayer player, BattleType type, long levelId, string? cityPos = null)
    {
        while (true)
        {
            if (player.Send(GET_BATTLE_INFO, new { levelId, battleType = (int)type, cityPos }).As<BattleInfoVo>() is { isEnd: 1 } last)
            {
                return last;
            }
        }
    }

    public static BattleInfoVo Win(this RigPlayer player, BattleType type, long levelId)
    {
        var last = player.Fight(type, levelId);
        Assert.True(last.winType == 1, $"Battle {levelId} was lost at level {player.State.Level}.");
        return last;
    }

    public static List<TaskResp> Tasks(this RigPlayer player) => player.Send(FIND_TASK).As<InitDataResp>().taskList!;

    /// <summary>Fills the lineup with the best generals there are, so that no battle of the player's level is in doubt.</summary>
    public static RigPlayer MadeStrong(this RigPlayer player, int level)
    {
        player.Arrange(turn =>
        {
            turn.Player.Level = level;
            foreach (var kind in GameTables.Shipped.Recruitable.Where(kind => kind.Grade == 5).Take(4))
            {
                turn.Player.Generals.Add(kind.Recruit());
                turn.Player.ActiveLineup.Generals.Add(kind.Id);
            }
        });
        return player;
    }
}
