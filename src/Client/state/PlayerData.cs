namespace Game;

/// <summary>
/// All the client knows about the signed-in player. Replies replace or merge these lists, so readers hold on to none of them.
/// Main thread only.
/// </summary>
public sealed partial class PlayerData : Component
{
    public const long RECRUIT_LOW_ID = 28;
    public const long RECRUIT_HEIGHT_ID = 29;

    private static readonly RunLocal<PlayerData?> instance = new(() => null);

    public static PlayerData Instance => instance.Value!;

    public int MaxGrade => 5;
    public int MaxPartnerNum => 30;
    public string token { get; } = ClientSettings.Current.Token;
    public bool EnableJoystick { get; set; }
    public BattleInfoVo? battleInfo { get; set; }
    public UserInfo? userInfo { get; set; }
    public User? user { get; set; }
    public UsrCoin? UsrCoin { get; set; }
    public UsrCfg? UsrCfg { get; set; }

    // Generals and bags
    public List<Role>? PartnerList { get; set; }
    public List<Role>? RecruitRoleList { get; set; }
    public List<BaseGoods>? EquipList { get; set; }
    public List<BaseGoods>? GoodsList { get; set; }
    public List<BaseGoods>? PartList { get; set; } // fragments and souls

    // Lineups and formations
    public UsrWarResp? UsrWar { get; set; }
    public List<UsrFormation>? UsrFormationList { get; set; }
    public List<UsrWarFormation>? UsrWarFormationList { get; set; }

    // Tasks, activities and the arena
    public List<TaskResp>? taskList { get; set; }
    public List<long>? finishedTaskIds { get; set; }
    public List<TaskResp>? defDialogueList { get; set; }
    public List<InstanceZonesResp>? instanceZonesList { get; set; }
    public List<BaseActivity>? dailyActivity { get; set; }
    public List<BaseActivity>? instanceZonesActivity { get; set; }
    public List<ArenaRole>? ArenaRoleList { get; set; } = [];
    public ArenaRole? arenaRole { get; set; }

    // The servers' tables
    public List<Skill>? SkillList { get; set; }
    public List<BaseGoods>? WuhunBaseGoodsList { get; set; } // souls
    public List<BaseIntensifyData>? IntensifyDataList { get; set; }
    public List<BaseGrade>? GradeList { get; set; }
    public List<BaseRoleRate>? RoleRateList { get; set; }
    public List<BasePositionResp>? PositionList { get; set; }
    public List<BaseFormation>? BaseFormationList { get; set; }
    public List<BaseGoods>? MallEquipList { get; set; }
    public List<BaseGoods>? WarList { get; set; } // the mall's war goods
    public List<BaseServer>? baseServerList { get; set; }
    public List<BaseServer>? baseCategoryList { get; set; }

    protected override void OnCreate() => instance.Value = this;
}
