using System.Text.Json.Serialization;

namespace Jingqi.Protocol;

/// <summary>An award of the points exchange.</summary>
public sealed record ChangeAward : BaseGoods
{
    // The order puts these after the inherited keys.
    [JsonPropertyOrder(1)] public int awardType { get; set; } // 1 paid in defence coins, 2 in arena coins
    [JsonPropertyOrder(1)] public int coinNum { get; set; }
}

public sealed record ChangeAwardResp
{
    public List<ChangeAward>? changeAwardList { get; set; }
    public int awardType { get; set; } // 1 city defence, 2 arena
}
