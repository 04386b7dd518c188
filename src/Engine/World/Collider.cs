namespace Jingqi.Engine;

/// <summary>A component that hears when a body enters or leaves a trigger collider of its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>A shape in the world. It stops bodies while its object is active, unless it is a trigger, which only notices them.</summary>
public abstract class Collider : Component
{
    private static readonly RunLocal<List<Collider>> Created = new(() => []);

    public bool Trigger { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>Paths go round this trigger, unless they begin or end in it.</summary>
    public bool Avoid { get; set; }

    /// <summary>Every collider on the stage, active or not.</summary>
    internal static List<Collider> All => Created.Value;

    /// <summary>Whether a circle in the world overlaps the shape.</summary>
    public bool Touches(Vector2 center, float radius = 0) => GapTo(center).Distance <= radius;

    /// <summary>The shape as a polygon in the world.</summary>
    public abstract Vector2[] WorldOutline();

    internal abstract Gap GapTo(Vector2 point);

    protected internal override void OnCreate() => All.Add(this);

    protected internal override void OnDestroy() => All.Remove(this);

    private protected Matrix3x2 ShapeToWorld => Matrix3x2.CreateTranslation(Offset) * Transform.LocalToWorld;
}

public sealed class CircleCollider : Collider
{
    private const int OutlineCorners = 12;

    public float Radius { get; set; } = 0.25f;

    public Vector2 WorldCenter => ShapeToWorld.Translation;
    public float WorldRadius => Vector2.TransformNormal(new(Radius, 0), Transform.LocalToWorld).Length();

    public override Vector2[] WorldOutline()
    {
        var (center, reach) = (WorldCenter, WorldRadius / MathF.Cos(MathF.PI / OutlineCorners));
        var angles = Enumerable.Range(0, OutlineCorners).Select(corner => MathF.Tau * corner / OutlineCorners);
        return [.. angles.Select(angle => center + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle)))];
    }

    internal override Gap GapTo(Vector2 point)
    {
        var away = point - WorldCenter;
        return new(away.Length() - WorldRadius, away == Vector2.Zero ? -Vector2.UnitY : Vector2.Normalize(away));
    }
}

public sealed class BoxCollider : Collider
{
    /// <summary>The full width and height.</summary>
    public Vector2 Extent { get; set; } = Vector2.One;

    public override Vector2[] WorldOutline() => Corners(new Vector2[4]).ToArray();

    internal override Gap GapTo(Vector2 point) => Gap.To(Corners(stackalloc Vector2[4]), Matrix3x2.Identity, point);

    private Span<Vector2> Corners(Span<Vector2> corners)
    {
        var (half, toWorld) = (Extent / 2, ShapeToWorld);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector2.Transform(half * new Vector2(i is 0 or 3 ? -1 : 1, i < 2 ? -1 : 1), toWorld);
        }
        return corners;
    }
}

public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set; } = [];

    public override Vector2[] WorldOutline() => Points.Transformed(ShapeToWorld);

    internal override Gap GapTo(Vector2 point) => Gap.To(Points, ShapeToWorld, point);
}
