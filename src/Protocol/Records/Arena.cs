/*
 * Holds the arena's ranking, battle log and coin counters as JSON data. Each reply record wraps
 * rows or one object of the type declared just before it, and any of those references may be null.
 * The rows carry their own copy of name, picture and grade, so showing one needs no lookup of the
 * full general.
 */
namespace Jingqi.Protocol;

public sealed record ArenaRole
{
    public long id { get; set; }
    public long userId { get; set; }
    public int rankNum { get; set; }
    public string? roleName { get; set; }
    public string? headImg { get; set; }
    public long curLevelId { get; set; }
    public int grade { get; set; }
    public int ce { get; set; } // combat value
}

public sealed record ArenaRoleResp
{
    public List<ArenaRole>? arenaRoleList { get; set; }
    public ArenaRole? arenaRole { get; set; }
}

public sealed record ArenaLog
{
    public long id { get; set; }
    public long userId { get; set; }
    public int enemyRankNum { get; set; }
    public string? enemyNickName { get; set; }
    public string? enemyHeadImg { get; set; }
    public int enemyGrade { get; set; }
    public long enemyLevelId { get; set; }
    public int isWin { get; set; }
    public string? curDate { get; set; }
    public string? createTime { get; set; }
}

public sealed record ArenaLogResp
{
    public List<ArenaLog>? arenaLogList { get; set; }
}

public sealed record ArenaCoinVo
{
    public int arenaCoin { get; set; }
    public int remainCount { get; set; }
    public int completedCount { get; set; }
    public int maxArenaCount { get; set; }
}

public sealed record ArenaCoinResp
{
    /// <summary>
    /// The same name occurs at two depths: the balance is arenaCoin.arenaCoin, an int inside this
    /// object.
    /// </summary>
    public ArenaCoinVo? arenaCoin { get; set; }
}
