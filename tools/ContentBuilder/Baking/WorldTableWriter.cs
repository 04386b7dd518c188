/*
 * Collects from the map templates where things stand and writes them as one JSON table into the
 * output folder. Write makes a MapLayout for each scene that has a template, and Layout sorts the
 * map's triggers into ways, jumps, chests, officers, talks, offers and fights. SpotOf reduces each
 * trigger to a centre and a reach. Ids are parsed and exits looked up without any reporting of
 * faults, so a bad value throws; Builder therefore comes here only after the checks have found no
 * problem.
 */
using System.Text.Json;
using Game;
using Game.Controller;
using Jingqi.Engine;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.ContentBuilder;

/// <summary>Writes what the server needs to know of the maps, read from the same templates that the client loads.</summary>
internal static class WorldTableWriter
{
    public static void Write(Catalogue catalogue, string output)
    {
        var maps = SceneMap.All(catalogue);
        // Exactly one scene of the tables must have the city's bundle and map, since Single throws
        // on none and on two.
        var city = GameTables.Shipped.Scenes.Values.Single(scene => (scene.Bundle, scene.Map) == (MainCtrl.CityBundle, MainCtrl.CityAsset));
        var table = new WorldTable(AppMgr.move_speed, city.Id, maps.ToDictionary(map => map.Scene.Id, map => Layout(map, maps)));
        var file = Path.Combine(output, WorldTable.FileName);
        // Serialises to a neighbouring file and then moves it into place, so a failure while
        // writing leaves the previous table whole.
        File.WriteAllText(file + ".next", JsonSerializer.Serialize(table, WorldTable.Options));
        File.Move(file + ".next", file, overwrite: true);
    }

    private static MapLayout Layout(SceneMap map, List<SceneMap> maps)
    {
        Point At(string marker) => Of(map.Root.Get(marker).Position);
        // Several portals and tasks may share a marker, and ToDictionary throws on a repeated key,
        // hence Distinct.
        var markers = MapGroundCheck.Markers(map, maps).Select(use => use.Marker)
            .Concat(map.Tasks.Select(task => task.Arrival)).Distinct().ToDictionary(marker => marker, At);
        var portals = map.Every<MainCity>().ToList();
        // A MainCity that leads back into its own map becomes a Jump; the rest become Ways below.
        // Comparing the asset name is enough, as the catalogue reports a name that two bundles
        // share.
        var across = portals.Where(way => way.ExitLevelAsset == map.Scene.Map).Select(way => new Jump(SpotOf(way), At(way.ExitPos)));
        // A trigger with a retreat marker gets a Jump to it, so one portal can appear both here
        // and among the ways or the jumps above.
        var retreats = map.Every<Component>().Where(trigger => MapGroundCheck.RetreatOf(trigger) != "")
            .Select(trigger => new Jump(SpotOf(trigger), At(MapGroundCheck.RetreatOf(trigger))));
        var ways = portals.Where(way => way.ExitLevelAsset != map.Scene.Map).Select(way =>
        {
            // The exit must be a scene whose template was loaded, because its marker's position is
            // read from that other map.
            var exit = maps.Single(other => (other.Scene.Bundle, other.Scene.Map) == (way.ExitLevelAssetBundle, way.ExitLevelAsset));
            // The taskId may list several ids: "12, 15" gives 12 and 15, and an empty text gives
            // an empty list. An empty Level becomes 0.
            return new Way(
                SpotOf(way),
                exit.Scene.Id,
                Of(exit.Root.Get(way.ExitPos).Position),
                Id(way.Level),
                [.. way.taskId.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(long.Parse)]);
        });
        // A chest or an officer may stand only once in a map, since ToDictionary throws on a
        // second one with the same id.
        return new MapLayout(
            markers,
            [.. ways],
            [.. across, .. retreats],
            map.Every<SceneAward>().ToDictionary(chest => chest.SceneAwardId, chest => SpotOf(chest)),
            map.Every<SceneOfficier>().ToDictionary(officer => officer.SceneOfficierId, officer => SpotOf(officer)),
            Grouped(Talks(map)),
            Grouped(Offers(map)),
            [.. Fights(map)]);
    }

    /// <summary>The triggers that open a task's dialogue, as the client picks them: by the task's id, or by the NPC that it names.</summary>
    private static IEnumerable<(long Task, Component Trigger)> Talks(SceneMap map) =>
    [
        .. map.Every<TargetTask>().Select(point => (point.taskId, (Component)point)),
        .. map.Every<FixedNpc>().Where(npc => npc.MatchTaskId != "").Select(npc => (long.Parse(npc.MatchTaskId), (Component)npc)),
        .. map.Every<DynamicNpc>().Where(npc => npc.taskId != "").Select(npc => (long.Parse(npc.taskId), (Component)npc)),
        .. from npc in map.Every<DynamicNpc>()
           from task in map.Tasks
           where task.Npc == npc.Name
           select (task.Id, (Component)npc),
    ];

    /// <summary>
    /// Takes the same four kinds of NPC as MapReferenceCheck.OfferOf, so a new kind that offers
    /// tasks has to be added to both. An id of 0 means no offer and is dropped by Grouped.
    /// </summary>
    private static IEnumerable<(long Task, Component Trigger)> Offers(SceneMap map) =>
    [
        .. map.Every<GetTaskNpc>().Select(npc => (npc.taskId, (Component)npc)),
        .. map.Every<GetTaskHasPreTaskNpc>().Select(npc => (npc.taskId, (Component)npc)),
        .. map.Every<GetTaskHideNpc>().Select(npc => (npc.taskId, (Component)npc)),
        .. map.Every<FixedNpc>().Select(npc => (npc.GetTaskId, (Component)npc)),
    ];

    /// <summary>The battles that triggers begin, with the ids that the client sends for each.</summary>
    private static IEnumerable<Fight> Fights(SceneMap map) =>
    [
        .. map.Every<MainCity>().Where(way => way.Level != "").Select(way => new Fight(BattleType.Level, Id(way.Level), SpotOf(way))),
        .. map.Every<InstanceZonesNpc>().Select(foe => foe switch
        {
            { subTaskId: not "" } => new Fight(BattleType.ZoneSubTask, Id(foe.subTaskId), SpotOf(foe)),
            { levelId: not "" } => new Fight(BattleType.Level, Id(foe.levelId), SpotOf(foe)),
            _ => new Fight(BattleType.ZoneTask, Id(foe.taskId), SpotOf(foe)),
        }),
        .. map.Every<HeightLevelNpc>().Select(champion => new Fight(BattleType.HighLevel, champion.levelId, SpotOf(champion))),
        .. map.Every<EndlessNpc>().Select(master => new Fight(BattleType.Endless, 1, SpotOf(master))),
    ];

    /// <summary>
    /// Drops ids that are not positive. Distinct matters for Talks, where a DynamicNpc can be
    /// listed twice for one task, by its taskId and by its name, but should give a single spot.
    /// </summary>
    private static Dictionary<long, Spot[]> Grouped(IEnumerable<(long Task, Component Trigger)> triggers) =>
        triggers.Where(pair => pair.Task > 0).GroupBy(pair => pair.Task, pair => pair.Trigger)
            .ToDictionary(group => group.Key, group => group.Distinct().Select(SpotOf).ToArray());

    /// <summary>
    /// An empty text means none and becomes 0; any other text that is not a number throws.
    /// </summary>
    private static long Id(string text) => text == "" ? 0 : long.Parse(text);

    /// <summary>The trigger's centre, and how far out its shapes reach with the hero's own.</summary>
    private static Spot SpotOf(Component trigger)
    {
        var centre = trigger.Transform.Position;
        // The search also returns colliders of child objects, so they are filtered out: only
        // trigger shapes on the object itself count.
        var corners = trigger.SceneObject.GetComponentsInChildren<Collider>()
            .Where(shape => shape.Trigger && shape.SceneObject == trigger.SceneObject).SelectMany(shape => shape.WorldOutline());
        // The reach is a circle around the centre through the farthest corner. With corners 3
        // across and 4 up it is 5 + 0.11 = 5.11. DefaultIfEmpty keeps Max from throwing when there
        // is no shape, which leaves the hero's radius alone.
        return new Spot(Of(centre), corners.Select(corner => Vector2.Distance(corner, centre)).DefaultIfEmpty(0).Max() + MapGroundCheck.HeroRadius);
    }

    private static Point Of(Vector2 position) => new(position.X, position.Y);
}
