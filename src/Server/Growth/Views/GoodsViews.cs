using Jingqi.Protocol;
using Jingqi.Server.Contests;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Growth;

/// <summary>The three bags, the coins and rewards as the client reads them.</summary>
public static class GoodsViews
{
    public const int EquipmentType = 1;
    public const int GoodsType = 2;
    public const int PartType = 3;

    public static UsrCoin DescribeCoins(this Turn turn)
    {
        var (player, arena) = (turn.Player, turn.DescribeArenaCounts());
        return new UsrCoin
        {
            id = player.Id,
            userId = player.Id,
            silverCoin = player.Silver,
            goldCoin = player.Gold,
            arenaCoin = player.ArenaPoints,
            defendCoin = player.DefendPoints,
            remainCount = arena.remainCount,
            completedCount = arena.completedCount,
            maxArenaCount = arena.maxArenaCount,
        };
    }

    public static List<BaseGoods> DescribeEquipmentBag(this Turn turn) => [.. turn.Player.Pieces.Select(turn.Describe)];

    public static List<BaseGoods> DescribeGoodsBag(this Turn turn) => DescribeStacks(turn, GoodsType);

    public static List<BaseGoods> DescribePartBag(this Turn turn) => DescribeStacks(turn, PartType);

    public static BaseGoods Describe(this Turn turn, Piece piece) => turn.Tables.Describe(piece) with { userId = turn.Player.Id };

    /// <summary>The bag entry of some goods, a soul or a general's fragments, with the count now held.</summary>
    public static BaseGoods DescribeStack(this Turn turn, int goodsId) =>
        turn.Tables.DescribeItem(goodsId, turn.Player.Count(goodsId)) with { userId = turn.Player.Id };

    /// <summary>A reward for showing only, coins and experience included. These records must not reach a bag.</summary>
    public static List<BaseGoods> DescribeReward(this GameTables tables, Reward reward)
    {
        (long Count, string Name, string Icon)[] amounts =
        [
            (reward.Exp, "经验", "exp"), (reward.Silver, "银两", "silver"), (reward.Gold, "元宝", "gold"),
            (reward.ArenaPoints, "竞技积分", "arena_points"), (reward.DefendPoints, "守城积分", "defend_points"),
        ];
        var coins = amounts.Select((amount, index) => new BaseGoods
        {
            id = -1 - index,
            goodsId = -1 - index,
            goodsType = GoodsType,
            goodsName = amount.Name,
            goodsImg = amount.Icon,
            goodsNum = (int)amount.Count,
            grade = 1,
        });
        return [.. coins.Where(coin => coin.goodsNum > 0), .. reward.Items.Select(item => tables.DescribeItem(item.Key, item.Value))];
    }

    /// <summary>Anything that has a goods id, as nobody's: equipment, goods, a soul, or by a general's id his fragments.</summary>
    public static BaseGoods DescribeItem(this GameTables tables, int goodsId, int count = 1)
    {
        var item = tables.IsEquipment(goodsId) ? tables.Describe(Piece.Of(goodsId, id: goodsId))
            : tables.Goods.TryGetValue(goodsId, out var goods) ? Describe(goods)
            : DescribeFragments(tables.Generals[goodsId]);
        return item with { id = goodsId, goodsId = goodsId, goodsNum = count };
    }

    private static List<BaseGoods> DescribeStacks(Turn turn, int goodsType) =>
        [.. turn.Player.Stacks.Keys.Select(turn.DescribeStack).Where(stack => stack.goodsType == goodsType)];

    private static BaseGoods Describe(GoodsKind kind) => new()
    {
        goodsType = kind.Use == GoodsUse.Soul ? PartType : GoodsType,
        partType = kind.Use == GoodsUse.Soul ? (int)StarMaterial.Souls : 0,
        materialType = kind.Use switch { GoodsUse.Stone => 1, GoodsUse.Pearl => 2, _ => 0 },
        goodsName = kind.Name,
        goodsDesc = kind.Description,
        goodsImg = kind.Icon,
        grade = kind.Grade,
        // The page is what the bag's use button does: it opens a window (1 to 4) or sends the goods to be used (5, 6).
        goodsPage = kind.Use switch
        {
            GoodsUse.Soul => 2,
            GoodsUse.Token => 3,
            GoodsUse.Book => 4,
            GoodsUse.SilverBag => 5,
            GoodsUse.GoldBag => 6,
            _ => 1,
        },
    };

    private static BaseGoods DescribeFragments(GeneralKind kind) => new()
    {
        goodsType = PartType,
        partType = (int)StarMaterial.Fragments,
        goodsName = kind.Name,
        goodsDesc = $"集齐十片可合成{kind.Name}，或为其升星；也可化为同阶武魂。",
        goodsImg = kind.Key,
        grade = kind.Grade,
    };
}
