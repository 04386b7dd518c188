/*
 * Holds the command names as compile-time constants, so they can serve as case labels and
 * attribute arguments, and a derived class can write them without a prefix. A value is the
 * constant's name in camel case, except for FIRST_DATA, which carries a V2 suffix, and
 * CHANGE_USER_GOODS_LEVEL. The text is what identifies a command, so a constant can be renamed
 * freely in code, but a changed value no longer matches a peer that still uses the old one.
 * Constants are copied into the assemblies that use them, so those need rebuilding after a change.
 */
namespace Jingqi.Protocol;

/// <summary>The names of the game link's commands. A base class, so that a command table can use them unqualified.</summary>
public abstract class Commands
{
    // Entering the game
    public const string FIRST_DATA = "firstDataV2";
    /// <summary>
    /// The parts are commands of their own, with names that do not carry the V2 of FIRST_DATA.
    /// </summary>
    public const string FIRST_DATA_PART1 = "firstDataPart1";
    public const string FIRST_DATA_PART2 = "firstDataPart2";
    /// <summary>
    /// Differs from FIRST_DATA_PART1 only by "User", so a mix-up compiles and shows only at run
    /// time.
    /// </summary>
    public const string FIRST_USER_DATA_PART1 = "firstUserDataPart1";
    public const string FIRST_USER_DATA_PART2 = "firstUserDataPart2";
    public const string LOG = "log";

    // Generals, equipment and goods
    public const string FIND_ROLE_LIST = "findRoleList";
    public const string FIND_EQUIP_LIST = "findEquipList";
    public const string FIND_GOODS_LIST = "findGoodsList";
    public const string PUT_ON_EQUIP = "putOnEquip";
    public const string BATCH_PUT_ON_EQUIP = "batchPutOnEquip";
    public const string PUT_OFF_EQUIP = "putOffEquip";
    public const string INTENSIFY_EQUIP = "intensifyEquip";
    public const string FIND_BASE_GRADE = "findBaseGrade";
    public const string UPGRADE_EQUIP = "upgradeEquip";
    public const string REMOVE_ROLE = "removeRole";
    public const string DO_RECRUIT_PARTNER = "doRecruitPartner";
    public const string FIND_RECRUIT_ROLE = "findRecruitRole";
    public const string RECRUIT_ROLE = "recruitRole";
    public const string FIND_OFFICIER_PART_LIST = "findOfficierPartList";
    /// <summary>
    /// Two words here, hence a capital G in "upGrade", while UPGRADE_EQUIP gives "upgradeEquip". An
    /// ordinary string comparison is case-sensitive, so the two spellings are not interchangeable.
    /// </summary>
    public const string UP_GRADE = "upGrade";
    public const string UP_STAR = "upStar";
    public const string PART2_WUHUN = "part2Wuhun";
    public const string CREATE_ROLE = "createRole";
    public const string DISCARD_PART = "discardPart";
    public const string FIND_NEXT_INTENSIFY_ATTR = "findNextIntensifyAttr";
    /// <summary>
    /// The final 2 is the whole difference from the command above; both values must stay distinct,
    /// or a table keyed by them would clash.
    /// </summary>
    public const string FIND_NEXT_INTENSIFY_ATTR2 = "findNextIntensifyAttr2";
    public const string FIND_OFFICIER_LIST = "findOfficierList";
    public const string USE_GOODS = "useGoods";
    public const string UPGRADE_INTENSIFY = "upgradeIntensify";
    public const string FIND_EQUIP_RANDOM_ATTR_TMP = "findEquipRandomAttrTmp";
    /// <summary>
    /// The 2 stands before "Tmp", not at the end, and the commands on either side have no 2 at all.
    /// </summary>
    public const string BUILD_EQUIP_RANDOM_ATTR2_TMP = "buildEquipRandomAttr2Tmp";
    public const string SAVE_EQUIP_RANDOM_ATTR = "saveEquipRandomAttr";
    /// <summary>
    /// The value says "Usr" where the constant says "USER", so it cannot be derived from the name;
    /// copy it exactly.
    /// </summary>
    public const string CHANGE_USER_GOODS_LEVEL = "changeUsrGoodsLevel";
    public const string GET_USR_COIN = "getUsrCoin";
    public const string FIND_WUHUN_BASE = "findWuhunBase";
    public const string FIND_ROLE_RATE = "findRoleRate";
    public const string FIND_BASE_INTENSIFY_DATA_LIST = "findBaseIntensifyDataList";
    public const string FIND_SKILL_LIST = "findSkillList";

    // Battles, lineups, formations, arena and city defence
    public const string GET_BATTLE_ROLE = "getBattleRole";
    public const string GET_BATTLE_INFO = "getBattleInfo";
    public const string CHANGE_SORT = "changeSort";
    public const string REMOVE_USR_WAR = "removeUsrWar";
    public const string SAVE_USR_WAR = "saveUsrWar";
    public const string FIND_USR_WAR = "findUsrWar";
    public const string CHANGE_FORMATION = "changeFormation";
    public const string GET_USR_CFG = "getUsrCfg";
    public const string FIND_WORK_ROLE_LIST = "findWorkRoleList";
    public const string FIND_BASE_FORMATION = "findBaseFormation";
    public const string FIND_USR_FORMATION = "findUsrFormation";
    /// <summary>
    /// Three similar names stand close together: "findUsrWar", "findUsrFormation" and this one,
    /// which joins both. Each is a separate command, so check the whole word when choosing.
    /// </summary>
    public const string FIND_USR_WAR_FORMATION = "findUsrWarFormation";
    public const string SAVE_USR_WAR_FORMATION = "saveUsrWarFormation";
    public const string STUDY_FORMATION = "studyFormation";
    public const string FIND_ARENA_ROLE_LIST = "findArenaRoleList";
    public const string FIND_ARENA_LOG = "findArenaLog";
    public const string GET_ARENA_COIN = "getArenaCoin";
    public const string UPDATE_ARENA_COIN = "updateArenaCoin";
    public const string GET_ARENA_INFO = "getArenaInfo";
    public const string FIND_DEFEND_ROLE_LIST = "findDefendRoleList";
    public const string DEFEND = "defend";

    // Tasks, world, activities, exchange, chat and mall
    public const string BUY_EQUIP = "buyEquip";
    public const string DO_TASK = "doTask";
    public const string FIND_TASK = "findTask";
    public const string GET_USER_BY_ID = "getUserById";
    public const string SAVE_AWARD = "saveAward";
    /// <summary>
    /// The 2 belongs to the text: "addAward2UsrGoods" has a digit, not the word "To".
    /// </summary>
    public const string ADD_AWARD2_USR_GOODS = "addAward2UsrGoods";
    public const string GET_DAILY_TASK = "getDailyTask";
    public const string GET_ENDLESS_MAP = "getEndlessMap";
    public const string FIND_FINISHED_TASK_IDS = "findFinishedTaskIds";
    public const string FIND_DAILY_ACTIVITY = "findDailyActivity";
    public const string FIND_INSTANCE_ZONES = "findInstanceZones";
    public const string FIND_WILL_GET_TASK = "findWillGetTask";
    public const string FIND_USER_VITALITY_LIST = "findUserVitalityList";
    public const string GET_VITALITY_AWARD = "getVitalityAward";
    public const string SAVE_SCENE_AWARD = "saveSceneAward";
    public const string FIND_SCENE_AWARD_BY_SCENE_ID = "findSceneAwardBySceneId";
    /// <summary>
    /// The spelling "Officier" is part of the value, as in the other commands that contain it.
    /// Correcting it in one place would break the match with a peer that keeps it.
    /// </summary>
    public const string FIND_SCENE_OFFICIER_BY_SCENE_ID = "findSceneOfficierBySceneId";
    public const string SAVE_SCENE_OFFICIER = "saveSceneOfficier";
    public const string UPDATE_SCENE_ID = "updateSceneId";
    public const string SEARCH_FOR_SCENE = "searchForScene";
    public const string QUERY_BASE_CHANGE_AWARD = "queryBaseChangeAward";
    public const string USER_CHANGE = "userChange";
    public const string SEND_CHAT_MSG = "sendChatMsg";
    public const string ADD_TASK = "addTask";
    public const string UPDATE_POS = "updatePos";
}
