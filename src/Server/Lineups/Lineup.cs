namespace Jingqi.Server.Lineups;

public sealed class Lineup
{
    /// <summary>The generals' ids in slot order, without gaps.</summary>
    public List<long> Generals { get; set; } = [];

    public int Formation { get; set; } = FormationDef.Plain;
}

/// <summary>A formation the player knows. Each book is one point of experience, and a level takes as many as its number.</summary>
public sealed class StudiedFormation
{
    public const int MaxLevel = 10;

    public required int Id { get; init; }

    public int Level { get; set; } = 1;

    public int Exp { get; set; }

    public void ReadBook()
    {
        if (++Exp >= Level)
        {
            (Level, Exp) = (Level + 1, 0);
        }
    }
}
