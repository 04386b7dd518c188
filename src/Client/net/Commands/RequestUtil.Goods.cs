/*
 * Builds the table rows for using, exchanging, discarding, buying and listing goods. Goods,
 * equipment and fragments live in three separate Player lists, each with its own helper and its
 * own event. Handlers therefore have to choose the pair that fits the goods type, and they update
 * the data before raising the event. A few end with a toast that tells the player of success.
 */
namespace Game;

public sealed partial class RequestUtil
{
    private static Command[] GoodsRows() =>
    [
        Row(USE_GOODS, ["goodsId"], (UseGoodsResp reply) =>
        {
            Player.UsrCoin = reply.usrCoin;
            Add2GoodsList(reply.usrGoods);
            Raise(EventTypes.UpdateCoin, EventTypes.UpdateGoodsList);
            EventCenter.Toast("操作成功");
        }),
        Row(UPGRADE_INTENSIFY, ["goodsId", "goodsNum"], (UseGoodsResp reply) =>
        {
            // The reply carries both stacks, the low and the height one, and both are merged
            // before the single event.
            Add2GoodsList(reply.lowIntensify);
            Add2GoodsList(reply.heightIntensify);
            Raise(EventTypes.UpdateGoodsList);
            EventCenter.Toast("操作成功");
        }),
        Row(DISCARD_PART, ["goodsId"], (EquipVo reply) =>
        {
            // The type of the returned goods selects the list. If usrGoods is null, or its type is
            // none of these three, nothing changes and no event is raised.
            switch (reply.usrGoods?.goodsType)
            {
                case GoodsTypes.Equipment:
                    Add2EquipList(reply.usrGoods);
                    Raise(EventTypes.UpdateEquipList);
                    break;
                case GoodsTypes.Goods:
                    Add2GoodsList(reply.usrGoods);
                    Raise(EventTypes.UpdateGoodsList);
                    break;
                case GoodsTypes.Fragment:
                    Add2PartList(reply.usrGoods);
                    Raise(EventTypes.UpdatePart);
                    break;
            }
        }),
        Row(PART2_WUHUN, ["goodsId", "goodsNum"], (UsrGoodsVo reply) =>
        {
            // Both the spent part and the wuhun are kept in the part list, so one UpdatePart
            // covers them.
            RefreshPart(reply.usrGoods);
            RefreshPart(reply.wuhun);
            Raise(EventTypes.UpdatePart);
        }),
        Row(CREATE_ROLE, ["goodsId"], (EquipVo reply) =>
        {
            RefreshPart(reply.usrGoods);
            RefreshRole(reply.role);
            Raise(EventTypes.UpdateRoleList, EventTypes.UpdatePart);
        }),
        Row(BUY_EQUIP, ["goodsId"], (UsrGoodsVo reply) =>
        {
            // Null when the reply has no goods. Then neither list is touched and neither list
            // event is raised, but the coin is still stored and announced and the toast still
            // shows.
            int? type = reply.usrGoods?.goodsType;
            Player.UsrCoin = reply.usrCoin;
            if (type == GoodsTypes.Goods)
            {
                Add2GoodsList(reply.usrGoods);
            }
            else if (type == GoodsTypes.Equipment)
            {
                AddToEquipList(reply.usrGoods);
            }
            Raise(EventTypes.UpdateCoin);
            RaiseIf(type == GoodsTypes.Goods, EventTypes.UpdateGoodsList);
            RaiseIf(type == GoodsTypes.Equipment, EventTypes.UpdateEquipList);
            EventCenter.Toast("购买成功");
        }),
        Row(FIND_GOODS_LIST, ["goodsType"], (UsrGoodsVo reply) =>
        {
            Player.GoodsList = reply.goodsList;
            Raise(EventTypes.UpdateGoodsList);
        }),
        Row(FIND_OFFICIER_PART_LIST, [], (UsrGoodsVo reply) =>
        {
            Player.PartList = reply.goodsList;
            Raise(EventTypes.UpdatePart);
        }),
        Row(GET_USR_COIN, [], (UsrCoin reply) =>
        {
            Player.UsrCoin = reply;
            Raise(EventTypes.UpdateCoin);
        }),
    ];
}
