/*
 * Models a general once, in RoleBase, and derives Role for the player's side and Enemy for the
 * opposing side without adding members. Battle, bag and codex replies can therefore share one
 * shape, while the type still tells the sides apart. BaseProperty holds the stat blocks nested in
 * a general, and the last two records are replies that carry lists of Role.
 */
namespace Jingqi.Protocol;

/// <summary>
/// Record equality also compares the runtime type, so a Role and an Enemy with identical values are
/// unequal. Lists inside are compared by reference, so two generals read separately from the same
/// JSON differ once a list is set; compare id to recognise one.
/// </summary>
public record RoleBase
{
    public long id { get; set; }
    public string? name { get; set; }
    public int type { get; set; }
    public int roleType { get; set; }
    public long positionId { get; set; } // its class
    public int physicalAtk { get; set; }
    public int magicAtk { get; set; }
    public int physicalDef { get; set; }
    public int magicDef { get; set; }
    public int hp { get; set; }
    public int mp { get; set; }
    /// <summary>
    /// An int here but a long in ArenaRole and UserDefend, so copying from those needs a narrowing
    /// cast, which can lose values above 2,147,483,647.
    /// </summary>
    public int curLevelId { get; set; }
    public int pos { get; set; } // its battle node
    public int targetPos { get; set; } // the node its formation gives it, or 0
    public int speed { get; set; }
    public int forceVal { get; set; }
    public int witVal { get; set; }
    public int command { get; set; }
    public int morale { get; set; }
    public int agility { get; set; }
    public int hurtType { get; set; }
    public int hurtVal { get; set; }
    public int isCrit { get; set; }
    public string? assetBundle { get; set; }
    public string? assetName { get; set; }
    public string? atkSound { get; set; }
    public int sex { get; set; }
    public int defMagicRound { get; set; }
    public int fullHp { get; set; }
    public string? headImg { get; set; }
    public string? roleImg { get; set; }
    public int grade { get; set; }
    public int maxStar { get; set; }
    public int star { get; set; }
    public Skill? skill { get; set; }
    /// <summary>
    /// The spelling doubles as the JSON key; renaming it without a mapping would leave the value at
    /// 0.
    /// </summary>
    public long officierId { get; set; } // its kind
    public int weaponType { get; set; }
    public string? talentType { get; set; }
    public string? talentImg { get; set; }
    public string? talentRemark { get; set; }
    public List<BaseGoods>? equipList { get; set; }
    public BaseProperty? baseVal { get; set; } // without equipment
    public BaseProperty? equipVal { get; set; } // added by equipment
    public int intensifyLevel { get; set; } // its level
    public int nextGradeMaxStr { get; set; }
    public List<Skill>? skillList { get; set; }
    public List<PreBuffVo>? preBuffList { get; set; }
}

/// <summary>A general of the player.</summary>
public sealed record Role : RoleBase;

/// <summary>A unit of the opposing side.</summary>
public sealed record Enemy : RoleBase;

public sealed record BaseProperty
{
    public int hp { get; set; }
    public int mp { get; set; }
    public int physicalAtk { get; set; }
    public int magicAtk { get; set; }
    public int physicalDef { get; set; }
    public int magicDef { get; set; }
    public int speed { get; set; }
    /// <summary>
    /// Found only in this block; RoleBase has the other seven stats as direct members but not this
    /// one.
    /// </summary>
    public int lingli { get; set; }
}

public sealed record RecruitPartnerResp
{
    public BaseGoods? usrGoods { get; set; }
    public int costType { get; set; } // 1 paid with a token, else with coins
    public List<Role>? list { get; set; }
    public UsrCoin? usrCoin { get; set; }
    public int recruitNum { get; set; }
}

/// <summary>Every general of the codex.</summary>
public sealed record OfficierResp
{
    public List<Role>? officierList { get; set; }
}
