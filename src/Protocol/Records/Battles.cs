namespace Jingqi.Protocol;

/// <summary>Both sides of the coming battle.</summary>
public sealed record BattleRole
{
    public List<Role>? roleList { get; set; }
    public List<Enemy>? enemyList { get; set; }
}

/// <summary>One round, as the server decided it.</summary>
public sealed record BattleInfoVo
{
    public List<RoleInfoVo>? roleList { get; set; }
    public List<SubjoinVo>? subJoinList { get; set; }
    public List<SkillBuffMap>? skillBuffMap { get; set; }
    public List<RecoveryVo>? recoveryList { get; set; }
    public long isEnd { get; set; }
    public long isFirstRound { get; set; }
    public long winType { get; set; } // 1 when the player won
    public int hasUp { get; set; } // 1 when the player levelled up
    public Role? role { get; set; }
    public BaseGoods? usrGoods { get; set; }
    public int awardType { get; set; } // 1 gained role, 2 gained the fragments in usrGoods
}

/// <summary>A unit that acts in a round.</summary>
public sealed record RoleInfoVo
{
    public long id { get; set; }
    public int roleType { get; set; }
    public int skillId { get; set; }
    public int hp { get; set; }
    public int mp { get; set; }
    public int type { get; set; }
    public int hurtType { get; set; }
    public int hurtVal { get; set; }
    public string? atkSound { get; set; }
    public int sex { get; set; }
    public int defMagicRound { get; set; }
    public int fullHp { get; set; }
    public int roundStartHp { get; set; }
    public List<OtherRoleVo>? otherRole { get; set; }
    public int isAction { get; set; }
    public List<SkillProperty>? buffList { get; set; }
}

/// <summary>A target of an action.</summary>
public sealed record OtherRoleVo
{
    public long id { get; set; }
    public int roleType { get; set; }
    public int skillId { get; set; }
    public int hp { get; set; }
    public int mp { get; set; }
    public int type { get; set; }
    public int hurtType { get; set; }
    public int hurtVal { get; set; }
    public int isCrit { get; set; }
    public string? atkSound { get; set; }
    public int defMagicRound { get; set; }
    public int fullHp { get; set; }
    public int sex { get; set; }
}

/// <summary>A follow-up attack.</summary>
public sealed record SubjoinVo
{
    public long roleId { get; set; }
    public long enemyId { get; set; }
    public List<SubjoinAtk>? atkList { get; set; }
}

public sealed record SubjoinAtk
{
    public long enemyId { get; set; }
    public int hurtVal { get; set; }
    public int hp { get; set; }
}

public sealed record RecoveryVo
{
    public long roleId { get; set; }
    public long enemyId { get; set; }
    public long targetId { get; set; }
    public int targetHp { get; set; }
    public int type { get; set; } // 15 a heal shown in place of damage, 19 targetId is restored to targetHp
    public int val { get; set; }
}

public sealed record SkillBuffMap
{
    public string? key { get; set; } // "{unit id}-{roleType}"
    public List<SkillProperty>? buffList { get; set; }
}
