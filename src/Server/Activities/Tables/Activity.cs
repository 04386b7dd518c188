namespace Jingqi.Server.Activities;

/// <summary>Something to do <paramref name="Times"/> times a day, each for <paramref name="Vitality"/> points.</summary>
public sealed record Activity(int Id, string Name, string Icon, int Times, int Vitality)
{
    /// <summary>The client opens a window of its own for these two.</summary>
    public const int Arena = 3, CityDefence = 4;

    public const int Endless = 8;

    public int MinLevel { get; init; } = 1;

    /// <summary>Whether it is listed among the instance zones rather than the daily activities.</summary>
    public bool IsZone { get; init; }

    /// <summary>The tasks that it hands out in turn.</summary>
    public long[] Tasks { get; init; } = [];
}
