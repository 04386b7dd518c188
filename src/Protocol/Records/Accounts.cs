namespace Jingqi.Protocol;

/// <summary>An account. A plain class, so that printing one never shows its password or key.</summary>
public sealed class UserInfo
{
    public long id { get; set; }
    public string? username { get; set; }
    public string? password { get; set; }
    public string? nickname { get; set; } // empty until a role is created
    public string? aesKey { get; set; }
}

/// <summary>The base addresses that start-up discovery returns.</summary>
public sealed record UrlInfo
{
    public string? httpUrl { get; set; }
    public string? abUrl { get; set; }
}

public sealed record BaseServer
{
    public long id { get; set; }
    public string? serverName { get; set; }
    public string? ipAddr { get; set; }
    public string? serverTag { get; set; }
    public string? category { get; set; }
    public int isRecommend { get; set; }
}

public sealed record BaseServerResp
{
    public List<BaseServer>? serverList { get; set; }
    public List<BaseServer>? categoryList { get; set; }
}
