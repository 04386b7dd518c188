/*
 * Lists what arena and defence points can buy and carries out the purchases. Both handlers read
 * the same offers table: List filters it by award type for the client, and Redeem looks up one
 * offer by id, takes its price from the matching purse and adds the award to the player's pending
 * awards. Describe turns an offer into the client's form and also supplies the name that the
 * confirming mail uses.
 */
using Jingqi.Protocol;
using Jingqi.Server.Chatting;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Exchange;

/// <summary>Spending the points of the arena and of city defence.</summary>
public sealed class ExchangeRules : IFeature
{
    public void Register(RuleBook rules)
    {
        rules.Query(QUERY_BASE_CHANGE_AWARD, List);
        rules.Command(USER_CHANGE, Redeem);
    }

    private static ChangeAwardResp List(Turn turn)
    {
        // Defend and Arena are given as the bounds of the argument, so the two constants have to
        // keep this order.
        var awardType = turn.Args.Int("awardType", AwardTypes.Defend, AwardTypes.Arena);
        var offers = turn.Tables.ExchangeOffers.Where(offer => offer.AwardType == awardType);
        return new ChangeAwardResp { awardType = awardType, changeAwardList = [.. offers.Select(offer => Describe(turn.Tables, offer))] };
    }

    /// <summary>
    /// The name gets the suffix for fragments only when the item is described as a part, so a
    /// general's fragments are not mistaken for the general himself.
    /// </summary>
    private static ChangeAward Describe(GameTables tables, ExchangeOffer offer)
    {
        var item = tables.DescribeItem(offer.Item);
        return new ChangeAward
        {
            id = offer.Id,
            goodsId = item.goodsId,
            goodsType = item.goodsType,
            goodsName = item.goodsType == GoodsViews.PartType ? $"{item.goodsName}碎片" : item.goodsName,
            goodsDesc = item.goodsDesc,
            goodsImg = item.goodsImg,
            grade = item.grade,
            awardType = offer.AwardType,
            coinNum = offer.Price,
        };
    }

    private static object? Redeem(Turn turn)
    {
        var (player, id, count) = (turn.Player, turn.Args.Long("awardId"), turn.Args.Int("changeNum", min: 1));
        var offer = turn.Tables.ExchangeOffers.FirstOrDefault(offer => offer.Id == id) ?? throw new Refusal("没有这件奖品");
        // Widened before multiplying, because a large count times the price can exceed an int; a
        // wrapped, negative cost would pass the test in Less and add points.
        var cost = (long)count * offer.Price;
        if (offer.AwardType == AwardTypes.Arena)
        {
            player.ArenaPoints = Less(player.ArenaPoints, cost);
        }
        else
        {
            player.DefendPoints = Less(player.DefendPoints, cost);
        }

        // An award waits among the pending ones until it is claimed, so these count towards the
        // stack too. With nothing pending for the item, FirstOrDefault yields an empty pair whose
        // value is 0.
        var pending = player.PendingAward.Items.FirstOrDefault(item => item.Key == offer.Item).Value;
        // If 90 are held and 5 are pending, buying 10 needs room for 105. The sum is made in long
        // so that a huge count cannot wrap below the limit.
        Refusal.If((long)player.Count(offer.Item) + pending + count > Player.MaxStack, Player.BagIsFull);
        // Offers keep goods and generals in one id field; the generals' table decides which of the
        // two kinds of reward is built.
        turn.AwardAndTell(turn.Tables.Generals.ContainsKey(offer.Item) ? Reward.FragmentsOf(offer.Item, count) : Reward.Of(offer.Item, count));
        turn.Mail(player.Id, $"兑换成功：花费{cost}积分，换得{Describe(turn.Tables, offer).goodsName}×{count}。");
        return null;
    }

    /// <summary>
    /// The cast cannot lose anything, since it is reached only when the cost is no more than the
    /// int it is taken from. With 1000 points and a cost of 600, 400 remain.
    /// </summary>
    private static int Less(int points, long cost) => cost <= points ? points - (int)cost : throw new Refusal("积分不足");
}
