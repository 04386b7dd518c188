/*
 * Holds the data of skills, of the effects they leave on units and of the effects shown before a
 * battle's first round. The records have no logic, and their property names serve as JSON keys
 * when WireJson writes them, so renaming a property changes the wire form.
 */
namespace Jingqi.Protocol;

public sealed record Skill
{
    /// <summary>
    /// System.Text.Json picks this constructor over the one below and then sets the properties.
    /// </summary>
    public Skill() { }

    /// <summary>
    /// Leaves the other properties at their defaults. WireJson then omits the null strings but
    /// still writes the zeros.
    /// </summary>
    public Skill(long id) => this.id = id;

    public long id { get; set; }
    public long officierId { get; set; }
    public string? name { get; set; }
    public long type { get; set; }
    public long path { get; set; }
    public int skillModel { get; set; }
    public string? assetBundle { get; set; }
    public string? assetName { get; set; }
    public string? sound { get; set; }
    public string? image { get; set; }
    public string? remark { get; set; }
    public int skillType { get; set; }
    public int skillLevel { get; set; }
    public int skillProperty { get; set; }
    public int roleDirection { get; set; }
    public int enemyDirection { get; set; }
}

/// <summary>An effect that a skill left on a unit.</summary>
public sealed record SkillProperty
{
    public int id { get; set; }
    /// <summary>
    /// A string here but an int in Skill, so the two cannot be assigned to each other without a
    /// conversion.
    /// </summary>
    public string? skillType { get; set; }
    public int skillRate { get; set; }
    public int keepRound { get; set; }
    public int target { get; set; }
    public int targetRate { get; set; }
    public int isBuf { get; set; }
    public string? assetBundle { get; set; }
    public string? assetName { get; set; }
    public string? remark { get; set; }
    public int prevHurtVal { get; set; }
    public int remainderRound { get; set; }
    public int isFirstRound { get; set; }
    public int hpAfterPoison { get; set; }
    public int poison2Die { get; set; }
    public int roleDirection { get; set; }
    public int enemyDirection { get; set; }
}

/// <summary>An effect shown on a unit before the first round.</summary>
public sealed record PreBuffVo
{
    public string? assetBundle { get; set; }
    public string? assetName { get; set; }
    public int roleDirection { get; set; }
    public int enemyDirection { get; set; }
}

/// <summary>
/// Record equality compares the list by reference, so two wraps with equal skills in separate lists
/// are not equal.
/// </summary>
public sealed record SkillWrap
{
    public List<Skill>? skillList { get; set; }
}
