namespace Jingqi.Server.Rules;

/// <summary>
/// All that is stored about one role, as one JSON document. Each feature adds its members in a partial file of its own.
/// Public fields and settable properties are stored; a member missing from an older document keeps its initial value.
/// </summary>
public sealed partial class Player
{
    public long Id { get; init; }

    public string Nickname { get; init; } = "";

    public Sex Sex { get; init; } = Sex.Boy;

    public long SceneId { get; set; } = 100;

    public Place Place { get; set; } = new("level/level01", "Level00");

    /// <summary>The name that the hero's head, figure and battle unit go by.</summary>
    public string HeroKey => Sex == Sex.Girl ? "hero_girl" : "hero_boy";
}

public enum Sex
{
    Boy = 1,
    Girl = 2,
}

/// <summary>Where a player last stood. Without coordinates he enters at the map's start marker.</summary>
public sealed record Place(string Bundle, string Map, float? X = null, float? Y = null);
