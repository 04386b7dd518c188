/*
 * Holds the table rows for scene awards, scene officers and the player's position. A handler first
 * merges what the reply granted into PlayerData, then announces it, and the two save commands end
 * by raising a Find event whatever was granted.
 */
namespace Game;

public sealed partial class RequestUtil
{
    private static Command[] WorldRows() =>
    [
        Row(FIND_SCENE_AWARD_BY_SCENE_ID, ["sceneId"], (UsrSceneAwardResp reply) => RaiseWith(EventTypes.UpdateSceneAward, reply.sceneAwardList)),
        Row(SAVE_SCENE_AWARD, ["sceneAwardId"], (UsrSceneAwardResp reply) =>
        {
            // Types 1 and 2 carry their coins and goods in this reply, so they are shown here;
            // another type only raises HasAward.
            bool paidAtOnce = reply.awardType is 1 or 2;
            if (paidAtOnce)
            {
                Player.UsrCoin = reply.usrCoin ?? Player.UsrCoin;
                RaiseIf(reply.usrCoin != null, EventTypes.UpdateCoin);
                RaiseWith(EventTypes.ShowUserAward, reply.goodsList);
            }
            RaiseIf(!paidAtOnce, EventTypes.HasAward);
            Raise(EventTypes.FindSceneAward);
        }),
        Row(FIND_SCENE_OFFICIER_BY_SCENE_ID, ["sceneId"], (UsrSceneOfficierResp reply) =>
            RaiseWith(EventTypes.UpdateSceneOfficier, reply.sceneOfficierList)),
        Row(SAVE_SCENE_OFFICIER, ["sceneOfficierId"], (UsrSceneOfficierResp reply) =>
        {
            // A null object and an id of zero or less both count as nothing granted, because a
            // null id compared with 0 gives false.
            var general = reply.role?.id > 0 ? reply.role : null;
            var fragments = reply.usrGoods?.id > 0 ? reply.usrGoods : null;
            RefreshRole(general);
            RefreshGoodsAfterRecruit(fragments);
            RaiseIf(general != null, EventTypes.UpdateRoleList);
            if (fragments != null)
            {
                Raise(EventTypes.UpdatePart);
                RaiseWith<List<BaseGoods>>(EventTypes.ShowUserAward, [fragments]);
            }
            Raise(EventTypes.FindSceneOfficier);
        }),
        new(UPDATE_SCENE_ID, ["sceneId"], Parse: _ => null),
        Row(SEARCH_FOR_SCENE, ["sceneId"]),
        Row(UPDATE_POS, ["assetBundle", "asset", "x", "y"]),
    ];
}
