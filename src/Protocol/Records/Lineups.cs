namespace Jingqi.Protocol;

/// <summary>One slot of a lineup.</summary>
public sealed record UsrWar
{
    public long id { get; set; }
    public long roleId { get; set; }
    public string? headImg { get; set; }
    public int formation { get; set; } // lineup 1 to 3
    public int sort { get; set; } // slot 1 to 5
    public int isSelect { get; set; }
    public int intensifyLevel { get; set; }
}

/// <summary>The three lineups.</summary>
public sealed record UsrWarResp
{
    public List<UsrWar>? item1 { get; set; }
    public List<UsrWar>? item2 { get; set; }
    public List<UsrWar>? item3 { get; set; }
    public int formation { get; set; } // the lineup that changed; any other value means all three
}
