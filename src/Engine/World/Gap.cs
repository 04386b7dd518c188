namespace Jingqi.Engine;

/// <summary>How far a point is from a shape's edge, negative inside it, and the direction in which that distance grows.</summary>
internal readonly record struct Gap(float Distance, Vector2 Outward)
{
    public static readonly Gap Endless = new(float.PositiveInfinity, Vector2.Zero);

    /// <summary>The gap to everything outside the shape.</summary>
    public Gap InsideOut => new(-Distance, -Outward);

    /// <summary>The gap to a polygon of either winding.</summary>
    public static Gap To(ReadOnlySpan<Vector2> polygon, in Matrix3x2 toWorld, Vector2 point)
    {
        if (polygon.IsEmpty)
        {
            return Endless;
        }
        var (inside, away) = (false, new Vector2(float.PositiveInfinity));
        var from = Vector2.Transform(polygon[^1], toWorld);
        foreach (var corner in polygon)
        {
            var to = Vector2.Transform(corner, toWorld);
            var edge = to - from;
            var share = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            var fromEdge = point - (from + edge * share);
            away = fromEdge.LengthSquared() < away.LengthSquared() ? fromEdge : away;
            inside ^= (from.Y > point.Y) != (to.Y > point.Y) && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y;
            from = to;
        }
        var gap = new Gap(away.Length(), away == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(away));
        return inside ? gap.InsideOut : gap;
    }

    public Gap Narrower(Gap other) => other.Distance < Distance ? other : this;
}

internal static class Outlines
{
    public static Vector2[] Transformed(this Vector2[] points, Matrix3x2 matrix) =>
        Array.ConvertAll(points, point => Vector2.Transform(point, matrix));
}
