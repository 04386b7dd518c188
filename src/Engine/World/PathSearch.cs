namespace Jingqi.Engine;

/// <summary>
/// A* inside a polygon with holes. A shortest way bends only at corners that jut into the free ground, so those are the nodes;
/// whether two of them see each other is found out only when the search asks.
/// </summary>
/// <param name="rings">The outline and the holes, each with the free ground on its left.</param>
internal sealed class PathSearch(Vector2[][] rings)
{
    /// <summary>Nodes stand this far off the edges, so that no line of sight grazes one.</summary>
    private const float Margin = 0.002f;

    public List<Vector2>? Find(Vector2 from, Vector2 to)
    {
        const int Start = 0, Goal = 1;
        Vector2[] nodes = [OffTheEdge(from), OffTheEdge(to), .. JuttingCorners()];
        var cameFrom = new int[nodes.Length];
        var walked = Enumerable.Repeat(float.PositiveInfinity, nodes.Length).ToArray();
        var settled = new bool[nodes.Length];
        var open = new PriorityQueue<int, float>([(Start, 0)]);
        walked[Start] = 0;
        while (open.TryDequeue(out var node, out _) && node != Goal)
        {
            if (settled[node])
            {
                continue;
            }
            settled[node] = true;
            for (var next = 0; next < nodes.Length; next++)
            {
                var length = walked[node] + Vector2.Distance(nodes[node], nodes[next]);
                if (length < walked[next] && !settled[next] && Sees(nodes[node], nodes[next]))
                {
                    (walked[next], cameFrom[next]) = (length, node);
                    open.Enqueue(next, length + Vector2.Distance(nodes[next], nodes[Goal]));
                }
            }
        }
        if (float.IsInfinity(walked[Goal]))
        {
            return null;
        }

        var path = new List<Vector2>();
        for (var node = Goal; node != Start; node = cameFrom[node])
        {
            path.Insert(0, nodes[node]);
        }
        path.Insert(0, nodes[Start]);
        return path;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 LeftOf(Vector2 direction) => Vector2.Normalize(new(-direction.Y, direction.X));

    private static bool Straddles(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b) =>
        Cross(direction, a - origin) > 0 != Cross(direction, b - origin) > 0;

    private IEnumerable<Vector2> JuttingCorners()
    {
        foreach (var ring in rings)
        {
            for (var i = 0; i < ring.Length; i++)
            {
                var (arriving, leaving) = (ring[i] - ring[(i + ring.Length - 1) % ring.Length], ring[(i + 1) % ring.Length] - ring[i]);
                if (Cross(arriving, leaving) < 0)
                {
                    yield return ring[i] + Vector2.Normalize(LeftOf(arriving) + LeftOf(leaving)) * Margin;
                }
            }
        }
    }

    /// <summary>The point itself, or the most open place close beside it when it lies on an edge.</summary>
    private Vector2 OffTheEdge(Vector2 point) => Clearance(point) > Margin / 2
        ? point
        : Enumerable.Range(0, 16).Select(step => point + 2 * Margin * new Vector2(float.CosPi(step / 8f), float.SinPi(step / 8f))).MaxBy(Clearance);

    private float Clearance(Vector2 point) => rings.Select((ring, i) => Gap.To(ring, Matrix3x2.Identity, point).Distance * (i == 0 ? -1 : 1)).Min();

    private bool Sees(Vector2 from, Vector2 to)
    {
        foreach (var ring in rings)
        {
            var previous = ring[^1];
            foreach (var corner in ring)
            {
                if (Straddles(from, to - from, previous, corner) && Straddles(previous, corner - previous, from, to))
                {
                    return false;
                }
                previous = corner;
            }
        }
        return true;
    }
}
