/*
 * Builds the shared layers of the full-screen pictures as strings of drawing markup, on a 1280 by
 * 720 field whose y grows downward. Painting() joins the layers in the order given, so an earlier
 * one lies behind a later one, and it adds the silk below and the darkened edge and grain on top.
 * The landscape helpers take a horizon or foot height, and callers must pass heights that agree
 * for sky, distance and ground to meet. Scattered detail comes from a Chance with a fixed or
 * passed seed, used in sequence, so an added or reordered draw shifts the marks after it.
 */
using Jingqi.Content.Art.Scenery;
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Paintings;

/// <summary>What the full-screen paintings share: sky, distance, water, open ground and the silk they are painted on.</summary>
internal static class Canvas
{
    /// <summary>
    /// Layouts also write half of this as a plain 640, in Plain() and Courtyard() for instance, so
    /// a new width means changing those numbers too.
    /// </summary>
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>
    /// Layers go from farthest to nearest; nothing here sorts them.
    /// </summary>
    public static Picture Painting(params string[] layers)
    {
        // Overhangs the picture by 4 on each side, so the edge of the silk itself stays out of
        // view.
        var silk = Box(-4, -4, Width + 8, Height + 8, 0, Haze);
        // The last two hex digits are opacity: clear for the first two stops, then 08, then 40,
        // about a quarter. The box runs from -160 to 1440 and from -120 to 840, so it shares the
        // picture's centre (640,360) but reaches past the frame, and the darkest part of the
        // gradient falls towards or beyond the corners.
        var vignette = Box(-160, -120, Width + 320, Height + 240, 0, Round("#2a180800", "#2a180800", "#2a180808", "#2a180840"));
        return new(Width, Height, silk + string.Concat(layers) + vignette + Grain(Width, Height, 0.1f)) { Density = 1.5f };
    }

    /// <summary>
    /// Fills only down to the horizon; below it the silk shows until a lake, plain or courtyard
    /// covers it.
    /// </summary>
    public static string Sky(float horizon, params string[] colours) => Box(0, 0, Width, horizon, 0, Down(colours));

    /// <summary>
    /// The glow is 3.6 times the disc's radius, so a radius of 62 spreads light over about 223, and
    /// it goes first so that the disc stays crisp.
    /// </summary>
    public static string Sun(float x, float y, float radius, string colour = "#e2573a") =>
        Wash(x, y, radius * 3.6f, radius * 3.6f, Lighten(colour, 0.55f), 0.55f) + Disc(x, y, radius, Down(colour, Lighten(colour, 0.3f)));

    /// <summary>A curling cloud with a trailing tail.</summary>
    public static string Cloud(float x, float y, float scale, string colour = "#fffaea") => At(x, y,
        Shape("M-150,14Q-100,4 -72,6Q-84,-18 -54,-22Q-50,-48 -18,-40Q4,-62 30,-38Q62,-44 64,-16"
            + "Q92,-16 88,4Q130,2 170,14Q110,14 80,22Q40,32 0,24Q-60,32 -90,18Q-120,14 -150,14Z",
            Down(colour, colour.Thin(0.92f), colour.Thin(0.45f)), 1.2f, Mix(colour, Bronze, 0.5f))
        + Line("M-54,-22Q-32,-22 -34,-6Q-40,6 -50,-2Q-52,-10 -44,-10M30,-38Q8,-34 10,-16"
            + "Q18,-2 30,-10Q34,-22 22,-22M64,-16Q46,-12 50,2Q58,10 66,2M-30,14Q10,4 44,14",
            Mix(colour, Bronze, 0.5f), 1.2f), scale);

    /// <summary>
    /// A wedge on its side with the leader at i = 3. Bird 0 is at (+78,-33), bird 3 at (+9,0) and
    /// bird 6 at (+96,+33), so the point faces left, and the scale drops from 1 for the leader to
    /// 0.76 at both ends.
    /// </summary>
    public static string Geese(float x, float y, string colour = "#4a3c34") => Times(7, i => At(x + Math.Abs(i - 3) * 26 + i * 3, y + (i - 3) * 11,
        Shape("M-11,-5Q-4,-6 0,0Q5,-8 13,-8Q5,-4 1,3Q-4,-3 -11,-5Z", colour), 1 - Math.Abs(i - 3) * 0.08f));

    /// <summary>Three ranges, one behind another, ending at the horizon.</summary>
    public static string Distance(int seed, float horizon, float height, RockHues hues, string air = Haze) =>
        Mountains.Range(seed, -40, Width + 40, horizon - 46, height, hues.Veiled(air, 0.74f), air, 3)
        + Mountains.Range(seed + 1, -40, Width + 40, horizon - 16, height * 0.86f, hues.Veiled(air, 0.4f), air, 4)
        + Mountains.Range(seed + 2, -40, Width + 40, horizon + 8, height * 0.56f, hues.Veiled(air, 0.1f), air);

    /// <summary>
    /// The three washes sit at -0.4, 0 and +0.4 of the width and are painted over the peak, so its
    /// base dissolves into mist. Without them the mountain would end in a hard line at foot.
    /// </summary>
    public static string Massif(int seed, float x, float foot, float width, float height, RockHues hues, string mist = Haze) =>
        At(x, foot, Mountains.Peak(new(seed), width, height, hues, 12))
        + Times(3, i => Wash(x + (i - 1) * width * 0.4f, foot, width * 0.6f, height * 0.17f, mist, 0.97f));

    /// <summary>
    /// The first stop is the air colour at zero opacity, which lets the far edge of the water melt
    /// into whatever was painted before it. Bottom must lie below top, as the ripple count comes
    /// from their difference.
    /// </summary>
    public static string Lake(float top, float bottom, string colour = "#6fb0a8", string air = Haze)
    {
        // The seed is fixed, so two lakes with the same top and bottom get the same ripples.
        var chance = new Chance(5);
        // Each tone gets one ripple per 3 units of height, 83 for a lake from 470 to 720. The
        // ripples start a fifth of the way down and end at the bottom, keeping the misty far edge
        // smooth. Both tones draw from the same Chance, so the white marks don't repeat the dark
        // ones.
        return Box(0, top, Width, bottom - top, 0, Down(air.Thin(0), Mix(air, colour, 0.5f), Mix(air, colour, 0.8f), colour))
            + Each([Darken(colour, 0.25f), "#ffffff"], tone => Faded(0.42f, Line(Marks((int)(bottom - top) / 3,
                () => chance.InBox(-30, float.Lerp(top, bottom, 0.2f), Width, (bottom - top) * 0.8f), () =>
                    "q8,-5 16,0" + Times((int)chance.Between(1, 4), _ => "q8,-5 16,0")), tone, 0.9f)));
    }

    /// <summary>A grassy bank inside the rounded outline "x,y x,y".</summary>
    public static string Shore(string points)
    {
        // The length of the text is the seed: an edit to the outline that changes its character
        // count also rearranges the grass.
        var (chance, outline) = (new Chance(points.Length), Parse(points));
        // Candidates fall only between y 380 and 720, so a bank reaching higher stays bare up
        // there. A spot must be inside and also have the point 22 above it inside, or tufts would
        // stick out over the upper edge. ToLookup runs at once and groups the spots by a randomly
        // picked green, so each green becomes a single shape.
        var turf = Enumerable.Range(0, 2600).Select(_ => chance.InBox(0, 380, Width, Height - 380))
            .Where(spot => outline.Encloses(spot) && outline.Encloses(spot - new Vector2(0, 22))).ToLookup(_ =>
                chance.Pick("#56905e", "#4a7f52", "#b4cf88"));
        // The pale line is 9 wide but the fill covers its inner half, leaving a thin light rim
        // around the bank.
        return Line(Loop(outline), "#e9f2dc", 9) + Shape(Loop(outline), Down("#b3c987", "#6c9e66", "#4d845c"), 1.6f, PineInk)
            + Each(turf, tone => Shape(Each(tone, spot => $"M{spot.Text()}{Tuft(chance, 10)}"), tone.Key));
    }

    /// <summary>
    /// The origin is the foot of the mast, with the hull reaching about 60 to either side, so x and
    /// y say where the boat sits on the water.
    /// </summary>
    public static string Boat(float x, float y, float scale) => At(x, y,
        Wash(0, 8, 70, 8, PineInk, 0.3f) + Beam("M4,0V-96", Timber, 2)
            + Shape("M-22,-88L26,-98Q42,-58 36,-20L-26,-18Q-16,-52 -22,-88Z", Across(Plaster, Ochre), 1.2f)
        + Line("M-20,-70L33,-78M-20,-52L37,-58M-22,-35L38,-39", Timber, 1.2f)
        + Shape("M-58,-16Q0,2 60,-20Q46,8 30,8H-34Q-50,4 -58,-16Z", Timber, 1.4f), scale);

    /// <summary>Open ground from the horizon down, with marks that grow as they come nearer.</summary>
    public static string Plain(int seed, float horizon, string far, string near, string grass, string earth)
    {
        var chance = new Chance(seed);
        // Scatter() divides by this, so the horizon must be above the bottom of the picture.
        var depth = Height - horizon;
        // The patch of bare earth. Its half width of 700 exceeds half the picture, so it runs off
        // both sides. With a horizon of 430 it is centred near y 581 and reaches about 119 up and
        // down.
        var rim = Blob(chance, 640, horizon + depth * 0.52f, 700, depth * 0.41f, 54, 0.06f);
        var trodden = Loop(rim);
        // Joins many marks into one path. Each mark gets a size that grows with its distance below
        // the horizon: at a depth of 290 it goes from about 0.4 to 1.4, so a 13-unit tuft is drawn
        // 5 to 18 units high. The mark must return path data relative to its starting point,
        // because only the M is written here.
        string Scatter(int count, Func<float, string> mark) => Times(count, _ =>
        {
            var spot = chance.InBox(0, horizon + 14, Width, depth);
            return $"M{spot.Text()}{mark(0.35f + (spot.Y - horizon) / depth)}";
        });
        // The ground's upper edge runs through 14 slightly uneven points from x -60 to 1370, so
        // both ends lie out of view. Grass is laid before the earth, which covers it, and then
        // fresh tufts along the rim hide the seam.
        return Shape(Flowing([.. Enumerable.Range(0, 14).Select(i => new Vector2(i * 110 - 60, horizon + chance.Spread(9)))])
            + $"V{Height}H-60Z", Down(far, Mix(far, near, 0.6f), near))
            + Times(26, _ => Wash(chance.Between(0, Width), chance.Between(horizon + 50, Height),
                chance.Between(120, 280), chance.Between(18, 42), chance.Pick(grass, far), 0.34f))
            + Shape(Scatter(420, size => Tuft(chance, 13 * size)), Darken(grass, 0.08f))
            + Shape(Scatter(260, size => Tuft(chance, 12 * size)), Lighten(far, 0.15f))
            + Shape(Scatter(110, size => Dab(5 * size, 4 * size)), Lighten(earth, 0.6f))
            + Feathered(trodden, earth, 44) + Feathered(trodden, earth, 18)
            + Shape(trodden, Down(Mix(earth, far, 0.3f), earth, Darken(earth, 0.06f))) + Soil.Wear(rim, earth, grass, 0.6f)
            + Shape(Each(rim, point =>
                Marks(9, () => chance.InOval(point.X, point.Y + 3, 48, 11), () => Tuft(chance, 7 + (point.Y - horizon) / 32))), Darken(grass, 0.12f))
            + Faded(0.3f, Shape(Scatter(120, size => Dab(chance.Between(24, 70) * size, 9 * size)), Darken(earth, 0.12f)))
            + Faded(0.26f, Line(Scatter(90, size => $"q{20 * size:0},{-4 * size:0} {chance.Between(30, 70) * size:0},0"), Darken(earth, 0.45f), 1))
            + Faded(0.6f, Shape(Scatter(70, size => Dab(chance.Between(4, 9) * size, 4 * size)), Lighten(earth, 0.2f), 0.7f, Darken(earth, 0.5f)));
    }

    /// <summary>Flagstones running away to the horizon.</summary>
    public static string Courtyard(float horizon, string stone)
    {
        // Corner() is asked for rows 0 to 13, one more than the rows of stones, because each stone
        // also needs its lower edge.
        const int Rows = 13;
        var chance = new Chance(3);
        // Turns a grid corner into a point in perspective. Columns are 62 apart at the horizon and
        // 146 at the bottom, and column 0 stays at x 640, so the joints run towards the middle.
        // The power above 1 squeezes the far rows: with a horizon of 480 the first row is about 6
        // units deep and the last about 27.
        Vector2 Corner(float column, int row)
        {
            var nearness = MathF.Pow((float)row / Rows, 1.45f);
            return new(640 + column * (62 + 84 * nearness), float.Lerp(horizon, Height + 4, nearness));
        }
        return Box(0, horizon, Width, Height - horizon, 0, stone) + Times(Rows, row => Times(24, i =>
        {
            // Odd rows shift by half a stone so the joints don't line up. Even at the horizon the
            // 24 columns reach past both sides, from -104 to 1384 in an unshifted row.
            var column = i - 12 + row % 2 * 0.5f;
            return Shape(Polygon([Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)]),
                Mix(stone, chance.Pick("#ffffff", "#6d7560", Ochre), chance.Between(0, 0.16f)), 1, Darken(stone, 0.24f));
        })) + Box(0, horizon, Width, 60, 0, Down("#241a1644", "#241a1600"));
    }

    /// <summary>
    /// The flames are raised by 60 inside the scaled group, so they stay on the brazier at any
    /// scale.
    /// </summary>
    public static string Fire(float x, float y, float scale) => At(x, y, Camp.Brazier() + At(0, -60, Camp.Flames()), scale);

    /// <summary>A drawing on the right half and its mirror image on the left.</summary>
    public static string BothSides(string body) => body + At(Width, 0, Flipped(body));
}
