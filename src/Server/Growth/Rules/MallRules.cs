/*
 * Puts the equipment and goods of MallPrices into the first data as two lists, and sells one item
 * per command: Buy looks up the price, takes the gold, gives the item and describes it in the
 * reply.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Growth;

public sealed class MallRules : IFeature
{
    /// <summary>On a mall row, the page says only that the picture is in the goods atlas.</summary>
    private const int GoodsAtlasPage = 4;

    public void Register(RuleBook rules)
    {
        rules.FirstData((turn, data) =>
        {
            var offers = turn.Tables.MallPrices
                .Select(offer => turn.Tables.DescribeItem(offer.Key) with { price = offer.Value })
                .ToLookup(offer => offer.goodsType);
            data.mallEquipList = [.. offers[GoodsViews.EquipmentType]];
            data.mallWarList = [.. offers[GoodsViews.GoodsType].Select(offer => offer with { goodsPage = GoodsAtlasPage })];
        });
        rules.Command(BUY_EQUIP, Buy, GET_USR_COIN, FIND_EQUIP_LIST, FIND_GOODS_LIST);
    }

    private static UsrGoodsVo Buy(Turn turn)
    {
        var goodsId = turn.Args.Int("goodsId");
        Refusal.Unless(turn.Tables.MallPrices.TryGetValue(goodsId, out var price), "没有这件商品");
        turn.Player.Pay(gold: price);
        turn.Give(Reward.Of(goodsId));
        // New equipment is taken to be the last piece in the bag, so Give has to append it; goods
        // are described by their whole stack.
        return new UsrGoodsVo
        {
            usrCoin = turn.DescribeCoins(),
            usrGoods = turn.Tables.IsEquipment(goodsId) ? turn.Describe(turn.Player.Pieces[^1]) : turn.DescribeStack(goodsId),
        };
    }
}
