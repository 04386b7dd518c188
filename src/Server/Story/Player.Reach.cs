using Jingqi.Server.Battles;
using Jingqi.Server.Story;

namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    /// <summary>
    /// Where on his current map the player may stand. There are several only after a map change that more than one of the
    /// game's ways could have made, and one again from his next report. Empty in a document older than the rule.
    /// </summary>
    public Stand[] Footing { get; set; } = [];

    /// <summary>The map that he was on before this one, and where he may have stood on it when he left.</summary>
    public Departure? LeftBehind { get; set; }

    /// <summary>The last won battle of those that the client chains, the drill master's and the champions'.</summary>
    public Chained? Chain { get; set; }
}

public sealed record Chained(BattleType Type, long Level, DateTimeOffset At);

/// <summary>
/// A map left at <paramref name="At"/>, where on it the player may have stood then, and the tasks then open whose dialogue opens
/// on it. A document older than the last of these has none.
/// </summary>
public sealed record Departure(long SceneId, Stand[] Footing, DateTimeOffset At, long[]? OpenTalks);

/// <summary>
/// The player stands within <paramref name="Within"/> of a point, and could have been there at the earliest at
/// <paramref name="Since"/>: a walk granted later is walked from then on, so that walks told in many reports add up.
/// </summary>
public readonly record struct Stand(Point At, float Within, DateTimeOffset Since);
