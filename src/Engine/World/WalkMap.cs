using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Distance;
using NetTopologySuite.Operation.Union;

namespace Jingqi.Engine;

/// <summary>Where the centre of a walker of some radius can be, and the shortest ways between such places.</summary>
public sealed class WalkMap
{
    private static readonly BufferParameters FewCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.1 };

    private readonly Geometry free;
    private readonly float radius;

    private WalkMap(Geometry free, float radius) => (this.free, this.radius) = (free, radius);

    /// <summary>The map of the <see cref="WalkArea"/> on or below an object, which may be a template. Colliders play no part in it.</summary>
    public static WalkMap Of(Transform root, float radius)
    {
        var area = root.SceneObject.GetComponentInChildren<WalkArea>() ?? throw new KeyNotFoundException($"{root} has no WalkArea");
        return new WalkMap(Grown(area.WorldOutline, -radius), radius).Without(area.WorldObstacles);
    }

    /// <summary>This map with further obstacles, given as outlines in the world.</summary>
    public WalkMap Without(IEnumerable<Vector2[]> obstacles) =>
        UnaryUnionOp.Union([.. obstacles.Select(outline => Grown(outline, radius))]) is { } taken ? new(free.Difference(taken), radius) : this;

    public bool Contains(Vector2 point) => free.Intersects(ToPoint(point));

    /// <summary>Whether both points are free and there is a way between them.</summary>
    public bool Connects(Vector2 from, Vector2 to) => Islands().Any(island => island.Intersects(ToPoint(from)) && island.Intersects(ToPoint(to)));

    /// <summary>The corners of the shortest way, or null when there is none. An end that is not free moves to the nearest free place.</summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        if (NearestIsland(from) is not { } island || !ReferenceEquals(island, NearestIsland(to)))
        {
            return null;
        }
        return new PathSearch([.. Rings(island)]).Find(Nearest(island, from), Nearest(island, to));
    }

    private static Geometry Grown(Vector2[] outline, float by)
    {
        var polygon = GeometryFactory.Default.CreatePolygon([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]);
        return (polygon.IsValid ? polygon : GeometryFixer.Fix(polygon)).Buffer(by, FewCorners);
    }

    private static Point ToPoint(Vector2 point) => new(point.X, point.Y);

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private static Vector2 Nearest(Polygon island, Vector2 point) => ToVector(DistanceOp.NearestPoints(island, ToPoint(point))[0]);

    /// <summary>Each ring runs with the free ground on its left.</summary>
    private static IEnumerable<Vector2[]> Rings(Polygon island) => island.Holes.Prepend(island.Shell).Select(ring =>
        Array.ConvertAll((ring.IsCCW == ReferenceEquals(ring, island.Shell) ? ring : ring.Reverse()).Coordinates[..^1], ToVector));

    private IEnumerable<Polygon> Islands() => PolygonExtracter.GetPolygons(free).Cast<Polygon>().Where(island => !island.IsEmpty);

    private Polygon? NearestIsland(Vector2 point) => Islands().MinBy(island => island.Distance(ToPoint(point)));
}
