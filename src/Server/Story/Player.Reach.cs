namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    /// <summary>Where on his current map the player was last known to stand. Missing only in documents older than the rule.</summary>
    public Sighting? Sighting { get; set; }
}

/// <summary>A reported position, or, without one, an arrival on the map at any of its markers.</summary>
public sealed record Sighting(DateTimeOffset At, float? X = null, float? Y = null);
