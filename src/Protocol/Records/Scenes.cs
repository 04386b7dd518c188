namespace Jingqi.Protocol;

/// <summary>A treasure lying on a map.</summary>
public sealed record UsrSceneAward
{
    public long id { get; set; }
    public long baseSceneAwardId { get; set; }
    public int isShow { get; set; }
}

public sealed record UsrSceneAwardResp
{
    public int awardType { get; set; } // 1 or 2 when coins and goods were given
    public UsrCoin? usrCoin { get; set; }
    public List<UsrSceneAward>? sceneAwardList { get; set; }
    public List<BaseGoods>? goodsList { get; set; }
}

/// <summary>A general waiting on a map to be won over.</summary>
public sealed record UsrSceneOfficier
{
    public long id { get; set; }
    public long sceneId { get; set; }
    public long officierId { get; set; }
    public string? officierName { get; set; }
    public string? roleImg { get; set; }
    public long levelId { get; set; }
    public string? beforeDialogue { get; set; }
    public string? afterDialogue { get; set; }
    public long baseSceneOfficierId { get; set; }
    public int isShow { get; set; }
}

public sealed record UsrSceneOfficierResp
{
    public List<UsrSceneOfficier>? sceneOfficierList { get; set; }
    public Role? role { get; set; }
    public BaseGoods? usrGoods { get; set; }
}
