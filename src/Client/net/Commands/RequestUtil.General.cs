/*
 * Builds the table rows for generals: recruiting, raising their stars and grade, removing them and
 * listing them. Handlers update the stored roles, parts, goods or coin and then raise matching
 * events. A general who is gone is announced by RemoveRole with his id, and the previews of the
 * next intensify attributes are passed on with their event, not stored.
 */
namespace Game;

public sealed partial class RequestUtil
{
    private static Command[] GeneralRows() =>
    [
        Row(REMOVE_ROLE, ["roleId"], (UsrGoodsVo reply) =>
        {
            Player.EquipList = reply.goodsList;
            Raise(EventTypes.UpdateEquipList);
            RaiseWith(EventTypes.RemoveRole, reply.roleId);
        }),
        Row(DO_RECRUIT_PARTNER, ["recruitType"], (RecruitPartnerResp reply) =>
        {
            // The cost type picks both what is refreshed and what is announced: 1 refreshes the
            // goods and raises UpdateGoodsList, while any other value, such as 2, stores the coin
            // and raises UpdateCoin.
            bool paidWithToken = reply.costType == 1;
            if (paidWithToken)
            {
                RefreshGoods(reply.usrGoods);
            }
            else
            {
                Player.UsrCoin = reply.usrCoin;
            }
            Player.RecruitRoleList = reply.list;
            Raise(paidWithToken ? EventTypes.UpdateGoodsList : EventTypes.UpdateCoin, EventTypes.UpdateRecruitRole);
            RaiseWith(EventTypes.UpdateRecruitNum, reply.recruitNum);
        }),
        Row(RECRUIT_ROLE, ["officierId"], (EquipVo reply) =>
        {
            // When he joins, the role list is announced and the goods are left alone. Otherwise
            // the goods are refreshed as well, and the part event is raised in place of the role
            // one.
            bool joins = reply.saveType == JoinsTheGenerals;
            if (!joins)
            {
                RefreshGoodsAfterRecruit(reply.usrGoods);
            }
            AddRecruitRole(reply.role, reply.saveType);
            Raise(joins ? EventTypes.UpdateRoleList : EventTypes.UpdatePart, EventTypes.UpdateRecruitRole);
        }),
        Row(UP_STAR, ["roleId", "partType", "officierId"], (EquipVo reply) =>
        {
            // With part type 3 the general named by officierId was spent, so RemoveRole carries
            // his id. With any other type the part and role lists are announced.
            bool usedUpGeneral = reply.partType == 3;
            RefreshPart(reply.usrGoods);
            RefreshRole(reply.role);
            if (usedUpGeneral)
            {
                RaiseWith(EventTypes.RemoveRole, reply.officierId);
            }
            else
            {
                Raise(EventTypes.UpdatePart, EventTypes.UpdateRoleList);
            }
        }),
        Row(UP_GRADE, ["roleId", "officierId"], (EquipVo reply) =>
        {
            RefreshRole(reply.role);
            Raise(EventTypes.UpdateRoleList);
            RaiseWith(EventTypes.RemoveRole, reply.officierId);
        }),
        Row(FIND_NEXT_INTENSIFY_ATTR, ["roleId"], (Role reply) => RaiseWith(EventTypes.NextIntensifyAttr, reply)),
        Row(FIND_NEXT_INTENSIFY_ATTR2, ["roleId"], (Role reply) => RaiseWith(EventTypes.NextIntensifyAttr2, reply)),
        Row(FIND_OFFICIER_LIST, [], (OfficierResp reply) =>
        {
            // A null list keeps the old one and raises nothing, but an empty list is stored and
            // announced.
            if (reply.officierList == null)
            {
                return;
            }
            ValiantModel.Instance.mRoleList = reply.officierList;
            Raise(EventTypes.RefreshOfficierList);
        }),
        Row(FIND_ROLE_LIST, ["isWork"], (User reply) =>
        {
            Player.PartnerList = reply.roleList;
            Raise(EventTypes.UpdateRoleList);
        }),
        Row(FIND_RECRUIT_ROLE, [], (RecruitPartnerResp reply) =>
        {
            Player.RecruitRoleList = reply.list;
            Raise(EventTypes.UpdateRecruitRole);
        }),
    ];
}
