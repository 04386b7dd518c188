using System.Text.Json;
using Game;
using Game.Controller;
using Jingqi.Engine;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.ContentBuilder;

/// <summary>Writes what the server needs to know of the maps, read from the same templates that the client loads.</summary>
internal static class WorldTableWriter
{
    public static void Write(Catalogue catalogue, string output)
    {
        var maps = SceneMap.All(catalogue);
        var city = GameTables.Shipped.Scenes.Values.Single(scene => (scene.Bundle, scene.Map) == (MainCtrl.CityBundle, MainCtrl.CityAsset));
        var table = new WorldTable(AppMgr.move_speed, city.Id, maps.ToDictionary(map => map.Scene.Id, map => Layout(map, maps)));
        var file = Path.Combine(output, WorldTable.FileName);
        File.WriteAllText(file + ".next", JsonSerializer.Serialize(table, WorldTable.Options));
        File.Move(file + ".next", file, overwrite: true);
    }

    private static MapLayout Layout(SceneMap map, List<SceneMap> maps)
    {
        Point At(string marker) => Of(map.Root.Get(marker).Position);
        var markers = MapGroundCheck.Markers(map, maps).Select(use => use.Marker)
            .Concat(map.Tasks.Select(task => task.Arrival)).Distinct().ToDictionary(marker => marker, At);
        var portals = map.Every<MainCity>().ToList();
        var across = portals.Where(way => way.ExitLevelAsset == map.Scene.Map).Select(way => new Jump(SpotOf(way), At(way.ExitPos)));
        var retreats = map.Every<Component>().Where(trigger => MapGroundCheck.RetreatOf(trigger) != "")
            .Select(trigger => new Jump(SpotOf(trigger), At(MapGroundCheck.RetreatOf(trigger))));
        var ways = portals.Where(way => way.ExitLevelAsset != map.Scene.Map).Select(way => new Way(
            SpotOf(way),
            maps.Single(other => (other.Scene.Bundle, other.Scene.Map) == (way.ExitLevelAssetBundle, way.ExitLevelAsset)).Scene.Id,
            way.Level == "" ? 0 : long.Parse(way.Level),
            [.. way.taskId.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(long.Parse)]));
        return new MapLayout(
            markers,
            [.. ways],
            [.. across, .. retreats],
            map.Every<SceneAward>().ToDictionary(chest => chest.SceneAwardId, chest => SpotOf(chest)),
            map.Every<SceneOfficier>().ToDictionary(officer => officer.SceneOfficierId, officer => SpotOf(officer)));
    }

    /// <summary>The trigger's centre, and how far out its shapes reach with the hero's own.</summary>
    private static Spot SpotOf(Component trigger)
    {
        var centre = trigger.Transform.Position;
        var corners = trigger.SceneObject.GetComponentsInChildren<Collider>()
            .Where(shape => shape.Trigger && shape.SceneObject == trigger.SceneObject).SelectMany(shape => shape.WorldOutline());
        return new Spot(Of(centre), corners.Select(corner => Vector2.Distance(corner, centre)).DefaultIfEmpty(0).Max() + MapGroundCheck.HeroRadius);
    }

    private static Point Of(Vector2 position) => new(position.X, position.Y);
}
