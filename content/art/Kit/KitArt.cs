/*
 * Registers the stretchable frames, panels and title plates of the interface in the Kit atlas.
 * AddTo opens that atlas once and hands it to AddFrames, AddControls and AddOrnaments in turn.
 * Most frames go through Sliced, which gives a picture one border width on all sides, while the
 * title and ribbon stretch only sideways. Corner ornaments are drawn once for the upper left and
 * repeated by Corners, and they must fit inside the border or they would be stretched.
 */
namespace Jingqi.Content.Art.Kit;

/// <summary>The widget kit: frames of red lacquer, gold and rice paper.</summary>
public sealed partial class KitArt : IContentSource
{
    private const string Tan = "#d9c391";
    /// <summary>
    /// The divider fades to this same colour, written out there with 00 opacity. Change both
    /// together or its ends will shift in hue.
    /// </summary>
    private const string TanEdge = "#b8923f";

    public void AddTo(ContentSet content)
    {
        var kit = content.Atlas(ContentSet.BuiltIn, "Kit");
        AddFrames(kit);
        AddControls(kit);
        AddOrnaments(kit);
    }

    private static void AddFrames(AtlasSource kit)
    {
        // The border of 90 leaves a stretchable middle of 20. The fret starts at 28 and is 42
        // long, ending at 70, safely inside the corner.
        kit.Add("window", Sliced(200, 200, 90, WindowFrame()));
        kit.Add("popup", Sliced(140, 140, 56,
            Blurred(3, Box(5, 8, 130, 128, 12, "#000000")) + Box(3, 3, 134, 132, 12, RedLacquer, 2.5f) + Box(7, 7, 126, 124, 9, "none", 1.5f, Gold)
            + Box(11, 11, 118, 116, 6, RicePaper, 1.5f) + Corners(140, 138, At(16, 16, Fret(), 0.6f))));
        kit.Add("panel", Sliced(48, 48, 16, Box(1, 1, 46, 46, 10, Tan, 1.5f, TanEdge) + Faded(0.35f, Line("M10,3.2H38", "#8a6a2c", 2))));
        kit.Add("card", Sliced(48, 48, 16, Faded(0.25f, Box(1, 3, 46, 45, 9, Ink))
            + Box(1, 1, 46, 44.5f, 9, Down("#fbf4df", "#f0e2bd"), 1.5f, TanEdge)));
        // Only the fill is faded. The gold edge is drawn separately so that it keeps its full
        // strength.
        kit.Add("dark", Sliced(48, 48, 16, Faded(0.88f, Box(1.5f, 1.5f, 45, 45, 10, Down("#2a1f1a", "#3d2e24")))
            + Box(1.5f, 1.5f, 45, 45, 10, "none", 1.6f, "#c79d4a")));
        kit.Add("shade", Sliced(32, 32, 14, Faded(0.62f, Box(0, 0, 32, 32, 13, Ink))));
        kit.Add("round", Sliced(24, 24, 10, Box(0, 0, 24, 24, 9, "#ffffff")));
        kit.Add("cell", Sliced(84, 84, 14, Box(1.5f, 1.5f, 81, 81, 8, DarkWood, 2.5f) + Box(4.5f, 4.5f, 75, 75, 5, "none", 2, Grades[0])));
        kit.Add("selected", Sliced(64, 64, 22, Blurred(2, Box(5, 5, 54, 54, 10, "none", 5, "#ffc531"))
            + Box(5, 5, 54, 54, 10, "none", 3, "#fff0a8")));
        kit.Add("field", Sliced(48, 48, 14, Box(1, 1, 46, 46, 8, Down("#efe4c6", "#fffaec", "#fffaec"), 1.6f, "#8d6a2f")));
        // The plate's right-hand ornaments begin at x 280, and the border at 270, so they keep
        // their shape while the middle 200 stretches.
        kit.Add("title", new Picture(340, 62, TitlePlate()) { Border = new(70, 0, 70, 0) });
        kit.Add("ribbon", new Picture(240, 36, Ribbon()) { Border = new(60, 0, 60, 0) });
    }

    /// <summary>
    /// The blurred shadow goes first. The corners use a height of 199, not 200, because the lacquer
    /// box runs from y 3 to 196 and its middle is 99.5; with 200 the lower fittings would sit 1 too
    /// low.
    /// </summary>
    private static string WindowFrame() =>
        Blurred(2, Box(4, 6, 192, 190, 16, "#000000")) + Box(3, 3, 194, 193, 16, RedLacquer, 3) + Box(10, 10, 180, 179, 10, "none", 2, Gold)
        + Box(20, 20, 160, 159, 7, RicePaper, 2.5f) + Box(24, 24, 152, 151, 4, "none", 1, "#e2cc97")
        + Corners(200, 199, At(28, 28, Fret()) + CornerMount());

    /// <summary>A gilt fitting over the frame's upper left corner.</summary>
    private static string CornerMount() =>
        Shape("M3,46V19Q3,3 19,3H46Q52,9 45,13Q40,20 33,15Q24,13 22,22Q13,24 15,33Q20,40 13,45Q9,52 3,46Z", GoldLeaf, 1.8f)
        + Disc(13, 13, 3.4f, JadeStone, 1.2f) + Line("M26,8.5H40M8.5,26V40", Bronze, 1.3f);

    private static string Fret() => Line("M0,42V0H42M7,30V7H30V20H17V13", "#c09a4c", 2);

    /// <summary>Repeats a drawing of the upper left corner in all four.</summary>
    private static string Corners(float width, float height, string corner)
    {
        // Flipping the corner and moving it by the width sends x to width - x, which makes the
        // upper right one.
        var top = corner + At(width, 0, Flipped(corner));
        // Half a turn of the whole upper row about the far corner also sends y to height - y, so
        // one copy supplies both lower corners.
        return top + At(width, height, top, turn: 180);
    }

    /// <summary>
    /// Drawn around the middle of the 340 by 62 picture, so one right-hand curl and one diamond can
    /// be mirrored.
    /// </summary>
    private static string TitlePlate() => At(170, 31,
        Mirrored(Shape("M138,-9Q152,-22 161,-10Q169,-4 163,2Q169,12 157,14Q148,21 138,9Z", GoldLeaf, 2)
            + Line("M150,-6Q158,-7 157,1Q152,6 149,1", Bronze, 1.5f))
        + Shape("M-122,-28H122L146,0L122,28H-122L-146,0Z", GoldLeaf, 2.5f)
        + Shape("M-118,-21H118L136,0L118,21H-118L-136,0Z", DarkWood, 1.2f)
        + Mirrored(Shape("M116,-6L122,0L116,6L110,0Z", Gold)));

    private static string Ribbon() => At(120, 18,
        Shape("M-118,-16H118L106,0L118,16H-118L-106,0Z", RedLacquer, 1.5f) + Line("M-108,-12H108M-108,12H108", Gold, 1));

    /// <summary>
    /// Twice the border must stay below the smaller side: the track, 32 by 18 with a border of 8,
    /// keeps a middle of 16 by 2.
    /// </summary>
    private static Picture Sliced(float width, float height, float border, string body) => new(width, height, body) { Border = new(border) };
}
