/*
 * Tests each map on a WalkMap made for a hero of HeroRadius, with the start marker as the point
 * from which everything must be reached. Triggers have to be connected to it; markers have to
 * exist, be connected and touch no trigger. WorldTableWriter takes its markers, retreats and
 * radius from here as well, so the table is written from the same places that are tested.
 */
using Game;
using Game.Controller;
using Jingqi.Engine;

namespace Jingqi.ContentBuilder;

/// <summary>Every trigger of a map can be walked to, and every marker is free ground where nothing starts by itself.</summary>
internal sealed class MapGroundCheck : IContentCheck
{
    /// <summary>A little more than the hero's, so that no way is a squeeze.</summary>
    internal const float HeroRadius = 0.11f;

    public void Check(Catalogue catalogue)
    {
        var maps = SceneMap.All(catalogue);
        foreach (var map in maps)
        {
            // Without a start or any ground there is nothing to measure from, so such a map gets
            // this one report and its other tests are skipped.
            if (map.Root.Find(MainCtrl.StartMarker) is not { Position: var start } || !map.Every<WalkArea>().Any())
            {
                catalogue.Report(catalogue.OriginOf(map.Root.SceneObject), $"a map needs a WalkArea and the marker '{MainCtrl.StartMarker}'");
                continue;
            }

            var ground = WalkMap.Of(map.Root, HeroRadius);
            // A trigger counts only if something on its object listens to it, and PlayerAlpha does
            // not count as such a listener.
            var triggers = map.Every<Collider>()
                .Where(area => area.Trigger && area.GetComponent<ITriggerListener>() is not (null or PlayerAlpha)).ToList();
            foreach (var trigger in triggers.Where(trigger => !ground.Connects(start, trigger.Transform.Position)))
            {
                catalogue.Report(catalogue.OriginOf(trigger.SceneObject), $"'{trigger.Name}' cannot be walked to");
            }

            // Gives the first fault that applies, or null for a good marker. The order matters,
            // since the later tests need the position that the first one finds. Touches takes the
            // hero's radius, so a marker just outside a trigger fails too if the hero would
            // overlap it.
            string? FaultOf(string marker) =>
                map.Root.Find(marker) is not { Position: var place } ? $"nothing defines the marker '{marker}' in {map.Scene.Map}"
                : !ground.Connects(start, place) ? $"the marker '{marker}' of {map.Scene.Map} lies in a wall or is cut off"
                : triggers.Find(trigger => trigger.Touches(place, HeroRadius)) is { } met
                    ? $"the marker '{marker}' of {map.Scene.Map} lies in the trigger of '{met.Name}'"
                : null;

            // The object that names a marker may be a portal in another map, and the report points
            // to that object. A bad marker is reported once for each object that names it.
            foreach (var (marker, user) in Markers(map, maps))
            {
                if (FaultOf(marker) is { } fault)
                {
                    catalogue.Report(catalogue.OriginOf(user.SceneObject), fault);
                }
            }
            // The start marker is skipped because Markers includes it, so the loop above has
            // tested it.
            foreach (var task in map.Tasks.Where(task => task.Arrival != MainCtrl.StartMarker))
            {
                // No object of the map stands behind a task's arrival, so the fault is reported
                // against the row in the tasks table.
                var fault = FaultOf(task.Arrival);
                new TableRow(catalogue, "tasks", task.Id).Needs(fault is null, fault ?? "");
            }
        }
    }

    /// <summary>The markers on which the hero may be put down in a map, each with the object that names it.</summary>
    internal static IEnumerable<(string Marker, Transform User)> Markers(SceneMap map, List<SceneMap> maps) =>
        maps.SelectMany(other => other.Every<MainCity>()).Where(way => way.ExitLevelAsset == map.Scene.Map)
            .Select(way => (way.ExitPos, way.Transform))
            .Concat(map.Every<Component>().Select(trigger => (Marker: RetreatOf(trigger), trigger.Transform)).Where(use => use.Marker != ""))
            .Append((MainCtrl.StartMarker, map.Root.Get(MainCtrl.StartMarker)));

    /// <summary>
    /// An empty text means that there is no retreat, and callers filter it out. A further kind of
    /// trigger with such a field must be added here, or its marker is neither checked nor written
    /// to the world table.
    /// </summary>
    internal static string RetreatOf(Component trigger) => trigger switch
    {
        MainCity way => way.FailPos,
        TargetTask point => point.failPos,
        InstanceZonesNpc foe => foe.failPos,
        _ => "",
    };
}
