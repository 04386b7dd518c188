/*
 * Draws trees and plants as SVG markup, each from its own seed, with the foot at the origin and
 * growth towards negative y. Most begin with a shadow, then lay dark leaves, wood and lighter
 * leaves over one another, which gives the crown depth. Trunk, Foliage and Needles are the shared
 * building blocks, and Boughs adds limbs to a Trunk for both Broadleaf and Peach. The plants pass
 * one Chance through these helpers, so adding or moving a random draw alters what is drawn after
 * it.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>Trees and plants, each standing on the origin. A grown tree is about 300 px tall.</summary>
internal static class Trees
{
    public const string Green = "#5b9c58";
    public const string Teal = "#3f8c78";
    public const string Blossom = "#f2a3b0";
    public const string Maple = "#d8682f";

    private const string Bark = "#6e4b33";

    public static string Pine(int seed, string needles = "#2f7a62")
    {
        var chance = new Chance(seed);
        var bend = chance.Pick(-1, 1) * chance.Between(14, 26);
        // Pads alternate left and right and climb from -135 to -270, while their reach shrinks
        // from about 76 to 26. The list holds the random X so that each bough ends under its own
        // needles.
        var pads = Enumerable.Range(0, 6).Select(i =>
            (X: (i % 2 * 2 - 1) * (76 - i * 10 + chance.Spread(10)), Y: -135f - i * 27, Width: 62f - i * 3)).ToList();
        // Boughs come before the trunk, which hides where they join. The extra pad at -296 caps
        // the trunk's tip at -290.
        return Shadow(85, 24) + Each(pads, pad => Shape(Tapered($"0,{pad.Y + 26} {pad.X / 2},{pad.Y + 20} {pad.X},{pad.Y + 4}", 9, 4), Bark, 1.4f))
            + Trunk(chance, $"0,-6 {bend * 0.3f},-40 {bend},-95 {-bend * 0.3f},-165 {bend * 0.2f},-230 0,-290", 27, 7)
            + Each(pads.Append((0, -296, 48)), pad => Needles(chance, pad.X, pad.Y, pad.Width, needles));
    }

    public static string Broadleaf(int seed, string leaves)
    {
        var chance = new Chance(seed);
        (float X, float Y)[] clumps =
            [(-40, -232), (30, -240), (-82, -186), (80, -192), (-6, -204), (-66, -142), (70, -146), (-22, -162), (30, -166)];
        // The first four clumps are also drawn darker and 12 lower, behind the boughs, so the
        // crown has a far side.
        return Shadow(105, 30) + Each(clumps[..4], clump => Foliage(chance, clump.X, clump.Y + 12, 50, Mix(leaves, PineInk, 0.3f)))
            + Boughs(chance) + Each(clumps, clump =>
                Foliage(chance, clump.X + chance.Spread(9), clump.Y + chance.Spread(8), chance.Between(36, 48), leaves));
    }

    /// <summary>A peach tree in flower, with fallen petals round it.</summary>
    public static string Peach(int seed)
    {
        var chance = new Chance(seed);
        // These twenty centres are kept in an array because the washes and all three layers of
        // petals gather round the same ones.
        var sprays = Enumerable.Range(0, 20).Select(_ => chance.InOval(0, -178, 100, 62)).ToArray();
        string Petals(int count, string colour, float size) =>
            Shape(Marks(count, () => chance.Pick(sprays) + chance.InOval(-4, 0, 30, 22), () => Dab(size, size)), colour, 0.6f, "#c4566e");
        // The deepest petals go behind the boughs and the two paler layers in front, so wood shows
        // only in places.
        return Shadow(90, 26) + Shape(Marks(40, () => chance.InOval(0, 0, 95, 24), () => Dab(5, 3)), "#f8c6cd")
            + Each(sprays, spray => Wash(spray.X, spray.Y, 42, 34, "#e9879c", 0.85f)) + Petals(200, "#e8839a", 10) + Boughs(chance)
            + Petals(230, "#f6b3bf", 9) + Petals(130, "#ffe6e6", 7);
    }

    public static string Willow(int seed)
    {
        var chance = new Chance(seed);
        string Strands(int count, string colour) => Shape(Times(count, _ =>
        {
            var top = chance.InOval(0, -238, 72, 40);
            var end = new Vector2(top.X * 1.65f, top.Y + chance.Between(110, 190));
            // The middle point is already 1.42 times as far out but only 32 down, so a strand
            // arches outwards first and then hangs.
            var strand = Through([top, new(top.X * 1.42f, top.Y + 32), end], 10);
            return Each(strand, point => $"M{point.Text()}{Leaf(chance.Spread(5) + top.X / 30, 16, 0.2f)}");
        }), colour);
        // One dark layer of strands goes behind the trunk and two lighter ones in front of it.
        return Shadow(100, 28) + Foliage(chance, -32, -218, 48, "#5f9450") + Foliage(chance, 30, -224, 48, "#5f9450") + Strands(46, "#4a8049")
            + Trunk(chance, "0,-6 -10,-60 8,-130 -4,-220", 32, 12) + Strands(36, "#7fb257") + Strands(26, "#b7d479");
    }

    public static string Bamboo(int seed)
    {
        var chance = new Chance(seed);
        // Feet are 12 apart and tops 24, so the canes fan out. The array keeps them fixed for the
        // leaves, stems and joints that all refer to them.
        var canes = Enumerable.Range(0, 7).Select(i =>
            (Foot: new Vector2(i * 12 - 36, chance.Spread(7)), Top: new Vector2(i * 24 - 72, -chance.Between(210, 290)))).ToArray();
        string Leaves(string colour) => Shape(Marks(44, () =>
        {
            var (foot, top) = chance.Pick(canes);
            // Leaves grow only on the upper part of a cane; 1.03 goes a little past the tip.
            return Vector2.Lerp(foot, top, chance.Between(0.45f, 1.03f)) + chance.InOval(0, 0, 18, 6);
        }, () => Times(3, i => Leaf((i - 1) * 19 + chance.Spread(7), chance.Between(8, 24), 0.17f))), colour);
        // Seven joints are marked on each cane, from 0.1 to 0.85 of its length.
        return Shadow(70, 20) + Leaves("#27604a") + Beam(Each(canes, cane => $"M{cane.Foot.Text()}L{cane.Top.Text()}"), "#86b35e", 3.6f)
            + Line(Each(canes, cane => Times(7, i => $"M{Vector2.Lerp(cane.Foot, cane.Top, i / 8f + 0.1f).Text()}m-3,0h6")), PineInk, 1.4f)
            + Leaves("#3f8a58") + Leaves("#7dba6a");
    }

    public static string Withered(int seed)
    {
        var chance = new Chance(seed);
        // Draws one branch and calls itself for two thinner ones until depth 0, so depth 3 gives 1
        // + 2 + 4 + 8 = 15 lines. An angle of 0 points straight up, and both length and thickness
        // shrink with depth.
        string Twigs(Vector2 from, float angle, int depth)
        {
            var to = from + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * chance.Between(9, 13) * (depth + 1);
            return Line($"M{from.Text()}Q{((from + to) / 2 + chance.InOval(0, 0, 9, 9)).Text()} {to.Text()}", "#3b2c25", depth * 2.4f + 1.2f)
                + (depth == 0 ? "" : Times(2, side => Twigs(to, angle + (side * 2 - 1) * chance.Between(0.25f, 0.7f), depth - 1)));
        }
        // The trunk is painted last to cover the points where the three limbs begin.
        return Shadow(60, 16) + Twigs(new(4, -115), 0.1f, 3) + Twigs(new(-4, -75), -0.75f, 3) + Twigs(new(2, -90), 0.95f, 2)
            + Trunk(chance, "0,-6 -7,-55 4,-120", 26, 9);
    }

    public static string Bush(int seed, string leaves, string? flowers = null)
    {
        var chance = new Chance(seed);
        // The darker clump at the back is higher, and the two in front cover its foot. Without a
        // flower colour no blossoms are drawn.
        return Shadow(58, 16) + Foliage(chance, 0, -34, 30, Darken(leaves, 0.12f))
            + Foliage(chance, -24, -16, 24, leaves) + Foliage(chance, 22, -15, 25, leaves)
            + (flowers is null ? "" : Shape(Marks(20, () => chance.InOval(-3, -26, 40, 20), () => Dab(7, 7)), flowers, 0.7f, Darken(flowers, 0.5f)));
    }

    public static string Reeds(int seed)
    {
        var chance = new Chance(seed);
        // The same tips serve both stems and plumes. Stems start at a third of the tip's x, so
        // they crowd together at the foot and spread above.
        var tips = Enumerable.Range(0, 9).Select(_ => chance.InOval(6, -56, 32, 14)).ToArray();
        return Shape(Marks(16, () => chance.InOval(0, 0, 18, 3), () => Leaf(chance.Spread(24), -chance.Between(26, 50), 0.07f)), "#4c8248")
            + Line(Each(tips, tip => $"M{tip.X / 3:0},0Q{tip.X / 3:0},-34 {tip.Text()}"), "#6d7c3c", 1.3f)
            + Shape(Each(tips, tip => $"M{tip.Text()}{Leaf(10, -13)}"), "#efdcae", 0.6f, Timber);
    }

    /// <summary>A far line of woods between two x.</summary>
    public static string Woods(int seed, float left, float right, float foot, float height, string leaves)
    {
        var chance = new Chance(seed);
        // The number of trees follows the span in heights: 1000 wide at height 100 gives 24.
        return Times((int)((right - left) / height * 2.4f), _ =>
        {
            var size = height * chance.Between(0.55f, 1);
            // Five arched tiers overlap downwards, each wider than the one above, from about 0.1
            // to 0.38 of the size on either side.
            var tiers = Times(5, i =>
                $"M{-size * 0.07f * (i + 1.4f):0.#},{size * (0.16f * i - 0.8f):0.#}"
                    + $"q{size * 0.07f * (i + 1.4f):0.#},{-size * 0.3f:0.#} {size * 0.14f * (i + 1.4f):0.#},0z");
            return At(chance.Between(left, right), foot + chance.Spread(height * 0.12f),
                Shape($"M-1,0V{-size * 0.8f:0}h2V0z{tiers}", Darken(leaves, chance.Between(0, 0.25f))));
        });
    }

    /// <summary>
    /// The trunk is drawn after the limbs so that it covers their thick ends.
    /// </summary>
    private static string Boughs(Chance chance) =>
        Each(["0,-60 -34,-104 -52,-122 -76,-176", "2,-76 36,-112 50,-140 78,-170", "0,-110 22,-160 18,-214"], bough =>
            Shape(Tapered(bough, 14, 3), Bark, 1.4f))
        + Trunk(chance, $"0,-6 {chance.Spread(9)},-45 0,-100 -20,-190", 28, 5);

    private static string Trunk(Chance chance, string points, float foot, float top)
    {
        // This sampled line only places the bark marks, on its lower two thirds; the trunk's shape
        // comes from the points themselves.
        var line = Through(Parse(points), 12);
        // The roots begin 22 above the ground near the trunk's edges and flare to the full foot on
        // both sides. Their fill starts transparent, which hides the seam.
        var roots = $"M{-foot * 0.47f:0.#},-22Q{-foot * 0.55f:0.#},-4 {-foot},4Q{-foot / 2},6 -6,2Q0,11 7,3Q{foot / 2},6 {foot},3"
            + $"Q{foot * 0.55f:0.#},-4 {foot * 0.47f:0.#},-22";
        return Shape(Tapered(points, foot, top), Across("#94704c", Bark, "#4c3324"), 1.6f) + Shape(roots, Down(Bark.Thin(0), Bark, "#4c3324"), 1.6f)
            + Line(Marks(16, () => chance.Pick(line[1..(line.Length * 2 / 3)]) + chance.InOval(-2, 0, 5, 5), () => "q3,4 1,9"), "#38241a", 1);
    }

    private static string Needles(Chance chance, float x, float y, float width, string colour)
    {
        // Lift raises the fans, so the dark ones, at -4, sit lower in the pad and the light ones,
        // at 7, higher.
        string Fans(int count, float lift, string tone) => Line(Marks(count, () => chance.InOval(x, y - lift, width * 0.86f, 9),
            () => "l-10,-4m10,4l-7,-9m7,9l0,-11m0,11l7,-9m-7,9l10,-4"), tone, 1.1f);
        return Shape(Scalloped(Blob(chance, x, y - 4, width, 17, 14, 0.14f)),
                Down(Lighten(colour, 0.12f), colour, Darken(colour, 0.5f)), 1.4f, PineInk)
            + Fans(13, -4, Darken(colour, 0.55f)) + Fans(13, 7, Mix(colour, "#d5eeb0", 0.5f));
    }

    private static string Foliage(Chance chance, float x, float y, float radius, string colour)
    {
        // A positive lift moves leaves up and to the left, a negative one down and to the right,
        // so pale leaves gather where light would fall. A radius of 50 gives 27 leaves in each
        // layer.
        string Leaves(float lift, float reach, string tone) => Shape(Marks((int)(radius * 0.55f),
            () => chance.InOval(x - lift / 2, y - lift - 3, radius * reach, radius * reach * 0.6f), () => Leaf(chance.Spread(8), 8, 0.4f)), tone);
        return Shape(Scalloped(Blob(chance, x, y, radius, radius * 0.74f, 15, 0.12f)),
            Down(Lighten(colour, 0.16f), colour, Darken(colour, 0.32f)), 1.4f, Darken(colour, 0.68f))
            + Leaves(-radius * 0.16f, 0.8f, Darken(colour, 0.36f)) + Leaves(radius * 0.22f, 0.68f, Mix(colour, "#fbf6b8", 0.5f));
    }
}
