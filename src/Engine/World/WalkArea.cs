namespace Jingqi.Engine;

/// <summary>The ground that bodies stay on: an outline, less the <see cref="Obstacle"/>s below its object. None of them may move.</summary>
public sealed class WalkArea : Component
{
    private static readonly RunLocal<WalkArea?> Latest = new();

    private Vector2[]? outline;
    private Vector2[][]? obstacles;

    public static WalkArea? Current => Latest.Value is { SceneObject.ActiveInHierarchy: true } area ? area : null;

    public Vector2[] Points { get; set; } = [];

    internal Vector2[] WorldOutline => outline ??= Points.Transformed(Transform.LocalToWorld);

    internal Vector2[][] WorldObstacles => obstacles ??=
        [.. SceneObject.GetComponentsInChildren<Obstacle>().Select(obstacle => obstacle.Points.Transformed(obstacle.Transform.LocalToWorld))];

    /// <summary>Whether the point is on the ground. One that is not finite is not.</summary>
    public bool Contains(Vector2 point) => float.IsFinite(point.LengthSquared()) && GapToWalls(point).Distance > 0;

    internal Gap GapToWalls(Vector2 point)
    {
        var gap = Gap.To(WorldOutline, Matrix3x2.Identity, point).InsideOut;
        foreach (var obstacle in WorldObstacles)
        {
            gap = gap.Narrower(Gap.To(obstacle, Matrix3x2.Identity, point));
        }
        return gap;
    }

    protected internal override void OnCreate() => Latest.Value = this;
}

/// <summary>A hole in the <see cref="WalkArea"/> above it. Obstacles may overlap each other and the outline.</summary>
public sealed class Obstacle : Component
{
    public Vector2[] Points { get; set; } = [];
}
