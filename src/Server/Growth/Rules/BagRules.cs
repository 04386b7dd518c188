/*
 * Handles what a player does with held items: opening coin bags, merging stones, discarding,
 * turning fragments into souls and summoning generals. Stacks are counted by id, and a general's
 * fragments lie under the general's own id, so an id missing from the goods table can still be a
 * held stack. HeldStack is the common entry check; the handlers then look the id up in the goods
 * or generals table, spend from the stack and describe what remains.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Growth;

/// <summary>Using, merging, converting and discarding what is in the bags.</summary>
public sealed class BagRules : IFeature
{
    private const int StonesPerMerge = 5;
    private const string NotHeld = "没有这件物品";

    public void Register(RuleBook rules)
    {
        rules.Command(USE_GOODS, Use, GET_USR_COIN, FIND_GOODS_LIST);
        rules.Command(UPGRADE_INTENSIFY, MergeStones, FIND_GOODS_LIST);
        rules.Command(DISCARD_PART, Discard, FIND_GOODS_LIST, FIND_OFFICIER_PART_LIST);
        rules.Command(PART2_WUHUN, TurnIntoSouls, FIND_OFFICIER_PART_LIST);
        rules.Command(CREATE_ROLE, Summon, FIND_OFFICIER_PART_LIST, FIND_ROLE_LIST);
    }

    /// <summary>
    /// Proves only that at least one is held. Handlers that take more leave the full amount to
    /// Spend.
    /// </summary>
    private static int HeldStack(Turn turn)
    {
        var goodsId = turn.Args.Int("goodsId");
        Refusal.If(turn.Player.Count(goodsId) == 0, NotHeld);
        return goodsId;
    }

    private static UseGoodsResp Use(Turn turn)
    {
        var goodsId = HeldStack(turn);
        // Fragments have no row in the goods table, so their lookup gives null and ends in the
        // refusal, as do goods of other uses. Coins take no room, so Give has nothing left over to
        // refuse here.
        turn.Give(turn.Tables.Goods.GetValueOrDefault(goodsId) switch
        {
            { Use: GoodsUse.SilverBag } bag => new Reward { Silver = bag.Amount },
            { Use: GoodsUse.GoldBag } bag => new Reward { Gold = bag.Amount },
            _ => throw new Refusal("这件物品不能直接使用"),
        });
        turn.Player.Spend(goodsId, 1);
        return new UseGoodsResp { usrCoin = turn.DescribeCoins(), usrGoods = turn.DescribeStack(goodsId) };
    }

    private static UseGoodsResp MergeStones(Turn turn)
    {
        var stone = turn.Tables.Goods.GetValueOrDefault(HeldStack(turn));
        var count = turn.Args.Int("goodsNum", min: 1);
        // The pattern also turns down null, which is what the id of fragments gives. The limit on
        // the grade ensures that there is a next grade to look up below.
        Refusal.Unless(stone is { Use: GoodsUse.Stone, Grade: < GradeRow.Highest }, "这件物品不能合成");

        var finer = turn.Tables.GoodsFor(GoodsUse.Stone, stone.Grade + 1);
        // Merging to 3 finer stones takes 15 of the present grade. The product is made in long
        // because count comes from the client and could overflow an int.
        turn.Player.Spend(stone.Id, (long)count * StonesPerMerge);
        turn.Give(Reward.Of(finer.Id, count));
        return new UseGoodsResp { lowIntensify = turn.DescribeStack(stone.Id), heightIntensify = turn.DescribeStack(finer.Id) };
    }

    private static EquipVo Discard(Turn turn)
    {
        var player = turn.Player;
        var id = turn.Args.Long("goodsId");
        // The one argument may name a single piece of equipment or a stack, and pieces are tried
        // first. Only the bag is searched, not what generals wear.
        if (player.Pieces.Find(piece => piece.Id == id) is { } piece)
        {
            player.Pieces.Remove(piece);
            // Pending rolls are stored by the piece's id, so one would otherwise outlive its
            // piece.
            player.PendingRolls.Remove(id);
            // The reply describes the piece after it has gone; the count of 0 is set on a copy to
            // show that none is left.
            return new EquipVo { usrGoods = turn.Describe(piece) with { goodsNum = 0 } };
        }

        var goodsId = HeldStack(turn);
        // A stack is discarded whole, whatever its count.
        player.Spend(goodsId, player.Count(goodsId));
        return new EquipVo { usrGoods = turn.DescribeStack(goodsId) };
    }

    private static UsrGoodsVo TurnIntoSouls(Turn turn)
    {
        var kind = turn.Tables.Generals.GetValueOrDefault(HeldStack(turn)) ?? throw new Refusal("只有武将碎片能化为武魂");
        var count = turn.Args.Int("goodsNum", min: 1);
        // The soul has the grade the general has in the table, not one that the player has
        // advanced him to. Each fragment gives one soul.
        var soul = turn.Tables.GoodsFor(GoodsUse.Soul, kind.Grade);
        turn.Player.Spend(kind.Id, count);
        turn.Give(Reward.Of(soul.Id, count));
        return new UsrGoodsVo { usrGoods = turn.DescribeStack(kind.Id), wuhun = turn.DescribeStack(soul.Id) };
    }

    /// <summary>Fragments make their own general; souls call any general of their grade whom the player lacks.</summary>
    private static EquipVo Summon(Turn turn)
    {
        var (player, tables) = (turn.Player, turn.Tables);
        var goodsId = HeldStack(turn);
        var goods = tables.Goods.GetValueOrDefault(goodsId);
        // Null stands for fragments here, so it passes; other goods than souls are refused.
        Refusal.Unless(goods is null or { Use: GoodsUse.Soul }, "这件物品不能合成武将");

        // For fragments this leaves at most the one general of that id, for a soul each
        // recruitable general of its grade not yet owned.
        var lacking = tables.Recruitable
            .Where(kind => (goods is null ? kind.Id == goodsId : kind.Grade == goods.Grade) && player.FindGeneral(kind.Id) is null)
            .ToList();
        Refusal.If(lacking.Count == 0, goods is null ? "已拥有这名武将" : "已拥有这一阶的全部武将");
        // With a free place and a general who is lacking, GainGeneral below recruits him;
        // otherwise it would hand out fragments instead.
        Refusal.If(player.RosterIsFull, Player.RosterFull);
        player.Spend(goodsId, General.FragmentsEach);
        return new EquipVo { role = turn.GainGeneral(lacking[turn.Random.Next(lacking.Count)].Id).General, usrGoods = turn.DescribeStack(goodsId) };
    }
}
