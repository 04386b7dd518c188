/*
 * Composes goods as strings drawn about the origin, which ItemIcons and MenuIcons centre, scale or
 * put inside one another. Stone, Soul, Ingots and Silk take a grade and wrap themselves in its
 * Showcase; the rest are fixed shapes, coloured mostly by their arguments. The order in each sum
 * matters, since later parts hide earlier ones. An outer At with a turn tilts the finished piece
 * as a whole.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>Materials, tokens and money.</summary>
internal static class Goods
{
    public static string Stone(Grade grade)
    {
        var colour = Grades[grade.Rank];
        // The crystal's foot is at the origin, so every copy leans about its own base.
        var crystal = Shape("M0,-46L12,-33L9,0H-9L-12,-33Z", Lit(colour), Outline) + Shade("M0,-46L12,-33L9,0H4L5,-31Z")
            + Faded(.5f, Shape("M0,-45L-5,-31L-4,-1H-8L-11,-33Z", White)) + Gleam("M-11,-33L-5,-31H5L11,-33", .9f);
        // The rear crystals come first, and the rock then hides the feet of the large ones. Rank 1
        // shows one crystal at scale 0.91; rank 5 shows seven, the main one at 1.15.
        return grade.Showcase(Glow(30, colour) + grade.From(5, Mirrored(At(3, 18, crystal, .95f, 22))) + grade.From(3, At(-6, 22, crystal, .72f, -35))
            + grade.From(2, At(6, 22, crystal, .66f, 38)) + At(0, 22, crystal, .85f + grade.Rank * .06f)
            + Solid("M-21,28L-16,19L-7,22L0,18L9,22L17,19L22,28Q0,33 -21,28Z", "#756a66") + grade.From(4, Mirrored(At(9, 28, crystal, .36f, 50))));
    }

    public static string Pearl() =>
        Glow(35, "#bfe8ff") + Disc(0, -5, 20, Down(White, "#e3ecfa", "#b4a8e0", "#f3dcf5"), Outline) + Oval(-7, -13, 6, 4, White)
        + Bar(-14, 24, 28, 6, Wood) + Mirrored(Solid("M0,25Q22,25 25,5Q12,8 0,20Z", Gold)) + Solid("M0,8Q14,20 0,26Q-14,20 0,8Z", Gold)
        + Sparkle(17, -20, 8);

    /// <summary>
    /// The tassel comes first so that the plate hides its knot.
    /// </summary>
    public static string Token(string face, string rim) => At(0, 0,
        Tassel(2, -29, Red, 1.2f, -70) + Solid("M0,-32Q8,-32 10,-25L18,-20V22L0,32L-18,22V-20L-10,-25Q-8,-32 0,-32Z", rim)
        + Shape("M0,-21L13,-16V19L0,26L-13,19V-16Z", Lit(face), 1) + Disc(0, -26, 2.2f, Ink) + At(0, 1, Letters("令", 21, PaleGold))
        + Curl(0, 18, rim, .55f), turn: -14);

    /// <summary>
    /// The ring around the neck comes last, over the flask and the start of the tassel.
    /// </summary>
    public static string Elixir(string colour, string trim) => At(0, 0,
        Bar(-4, -32, 8, 8, Red) + Shape("M-5,-25H5V-22C15,-18 13,-7 7,-4C28,3 23,31 0,31C-23,31 -28,3 -7,-4C-13,-7 -15,-18 -5,-22Z", Turned(colour),
            Outline)
        + Ball(0, 15, 9, trim) + At(0, 15, Wheel(3, Line("M0,0Q5,-1 3,-6", Darken(colour, .3f), 1.8f))) + Gleam("M-16,14Q-16,6 -10,3", 2)
        + Tassel(7, -5, Red, 1, -55) + Bar(-8, -6, 16, 3.5f, trim), turn: 12);

    /// <summary>
    /// One eye is written out, for the right side, and Mirrored adds the other; the mouth and the
    /// forehead mark lie on the axis and stay outside it.
    /// </summary>
    public static string Soul(Grade grade) => grade.Showcase(Glow(34, Grades[grade.Rank])
        + At(0, 0, Motifs.Flame(Grades[grade.Rank], Lighten(Grades[grade.Rank], .6f)), 1.05f)
        + At(0, 11, Solid("M-11,-6Q0,-15 11,-6Q12,9 0,15Q-12,9 -11,-6Z", Cream)
            + Mirrored(Shape("M1,0Q5,-6 10,-5Q9,4 1,0Z", Ink) + Disc(5.5f, -1.4f, 1.2f, White))
            + Line("M-3,9Q0,7 3,9M0,-9V-4", Darken(Grades[grade.Rank], .2f), 1.8f)));

    public static string Ingots(Grade grade)
    {
        // There is one metal for each rank from 1 to 4; rank 5 would index past the array and
        // throw, so callers must stop at 4.
        var metal = new[] { "#7d8088", "#8fb4d4", "#a98ad6", "#f0a640" }[grade.Rank - 1];
        var ingot = Shape("M-16,8L-13,-2L3,-12H14L18,-3L2,8Z", Darken(metal, .3f), Outline)
            + Shape("M-13,-2L3,-12H14L-1,-2Z", Lighten(metal, .45f), .8f)
            + Shape("M-16,8L-13,-2H-1L2,8Z", Lit(metal), .8f) + Gleam("M-11,0H-3", 1);
        // Ranks 2 and 3 share a pile of three and differ in metal; rank 4 sets a fourth ingot on
        // top.
        return grade.Showcase(At(-11, 12, ingot, 1.25f) + At(11, 14, ingot, 1.25f) + grade.From(2, At(1, 0, ingot, 1.25f))
            + grade.From(4, At(2, -13, ingot, 1.1f)));
    }

    public static string Silk(Grade grade)
    {
        // Four cloths, so the limit of rank 4 holds here too.
        var cloth = new[] { "#cdbb94", "#4f9be0", "#b760d0", "#ee7a30" }[grade.Rank - 1];
        return grade.Showcase(At(0, 0, Solid("M-21,-8H23C18,6 31,12 25,25Q12,20 2,26T-19,25C-13,13 -26,6 -21,-8Z", cloth)
            + Gleam("M-15,3Q-11,12 -12,20") + grade.From(2, Curl(3, 12, PaleGold, 1.1f))
            + grade.From(3, Line("M-17,22Q-8,27 2,23T25,22", PaleGold, 1.4f))
            + Bar(-26, -22, 52, 19, cloth, 6) + Gleam("M-17,-17H21", 2) + Oval(-23, -12.5f, 5.5f, 9.5f, Lighten(cloth, .4f), Outline)
            + Line("M-23,-12q-2,-4 1,-5q4,5 -1,10", Ink, .9f) + Bar(6, -23, 6, 21, grade.Rank > 2 ? Gold : Red), turn: -14));
    }

    /// <summary>
    /// The rollers come last because they span 20.5 to 29.5 on each side and so cover the paper's
    /// edges at 23.
    /// </summary>
    public static string Scroll(string roller, string drawing) =>
        Shape("M-23,-20Q0,-16 23,-20V20Q0,24 -23,20Z", RicePaper, Outline) + Line("M-20,-16Q0,-12 20,-16M-20,17Q0,21 20,17", roller, 1.6f)
            + At(0, 2, drawing)
        + Mirrored(Rod("M25,-26V26", Gold, 3) + Box(20.5f, -22, 9, 44, 2.5f, Turned(roller), Outline));

    /// <summary>
    /// The pages lie 4 right of and 4 below the cover, so their edges show. The label fits a title
    /// of two characters: at size 8.5 they sit at y -19 and -9.5, while a third at 0 would fall
    /// below the label's end at -4.
    /// </summary>
    public static string Book(string title, string cover, string emblem) => At(0, 0,
        Box(-19, -24, 43, 53, 2, Cream, Outline) + Line("M22,-21V27H-16", "#b5a27a", .8f) + Bar(-23, -28, 43, 53, cover, 2)
            + Shade("M-23,-28h7V25h-7Z")
        + Line("M-16,-27V24M-22,-20h6M-22,-8h6M-22,5h6M-22,17h6", Cream, 1) + Box(7, -25, 10, 21, 1, Cream, 1) + Column(12, -19, title, 8.5f)
        + At(0, 9, emblem, .46f), turn: -9);

    /// <summary>
    /// The hull is drawn after the dome and hides its lower part, so the dome seems to rise out of
    /// it.
    /// </summary>
    public static string Sycee(string metal) =>
        Oval(0, -3, 23, 8, Darken(metal, .3f), Outline) + Ball(0, -5, 13, metal) + Gleam("M-8,-9Q-6,-14 -1,-15", 2.2f)
        + Solid("M-31,-13Q-18,3 0,3T31,-13Q30,10 15,19Q0,23 -15,19Q-30,10 -31,-13Z", metal) + Gleam("M-26,-4Q-16,6 -3,6")
        + Curl(0, 14, Darken(metal, .4f), .8f) + Sparkle(22, -19, 7);

    /// <summary>
    /// Drawn at radius 10 and then scaled, so outline and hole keep their proportions; a radius of
    /// 13 scales by 1.3.
    /// </summary>
    public static string Coin(float x, float y, float radius) => At(x, y, Ball(0, 0, 10, Gold) + Disc(0, 0, 7.6f, "none", .8f, Bronze)
        + Box(-3, -3, 6, 6, 0, Ink), radius / 10);

    /// <summary>
    /// The cord is drawn late, over the seam between neck and body.
    /// </summary>
    public static string Pouch(string cloth, string emblem) =>
        Solid("M-8,-14L-16,-28Q-9,-25 -6,-30Q0,-25 6,-30Q9,-25 16,-28L8,-14Z", cloth) + Solid("M-8,-15C-33,0 -33,30 0,30S33,0 8,-15Z", cloth)
        + Shade("M8,-15C33,0 33,30 0,30C22,24 22,4 8,-15Z") + Gleam("M-12,-6Q-21,3 -21,13", 2) + Tassel(8, -15, Gold, .9f, -50)
        + Rod("M-9,-15Q0,-11 9,-15", Gold, 3) + At(0, 11, emblem);

    /// <summary>
    /// The ribbons come first so that the star hides their upper ends.
    /// </summary>
    public static string Medal(string ribbon, string emblem) =>
        Mirrored(Solid("M2,10L9,33L14,26L23,29L15,6Z", ribbon))
            + At(0, -5, Shape(StarPath(16, 27, 23), Lit(Gold), Outline) + Ball(0, 0, 19, ribbon) + At(0, 0, emblem, .52f));

    /// <summary>Two arrows chasing each other around a drawing.</summary>
    public static string Cycle(string first, string second, string middle = "")
    {
        // One half of the cycle; the second arrow is this one turned by 180 degrees about the
        // centre.
        static string Turn(string colour) => Solid("M-28,-3C-26,-26 2,-35 18,-21L23,-26L27,-5L6,-9L11,-14C0,-23 -17,-18 -19,-3Z", colour);
        return Turn(first) + At(0, 0, Turn(second), turn: 180) + middle;
    }
}
