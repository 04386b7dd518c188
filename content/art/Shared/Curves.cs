namespace Jingqi.Content.Art;

/// <summary>Outlines as lists of points, and their SVG path data.</summary>
internal static class Curves
{
    public static string Text(this Vector2 point) => Xy(point.X, point.Y);

    /// <summary>"x,y" to a tenth of a pixel. The landscapes hold millions of these, and whole numbers print far faster than floats.</summary>
    public static string Xy(float x, float y)
    {
        var (across, down) = ((int)MathF.Round(Math.Abs(x) * 10), (int)MathF.Round(Math.Abs(y) * 10));
        return $"{(x < 0 ? "-" : "")}{across / 10}.{across % 10},{(y < 0 ? "-" : "")}{down / 10}.{down % 10}";
    }

    /// <summary>Reads points written as "x,y x,y".</summary>
    public static Vector2[] Parse(string points) =>
        [.. points.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split(','))
            .Select(pair => new Vector2(float.Parse(pair[0]), float.Parse(pair[1])))];

    /// <summary>The point at an angle on the unit circle.</summary>
    public static Vector2 Toward(float degrees) => new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    public static Vector2[] Rectangle(float left, float top, float right, float bottom) =>
        [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];

    public static string Polygon(IEnumerable<Vector2> points) => $"M{string.Join(' ', points.Select(Text))}Z";

    /// <summary>An open line from the first point to the last that rounds off the points between.</summary>
    public static string Flowing(IReadOnlyList<Vector2> points) =>
        $"M{points[0].Text()}{Times(points.Count - 2, i => Bend(points[i + 1], points[i + 2]))}L{points[^1].Text()}";

    /// <summary>A closed line that rounds off every point.</summary>
    public static string Loop(IReadOnlyList<Vector2> points) =>
        $"M{((points[^1] + points[0]) / 2).Text()}{Times(points.Count, i => Bend(points[i], points[(i + 1) % points.Count]))}Z";

    /// <summary>A closed line of outward bulges between points that run clockwise.</summary>
    public static string Scalloped(IReadOnlyList<Vector2> points) => $"M{points[^1].Text()}" + Times(points.Count, i =>
    {
        var (from, to) = (points[(i + points.Count - 1) % points.Count], points[i]);
        return $"Q{((from + to) / 2 + new Vector2(to.Y - from.Y, from.X - to.X) * 0.5f).Text()} {to.Text()}";
    }) + "Z";

    /// <summary>Points clockwise round an uneven oval.</summary>
    public static Vector2[] Blob(Chance chance, float x, float y, float radiusX, float radiusY, int count = 10, float unevenness = 0.18f) =>
        [.. Enumerable.Range(0, count).Select(i =>
            new Vector2(x, y) + Toward(360f * i / count) * new Vector2(radiusX, radiusY) * (1 + chance.Spread(unevenness)))];

    /// <summary>Points about <paramref name="step"/> apart on a smooth line through the given ones.</summary>
    public static Vector2[] Through(IReadOnlyList<Vector2> points, float step)
    {
        var line = new List<Vector2>();
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (before, from, to, after) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Count - 1)]);
            var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / step);
            line.AddRange(Enumerable.Range(0, count).Select(n => (float)n / count).Select(t => from + 0.5f * t *
                (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)))));
        }
        return [.. line, points[^1]];
    }

    /// <summary>The outline of a band along a line; <paramref name="width"/> is asked for each share of the way.</summary>
    public static Vector2[] Band(IReadOnlyList<Vector2> line, Func<float, float> width)
    {
        Vector2 Bank(int i, int side)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]);
            return line[i] + new Vector2(along.Y, -along.X) * side * width(i / (line.Count - 1f)) / 2;
        }
        var indices = Enumerable.Range(0, line.Count);
        return [.. indices.Select(i => Bank(i, 1)), .. indices.Reverse().Select(i => Bank(i, -1))];
    }

    /// <summary>A brush stroke through "x,y x,y" that changes from one width to another.</summary>
    public static string Tapered(string points, float from, float to) => Polygon(Band(Through(Parse(points), 12), t => float.Lerp(from, to, t)));

    public static bool Encloses(this IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }
        return inside;
    }

    private static string Bend(Vector2 corner, Vector2 next) => $"Q{corner.Text()} {((corner + next) / 2).Text()}";
}
