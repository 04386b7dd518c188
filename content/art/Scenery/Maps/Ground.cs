/*
 * Collects what a map lays on its ground and turns it into one SVG string. Roads, clearings,
 * pavings and fields build their drawings at once, file them in coats and add their outlines to
 * bare. ToSvg paints sky, meadow and grass, then the coats over them, so call order decides what
 * covers what only within a coat. IsTurf reads bare, so ask it after the surfaces are down. One
 * seeded chance feeds the methods here, so an added or moved call shifts the random details after
 * it.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>The flat painting under a map's props. Things may be described in any order: each goes to its own coat of paint.</summary>
internal sealed partial class Ground(float width, float height, float horizon, Climate climate, int seed)
{
    private readonly Chance chance = new(seed);
    private readonly List<(Coat Coat, string Drawing)> coats = [];
    /// <summary>
    /// Serves twice: IsTurf rejects points inside these outlines, and Verges sprouts grass from
    /// their points.
    /// </summary>
    private readonly List<Vector2[]> bare = [];

    /// <summary>
    /// ToSvg names each coat it paints, so a new member stays unseen until it is listed there.
    /// </summary>
    private enum Coat { Verge, Earth, Wear, Paving, Water, Top }

    /// <summary>Whether grass grows here, that is, no road, paving, field or water covers the point.</summary>
    public bool IsTurf(Vector2 point) => point.Y > horizon + 16 && !bare.Exists(outline => outline.Encloses(point));

    /// <summary>
    /// Lies above even the overhanging grass and leaves bare alone, so IsTurf takes no notice of
    /// it.
    /// </summary>
    public void Paint(float x, float y, string drawing) => coats.Add((Coat.Top, At(x, y, drawing)));

    /// <summary>A dirt road through "x,y x,y", which dwindles as it nears the horizon. Carts have rutted the broad ones.</summary>
    public void Road(string points, float breadth)
    {
        var course = Through(Parse(points), 34);
        // Full breadth from 150 below the horizon, never under a tenth. With the horizon at 400, a
        // point at y 475 gives 0.5.
        float Nearness(float share) => Math.Clamp((course[(int)(share * (course.Length - 1))].Y - horizon) / 150, 0.1f, 1);
        Earth(Band(course, share => breadth * Nearness(share) * chance.Between(0.86f, 1.16f)));
        if (breadth > 120)
        {
            // The first Chunk parts the outline into its two sides, which relies on Band giving
            // each side as many points as the course. A last stretch of three points or fewer is
            // dropped.
            var ruts = Band(course, _ => breadth * chance.Between(0.32f, 0.38f)).Chunk(course.Length).SelectMany(rut =>
                rut.Chunk(7)).Where(stretch => stretch.Length > 3);
            // The width 22t(1 - t) is zero at both ends of a stretch and 5.5 in its middle, so
            // ruts taper off.
            coats.Add((Coat.Paving, Faded(0.5f,
                Shape(Each(ruts, stretch => Polygon(Band(stretch, t => 22 * t * (1 - t)))), Darken(climate.Earth, 0.17f)))));
        }
    }

    /// <summary>The shade at the foot of a wall.</summary>
    public void WallShade(float left, float right, float y) =>
        coats.Add((Coat.Water, Times((int)((right - left) / 30), i => Wash(left + 20 + i * 30, y, 50, 38, "#17200f", 0.22f))));

    public void Clearing(float x, float y, float radiusX, float radiusY) => Earth(Blob(chance, x, y, radiusX, radiusY, (int)(radiusX / 9), 0.06f));

    public void Paving(float left, float top, float right, float bottom, string stone = "#d2c9ae")
    {
        // Counts are rounded down and the slabs stretched to fill the box: 2130 by 240 gives 38
        // columns of 56.05 and 9 rows of 26.67. The box must be at least 56 by 26, since a count
        // of zero makes a size infinite.
        var (columns, rows) = ((int)((right - left) / 56), (int)((bottom - top) / 26));
        var (wide, deep) = ((right - left) / columns, (bottom - top) / rows);
        // Odd rows start half a slab to the left and hold one more, which staggers the joints; the
        // clamping below halves their outer slabs. ToLookup gathers slabs by tone, so each tone
        // needs one Shape.
        var slabs = Enumerable.Range(0, rows).SelectMany(row => Enumerable.Range(0, columns + row % 2).Select(column =>
        {
            var x = left + (column - row % 2 * 0.5f) * wide;
            var (from, to, y) = (Math.Max(left, x) + 1.4f, Math.Min(right, x + wide) - 1.4f, top + row * deep + 1.4f);
            Vector2[] corners = [new(from, y), new(to, y), new(to, y + deep - 2.8f), new(from, y + deep - 2.8f)];
            return Polygon(corners.Select(corner => corner + chance.InOval(0, 0, 1.2f, 1.2f)));
        })).ToLookup(_ => chance.Pick(stone, stone, Lighten(stone, 0.14f),
            Darken(stone, 0.05f), Mix(stone, "#9fae98", 0.16f), Mix(stone, Ochre, 0.13f)));
        // Stops 30 short of the right edge because a crack runs 7 + 4 + 9 = 20 rightwards from its
        // start.
        Vector2 Anywhere() => chance.InBox(left + 10, top + 10, right - left - 40, bottom - top - 20);
        // The kerb goes on the lowest coat, so adjoining earth or paving covers it and no rim
        // crosses the join.
        coats.Add((Coat.Verge, Box(left - 9, top - 7, right - left + 18, bottom - top + 18, 4, Darken(stone, 0.14f), 1.4f, Darken(stone, 0.55f))));
        coats.Add((Coat.Paving, Box(left, top, right - left, bottom - top, 0, Darken(stone, 0.2f))
            + Each(slabs, tone => Shape(string.Concat(tone), tone.Key))
            + Line(Marks(rows * columns / 9, Anywhere, () => $"l7,{chance.Spread(5):0}l4,5l9,{chance.Spread(4):0}"), Darken(stone, 0.24f), 0.9f)
            + Each(Enumerable.Range(0, rows * columns / 40).Select(_ => Anywhere()), spot =>
                Wash(spot.X, spot.Y, 110, 44, chance.Pick(climate.Lush, "#ffffff", Timber), 0.12f))));
        coats.Add((Coat.Paving, Faded(0.55f, Shape(Marks(rows * columns / 22, Anywhere, () => Tuft(chance, 8)), climate.Lush))));
        bare.Add(Rectangle(left - 12, top - 6, right + 12, bottom + 20));
    }

    public void Field(float left, float top, float right, float bottom, string crop)
    {
        // A field 130 deep has five rows, the last at 128. Its furrow, 8 thick, ends at 132,
        // within the box drawn 6 deeper than the field.
        var rows = Enumerable.Range(0, (int)((bottom - top) / 26)).Select(row => top + 24 + row * 26).ToArray();
        string Plants(string tone, float size) =>
            Shape(Each(rows, y => Times((int)((right - left - 16) / 13), i =>
                $"M{left + 14 + i * 13 + chance.Spread(2):0},{y - 2}{Tuft(chance, size)}")), tone);
        coats.Add((Coat.Paving, Box(left, top, right - left, bottom - top + 6, 14, "#a98a58", 7, Mix(climate.Turf, Timber, 0.3f))
            + Line(Each(rows, y => $"M{left + 12},{y}H{right - 12}"), "#86683f", 8)
            + Plants(Darken(crop, 0.3f), 27) + Plants(crop, 24) + Plants(Lighten(crop, 0.25f), 19)));
        bare.Add(Rectangle(left, top, right, bottom));
    }

    /// <summary>
    /// Growth need not ask IsTurf because the coats cover it, while Verges must follow them to
    /// overlap their edges. A second call would draw on from chance and differ in detail.
    /// </summary>
    public string ToSvg() =>
        Skyline() + Meadow() + Growth() + Painted(Coat.Verge, Coat.Earth, Coat.Wear, Coat.Paving, Coat.Water) + Verges() + Painted(Coat.Top);

    private string Painted(params Coat[] order) => Each(order, coat => Each(coats.Where(laid => laid.Coat == coat), laid => laid.Drawing));

    private void Earth(Vector2[] outline)
    {
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        // One try per 1500 square pixels of the bounding box; misses are dropped, so density does
        // not depend on the outline. The point 36 to the right must be inside too, since scratches
        // run up to 34 that way.
        var spots = Enumerable.Range(0, (int)((high.X - low.X) * (high.Y - low.Y) / 1500)).Select(_ =>
            chance.InBox(low.X, low.Y, high.X - low.X, high.Y - low.Y))
            .Where(spot => outline.Encloses(spot) && outline.Encloses(spot + new Vector2(36, 0))).ToLookup(_ => chance.Pick(0, 0, 1, 1, 2, 3));
        string Strewn(int kind, Func<string> mark) => Each(spots[kind], spot => $"M{spot.Text()}{mark()}");
        // Shifted up 3, the rim peeks out along the upper edge, while the Earth coat hides it
        // along the lower.
        coats.Add((Coat.Verge, Feathered(Loop(outline), climate.Earth, 76)
            + At(0, -3, Line(Loop(outline), Mix(climate.Earth, Darken(climate.Lush, 0.3f), 0.5f), 5))));
        coats.Add((Coat.Earth, Shape(Loop(outline), climate.Earth)
            + Faded(0.3f, Shape(Strewn(0, () => Dab(chance.Between(20, 50), chance.Between(6, 14))), Darken(climate.Earth, 0.1f)))
            + Faded(0.5f, Line(Strewn(1, () => $"q9,-3 {chance.Between(12, 34):0},0"), Darken(climate.Earth, 0.24f), 1))
            + Faded(0.4f, Shape(Strewn(2, () => Dab(chance.Between(18, 40), 8)), Lighten(climate.Earth, 0.26f)))
            + Shape(Strewn(3, () => Dab(chance.Between(3, 9), chance.Between(3, 5))),
                Mix(climate.Earth, Stone, 0.6f), 0.8f, Darken(climate.Earth, 0.4f))));
        coats.Add((Coat.Wear, Soil.Wear(outline, climate.Earth, climate.Lush, 1)));
        bare.Add(outline);
    }

    /// <summary>
    /// Painted from the farthest range to the nearest, each less veiled. The sky box ends at
    /// horizon + 32, behind the meadow's uneven edge, so no gap opens.
    /// </summary>
    private string Skyline() =>
        Box(-8, -8, width + 16, horizon + 40, 0, Down(climate.Sky, climate.Air))
        + Mountains.Range(seed, -60, width + 60, horizon - 70, horizon * 0.74f, climate.Rock.Veiled(climate.Air, 0.7f), climate.Air, 3)
        + Mountains.Range(seed + 1, -60, width + 60, horizon - 24, horizon * 0.8f, climate.Rock.Veiled(climate.Air, 0.34f), climate.Air)
        + Mountains.Range(seed + 2, -60, width + 60, horizon + 14, horizon * 0.56f, climate.Rock.Veiled(climate.Air, 0.06f), climate.Air);

    private string Meadow()
    {
        var far = Mix(climate.Turf, climate.Air, 0.45f);
        // Both ends lie out of sight: width 2800 gives 23 points, from -100 to 2980.
        var edge = Flowing([.. Enumerable.Range(0, (int)(width / 140) + 3).Select(i => new Vector2(i * 140 - 100, horizon + chance.Spread(14)))]);
        return Shape($"{edge}V{height + 8}H-100Z", Down(far, climate.Turf, climate.Turf, climate.Turf, Mix(climate.Turf, climate.Lush, 0.5f)))
            + Trees.Woods(seed, 0, width, horizon + 14, 52, Mix(Darken(climate.Lush, 0.2f), climate.Air, 0.22f))
            + Each(Scatter(110, 90), spot =>
                Wash(spot.X, spot.Y, chance.Between(130, 300), chance.Between(50, 100), chance.Pick(climate.Lush, climate.Lush, far), 0.42f))
            + Each(Scatter(90, 60), spot => At(spot.X, spot.Y, Hummock(chance.Between(70, 150))));
    }

    private string Hummock(float half)
    {
        // For half 100 the mound rises to 20 at x -30 and 30, and T mirrors the control point to
        // keep it smooth.
        var crest = $"M{-half:0},0Q{-half * 0.5f:0},{-half * 0.1f:0} {-half * 0.3f:0},{-half * 0.2f:0}T{half * 0.3f:0},{-half * 0.2f:0}T{half:0},0";
        var ink = Darken(climate.Lush, 0.4f);
        return Shape(crest, Down(climate.Lush.Thin(0.75f), climate.Lush.Thin(0))) + Line(crest, Down(ink.Thin(0.55f), ink.Thin(0)), 1.2f);
    }

    private string Growth()
    {
        string Clumps(int count, int each, Func<string> mark) =>
            Each(Scatter(count, 30), spot => Marks(each, () => chance.InOval(spot.X, spot.Y, 26, 10), mark));
        return Faded(0.55f, Shape(Clumps(900, 3, () => Tuft(chance, 10)), climate.Lush)
            + Shape(Clumps(500, 3, () => Tuft(chance, 10)), Lighten(climate.Turf, 0.35f)))
            + Shape(Clumps(260, 2, () => Tuft(chance, 15)), Darken(climate.Lush, 0.14f))
            + Each(climate.Flowers, colour => Shape(Clumps(56, 6, () => Dab(5, 4.5f)), colour, 0.5f, Darken(colour, 0.4f)));
    }

    /// <summary>Grass that leans over the edges of roads and water.</summary>
    private string Verges() => Shape(Each(bare.SelectMany(outline => outline).Select(point => point + chance.InOval(0, 4, 14, 8)).Where(IsTurf),
        point => $"M{point.Text()}{Tuft(chance, 15)}"), Darken(climate.Lush, 0.1f));

    private Vector2[] Scatter(int count, float belowHorizon) =>
        [.. Enumerable.Range(0, count).Select(_ => chance.InBox(0, horizon + belowHorizon, width, height - horizon - belowHorizon))];
}
