using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Contests;

public sealed class ArenaRules : IFeature
{
    private const int OpponentsShown = 5;

    public void Register(RuleBook rules)
    {
        rules.Reserve(tables => tables.Lords.Select(lord => lord.Name));
        rules.Query(FIND_ARENA_ROLE_LIST, turn => new ArenaRoleResp { arenaRoleList = Opponents(turn), arenaRole = OwnEntry(turn) });
        rules.Query(GET_ARENA_INFO, turn => new ArenaRoleResp { arenaRole = OwnEntry(turn) });
        rules.Query(FIND_ARENA_LOG, turn => turn.DescribeReports(turn.Player.Id));
        rules.Query(GET_ARENA_COIN, turn => new ArenaCoinResp { arenaCoin = turn.DescribeArenaCounts() }, answeredAs: UPDATE_ARENA_COIN);
        rules.Battle(BattleType.Arena, new ArenaBattle());
    }

    private static ArenaRole OwnEntry(Turn turn) => turn.DescribeRanked(Rival.Of(turn));

    /// <summary>Always the one just above the player, then a draw from the others in reach; near the top, those below fill the list.</summary>
    private static List<ArenaRole> Opponents(Turn turn)
    {
        var ladder = turn.Shared<Ladder>();
        var above = ladder.WithinReach(turn.Player.Id).ToArray();
        turn.Random.Shuffle(above.AsSpan(Math.Min(1, above.Length)));
        var rivals = above.Concat(ladder.Below(turn.Player.Id)).Select(id => Rival.Find(turn, id)).OfType<Rival>().Take(OpponentsShown);
        return [.. rivals.Select(turn.DescribeRanked).OrderBy(entry => entry.rankNum)];
    }
}
