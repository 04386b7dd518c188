using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests;

internal static class Adventures
{
    public static Answer BeginBattle(this RigPlayer player, BattleType type, long levelId) =>
        player.Send(GET_BATTLE_ROLE, new { levelId, battleType = (int)type });

    /// <summary>Walks up to whoever begins the battle, and plays it out; gives its last round.</summary>
    public static BattleInfoVo Fight(this RigPlayer player, BattleType type, long levelId)
    {
        player.Approach(type, levelId).BeginBattle(type, levelId).Succeeds();
        return player.FinishBattle(type, levelId);
    }

    public static BattleInfoVo FinishBattle(this RigPlayer player, BattleType type, long levelId, string? cityPos = null) =>
        player.LastRound(type, levelId, cityPos).As<BattleInfoVo>();

    /// <summary>Plays a battle that has begun to its end; gives the frames of its last round.</summary>
    public static Answer LastRound(this RigPlayer player, BattleType type, long levelId, string? cityPos = null)
    {
        while (true)
        {
            var round = player.Send(GET_BATTLE_INFO, new { levelId, battleType = (int)type, cityPos });
            if (round.As<BattleInfoVo>() is { isEnd: 1 })
            {
                return round;
            }
        }
    }

    public static BattleInfoVo Win(this RigPlayer player, BattleType type, long levelId)
    {
        var last = player.Fight(type, levelId);
        Assert.True(last.winType == 1, $"Battle {levelId} was lost at level {player.State.Level}.");
        return last;
    }

    /// <summary>Puts him on a map at a point, as one who has stood there long enough to walk on at once.</summary>
    public static RigPlayer StandAt(this RigPlayer player, long scene, Point at)
    {
        player.Arrange(turn =>
        {
            var map = turn.Tables.Scenes[scene];
            (turn.Player.SceneId, turn.Player.Place) = (scene, new(map.Bundle, map.Map, at.X, at.Y));
            turn.Player.Footing = [new(at, 0, turn.Now - Reach.Lag)];
        });
        return player;
    }

    /// <summary>Walks him up to whoever begins a battle, as the client does. A battle begun from a window needs no walk.</summary>
    public static RigPlayer Approach(this RigPlayer player, BattleType type, long levelId) => player.GoTo(map => type switch
    {
        BattleType.SceneOfficer => map.Officers.TryGetValue(levelId, out var officer) ? [officer] : [],
        _ => map.Fights.Where(fight => (fight.Type, fight.Level) == (type, levelId)).Select(fight => fight.At)
            .Concat(type is BattleType.ZoneTask or BattleType.DailyTask ? map.Talks.GetValueOrDefault(levelId) ?? [] : []),
    });

    /// <summary>Walks him up to the NPC of a task.</summary>
    public static RigPlayer Meet(this RigPlayer player, long taskId) => player.GoTo(map => map.Talks.GetValueOrDefault(taskId) ?? []);

    /// <summary>Walks him up to one who hands out a task.</summary>
    public static RigPlayer MeetGiver(this RigPlayer player, long taskId) => player.GoTo(map => map.Offers.GetValueOrDefault(taskId) ?? []);

    private static RigPlayer GoTo(this RigPlayer player, Func<MapLayout, IEnumerable<Spot>> spots)
    {
        foreach (var (scene, map) in GameTables.Shipped.World.Maps)
        {
            if (spots(map).FirstOrDefault() is { Reach: > 0 } spot)
            {
                return player.StandAt(scene, spot.At);
            }
        }
        return player;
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
