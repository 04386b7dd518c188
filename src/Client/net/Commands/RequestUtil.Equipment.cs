/*
 * Builds the table rows for wearing, strengthening, refining and listing equipment. Handlers first
 * bring the stored role, goods, coin or equipment up to date through the Refresh and Add2 helpers,
 * then raise the events that redraw them. The rows that put equipment on or take it off finish in
 * TakeEquipmentBag, which swaps in the full list from the reply.
 */
namespace Game;

public sealed partial class RequestUtil
{
    private static Command[] EquipmentRows() =>
    [
        Row(PUT_ON_EQUIP, ["id", "roleId", "equipType"], (EquipVo reply) =>
        {
            // The role and goods are refreshed first because TakeEquipmentBag raises the events,
            // and its listeners should find both the role and the bag updated.
            RefreshEquipAndGoods(reply);
            TakeEquipmentBag(reply);
        }),
        Row(BATCH_PUT_ON_EQUIP, ["list"], (EquipVo reply) =>
        {
            RefreshRole(reply.role);
            TakeEquipmentBag(reply);
        }),
        Row(PUT_OFF_EQUIP, ["equipId", "equipType", "roleId"], (EquipVo reply) =>
        {
            RefreshPutOffEquip(reply);
            TakeEquipmentBag(reply);
        }),
        Row(INTENSIFY_EQUIP, ["id", "expendType", "intensifyType", "roleId"], (IntensifyEquipResp reply) =>
        {
            RefreshRole(reply.role);
            RefreshGoods(reply.usrGoods);
            Raise(EventTypes.UpdateRoleEquip, EventTypes.UpdateIntensifyMaterial, EventTypes.UpdateGoodsList);
        }),
        Row(UPGRADE_EQUIP, ["equipId", "roleId"], (UpgradeEquipResp reply) =>
        {
            RefreshUpgradeGoods(reply.goodsList);
            Player.UsrCoin = reply.usrCoin;
            RefreshRole(reply.role);
            Raise(EventTypes.UpdateGoodsList, EventTypes.UpdateCoin, EventTypes.UpdateRoleEquip);
        }),
        Row(FIND_EQUIP_RANDOM_ATTR_TMP, ["randomAttrId"], (RefiningResp reply) =>
        {
            // With a null or empty list no event is raised, so listeners keep what they had.
            if (reply.randomAttrList is [_, ..])
            {
                RaiseWith(EventTypes.BuildEquipRandomAttr, reply.randomAttrList);
            }
        }),
        Row(BUILD_EQUIP_RANDOM_ATTR2_TMP, ["equipId", "refiningType", "equipSource"], (RefiningResp reply) =>
        {
            Add2GoodsList(reply.refiningGoods);
            // The new attributes travel with the event and are not written to the role here; the
            // role is refreshed by the save row.
            RaiseWith(EventTypes.BuildEquipRandomAttr, reply.randomAttrList);
            Raise(EventTypes.UpdateGoodsList, EventTypes.RefreshRefiningNum);
            EventCenter.Toast("操作成功");
        }),
        Row(SAVE_EQUIP_RANDOM_ATTR, ["roleId", "equipId", "randomAttrId"], (RefiningResp reply) =>
        {
            RefreshRole(reply.role);
            // A reply without a role skips the role list event, yet HideNewRandomAttr is still
            // raised.
            RaiseIf(reply.role != null, EventTypes.UpdateRoleList);
            Raise(EventTypes.HideNewRandomAttr);
        }),
        Row(CHANGE_USER_GOODS_LEVEL, ["sourceGoodsId", "targetGoodsId"], (UseGoodsResp reply) =>
        {
            RefreshRole(reply.role);
            Add2EquipList(reply.targetGoods);
            Raise(EventTypes.UpdateRoleList, EventTypes.UpdateEquipList);
            EventCenter.Toast("操作成功");
        }),
        Row(FIND_EQUIP_LIST, ["goodsType"], (UsrGoodsVo reply) =>
        {
            Player.EquipList = reply.goodsList;
            Raise(EventTypes.UpdateEquipList);
        }),
    ];

    /// <summary>
    /// Ends the put on, batch and put off handlers. The bag is replaced as a whole, not merged, so
    /// the reply must carry the complete list.
    /// </summary>
    private static void TakeEquipmentBag(EquipVo reply)
    {
        Player.EquipList = reply.goodsList;
        Raise(EventTypes.UpdateRoleEquip, EventTypes.UpdateEquipList);
    }
}
