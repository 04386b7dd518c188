using Jingqi.Server.Activities;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Story;

/// <summary>
/// Where a player could have gone by the game's own ways. Distances are straight lines, never longer than a walk, so the rule
/// lets pass every honest move and still stops a player who asks for what lies beyond his map or his legs.
/// </summary>
public static class Reach
{
    /// <summary>
    /// Time that a position report may spend longer on the wire than the request after it, during which the hero walked on.
    /// </summary>
    public static readonly TimeSpan Lag = TimeSpan.FromSeconds(2);

    private static WorldTable World(Turn turn) => turn.Tables.World;

    public static MapLayout Here(Turn turn) => World(turn).Maps[turn.Player.SceneId];

    /// <summary>A portal of his map whose gate he has passed, a task's map, the endless drill, the city or his saved map.</summary>
    public static bool CanGo(Turn turn, SceneDef to)
    {
        var (player, world) = (turn.Player, World(turn));
        var endless = turn.Tables.Activities.GetValueOrDefault(Activity.Endless);
        return to.Id == player.SceneId
            || to.Id == world.City
            || (to.Bundle, to.Map) == (player.Place.Bundle, player.Place.Map)
            || turn.OpenTasks().Any(task => task.Scene == to.Id)
            || (to.Id == turn.Tables.Endless.Scene && endless is not null && player.Level >= endless.MinLevel)
            || Array.Exists(Here(turn).Ways, way => way.To == to.Id && IsOpen(turn, way));
    }

    /// <summary>Ends the turn unless the player could have walked into the trigger since he was last seen.</summary>
    public static void Demand(Turn turn, Spot target, string what, string? notice = null)
    {
        if (Walk(turn, target) is var walk && walk > Budget(turn))
        {
            throw new OutOfReach($"{what} is {walk:0.##} away on scene {turn.Player.SceneId}", notice);
        }
    }

    /// <summary>Ends the turn unless the player could have walked to the point since he was last seen.</summary>
    public static void Demand(Turn turn, Point target, string what) => Demand(turn, new Spot(target, 0), what);

    /// <summary>Remembers that the player has just arrived on his map, or was seen at a point of it.</summary>
    public static void Sight(Turn turn, Point? at = null) => turn.Player.Sighting = new(turn.Now, at?.X, at?.Y);

    private static bool IsOpen(Turn turn, Way way) =>
        (way.Stage == 0 || turn.Player.WonStages.Contains(way.Stage))
        && (way.Tasks.Length == 0 || Array.Exists(way.Tasks, id => turn.OpenTask(id) is not null));

    private static float Budget(Turn turn) => turn.Player.Sighting is { At: var at }
        ? World(turn).Speed * (float)(turn.Now - at + Lag).TotalSeconds
        : float.PositiveInfinity;

    /// <summary>The shortest walk to the target, going through any chain of the map's jumps on the way.</summary>
    private static float Walk(Turn turn, Spot target)
    {
        var (map, player) = (Here(turn), turn.Player);
        var scene = turn.Tables.Scenes[player.SceneId];

        // One who has just arrived stands on a marker, or, entering the game, where he was saved.
        Point[] origins = player.Sighting is { X: { } x, Y: { } y } ? [new(x, y)]
            : player.Place is { X: { } savedX, Y: { } savedY } saved && (saved.Bundle, saved.Map) == (scene.Bundle, scene.Map)
                ? [.. map.Markers.Values, new(savedX, savedY)]
            : [.. map.Markers.Values];
        var jumps = map.Jumps;

        // Walked before arriving at each jump's landing; a few rounds settle it, as a map has few jumps.
        var landed = jumps.Select(jump => origins.Min(jump.From.Walk)).ToArray();
        for (var round = 0; round < jumps.Length; round++)
        {
            for (var i = 0; i < jumps.Length; i++)
            {
                for (var j = 0; j < jumps.Length; j++)
                {
                    landed[i] = MathF.Min(landed[i], landed[j] + jumps[i].From.Walk(jumps[j].To));
                }
            }
        }

        return jumps.Select((jump, i) => landed[i] + target.Walk(jump.To)).Append(origins.Min(target.Walk)).Min();
    }
}
