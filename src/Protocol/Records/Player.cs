/*
 * Holds the player's profile, currencies and chosen lineup. These are separate records so that a
 * reply can refresh one without the others, as UsrCfgResp does for the lineup. All members are
 * settable, so changing one alters the record's hash code; do not use a live instance as a
 * dictionary key.
 */
namespace Jingqi.Protocol;

public sealed record User
{
    public long id { get; set; }
    public string? nickname { get; set; }
    public int level { get; set; }
    public long exp { get; set; }
    public long levelExp { get; set; }
    public long totalExp { get; set; }
    public string? username { get; set; }
    public string? roleBundle { get; set; }
    public string? roleAsset { get; set; }
    public string? headImg { get; set; }
    public long sceneId { get; set; }
    public string? mapAssetbundle { get; set; }
    public string? mapAsset { get; set; }
    /// <summary>
    /// Coordinates arrive as text and must be parsed before any arithmetic.
    /// </summary>
    public string? mapPosx { get; set; }
    public string? mapPosy { get; set; }
    public int recruitNum { get; set; }
    public List<Role>? roleList { get; set; }
}

/// <summary>The currencies and the arena counters.</summary>
public sealed record UsrCoin
{
    public long id { get; set; }
    public long userId { get; set; }
    public long silverCoin { get; set; }
    public long goldCoin { get; set; }
    /// <summary>
    /// This and the three counters below share names and types with ArenaCoinVo, so an arena reply
    /// can be copied across member by member.
    /// </summary>
    public int arenaCoin { get; set; }
    public int defendCoin { get; set; }
    public int remainCount { get; set; } // arena challenges left
    public int maxArenaCount { get; set; }
    public int completedCount { get; set; }
}

public sealed record UsrCfg
{
    public int formation { get; set; } // the lineup in use, 1 to 3
}

public sealed record UsrCfgResp
{
    public UsrCfg? usrCfg { get; set; }
}
