namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    /// <summary>The opponent's rank when the last arena battle was begun.</summary>
    public int ChallengedRank { get; set; }

    /// <summary>The city that the last city battle was begun for; the battle itself names only its holder.</summary>
    public string? BesiegedCity { get; set; }

    /// <summary>The last day on which a city's tribute was due.</summary>
    public DateOnly TributeDay { get; set; }
}
