namespace Jingqi.Content.Art.Scenery;

/// <summary>
/// The scenery of one map, described in reference pixels from its upper left corner: the ground, the props on it
/// and where the hero may walk. <see cref="MapScenery"/> turns it into sprites and a layout.
/// </summary>
internal abstract class MapPlan
{
    private const float BridgeLength = 320;

    private readonly Chance chance;

    protected MapPlan(int number, Vector2 size, float horizon, Climate climate, string walkable)
    {
        (Name, Size, Climate, Walkable) = ($"Level{number:00}", size, climate, Parse(walkable));
        chance = new(number);
        Ground = new(size.X, size.Y, horizon, climate, number * 10);
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public Climate Climate { get; }
    public Ground Ground { get; }
    public Vector2[] Walkable { get; }
    public List<(Prop Prop, Vector2 Foot, float Scale)> Placed { get; } = [];
    public List<Vector2[]> Obstacles { get; } = [];

    /// <summary>Stands a prop at each of the points "x,y x,y".</summary>
    protected void Put(Prop prop, string points, float scale = 1) => Array.ForEach(Parse(points), foot => Stand(prop, foot, scale));

    /// <summary>Stands the variants in turn at the points, no two quite the same size.</summary>
    protected void Put(Prop[] variants, string points, float scale = 1)
    {
        foreach (var (index, foot) in Parse(points).Index())
        {
            Stand(variants[index % variants.Length], foot, scale * chance.Between(0.9f, 1.06f));
        }
    }

    /// <summary>Repeats a piece of wall from one point to another, blocking the whole run at once.</summary>
    protected void Wall(Prop piece, string ends, float pitch)
    {
        var points = Parse(ends);
        var (from, to) = (points[0], points[1]);
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / pitch);
        Placed.AddRange(Enumerable.Range(0, steps + 1).Select(i => (piece, Vector2.Lerp(from, to, (float)i / Math.Max(1, steps)), 1f)));
        var (low, high) = (from + piece.Footprints[0].Aggregate(Vector2.Min), to + piece.Footprints[0].Aggregate(Vector2.Max));
        Obstacles.Add(Rectangle(low.X, low.Y, high.X, high.Y));
        Ground.WallShade(low.X, high.X, to.Y);
    }

    /// <summary>A river that flows down the map and can be crossed only by its bridge, which stands on one of the points.</summary>
    protected void River(string points, float breadth, Vector2 bridge, bool stone)
    {
        Ground.River(Through(Parse(points), 30), breadth);
        Ground.Bridge(bridge, BridgeLength, stone);
        Stand(stone ? Props.StoneRailing : Props.WoodRailing, bridge + new Vector2(0, Bridges.HalfDepth), 1);

        var course = Through(Parse(points), 130);
        var (north, south) = (bridge.Y - Bridges.HalfDepth, bridge.Y + Bridges.HalfDepth - 14);
        Obstacles.Add(Band([.. course.Where(point => point.Y < north - 40), bridge with { Y = north - 20 }], _ => breadth + 24));
        Obstacles.Add(Band([bridge with { Y = south + 20 }, .. course.Where(point => point.Y > south + 40)], _ => breadth + 24));
        Obstacles.Add(Rectangle(bridge.X - BridgeLength / 2, north - 40, bridge.X + BridgeLength / 2, north));
        Obstacles.Add(Rectangle(bridge.X - BridgeLength / 2, south, bridge.X + BridgeLength / 2, south + 40));
    }

    protected void Pond(float x, float y, float radiusX, float radiusY) => Obstacles.Add(Ground.Pond(x, y, radiusX, radiusY));

    /// <summary>
    /// Overgrows the turf outside the walkable outline below <paramref name="top"/>, so that the player sees where the map ends.
    /// A tall prop goes only where it hides no walkable ground. Call it last.
    /// </summary>
    protected void Overgrow(float top, Prop[] tall, Prop[] low)
    {
        bool IsFree(Vector2 foot, float room) => Parse("0,0 44,0 -44,0 0,-30").All(offset => Ground.IsTurf(foot + offset)) && !Walkable.Encloses(foot)
            && !Obstacles.Exists(outline => outline.Encloses(foot) || outline.Encloses(foot + new Vector2(0, 50)))
            && Placed.TrueForAll(other => MathF.Abs(other.Foot.Y - foot.Y) > room * 0.6f
                || MathF.Abs(other.Foot.X - foot.X) > room / 2 + other.Prop.Width * other.Scale * 0.26f);
        bool HidesNothing(Vector2 foot) => Parse("0,-90 0,-250 -70,-170 70,-170").Select(offset => foot + offset)
            .All(crown => !Walkable.Encloses(crown) && (crown.Y < top || Ground.IsTurf(crown)));
        bool Borders(Vector2 foot) => Parse("0,-70 0,60 70,0 -70,0").Any(offset => Walkable.Encloses(foot + offset));

        foreach (var foot in Candidates(800).Where(foot => IsFree(foot, 140) && HidesNothing(foot)))
        {
            Placed.Add((chance.Pick(tall), foot, chance.Between(0.76f, 1)));
        }
        foreach (var foot in Candidates(2400).Where(foot => Borders(foot) && IsFree(foot, 90)))
        {
            Placed.Add((chance.Pick(low), foot, chance.Between(0.7f, 1.25f)));
        }

        // Feet below the map's edge give crowns that frame the bottom of the screen.
        IEnumerable<Vector2> Candidates(int count) => Enumerable.Range(0, count).Select(_ => chance.InBox(0, top, Size.X, Size.Y + 190 - top));
    }

    private void Stand(Prop prop, Vector2 foot, float scale)
    {
        Placed.Add((prop, foot, scale));
        Obstacles.AddRange(prop.Footprints.Select(footprint => footprint.Select(corner => foot + corner * scale).ToArray()));
    }
}
