/*
 * Turns game actions into commands for the server. An operation hands its values to Send, which
 * has RequestUtil.Build pair them by position with the keys in the command's row, and NetClient
 * then encrypts and queues the request. Nothing is returned, because the answer arrives later
 * through NetMgr.Response and the row's handler, which updates the player state and raises events.
 * Build throws when the number of values differs from the number of keys, but it can't notice two
 * values in the wrong order, so a change here must be checked against the row.
 */
using static Jingqi.Protocol.Commands;

namespace Game;

// Each operation returns at once and passes its values in the order of the keys in its command's row.
public sealed partial class NetMgr
{
    // Entering the game
    public void FirstData() => Send(FIRST_DATA);
    /// <summary>
    /// A null logInfo stays null in the request, because Build passes null through instead of
    /// converting it to empty text.
    /// </summary>
    public void Log(string logType, string? logInfo) => Send(LOG, logType, logInfo);

    // Equipment
    public void putOnEquip(long roleId, long id, int equipType, int grade, int intensifyLevel) => Send(PUT_ON_EQUIP, id, roleId, equipType);
    /// <summary>
    /// The whole batch travels as one JSON string, so Build counts a single value however many
    /// entries the list holds.
    /// </summary>
    public void putOnEquip(List<BatchPutOnEquipReq> list) =>
        Send(BATCH_PUT_ON_EQUIP, WireJson.Write(new ListReqWrap<BatchPutOnEquipReq> { list = list }));
    /// <summary>
    /// The sent order differs from the parameter order: the role comes first here but last in the
    /// request. Both ids are long, so swapping them would compile and pass Build's count check.
    /// </summary>
    public void putOffEquip(long roleId, long equipId, int equipType) => Send(PUT_OFF_EQUIP, equipId, equipType, roleId);
    /// <summary>
    /// The two type arguments are both int and are told apart only by position, with the role id
    /// sent last.
    /// </summary>
    public void intensifyEquip(long id, long roleId, int expendType, int intensifyType) =>
        Send(INTENSIFY_EQUIP, id, expendType, intensifyType, roleId);
    public void upgradeEquip(long equipId, long roleId) => Send(UPGRADE_EQUIP, equipId, roleId);
    public void FindEquipRandomAttrTmp(long randomAttrId) => Send(FIND_EQUIP_RANDOM_ATTR_TMP, randomAttrId);
    public void BuildEquipRandomAttr2Tmp(long equipId, int refiningType, int equipSource) =>
        Send(BUILD_EQUIP_RANDOM_ATTR2_TMP, equipId, refiningType, equipSource);
    /// <summary>
    /// Here the role id is sent first, unlike in the other equipment commands that carry one.
    /// </summary>
    public void SaveEquipRandomAttr(long roleId, long equipId, long randomAttrId) => Send(SAVE_EQUIP_RANDOM_ATTR, roleId, equipId, randomAttrId);
    /// <summary>
    /// Source goes before target; both are long, so a swap would go unnoticed until the server acts
    /// on it.
    /// </summary>
    public void ChangeUsrGoodsLevel(long sourceGoodsId, long targetGoodsId) => Send(CHANGE_USER_GOODS_LEVEL, sourceGoodsId, targetGoodsId);
    /// <summary>
    /// Takes no argument because the goods type is fixed here; findGoodsList does the same with its
    /// own type.
    /// </summary>
    public void findEquipList() => Send(FIND_EQUIP_LIST, GoodsTypes.Equipment);

    // Goods, fragments and souls
    public void UseGoods(long goodsId) => Send(USE_GOODS, goodsId);
    public void UpgradeIntensify(long goodsId, int goodsNum) => Send(UPGRADE_INTENSIFY, goodsId, goodsNum);
    public void discardPart(long goodsId) => Send(DISCARD_PART, goodsId);
    public void part2Wuhun(long goodsId, int goodsNum) => Send(PART2_WUHUN, goodsId, goodsNum);
    public void createRole(long goodsId) => Send(CREATE_ROLE, goodsId);
    public void buyEquip(long goodsId) => Send(BUY_EQUIP, goodsId);
    public void findGoodsList() => Send(FIND_GOODS_LIST, GoodsTypes.Goods);
    public void findOfficierPartList() => Send(FIND_OFFICIER_PART_LIST);

    // Generals
    public void removeRole(long roleId) => Send(REMOVE_ROLE, roleId);
    public void doRecruitPartner(int recruitType) => Send(DO_RECRUIT_PARTNER, recruitType);
    public void recruitRole(long officierId) => Send(RECRUIT_ROLE, officierId);
    public void upStar(long roleId, int partType, long officierId) => Send(UP_STAR, roleId, partType, officierId);
    public void upGrade(long roleId, long officierId) => Send(UP_GRADE, roleId, officierId);
    public void FindNextIntensifyAttr(long roleId) => Send(FIND_NEXT_INTENSIFY_ATTR, roleId);
    public void FindNextIntensifyAttr2(long roleId) => Send(FIND_NEXT_INTENSIFY_ATTR2, roleId);
    public void FindOfficierList() => Send(FIND_OFFICIER_LIST);
    /// <summary>
    /// The command's row has one key, so a fixed value must be passed even though callers choose
    /// nothing; leaving it out would make Build throw.
    /// </summary>
    public void findRoleList() => Send(FIND_ROLE_LIST, "0");
    public void findRecruitRole() => Send(FIND_RECRUIT_ROLE);
    public void findBaseGrade() => Send(FIND_BASE_GRADE);

    // Lineups and formations
    public void findUsrWar() => Send(FIND_USR_WAR);
    public void saveUsrWar(int formation, long roleId) => Send(SAVE_USR_WAR, formation, roleId);
    /// <summary>
    /// The formation is sent before the id, the reverse of the parameters.
    /// </summary>
    public void removeUsrWar(long id, int formation) => Send(REMOVE_USR_WAR, formation, id);
    /// <summary>
    /// The formation moves to the front, so changeSort(11, 12, 2) sends 2, 11, 12.
    /// </summary>
    public void changeSort(long id1, long id2, int formation) => Send(CHANGE_SORT, formation, id1, id2);
    public void changeFormation(int formation) => Send(CHANGE_FORMATION, formation);
    public void findWorkRoleList() => Send(FIND_WORK_ROLE_LIST, "1");
    public void findBaseFormation() => Send(FIND_BASE_FORMATION);
    public void FindUsrFormation() => Send(FIND_USR_FORMATION);
    public void FindUsrWarFormation() => Send(FIND_USR_WAR_FORMATION);
    public void SaveUsrWarFormation(int formation, long usrFormationId) => Send(SAVE_USR_WAR_FORMATION, formation, usrFormationId);
    public void StudyFormation(long goodsId) => Send(STUDY_FORMATION, goodsId);

    // Tasks and activities
    public void doTask(long taskId, int taskType) => Send(DO_TASK, taskId, taskType);
    public void findTask() => Send(FIND_TASK);
    /// <summary>
    /// The reply has no handler and is only logged, so Player.taskList stays as it was until
    /// another reply, such as the one to findTask, replaces it.
    /// </summary>
    public void AddTask(long taskId) => Send(ADD_TASK, taskId);
    public void getUserById() => Send(GET_USER_BY_ID);
    public void saveAward(long taskId, int taskCategory) => Send(SAVE_AWARD, taskId, taskCategory);
    public void addAward2UsrGoods() => Send(ADD_AWARD2_USR_GOODS);
    public void GetDailyTask(long activityId) => Send(GET_DAILY_TASK, activityId);
    public void findDailyActivity() => Send(FIND_DAILY_ACTIVITY);
    public void findInstanceZones() => Send(FIND_INSTANCE_ZONES);
    public void FindWillGetTask() => Send(FIND_WILL_GET_TASK);
    public void FindUserVitalityList() => Send(FIND_USER_VITALITY_LIST);
    public void GetVitalityAward(int vitalityVal) => Send(GET_VITALITY_AWARD, vitalityVal);

    // The world
    public void FindSceneAwardBySceneId(long sceneId) => Send(FIND_SCENE_AWARD_BY_SCENE_ID, sceneId);
    public void SaveSceneAward(long sceneAwardId) => Send(SAVE_SCENE_AWARD, sceneAwardId);
    public void FindSceneOfficierBySceneId(long sceneId) => Send(FIND_SCENE_OFFICIER_BY_SCENE_ID, sceneId);
    public void SaveSceneOfficier(long sceneOfficierId) => Send(SAVE_SCENE_OFFICIER, sceneOfficierId);
    /// <summary>
    /// The row's parser returns null, so a reply with data changes nothing and, unlike one for a
    /// row without a parser, isn't logged.
    /// </summary>
    public void UpdateSceneId(long sceneId) => Send(UPDATE_SCENE_ID, sceneId);
    public void SearchForScene(long sceneId) => Send(SEARCH_FOR_SCENE, sceneId);
    /// <summary>
    /// The coordinates arrive as text and are sent unchanged, so the caller decides their format;
    /// Build's culture-independent conversion affects only values that aren't strings yet.
    /// </summary>
    public void UpdatePos(string? assetBundle, string? asset, string x, string y) => Send(UPDATE_POS, assetBundle, asset, x, y);

    // Arena, city defence, exchange and chat
    public void FindArenaRoleList() => Send(FIND_ARENA_ROLE_LIST);
    public void FindArenaLog() => Send(FIND_ARENA_LOG);
    public void GetArenaInfo() => Send(GET_ARENA_INFO);
    public void GetArenaCoin() => Send(GET_ARENA_COIN);
    public void FindDefendRoleList() => Send(FIND_DEFEND_ROLE_LIST);
    /// <summary>
    /// A null position still counts as one value: the argument's type is string, so the compiler
    /// wraps it in a one-element array, and Build adds the key with null.
    /// </summary>
    public void Defend(string? cityPos) => Send(DEFEND, cityPos);
    /// <summary>
    /// The reply is stored only when it names AwardTypes.Arena or AwardTypes.Defend; for another
    /// type the handler returns without an event.
    /// </summary>
    public void QueryBaseChangeAward(int awardType) => Send(QUERY_BASE_CHANGE_AWARD, awardType);
    public void UserChange(long awardId, int changeNum) => Send(USER_CHANGE, awardId, changeNum);
    public void SendChatMsg(int channel, string? nickname, string? headImg, long targetUserId, string? msg) =>
        Send(SEND_CHAT_MSG, channel, nickname, headImg, targetUserId, msg);

    // Battles
    public void GetBattleRole(long levelId, int battleType) => Send(GET_BATTLE_ROLE, levelId, battleType);

    /// <summary>
    /// Builds the request itself instead of calling Send, because BattleModel's parameters vary in
    /// number and name and so can't be matched to the fixed keys of a row.
    /// </summary>
    public void GetBattleInfo(long levelId, int battleType)
    {
        var request = RequestUtil.Build(GET_BATTLE_INFO, levelId, battleType);
        // These pairs follow userId and the row's own keys. A key that repeats one of those makes
        // Add throw, and then nothing is sent.
        foreach (var (key, value) in BattleModel.Instance.param)
        {
            request.Add(key, value);
        }

        // Without a link the finished request is dropped. It has been built by then, so a missing
        // account throws even when offline, whereas Send skips the building too when TcpClient is
        // null.
        TcpClient?.SendData(request);
    }
}
