using System.Text.Json;
using Jingqi.Server.Battles;

namespace Jingqi.Server.Story;

/// <summary>
/// Where things stand on the maps and where their ways lead, as the content build reads them from the maps that the client
/// loads. It is written beside the bundles, so the maps stay the only place where any of it is kept.
/// </summary>
/// <param name="Speed">How far the hero walks in a second.</param>
/// <param name="City">The scene that the client falls back on when a saved map does not load.</param>
public sealed record WorldTable(float Speed, long City, Dictionary<long, MapLayout> Maps)
{
    public const string FileName = "world.json";

    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    /// <summary>The table beside the program's bundles. A program built elsewhere in the tree, such as a test, reads the game's.</summary>
    public static WorldTable Shipped() =>
        Load(Path.Combine(AppContext.BaseDirectory, "Content", FileName)) ?? Load(Path.Combine(GameFolder, "Content", FileName))
            ?? throw new FileNotFoundException($"The content build has not written {FileName}; build the game first.");

    private static string GameFolder
    {
        get
        {
            var own = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
            return Path.Combine(own.Parent?.Parent?.FullName ?? "", "Launcher", own.Name);
        }
    }

    private static WorldTable? Load(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }
        using var stream = File.OpenRead(file);
        return JsonSerializer.Deserialize<WorldTable>(stream, Options) ?? throw new InvalidDataException($"{file} is empty.");
    }
}

/// <summary>One map. Markers are the places on which the hero can be put down.</summary>
/// <param name="Talks">For each task, where the hero stands when its dialogue opens, and so when its talk ends or its battle begins.</param>
/// <param name="Offers">For each task, the people who hand it out.</param>
/// <param name="Fights">The battles that begin as the hero walks up to someone or to a gate.</param>
public sealed record MapLayout(
    Dictionary<string, Point> Markers,
    Way[] Ways,
    Jump[] Jumps,
    Dictionary<long, Spot> Chests,
    Dictionary<long, Spot> Officers,
    Dictionary<long, Spot[]> Talks,
    Dictionary<long, Spot[]> Offers,
    Fight[] Fights)
{
    public const string Start = "StartPos";
}

public readonly record struct Point(float X, float Y)
{
    public float DistanceTo(Point other) => MathF.Sqrt(((X - other.X) * (X - other.X)) + ((Y - other.Y) * (Y - other.Y)));
}

/// <summary>A trigger, and how far from its centre the hero's own centre may be when it fires.</summary>
public readonly record struct Spot(Point At, float Reach)
{
    /// <summary>How far one standing at <paramref name="from"/> must walk to set it off.</summary>
    public float Walk(Point from) => MathF.Max(0, from.DistanceTo(At) - Reach);
}

/// <summary>
/// A portal to another map, which puts the hero down at <paramref name="Arrival"/> there. It is shut while a stage before it is
/// unwon, or while none of its tasks are held.
/// </summary>
public sealed record Way(Spot At, long To, Point Arrival, long Stage, long[] Tasks);

/// <summary>A trigger that puts the hero elsewhere on his own map: a portal across it, or the retreat after a lost battle.</summary>
public sealed record Jump(Spot From, Point To);

/// <summary>A battle that a trigger begins: a task's foe, a zone's guard, a stage's troop or gate, a champion or the drill.</summary>
public sealed record Fight(BattleType Type, long Level, Spot At);
