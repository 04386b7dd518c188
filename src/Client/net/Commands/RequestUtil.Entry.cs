/*
 * Builds the table rows for the data loaded on entering the game, for the log command and for
 * single base tables. The replies are spread over Player and BattleModel, which the rest of the
 * client reads. FIRST_DATA announces itself with an event, while the other handlers store
 * silently, so code that needs their data gets no signal from here.
 */
namespace Game;

public sealed partial class RequestUtil
{
    private static Command[] EntryRows() =>
    [
        Row(FIRST_DATA, [], (InitDataResp reply) =>
        {
            // A listener of FirstData can count on the three lists stored here, but not on the
            // data of the part rows, which come in replies of their own.
            BattleModel.Instance.mRoleList = reply.roleList;
            Player.PartnerList = reply.allRoleList;
            Player.EquipList = reply.equipList;
            Raise(EventTypes.FirstData);
        }) with { LogLine = "=============first data resp." },
        Row(FIRST_DATA_PART1, [], (InitDataResp reply) =>
        {
            // These four tables can also be replaced one at a time by the FIND rows at the end of
            // this table, which write the same fields.
            Player.SkillList = reply.skillList;
            Player.IntensifyDataList = reply.intensifyDataList;
            Player.GradeList = reply.baseGradeList;
            Player.WuhunBaseGoodsList = reply.wuhunBaseList;
        }) with { LogLine = "=============first data part1." },
        Row(FIRST_DATA_PART2, [], (InitDataResp reply) =>
        {
            Player.PositionList = reply.positionList;
            Player.BaseFormationList = reply.baseFormationList;
            Player.MallEquipList = reply.mallEquipList;
            Player.WarList = reply.mallWarList;
        }) with { LogLine = "=============first data part2." },
        Row(FIRST_USER_DATA_PART1, [], (InitDataResp reply) =>
        {
            Player.UsrCoin = reply.usrCoin;
            Player.GoodsList = reply.goodsList;
            Player.PartList = reply.partList;
            Player.UsrWar = reply.usrWar;
            Player.UsrCfg = reply.usrCfg;
            Player.UsrFormationList = reply.usrFormationList;
            Player.UsrWarFormationList = reply.usrWarFormationList;
        }) with { LogLine = "=============first user data part1." },
        Row(FIRST_USER_DATA_PART2, [], (InitDataResp reply) =>
        {
            // The task list and the finished ids come in the same reply, so the two are replaced
            // together.
            Player.RecruitRoleList = reply.recruitRoleList;
            Player.taskList = reply.taskList;
            Player.user = reply.user;
            Player.dailyActivity = reply.dailyActivity;
            Player.instanceZonesActivity = reply.instanceZonesActivity;
            Player.finishedTaskIds = reply.finishedTaskIds;
        }) with { LogLine = "=============first user data part2." },
        Row(LOG, ["logType", "logInfo"]),
        Row(FIND_BASE_GRADE, [], (BaseGradeResp reply) =>
        {
            // The pattern matches a list with at least one element. A null or empty reply
            // therefore leaves the grades already loaded in place, where the first data handler
            // stores whatever arrives.
            if (reply.list is [_, ..])
            {
                Player.GradeList = reply.list;
            }
        }),
        Row(FIND_WUHUN_BASE, [], (UsrGoodsVo reply) => Player.WuhunBaseGoodsList = reply.goodsList),
        Row(FIND_ROLE_RATE, [], (RoleResp reply) => Player.RoleRateList = reply.list),
        Row(FIND_BASE_INTENSIFY_DATA_LIST, [], (BaseIntensifyDataVo reply) => Player.IntensifyDataList = reply.intensifyDataList),
        Row(FIND_SKILL_LIST, [], (SkillWrap reply) => Player.SkillList = reply.skillList),
    ];
}
