/*
 * Adds rivers, ponds, waterfalls and bridges to the map's ground. River() and Pond() work out an
 * outline and hand it to Water(), which draws bank, surface, ripples and stones as one coat and
 * records the outline in bare; each then adds its own detail under the same coat key. Waterfall()
 * and Bridge() paint finished drawings instead.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

internal sealed partial class Ground
{
    public void River(Vector2[] course, float breadth)
    {
        // The breadth varies from 0.92 to 1.12 of the given value along the course, so the banks
        // aren't parallel. The course points also serve as centres for the ripples.
        Water(Band(course, _ => breadth * chance.Between(0.92f, 1.12f)), course, breadth * 0.36f);
        // Three nested strokes, the widest at 0.62 of the breadth, darken the middle to suggest
        // depth. They are added after Water(), whose surface would otherwise cover them.
        coats.Add((Coat.Water, Faded(0.12f, Each([0.62f, 0.44f, 0.24f], share => Line(Flowing(course), Azurite, breadth * share)))));
    }

    /// <summary>A lotus pond. Returns its outline.</summary>
    public Vector2[] Pond(float x, float y, float radiusX, float radiusY)
    {
        var outline = Blob(chance, x, y, radiusX, radiusY, 14, 0.1f);
        Water(outline, [.. Enumerable.Range(0, 9).Select(_ => chance.InOval(x, y, radiusX * 0.6f, radiusY * 0.5f))], 16);
        // Sorted so that lower leaves overlap higher ones, and fixed in an array because each leaf
        // is read twice, for x and for y.
        var leaves = Enumerable.Range(0, 16).Select(_ => chance.InOval(x, y + 6, radiusX * 0.76f, radiusY * 0.62f)).OrderBy(leaf => leaf.Y).ToArray();
        var bloom = Shape(Times(5, i => $"M0,0{Leaf((i - 2) * 6, Math.Abs(i - 2) * 3 - 17, 0.35f)}"), Down("#ee7f9c", "#fff0f0"), 0.7f, Lacquer);
        // Every third leaf carries a flower, six of the sixteen.
        coats.Add((Coat.Water, Times(leaves.Length, i => At(leaves[i].X, leaves[i].Y,
            Oval(0, 0, 18, 9, Trees.Green, 1, PineInk) + Line("M-13,0H13M-8,-5L8,5M8,-5L-8,5", "#a9d08a", 0.8f)
                + (i % 3 == 0 ? bloom : ""), chance.Between(0.7f, 1.1f)))));
        return outline;
    }

    /// <summary>Water falling from between two peaks into a pool at the point.</summary>
    public void Waterfall(float x, float y, float drop)
    {
        Paint(x, y, Mountains.Waterfall(seed, drop, climate.Rock, climate.Water));
        // Records a block 420 wide, from the top of the fall to 30 below the pool's point.
        bare.Add(Rectangle(x - 210, y - drop, x + 210, y + 30));
    }

    public void Bridge(Vector2 centre, float length, bool stone) => Paint(centre.X, centre.Y, Bridges.Deck(length, stone, climate.Light));

    private void Water(Vector2[] outline, Vector2[] currents, float reach)
    {
        var shore = Loop(outline);
        // Each call draws new positions, so the light and dark ripples fall in different places.
        string Ripples(string tone) =>
            Line(Each(currents, point => $"M{chance.InOval(point.X - 20, point.Y, reach, 16).Text()}q7,-5 14,0q7,-5 14,0q7,-5 14,0"), tone, 1.2f);
        // About four outline points in ten get a stone, sorted so that nearer stones overlap those
        // behind.
        var stones = Each(outline.Where(_ => chance.Between(0, 1) < 0.4f).OrderBy(point => point.Y), point => At(point.X, point.Y,
            Shape(Loop(Blob(chance, 0, 0, chance.Between(10, 22), chance.Between(8, 13), 6)),
                Down(Mix(Stone, climate.Air, 0.5f), Mix(Stone, PineInk, 0.5f)), 1.2f, PineInk)));
        // The earth strokes are shifted up by 5 and then partly covered by the water, so the bank
        // looks thicker on the far side than on the near one.
        coats.Add((Coat.Water, Feathered(shore, climate.Lush, 110)
            + At(0, -5, Line(shore, Darken(climate.Earth, 0.55f), 25) + Line(shore, Darken(climate.Earth, 0.16f), 22))
            + Shape(shore, climate.Water) + Faded(0.5f, Line(shore, Lighten(climate.Water, 0.7f), 7))
            + Ripples(Lighten(climate.Water, 0.6f)) + Ripples(Darken(climate.Water, 0.2f)) + stones));
        bare.Add(outline);
    }
}
