/*
 * Draws building parts as SVG markup strings, stacking layers in the order they are joined. Y
 * grows downwards, so a part's height is subtracted from the y of its foot. Front is assembled
 * from Post and Lattice, and Terrace uses Masonry for its face, while the other parts stand alone.
 * Thatch and Masonry seed their own Chance from their dimensions, so their irregularities need no
 * seed from the caller.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>The parts that buildings are put together from. Each is centred on x = 0 and rises from the y it is given.</summary>
internal static class Joinery
{
    /// <summary>A tiled roof with upturned eaves; <paramref name="ridge"/> is the ridge's share of the width.</summary>
    public static string Roof(float y, float width, float height, string tiles, float ridge = 0.62f)
    {
        // The lift of the eave corners is 0.36 of the height but stops at 22, so tall roofs do not
        // curl without limit.
        var (half, top, lift) = (width / 2, width * ridge / 2, Math.Min(22, height * 0.36f));
        // The fifth power keeps the eave nearly level and turns it up at the corners: halfway out
        // it has risen 1/32 of the lift, at the end all of it.
        float Eave(float across) => -lift * MathF.Pow(MathF.Abs(across), 5);
        var eave = Enumerable.Range(0, 25).Select(i => i / 12f - 1).Select(across => new Vector2(across * half, Eave(across))).ToArray();
        var edge = string.Join(' ', eave.Select(point => point.Text()));
        var hip = $"M{top},{-height}Q{top + (half - top) * 0.3f},{-lift - height * 0.12f} {half + 3},{-lift - 4}";
        var outline = $"M{-top},{-height}Q{-top - (half - top) * 0.3f},{-lift - height * 0.12f} {-half},{-lift}L{edge}"
            + $"Q{top + (half - top) * 0.3f},{-lift - height * 0.12f} {top},{-height}Z";
        // Tile runs are about 13 apart. The width must be at least 13, because zero rows would ask
        // Enumerable.Range for a count of -1, which throws.
        var rows = (int)(width / 13);
        // Positions run across the roof from -1 to 1 without the two ends: a width of 130 gives 10
        // rows and nine runs from -0.8 to 0.8.
        var runs = Enumerable.Range(1, rows - 1).Select(i => 2f * i / rows - 1).ToArray();
        // Each rib joins the same relative position on the short ridge and the wide eave, so ribs
        // fan out, and its lower end follows Eave to meet the edge.
        var ribs = Each(runs, t =>
            $"M{t * top:0.#},{-height}Q{t * (top + (half - top) * 0.3f):0.#},{Eave(t) - height * 0.25f:0.#} {t * half:0.#},{Eave(t):0.#}");
        // Finials shrink on roofs lower than 60; one 30 high gets them at half size. They are used
        // only when the ridge share exceeds 0.1, as a pointed roof takes a single gold ball
        // instead.
        var finial = At(top, -height, Shape("M-11,3V-7Q-2,-8 -3,-16Q-9,-17 -7,-22Q8,-22 6,3Z", Darken(tiles, 0.2f), 1.4f), Math.Min(1, height / 60));
        // The red beam goes first, 5 lower, so the tiles hide its upper part. The dark ribs are
        // offset by 2 to shade the light ones painted over them.
        return At(0, y, At(0, 5, Beam($"M{edge}", "#8a3524", 5))
            + Shape(outline, Down(Darken(tiles, 0.28f), tiles, Lighten(tiles, 0.24f)), 1.6f)
            + At(2, 0, Line(ribs, Darken(tiles, 0.5f), 2)) + Line(ribs, Lighten(tiles, 0.26f), 2.2f)
            + Shape(Each(runs, t => $"M{t * half - 3.5f:0.#},{Eave(t):0.#}{Dab(7, 7)}"), Lighten(tiles, 0.45f), 1)
            + Mirrored(Beam(hip, Darken(tiles, 0.12f), 5)) + Beam($"M{-top},{-height}H{top}", Darken(tiles, 0.15f), 8)
            + Line($"M{-top},{-height - 2}H{top}", Lighten(tiles, 0.4f), 1.4f)
            + (ridge > 0.1f ? Mirrored(finial) : Disc(0, -height - 10, 8, GoldLeaf, 1.4f)));
    }

    public static string Thatch(float y, float width, float height, string straw = Straw)
    {
        var chance = new Chance((int)width);
        // Share is how far down the roof a layer reaches: 1 ends at y = 0 with the full width,
        // while 0.36 ends at 0.64 of the height with about 0.8 of it.
        string Course(float share)
        {
            var (half, top, foot) = (width / 2 * (0.68f + 0.32f * share), width * 0.32f, -height * (1 - share));
            // The fringe runs from right to left because the outline has just arrived at the right
            // end of the ridge. Odd points hang 5 lower, which makes the ragged edge.
            var fringe = Times(31, i => $"{half - half * i / 15:0.#},{foot + i % 2 * 5 + chance.Spread(2):0.#} ");
            var stalks = Times((int)(width / 5), _ =>
            {
                var across = chance.Spread(0.92f);
                return $"M{across * half:0.#},{foot - chance.Between(0, height * 0.16f):0.#}l{-across * 6:0.#},{-height * 0.17f:0.#}";
            });
            return Shape($"M{-top},{-height}Q0,{-height + 7} {top},{-height}L{fringe}Z",
                Down(Lighten(straw, 0.3f), straw, Darken(straw, 0.14f)), 1.4f, Darken(straw, 0.7f))
                + Line(stalks, Darken(straw, 0.34f), 1);
        }
        // The longest course is painted first, and each shorter one covers its upper part and
        // leaves its fringe showing.
        return At(0, y, Each([1f, 0.68f, 0.36f], Course)
            + Beam($"M{-width * 0.34f},{-height - 2}Q0,{-height + 7} {width * 0.34f},{-height - 2}", Darken(straw, 0.3f), 7));
    }

    /// <summary>A wall of bays between columns, with lattice windows and a door in the middle.</summary>
    public static string Front(float y, float width, float height, int bays, string columns, string wall = Plaster)
    {
        var bay = width / bays;
        // Inside this group the origin is the wall's top left corner. Integer division picks the
        // door bay: index 2 of 5 is the middle, and index 2 of 4 lies just right of centre. The
        // door leaves cover 0.1 to 0.28 and 0.72 to 0.9 of the bay, leaving a dark opening
        // between. The fading shade comes last so that it falls on the columns too.
        return At(-width / 2, y - height, Box(0, 0, width, height, 0, wall, 1.6f)
            + Box(0, height * 0.8f, width, height * 0.2f, 0, Mix(wall, "#5d5a52", 0.55f), 1)
            + Times(bays, i => i == bays / 2
                ? Box(bay * (i + 0.1f), height * 0.2f, bay * 0.8f, height * 0.8f, 0, Down(Doorway, "#5a3a24"), 1.4f)
                    + Each([0.1f, 0.72f], leaf => Lattice(bay * (i + leaf), height * 0.2f, bay * 0.18f, height * 0.8f, columns))
                : Lattice(bay * (i + 0.22f), height * 0.32f, bay * 0.56f, height * 0.38f, columns))
            + Box(0, 6, width, 14, 0, "#2f6f78", 1.2f) + Line(Times(bays * 3, i => $"M{(i + 0.3f) * bay / 3:0.#},13h{bay * 0.13f:0.#}"), Gold, 3)
            + Times(bays + 1, i => Post(i * bay, height, 11, height, columns))
            + Box(-5, 0, width + 10, height * 0.42f, 0, Down("#140c0a99", "#140c0a00")));
    }

    public static string Post(float x, float y, float width, float height, string colour) =>
        Box(x - width / 2, y - height, width, height, 1, Across(Lighten(colour, 0.2f), colour, Darken(colour, 0.35f)), 1.4f);

    /// <summary>A face of coursed stone.</summary>
    public static string Masonry(float y, float width, float height, string stone = Stone, float course = 18)
    {
        var chance = new Chance((int)(width + height));
        // Whole counts come first and the stone size is then worked out from them, so courses fill
        // the face exactly: 200 by 100 with a course of 18 gives 5 rows of 20 and 5 stones of 40.
        var (rows, across) = (Math.Max(1, (int)(height / course)), Math.Max(1, (int)(width / course / 2.2f)));
        var (tall, wide) = (height / rows, width / across);
        // Odd rows are shifted by half a stone so that upright joints do not line up.
        var joints = Times(rows, row =>
            $"M0,{row * tall:0.#}h{width}" + Times(across, i => $"M{(i + row % 2 * 0.5f) * wide:0.#},{row * tall:0.#}v{tall:0.#}"));
        // Tints about one stone in five, following the same half-stone shift as the joints.
        // Integer division means a face of fewer than five stones gets none.
        string Odd(string tone) => Faded(0.16f, Shape(Times(rows * across / 5, _ =>
        {
            var row = (int)chance.Between(0, rows);
            return $"M{((int)chance.Between(0, across - 1) + row % 2 * 0.5f) * wide:0.#},{row * tall:0.#}h{wide:0.#}v{tall:0.#}h{-wide:0.#}z";
        }), tone));
        return At(-width / 2, y - height, Box(0, 0, width, height, 0, Down(Lighten(stone, 0.1f), stone, Mix(stone, "#3f4a34", 0.36f)))
            + Odd("#ffffff") + Odd(PineInk) + Line(joints, Darken(stone, 0.4f), 1) + Line($"M0,0H{width}M0,{height}H{width}", Ink, 1.6f));
    }

    /// <summary>A stone terrace with steps up the middle.</summary>
    public static string Terrace(float y, float width, float height, float depth, float stairs, string stone = Stone)
    {
        // The steps share height + 10, so the flight ends 10 in front of the foot: a height of 45
        // gives 5 steps of 11, each 2 wider than the one above.
        var steps = Math.Max(2, (int)(height / 9));
        return Shape($"M{-width / 2},{y - height}l{depth * 0.12f},{-depth}H{width / 2 - depth * 0.12f}L{width / 2},{y - height}Z",
            Down(stone, Lighten(stone, 0.4f)), 1.6f)
            + Masonry(y, width, height, stone) + Box(-width / 2, y - height, width, height, 0, "none", 1.6f)
            + Times(steps, i => Box(-stairs / 2 - i, y - height + i * (height + 10) / steps, stairs + 2 * i,
                (height + 10) / steps, 0, Down(Lighten(stone, 0.55f), Darken(stone, 0.1f)), 1));
    }

    public static string Railing(float y, float width, float height, string colour)
    {
        // The count is of gaps, so one more upright is drawn and both ends are closed: a width of
        // 130 has 5 gaps and 6 uprights.
        var posts = Math.Max(2, (int)(width / 26));
        return Beam($"M{-width / 2},{y - height * 0.8f}h{width}M{-width / 2},{y - height * 0.3f}h{width}"
            + Times(posts + 1, i => $"M{width * i / posts - width / 2:0.#},{y}v{-height}"), colour, 3);
    }

    public static string Plaque(float y, string text, float size)
    {
        // Allows a full square for each character, as Chinese writing needs, plus 0.8 for margins:
        // two characters at size 20 make a board 56 wide.
        var width = size * (text.Length + 0.8f);
        return Box(-width / 2, y - size * 0.75f, width, size * 1.5f, 3, GoldLeaf, 1.4f)
            + Box(3 - width / 2, y - size * 0.75f + 3, width - 6, size * 1.5f - 6, 2, "#1f2c44") + Writing(0, y, text, size, PaleGold);
    }

    /// <summary>
    /// The given point is the top of the cord, not the middle of the lantern, which hangs 22 below
    /// it.
    /// </summary>
    public static string Lantern(float x, float y) =>
        At(x, y, Wash(0, 22, 30, 30, "#ffb04a", 0.4f) + Line("M0,0V10M0,34V47", Lacquer, 2) + Box(-6, 8, 12, 28, 1, Gold, 1)
        + Oval(0, 22, 13, 11, Round("#ffb055", "#e5482c", Lacquer), 1.2f) + Oval(0, 22, 6, 11, "none", 0.7f, Lacquer));

    /// <summary>
    /// Bars keep a fixed spacing of 7 across and 10 down whatever the size, so a pane 30 wide gets
    /// 4 uprights. The frame is drawn last to cover their ends.
    /// </summary>
    private static string Lattice(float x, float y, float width, float height, string frame) =>
        Box(x, y, width, height, 0, "#f6dc9c") + Line(Times((int)(width / 7), i => $"M{x + (i + 0.6f) * 7:0.#},{y:0.#}v{height:0.#}")
            + Times((int)(height / 10), i => $"M{x:0.#},{y + (i + 0.6f) * 10:0.#}h{width:0.#}"), Darken(frame, 0.25f), 1.4f)
        + Box(x, y, width, height, 0, "none", 2.6f, Darken(frame, 0.35f));
}
