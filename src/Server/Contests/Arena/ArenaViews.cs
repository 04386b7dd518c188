using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Contests;

/// <summary>The arena as the client reads it.</summary>
public static class ArenaViews
{
    private const int OpponentsShown = 5;

    /// <summary>The day's challenges are the count of the arena's activity, and begin again with it.</summary>
    public static ArenaCoinVo DescribeArenaCounts(this Turn turn)
    {
        var (allowed, made) = (turn.Tables.Activities[Activity.Arena].Times, turn.Player.TimesToday(Activity.Arena));
        return new ArenaCoinVo { arenaCoin = turn.Player.ArenaPoints, maxArenaCount = allowed, completedCount = made, remainCount = allowed - made };
    }

    public static ArenaRole DescribeRanked(this Turn turn, Rival rival) => new()
    {
        id = rival.Id,
        userId = rival.Id,
        rankNum = turn.Shared<Ladder>().RankOf(rival.Id),
        roleName = rival.Name,
        headImg = rival.Head,
        curLevelId = rival.Level,
        grade = rival.Grade,
        ce = rival.Power,
    };

    /// <summary>
    /// Always the one just above him, then a draw from the others in reach, in which players come before lords so that friends
    /// find each other. Near the top, those below fill the list.
    /// </summary>
    public static ArenaRoleResp DescribeOpponents(this Turn turn, Rival own)
    {
        var ladder = turn.Shared<Ladder>();
        var above = ladder.WithinReach(own.Id).ToList();
        var drawn = above.Skip(1).OrderBy(id => turn.Tables.FindLord(id) is not null).ThenBy(_ => turn.Random.Next());
        var rivals = above.Take(1).Concat(drawn).Concat(ladder.Below(own.Id)).Select(id => Rival.Find(turn, id)).OfType<Rival>();
        return new ArenaRoleResp
        {
            arenaRoleList = [.. rivals.Take(OpponentsShown).Select(turn.DescribeRanked).OrderBy(entry => entry.rankNum)],
            arenaRole = turn.DescribeRanked(own),
        };
    }

    public static ArenaLogResp DescribeReports(this Turn turn, long playerId) => new() { arenaLogList = turn.Shared<ArenaReports>(playerId).Lines };
}
