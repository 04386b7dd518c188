using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Contests;

/// <summary>The map of cities, moving into an empty one, and the daily tribute.</summary>
public sealed class CityRules : IFeature
{
    public void Register(RuleBook rules)
    {
        rules.BeforeEach(CollectTribute);
        rules.Query(FIND_DEFEND_ROLE_LIST, DescribeMap);
        rules.Command(DEFEND, Garrison);
        rules.Battle(BattleType.CityDefence, new CityBattle());
    }

    internal static void Occupy(Turn turn, City city, Reward reward)
    {
        turn.Shared<Garrisons>().MoveIn(turn.Player.Id, city);
        if (turn.CountActivity(Activity.CityDefence))
        {
            // No claim of awards follows a garrisoning, so the points cannot wait for one.
            turn.Player.DefendPoints += reward.DefendPoints;
            turn.AwardByLevel(reward with { DefendPoints = 0 });
        }
    }

    internal static UserDefendResp DescribeMap(Turn turn) =>
        new() { defendRoleList = [.. turn.Tables.Cities.All.Select(city => Describe(turn, city)).OfType<UserDefend>()] };

    private static UserDefend? Describe(Turn turn, City city) =>
        turn.Shared<Garrisons>().HolderOf(city) is not { } id || Rival.Find(turn, id) is not { } holder ? null : new UserDefend
        {
            id = holder.Id,
            userId = holder.Id,
            roleName = holder.Name,
            ce = holder.Power,
            headImg = holder.Head,
            curLevelId = holder.Level,
            grade = holder.Grade,
            cityPos = city.Pos,
            defendRoleList = holder.DescribeLineup(),
        };

    /// <summary>The window shows the new flag when it is next opened, as it asks for the map then.</summary>
    private static object? Garrison(Turn turn)
    {
        var city = turn.Tables.Cities.Find(turn.Args.Text("cityPos")) ?? throw new Refusal("没有这座城池");
        Refusal.If(turn.Player.ActiveLineup.Generals.Count == 0, "请设置上阵武将");
        Refusal.If(turn.Shared<Garrisons>().HolderOf(city) is not null, "这座城池已有人驻守");
        Occupy(turn, city, turn.Tables.Cities.Garrisoning);
        return null;
    }

    /// <summary>Paid with the player's first request of a day, for the city that he has kept until then.</summary>
    private static void CollectTribute(Turn turn)
    {
        if (turn.Today <= turn.Player.TributeDay)
        {
            return;
        }

        turn.Player.TributeDay = turn.Today;
        if (turn.Shared<Garrisons>().CityOf(turn.Player.Id, turn.Tables) is { } city)
        {
            turn.Give(turn.Tables.Cities.Tribute[city.Size]);
        }
    }
}
