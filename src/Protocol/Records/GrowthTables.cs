/*
 * Holds lookup tables for growth: grade costs, strengthening bonuses, rates by level and the
 * classes of general. The rows are plain data, and the reply records only wrap them in a list. No
 * order or uniqueness is enforced, so find a row by its key members and not by its index.
 */
namespace Jingqi.Protocol;

/// <summary>The cost of reaching a grade.</summary>
public sealed record BaseGrade
{
    public int grade { get; set; }
    /// <summary>
    /// The two materials are flat, numbered groups; id, name, count and picture belong together
    /// only by the digit in their names.
    /// </summary>
    public long goods1Id { get; set; }
    public string? goods1Name { get; set; }
    public int goods1Num { get; set; }
    public string? goods1Img { get; set; }
    public long goods2Id { get; set; }
    public string? goods2Name { get; set; }
    public int goods2Num { get; set; }
    public string? goods2Img { get; set; }
    public int silverCoin { get; set; }
}

public sealed record BaseGradeResp
{
    public List<BaseGrade>? list { get; set; }
}

/// <summary>The bonus of one strengthening level in one slot.</summary>
public sealed record BaseIntensifyData
{
    public long id { get; set; }
    public int equipType { get; set; }
    /// <summary>
    /// Spelled differently from intensifyLevel on goods and generals, which matters when matching a
    /// row to a piece.
    /// </summary>
    public int intensiveLevel { get; set; }
    public int positionId { get; set; }
    public int additionHp { get; set; }
    public int additionMp { get; set; }
    public int additionPhysicalDef { get; set; }
    public int additionMagicDef { get; set; }
    public int additionAtk { get; set; }
    public int additionSpeed { get; set; }
    public int additionAtkRate { get; set; }
}

public sealed record BaseIntensifyDataVo
{
    public List<BaseIntensifyData>? intensifyDataList { get; set; }
}

public sealed record BaseRoleRate
{
    public int level { get; set; }
    public float rate { get; set; }
}

/// <summary>
/// Despite its name it carries rates by level, not generals.
/// </summary>
public sealed record RoleResp
{
    public List<BaseRoleRate>? list { get; set; }
}

/// <summary>A class of general.</summary>
public sealed record BasePositionResp
{
    public long id { get; set; }
    public string? name { get; set; }
    public string? remark { get; set; }
    public string? icon { get; set; }
}
