/*
 * Describes defended cities; the name defendRoleList occurs at two levels, holding cities in
 * UserDefendResp and the generals of one city in UserDefend, so reaching a general takes two
 * loops.
 */
namespace Jingqi.Protocol;

/// <summary>A city and its garrison.</summary>
public sealed record UserDefend
{
    public long id { get; set; }
    public long userId { get; set; }
    public string? roleName { get; set; }
    public int ce { get; set; } // combat value
    public string? headImg { get; set; }
    public long curLevelId { get; set; }
    public int grade { get; set; }
    public string? cityPos { get; set; }
    public List<Role>? defendRoleList { get; set; }
}

public sealed record UserDefendResp
{
    public List<UserDefend>? defendRoleList { get; set; }
}
