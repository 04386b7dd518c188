/*
 * Moves pieces between the equipment bag and a general's Worn list, and exchanges levels between a
 * worn piece and one in the bag. Both commands for putting on go through PutOn, which checks the
 * fit, sends a replaced piece to the bag and keeps Worn in slot order. Their replies, like that of
 * taking off, carry the general and the whole equipment bag.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Growth;

/// <summary>Putting equipment on, taking it off, and moving its level to another piece.</summary>
public sealed class WearingRules : IFeature
{
    public void Register(RuleBook rules)
    {
        rules.Command(PUT_ON_EQUIP, PutOnOne, FIND_ROLE_LIST, FIND_EQUIP_LIST);
        rules.Command(BATCH_PUT_ON_EQUIP, PutOnSeveral, FIND_ROLE_LIST, FIND_EQUIP_LIST);
        rules.Command(PUT_OFF_EQUIP, TakeOff, FIND_ROLE_LIST, FIND_EQUIP_LIST);
        rules.Command(CHANGE_USER_GOODS_LEVEL, SwapLevels, FIND_ROLE_LIST, FIND_EQUIP_LIST);
    }

    private static EquipVo PutOnOne(Turn turn)
    {
        var general = turn.Player.OwnGeneral(turn.Args.Long("roleId"));
        PutOn(turn, general, turn.Args.Long("id"), turn.Args.Int("equipType"));
        return Dressed(turn, general);
    }

    private static EquipVo PutOnSeveral(Turn turn)
    {
        var requests = turn.Args.Record<ListReqWrap<BatchPutOnEquipReq>>("list").list;
        // This check comes first because the next ones read fields of each request.
        Refusal.If(requests is null or [] || requests.Any(request => request is null), Arguments.Malformed);
        // The reply has room for one general, and the client empties the cell of every piece that it names.
        Refusal.If(requests.Any(request => request.roleId != requests[0].roleId), Arguments.Malformed);
        // Two pieces for one slot would have the second push the first back into the bag.
        Refusal.If(requests.DistinctBy(request => request.equipType).Count() < requests.Count, Arguments.Malformed);

        var general = turn.Player.OwnGeneral(requests[0].roleId);
        foreach (var request in requests)
        {
            PutOn(turn, general, request.id, request.equipType);
        }

        return Dressed(turn, general);
    }

    private static void PutOn(Turn turn, General general, long pieceId, int slot)
    {
        var (player, tables) = (turn.Player, turn.Tables);
        var piece = player.BagPiece(pieceId);
        var line = tables.LineOf(piece);
        Refusal.Unless((int)line.Slot == slot && line.Fits(tables.Generals[general.Id]), "不符合穿戴条件");

        // The new piece leaves the bag first, so an exchange works even with 100 pieces in it: 99
        // are left when the replaced one comes back.
        player.Pieces.Remove(piece);
        if (general.Worn.Find(worn => tables.LineOf(worn).Slot == line.Slot) is { } replaced)
        {
            MoveToBag(player, general, replaced);
        }

        // The number of worn pieces in lower slots is the index to insert at: with a weapon (1)
        // and a hat (3) on, clothes (2) go to index 1.
        general.Worn.Insert(general.Worn.Count(worn => tables.LineOf(worn).Slot < line.Slot), piece);
    }

    private static EquipVo TakeOff(Turn turn)
    {
        var (general, piece) = turn.Player.WornPiece(turn.Args.Long("equipId"), turn.Args.Long("roleId"));
        MoveToBag(turn.Player, general, piece);
        return Dressed(turn, general);
    }

    private static void MoveToBag(Player player, General general, Piece piece)
    {
        general.Worn.Remove(piece);
        player.PutInBag(piece);
    }

    private static EquipVo Dressed(Turn turn, General general) => new() { role = turn.Describe(general), goodsList = turn.DescribeEquipmentBag() };

    /// <summary>Grade and stars change places together; stars alone would let the cheapest stones strengthen the finest pieces.</summary>
    private static UseGoodsResp SwapLevels(Turn turn)
    {
        var (wearer, source) = turn.Player.WornPiece(turn.Args.Long("sourceGoodsId"));
        var target = turn.Player.BagPiece(turn.Args.Long("targetGoodsId"));
        // Equal levels are refused too, as the exchange would change nothing. A source at level 8
        // (grade 2, 2 stars) and a target at level 0 (grade 1, no stars) trade both numbers.
        Refusal.If(target.Level >= source.Level, "目标装备的等级须低于源装备");
        (source.Level, target.Level) = (target.Level, source.Level);
        return new UseGoodsResp { role = turn.Describe(wearer), targetGoods = turn.Describe(target) };
    }
}
