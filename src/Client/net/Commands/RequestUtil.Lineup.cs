/*
 * Builds the table rows for line-ups and formations. The four commands on the line-up itself share
 * TakeLineups, since each is answered with the same reply type. Other handlers replace a whole
 * Player or BattleModel list, and some do so without an event, such as those for UsrCfg, so their
 * readers are not told of the change.
 */
namespace Game;

public sealed partial class RequestUtil
{
    /// <summary>
    /// TakeLineups is passed as a method group, from which C# can't infer the reply type, so those
    /// rows name it; the lambdas declare it on their parameter.
    /// </summary>
    private static Command[] LineupRows() =>
    [
        Row<UsrWarResp>(FIND_USR_WAR, [], TakeLineups),
        Row<UsrWarResp>(SAVE_USR_WAR, ["formation", "roleId"], TakeLineups),
        Row<UsrWarResp>(REMOVE_USR_WAR, ["formation", "id"], TakeLineups),
        Row<UsrWarResp>(CHANGE_SORT, ["formation", "id1", "id2"], TakeLineups),
        Row(CHANGE_FORMATION, ["formation"], (UsrCfgResp reply) => Player.UsrCfg = reply.usrCfg),
        Row(GET_USR_CFG, [], (UsrCfgResp reply) => Player.UsrCfg = reply.usrCfg),
        Row(FIND_WORK_ROLE_LIST, ["isWork"], (User reply) => BattleModel.Instance.mRoleList = reply.roleList),
        Row(FIND_BASE_FORMATION, [], (BaseFormationResp reply) =>
        {
            Player.BaseFormationList = reply.baseFormationList;
            Raise(EventTypes.UpdateBaseFormation);
        }),
        Row(FIND_USR_FORMATION, [], (BaseFormationResp reply) => Player.UsrFormationList = reply.usrFormationList),
        Row(FIND_USR_WAR_FORMATION, [], (BaseFormationResp reply) =>
        {
            Player.UsrWarFormationList = reply.usrWarFormationList;
            Raise(EventTypes.UpdateUsrWarFormation);
        }),
        Row(SAVE_USR_WAR_FORMATION, ["formation", "usrFormationId"], (BaseFormationResp reply) =>
        {
            Player.UsrWarFormationList = reply.usrWarFormationList;
            // Saving also raises UpdateUsrWar, though UsrWar is not written here, so that line-up
            // listeners react as well.
            Raise(EventTypes.UpdateUsrWarFormation, EventTypes.UpdateUsrWar);
        }),
        Row(STUDY_FORMATION, ["goodsId"], (BaseFormationResp reply) =>
        {
            Player.UsrFormationList = reply.usrFormationList;
            Add2GoodsList(reply.usrGoods);
            // The goods event is skipped when no goods come back, but the formation is still
            // refreshed.
            RaiseIf(reply.usrGoods != null, EventTypes.UpdateGoodsList);
            Raise(EventTypes.ReClickUsrFormation);
            EventCenter.Toast("操作成功");
        }),
    ];

    private static void TakeLineups(UsrWarResp reply)
    {
        UpdateUsrWar(reply);
        Raise(EventTypes.UpdateUsrWar);
    }
}
