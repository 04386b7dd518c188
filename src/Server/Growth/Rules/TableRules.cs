/*
 * Sends the client rows on strengthening, making, souls, positions, rank rates and recruitable
 * generals, all drawn from GameTables. Strengthening, making costs and souls go out with the first
 * data and can also be asked for singly. Both ways use the same helpers, so a change to a helper
 * reaches both answers.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Growth;

/// <summary>The fixed tables that the client's windows look things up in.</summary>
public sealed class TableRules : IFeature
{
    public void Register(RuleBook rules)
    {
        rules.FirstData((turn, data) =>
        {
            data.intensifyDataList = turn.Tables.DescribeStrengthening();
            data.baseGradeList = turn.Tables.DescribeMakingCosts();
            data.wuhunBaseList = Souls(turn.Tables);
            data.positionList = [.. turn.Tables.Positions.Values.Select(Describe)];
        });
        rules.Query(FIND_BASE_INTENSIFY_DATA_LIST, turn => new BaseIntensifyDataVo { intensifyDataList = turn.Tables.DescribeStrengthening() });
        rules.Query(FIND_BASE_GRADE, turn => new BaseGradeResp { list = turn.Tables.DescribeMakingCosts() });
        rules.Query(FIND_WUHUN_BASE, turn => new UsrGoodsVo { goodsList = Souls(turn.Tables) });
        rules.Query(FIND_ROLE_RATE, turn => new RoleResp { list = RankRates(turn.Tables) });
        // Heroes are left out, and each general is shown as he would be recruited: at his own
        // grade and without stars.
        rules.Query(FIND_OFFICIER_LIST, turn => new OfficierResp
        {
            officierList = [.. turn.Tables.Recruitable.Select(kind => turn.Describe(kind.Recruit()))],
        });
    }

    private static BasePositionResp Describe(Position position) =>
        new() { id = position.Id, name = position.Name, remark = position.Remark, icon = $"position_{position.Id}" };

    // The client falls back on these rows for souls that the player does not hold, so their count is 0.
    private static List<BaseGoods> Souls(GameTables tables) =>
        [.. tables.Goods.Values.Where(kind => kind.Use == GoodsUse.Soul).Select(kind => tables.DescribeItem(kind.Id, count: 0))];

    /// <summary>
    /// A grade takes one rank for each star and one for its starless state. Two grades of 5 stars
    /// make 12 ranks, 0 to 11, and 11 is the higher grade with full stars.
    /// </summary>
    private static List<BaseRoleRate> RankRates(GameTables tables) =>
    [
        .. Enumerable.Range(0, tables.Grades.Values.Sum(row => row.MaxStar + 1))
            .Select(rank => new BaseRoleRate { level = rank, rate = (float)tables.Levels.RankRate(rank) }),
    ];
}
