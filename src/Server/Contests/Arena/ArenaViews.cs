using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Contests;

/// <summary>The arena as the client reads it.</summary>
public static class ArenaViews
{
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

    public static ArenaLogResp DescribeReports(this Turn turn, long playerId) => new() { arenaLogList = turn.Shared<ArenaReports>(playerId).Lines };
}
