/*
 * Returns emblems as strings drawn about the origin, so that callers can scale, turn and stack
 * them. Each method adds its fragments from back to front, so moving a term changes what is
 * hidden. Many symmetrical details are written for the right side and mirrored, while repeated
 * ones are drawn once and multiplied by Wheel or Times. No state is kept, and where a colour is
 * passed in, the outline is often derived from it with Darken.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>The emblems of the elements and arts of war, about 60 across, shared by skill pictures and battle effects.</summary>
internal static class Motifs
{
    /// <summary>
    /// The inner colour also tints the outer flame, whose paint ends at the foot in an even mix of
    /// both. The pale core is fixed and ignores both arguments.
    /// </summary>
    public static string Flame(string outer = "#f0451c", string inner = "#ffc52e") =>
        Shape("M0,29C-22,29 -27,9 -19,-7Q-17,0 -13,1C-17,-14 -4,-19 -2,-32Q11,-22 9,-9Q15,-12 15,-19C29,-3 28,29 0,29Z",
            Down(outer, outer, Mix(outer, inner, .5f)), .7f, Darken(outer, .3f))
        + Shape("M0,27C-15,27 -17,15 -13,6L-7,11C-9,0 -2,-5 0,-14Q7,-4 5,6L13,0C18,12 15,27 0,27Z", inner)
        + Shape("M0,26Q-12,22 0,6Q12,22 0,26Z", "#fffbe0");

    public static string Bolt() =>
        Shape("M2,-31H18L6,-9H19L-13,32L-4,3H-17Z", Down(White, "#ffee70", "#ffb52a"), Outline, "#3a2470") + Gleam("M5,-27L-10,0");

    public static string Cloud(string colour) =>
        Shape("M-20,11C-34,11 -33,-6 -21,-5C-22,-17 -6,-20 -2,-12C4,-23 22,-16 19,-5C33,-7 34,11 20,11Q10,16 0,12Q-10,16 -20,11Z",
            Down(Lighten(colour, .55f), colour, Darken(colour, .15f)), .7f, Darken(colour, .45f))
        + Line("M-21,-5q8,0 7,6q-3,4 -6,0M-2,-12q5,6 0,10q-5,1 -4,-3M19,-5q-8,1 -7,7q4,3 6,-1", Darken(colour, .4f), .7f);

    public static string Crescent(string colour) =>
        Shape("M-22,-28C22,-30 42,12 -12,30C19,8 13,-18 -22,-28Z", Across(colour, Lighten(colour, .5f), White), 1, Darken(colour, .5f));

    public static string Burst(string colour) =>
        Shape("M0,-31L6,-13L21,-24L15,-7L32,-3L16,5L25,22L7,15L1,32L-6,15L-22,24L-15,6L-32,1L-15,-6L-23,-22L-6,-14Z", colour, 1, Darken(colour, .5f))
        + Shape(StarPath(8, 19, 8), Lighten(colour, .65f)) + Disc(0, 0, 7, White);

    public static string Skull(string colour = "#e4f2c8") =>
        Solid("M-11,13C-27,5 -23,-23 0,-23S27,5 11,13V22H-11Z", colour) + Mirrored(Shape("M3,1L15,-6Q18,7 8,7Z", Ink) + Disc(10, 2, 1.8f, "#9dff4a"))
        + Shape("M0,6L3,12H-3Z", Ink) + Line("M-5,16V22M0,16V22M5,16V22", Ink, 1.2f);

    /// <summary>
    /// The head follows the body and the tongue, covering the body's end at (6, -16) and the
    /// tongue's root.
    /// </summary>
    public static string Serpent() =>
        Rod("M-24,22C-6,32 24,27 20,15S-16,16 -16,0S2,-18 6,-16", "#6fc23a", 8) + Line("M-14,25C0,29 23,25 20,15S-16,16 -16,0", "#2c6a28", 1.6f)
        + Line("M22,-12L29,-8l1,4m-1,-4l4,-1", Red, 1.4f) + Solid("M0,-21Q12,-28 25,-16Q20,-7 4,-10Z", "#7fd045") + Gem(12, -18, 2.4f, Red);

    public static string Shield(string colour)
    {
        // One outline serves twice, in gold at full size and in colour at 0.8, which leaves a gold
        // rim. The shade traces the right half of the smaller plate (24 * 0.8 is about 19 across,
        // 30 * 0.8 = 24 down), so it must change with that scale.
        var plate = "M0,-29Q11,-21 24,-22C26,4 18,21 0,30C-18,21 -26,4 -24,-22Q-11,-21 0,-29Z";
        return Solid(plate, Gold) + At(0, 0, Solid(plate, colour), .8f) + Shade("M0,-23Q9,-17 19,-18C21,3 14,17 0,24Z")
            + Curl(0, -9, PaleGold, 1.4f) + Curl(0, 13, PaleGold, .8f) + Ball(0, 1, 5.5f, Gold);
    }

    public static string Lotus(string colour = "#ff9ec0")
    {
        // The petal's foot is at the origin, so turning it opens a fan.
        var petal = Shape("M0,0C-15,-10 -10,-27 0,-37C10,-27 15,-10 0,0Z", Down(colour, Lighten(colour, .5f), White), 1.2f, Darken(colour, .6f));
        // Petals at 72 and 36 degrees with their mirror images and one upright make five. The
        // outer ones come first, so the upright one lies on top.
        return Oval(0, 18, 27, 7, Lit(Green), Outline)
            + At(0, 17, Mirrored(At(0, 0, petal, .82f, 72) + At(0, 0, petal, .95f, 36)) + At(0, 0, petal, 1.1f));
    }

    public static string Leaf(string colour = "#62c84a") =>
        Shape("M0,26C-22,10 -15,-14 0,-28C15,-14 22,10 0,26Z", Lit(colour), Outline, Darken(colour, .65f))
        + Line("M0,30V-16M0,14L-9,4M0,14L9,4M0,2L-7,-7M0,2L7,-7", Lighten(colour, .6f), 1.4f);

    /// <summary>
    /// The arm starts at the origin, so its three turned copies meet there.
    /// </summary>
    public static string Swirl(string colour) =>
        Wheel(3, Shape("M0,0C-12,-6 -10,-24 6,-27Q20,-28 29,-15C14,-24 -2,-19 0,0Z", Across(White, colour), 1, Darken(colour, .55f)));

    /// <summary>
    /// Level 0 is the tip, at y 25 and scale 0.3; level 5 is the top, at y -20 and scale 1. The
    /// sine sways each ring by at most 4, and drawing upwards lets each wider ring overlap the one
    /// below.
    /// </summary>
    public static string Tornado(string colour) => Times(6, level => At(MathF.Sin(level * 1.2f) * 4, 25 - level * 9,
        Shape("M-26,-5C-38,12 38,12 26,-5C24,4 -24,4 -26,-5Z", Across(colour, White, colour), 1.3f, Darken(colour, .55f)), .3f + level * .14f));

    /// <summary>
    /// The dark arms are all drawn before the light ones; otherwise the dark of one arm would cut
    /// across a light neighbour near the centre. Widths of 5 and 2.8 leave a rim of 1.1 on each
    /// side.
    /// </summary>
    public static string Snowflake() => Wheel(6, Line("M0,0V-28M-7,-23L0,-16L7,-23", "#245a94", 5))
        + Wheel(6, Line("M0,0V-28M-7,-23L0,-16L7,-23", "#effaff", 2.8f))
        + Shape(StarPath(6, 12, 7), Lit("#a5e2ff"), 1, "#245a94");

    /// <summary>
    /// The dark overlay covers only the right half, which gives the ice an edge down its middle.
    /// </summary>
    public static string Icicle() =>
        Shape("M0,-32L9,-10L6,28H-6L-9,-8Z", Down(White, "#a5e2ff", "#4c9fe0"), 1.1f, "#245a94")
            + Faded(.35f, Shape("M0,-32L9,-10L6,28H1L2,-8Z", "#245a94"));

    /// <summary>
    /// The foam comes last and hides the outline of the crest.
    /// </summary>
    public static string Wave() =>
        Shape("M-32,28C-30,0 -18,-24 6,-24C22,-24 30,-12 25,-3C20,-12 6,-9 5,3C5,16 20,22 32,28Z", Down("#6fd0f0", "#2c7fd0", "#1c4a98"), 1,
            "#14336c")
        + Line("M-24,26C-22,4 -12,-13 2,-15M-15,26C-15,10 -10,-4 -1,-9M-6,26Q-8,12 -3,2M6,26Q0,20 0,12", "#b8ecff", .9f)
        + Shape("M-16,-14C-6,-30 24,-31 29,-11Q31,-3 25,1Q26,-5 22,-6Q21,-1 17,0Q19,-7 14,-9"
            + "Q12,-5 8,-6Q11,-12 6,-15Q3,-12 -1,-14Q1,-18 -4,-18Q-9,-13 -16,-14Z",
            White, .8f, "#2c6ab0");

    /// <summary>
    /// The ears come first so that the head covers their inner part. The nose straddles the axis,
    /// so it is drawn once, outside Mirrored, and last, over the muzzle.
    /// </summary>
    public static string Tiger() =>
        Mirrored(Ball(18, -19, 7.5f, "#e8902c") + Disc(18, -19, 3.4f, Ink))
            + Solid("M0,-24Q22,-24 24,-4L30,4L24,7L27,14L18,16Q12,29 0,29T-18,16L-27,14L-24,7L-30,4L-24,-4Q-22,-24 0,-24Z", "#f0a032")
        + Oval(0, 17, 10, 10, "#7a1616", 1.2f) + Line("M-6,-20H6M-5,-16H5M-7,-12H7M0,-20V-12", Ink, 1.7f)
        + Mirrored(Shape("M4,11L6,20L9,11ZM3,26L5,21L7,24Z", White) + Shape("M0,4Q12,0 14,9Q8,15 0,10Z", Cream, 1)
        + Shape("M4,-3L17,-10Q16,0 4,-3Z", "#fff7b0", 1.3f)
            + Disc(10, -4.6f, 1.7f, Ink) + Shape("M24,-3L15,2L25,1ZM24,8L16,8L22,12Z", Ink)) + Shape("M-4,2H4L0,7Z", Ink);

    /// <summary>A dragon's head facing right, its neck ending at the left.</summary>
    public static string DragonHead(string colour = "#f3bd3c") =>
        Solid("M-4,-14L-24,-18L-19,-10L-33,-7L-24,-1L-33,8L-22,9L-26,21L-13,16L-10,27L2,14Z", Red)
        + Rod("M-3,-12Q-10,-24 -23,-29M-11,-22L-10,-30", Cream, 2.6f) + Shape("M0,2L26,0L22,14L0,12Z", "#7a1616")
        + Solid("M-15,4L2,7Q12,16 25,13Q24,21 12,20L8,26L4,19Q-10,20 -15,4Z", colour)
        + Shape("M20,14L21,8L23,14ZM12,13L15,8L16,14ZM22,1L24,9L26,1ZM13,2L15,7L17,2Z", White, .6f)
        + Solid("M-16,6Q-20,-12 -3,-15Q6,-18 10,-9L20,-8Q24,-15 30,-10Q33,-3 28,2Q12,1 3,6Q-6,12 -16,6Z", colour)
        + Shape("M-3,-9L8,-6Q1,0 -3,-9Z", White, 1) + Disc(3, -5.8f, 1.6f, Red) + Line("M-6,-12L9,-8M-11,-3q5,0 4,7", Ink, 1.4f)
        + Disc(26, -7, 1.3f, Ink)
        + Line("M23,-4C12,-2 20,-22 10,-24", PaleGold, 1.2f);

    public static string Taiji() => YinYang(14, Cream, Outline, 2.2f);

    /// <summary>
    /// Each number from 0 to 7 is read as three bits, row 0 being the innermost at y -20 and row 2
    /// the outermost at -27.2. A set bit gives an unbroken line of 12, a clear one two strokes of 4
    /// with a gap of 4. So 5, binary 101, has only its middle row broken and stands at 5 * 45 = 225
    /// degrees.
    /// </summary>
    public static string Trigrams(string colour) => Times(8, trigram => At(0, 0,
        Times(3, row => Line((trigram >> row & 1) == 1 ? $"M-6,{-20 - row * 3.6f}h12" : $"M-6,{-20 - row * 3.6f}h4m4,0h4", colour, 1.8f)),
            turn: trigram * 45));

    public static string Heart() => Solid("M0,26C-40,0 -24,-34 0,-14C24,-34 40,0 0,26Z", "#ee3c40") + Gleam("M-20,-5Q-20,-15 -11,-15", 3);

    /// <summary>
    /// Reaches from y -17 to 17, so the half turn that Badges gives it for a defeat keeps it
    /// centred.
    /// </summary>
    public static string UpArrow(string colour) => Solid("M0,-17L14,0H6V17H-6V0H-14Z", colour) + Gleam("M-8,-3L0,-12");
}
