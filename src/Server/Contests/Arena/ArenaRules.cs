/*
 * Connects the arena to the rule book: queries answered from the ladder, the reports and the
 * player's own counts, and the battle that changes them. ArenaBattle pushes these same queries
 * once a challenge is settled.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Contests;

public sealed class ArenaRules : IFeature
{
    public void Register(RuleBook rules)
    {
        rules.Reserve(tables => tables.Lords.Select(lord => lord.Name));
        // A player not yet on the ladder is offered opponents from its bottom, and shows rank 0
        // until his first battle is settled.
        rules.Query(FIND_ARENA_ROLE_LIST, turn => turn.DescribeOpponents(Rival.Of(turn)));
        rules.Query(GET_ARENA_INFO, turn => new ArenaRoleResp { arenaRole = turn.DescribeRanked(Rival.Of(turn)) });
        rules.Query(FIND_ARENA_LOG, turn => turn.DescribeReports(turn.Player.Id));
        rules.Query(GET_ARENA_COIN, turn => new ArenaCoinResp { arenaCoin = turn.DescribeArenaCounts() }, answeredAs: UPDATE_ARENA_COIN);
        rules.Battle(BattleType.Arena, new ArenaBattle());
    }
}
