/*
 * Stores the state that BattleCtrl reads and changes during a battle, and passes requests on to
 * NetMgr and player settings to PlayerData. SetBattleIds has to run before either request, since
 * both send the stored ids. Units on the field are kept in one list per side and found by role id.
 * ResetUnits empties those lists before the next battle is built.
 */
using FSM;
using Game.Vo;

namespace Game.Model;

/// <summary>The battle being fought: its ids, its two sides and the round being replayed.</summary>
public sealed partial class BattleModel : Singleton<BattleModel>
{
    public long levelId;
    public int battleType;

    /// <summary>Extra pairs for every round request.</summary>
    public readonly OrderedDictionary<string, string> param = [];

    public List<SubjoinVo>? SubjoinList = [];
    /// <summary>
    /// Replaced with each round's reply. ResetUnits leaves it alone, so BattleCtrl sets it to null
    /// itself when a battle begins.
    /// </summary>
    public List<SkillBuffMap>? SkillBuffMap;
    public List<RecoveryVo>? RecoveryList = [];
    public readonly Queue<FSMCtrl> mActionQueue = [];
    public readonly List<LoadRole> mLoadRoleList = [];
    public readonly List<FSMCtrl> mRoleStateList = [];
    public readonly List<FSMCtrl> mEnemyStateList = [];
    public EnterSceneInfo? enterSceneInfo;
    public List<Enemy>? mEnemyList = [];
    public List<Role>? mRoleList = [];
    public readonly List<OtherRole> otherRoleList = [];
    /// <summary>
    /// Set when cancel is pressed during a round; BattleRoundEnd then brings back the manual
    /// buttons.
    /// </summary>
    public bool clickCancel;
    /// <summary>
    /// Set when flee is pressed while actors are still queued. Battle leaves before starting the
    /// next actor, or BattleRoundEnd does so if none remains.
    /// </summary>
    public bool clickFlee;

    private static PlayerData Player => PlayerData.Instance;

    public void SetBattleIds(long levelId, int battleType) => (this.levelId, this.battleType) = (levelId, battleType);

    public void SetBattleParam(string key, string value, bool isFirstClear = false)
    {
        if (isFirstClear)
        {
            param.Clear();
        }

        // A repeated key replaces its earlier value instead of adding a second pair.
        param[key] = value;
    }

    public void GetBattleRoleInfo() => NetMgr.Instance.GetBattleRole(levelId, battleType);

    public void GetBattleInfo() => NetMgr.Instance.GetBattleInfo(levelId, battleType);

    public BattleInfoVo? GetCurrentRoundBattleInfo() => Player.battleInfo;

    public Skill? GetSkill(long skillId) => Player.GetSkillById(skillId);

    public bool IsAutoBattle() => Player.IsAutoBattle;

    public void UpdateBattleLevelId() => Player.SetLevelWin(levelId);

    public void EnableJoinStick(bool on) => Player.EnableJoystick = on;

    public void AddLoadRole(LoadRole role) => mLoadRoleList.Add(role);

    public void RemoveLoadRole(LoadRole role) => mLoadRoleList.Remove(role);

    public void ClearLoadRole() => mLoadRoleList.Clear();

    public void AddRoleState(FSMCtrl unit) => mRoleStateList.Add(unit);

    public void AddEnemyState(FSMCtrl unit) => mEnemyStateList.Add(unit);

    public FSMCtrl? GetRole(long id) => FindUnit(mRoleStateList, id);

    public FSMCtrl? GetEnemy(long id) => FindUnit(mEnemyStateList, id);

    public List<FSMCtrl> GetSide(bool isRole) => isRole ? mRoleStateList : mEnemyStateList;

    /// <summary>The own side, each unit with the node that the active lineup's formation gives his slot.</summary>
    public List<Role> GetBattleRoleList()
    {
        // Without user settings the id is 0, which skips the lookup and leaves the details empty,
        // so each role keeps the node he had.
        var formationId = Player.UsrCfg is { } settings ? Player.GetUsrWarFormation(settings.formation).baseFormationId : 0;
        var details = (formationId > 0 ? Player.GetBaseFormationById(formationId)?.detailList : null) ?? [];
        foreach (var role in mRoleList ??= [])
        {
            // The last detail for a slot wins: if two name pos 3, the later one gives the node.
            // Without a match, the present targetPos stays.
            role.targetPos = details.FindLast(detail => detail.pos == role.pos)?.targetPos ?? role.targetPos;
        }

        return mRoleList;
    }

    /// <summary>
    /// Drops the request pairs too, so those for a coming battle must be set after this call.
    /// </summary>
    public void ResetData()
    {
        ResetUnits();
        param.Clear();
    }

    /// <summary>All of the reset that is safe when the next battle's request pairs are already set.</summary>
    public void ResetUnits()
    {
        mLoadRoleList.Clear();
        mRoleStateList.Clear();
        mEnemyStateList.Clear();
        (mEnemyList, mRoleList) = ([], []);
        otherRoleList.Clear();
        mActionQueue.Clear();
        clickCancel = false;
    }

    private static FSMCtrl? FindUnit(List<FSMCtrl> side, long id) => side.Find(unit => unit.fsm.data.Role.id == id);
}
