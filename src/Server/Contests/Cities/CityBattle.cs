using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Chatting;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Contests;

/// <summary>An attack on a held city; the level id is its holder's.</summary>
internal sealed class CityBattle : BattleKind
{
    private const string ChangedHands = "城池已易主，请重新打开地图";

    public override Side Begin(Turn turn, long levelId)
    {
        Refusal.If(levelId == turn.Player.Id, "不能攻击自己");
        var city = turn.Shared<Garrisons>().CityOf(levelId, turn.Tables) ?? throw new Refusal(ChangedHands);
        turn.Player.BesiegedCity = city.Pos;
        return Rival.Find(turn, levelId)?.Side ?? throw new Refusal(ChangedHands);
    }

    /// <summary>Only the rounds say which city the player chose. On an old map its holder may have moved to another since.</summary>
    public override void FirstRound(Turn turn, long levelId) => Refusal.If(turn.Args.Text("cityPos") != turn.Player.BesiegedCity, ChangedHands);

    public override void Win(Turn turn, long levelId, BattleInfoVo lastRound)
    {
        var city = turn.Tables.Cities.Find(turn.Player.BesiegedCity)!;
        var holder = turn.Shared<Garrisons>().PlayerIn(city);

        // Another player who came first keeps the city: it was not his garrison that was beaten.
        if (holder is not null && holder != levelId)
        {
            turn.Push(Commands.FIND_DEFEND_ROLE_LIST);
            turn.Mail(turn.Player.Id, "虽然获胜，城池却已被他人抢先占领。");
            return;
        }
        CityRules.Occupy(turn, city, turn.Tables.Cities.Conquest);
        turn.Push(Commands.FIND_DEFEND_ROLE_LIST);

        // A lord is told nothing, and a player who moved on during the battle has lost nothing.
        if (holder is null)
        {
            return;
        }

        turn.Tell(levelId, Commands.FIND_DEFEND_ROLE_LIST, CityRules.DescribeMap(turn));
        turn.Mail(levelId, $"你驻守的城池已被{turn.Player.Nickname}攻占。");
    }
}
