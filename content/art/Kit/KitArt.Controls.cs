/*
 * Adds the buttons, tabs, medallions, bars and small ornaments of the widget kit to the atlas that
 * AddTo passes in. AddControls and AddOrnaments register the sprites, while Button and Medallion
 * build whole pictures for several of them from a face and a trim or sign. Pictures meant to
 * stretch carry a Border, whose strips must contain the rounded corners and trim.
 */
namespace Jingqi.Content.Art.Kit;

public sealed partial class KitArt
{
    /// <summary>
    /// The name becomes part of the sprite name, so "green" yields fill_green. The two colours run
    /// from top to bottom of the bar.
    /// </summary>
    private static readonly (string Name, string Top, string Bottom)[] BarColours =
        [("green", "#7fdca4", "#2f9a62"), ("red", "#f0705a", "#b3261c"), ("gold", PaleGold, "#cf9530"), ("blue", "#86cdf5", "#2c7dbd")];

    private static void AddControls(AtlasSource kit)
    {
        kit.Add("button_red", Button(RedLacquer, Gold));
        kit.Add("button_jade", Button(JadeStone, "#c9d9a0"));
        kit.Add("button_gold", Button(Down("#e9b850", "#a8661c"), PaleGold));
        kit.Add("button_dark", Button(Down("#5d4735", "#30241d"), "#b08f55"));
        // Both tabs share their size, border and boxes, so switching between them changes the
        // colours without moving anything.
        kit.Add("tab_on", Sliced(64, 64, 16, Box(1.5f, 1.5f, 61, 61, 9, GoldLeaf, 2.2f) + Box(5, 5, 54, 54, 6, "none", 1, "#fff3c4")));
        kit.Add("tab_off", Sliced(64, 64, 16, Box(1.5f, 1.5f, 61, 61, 9, DarkWood, 2.2f) + Box(5, 5, 54, 54, 6, "none", 1, "#7b6244")));
        kit.Add("disc_red", Medallion(88, RedLacquer, ""));
        kit.Add("disc_jade", Medallion(88, JadeStone, ""));
        kit.Add("disc_dark", Medallion(88, DarkWood, ""));
        kit.Add("close", Medallion(54, RedLacquer, Sign("M-8,-8L8,8M8,-8L-8,8")));
        kit.Add("plus", Medallion(44, JadeStone, Sign("M-8,0H8M0,-8V8")));
        kit.Add("minus", Medallion(44, JadeStone, Sign("M-8,0H8")));
        kit.Add("knob", Medallion(34, JadeStone, ""));
        // The same path is drawn twice, wide in ink and then narrower in green, which leaves a
        // dark edge of 1.75 around the tick.
        kit.Add("tick", new Picture(32, 32, Line("M6,17L13,25L27,7", Ink, 8) + Line("M6,17L13,25L27,7", "#5fd67f", 4.5f)));
        kit.Add("track", Sliced(32, 18, 8, Box(1, 1, 30, 16, 8, Down("#17100d", "#3d2e24"), 1.5f, "#9a7738")));
        foreach (var (name, top, bottom) in BarColours)
        {
            var bar = Box(0, 0, 24, 12, 6, Down(top, bottom)) + Faded(0.4f, Box(4, 1.6f, 16, 2.6f, 1.3f, "#ffffff"));
            // Only the left and right ends are kept from stretching. Their 6 units match the
            // corner radius, so the ends stay round while the middle 12 grows.
            kit.Add($"fill_{name}", new Picture(24, 12, bar) { Border = new(6, 0, 6, 0) });
        }
    }

    private static void AddOrnaments(AtlasSource kit)
    {
        kit.Add("glow", new Picture(160, 160, Disc(80, 80, 80, Round("#ffffff", "#ffffffe0", "#ffffff90", "#ffffff00"))));
        // The outer colours end in 00, fully transparent, so the rule fades away at both ends.
        kit.Add("divider", new Picture(400, 12,
            Box(0, 5.2f, 400, 1.6f, 0, Across("#b8923f00", TanEdge, TanEdge, "#b8923f00"))
                + Shape("M200,1L207,6L200,11L193,6Z", Lacquer, 1, TanEdge)));
        kit.Add("arrow", new Picture(48, 36, Shape("M3,12H24V3L45,18L24,33V24H3L8,18Z", GoldLeaf, 2)));
        // Ten beads at 36 degrees close the circle. Changing the count means changing the angle
        // and the steps in SpinnerBead as well.
        kit.Add("spinner", new Picture(72, 72, At(36, 36, Times(10, SpinnerBead))));
        kit.Add("points", new Picture(40, 40, At(20, 20, PointsToken())));
        kit.Add("app_icon", new Picture(64, 64,
            Box(2, 2, 60, 60, 12, RedLacquer, 2.5f) + Box(6, 6, 52, 52, 9, "none", 2, Gold)
                + At(32, 32, Shape(Lettering("旗", 42), PaleGold, 1, PaleGold))));
    }

    /// <summary>
    /// The shadow reaches y 52 and the face only 48, so a dark lip shows below. That is why the
    /// lower border is 16 and the upper 14.
    /// </summary>
    private static Picture Button(string face, string trim) => new(96, 52,
        Faded(0.45f, Box(2, 5, 92, 47, 11, Ink)) + Box(1.5f, 1.5f, 93, 46.5f, 10, face, 2.2f) + Box(5.5f, 5.5f, 85, 38.5f, 6.5f, "none", 1.2f, trim)
        + Faded(0.16f, Box(7, 7, 82, 15, 5, "#ffffff")))
    {
        Border = new(18, 14, 18, 16),
    };

    /// <summary>
    /// The discs scale with the size but the outlines do not: at 88 the rim has radius 42.5 and the
    /// face 34.32. The sign is centred on the origin and is not scaled, so it must fit the face by
    /// itself.
    /// </summary>
    private static Picture Medallion(float size, string face, string sign) => new(size, size, At(size / 2, size / 2,
        Disc(0, 0, size / 2 - 1.5f, GoldLeaf, 2.2f) + Disc(0, 0, size * 0.39f, face, 1.5f)
        + Faded(0.15f, Oval(0, -size * 0.18f, size * 0.27f, size * 0.16f, "#ffffff")) + sign));

    /// <summary>A gilt medal of lacquer with a gold star, beside a price in points whichever contest won them.</summary>
    private static string PointsToken() =>
        Faded(0.35f, Disc(0, 1.6f, 18, Ink)) + Shape(StarPath(16, 18.6f, 16.4f), GoldLeaf, 1.3f) + Disc(0, 0, 13.6f, RedLacquer, 1.4f)
        + Disc(0, 0, 11.4f, "none", 1, Gold) + Shape(StarPath(5, 10.4f, 4.5f), Down(PaleGold, Gold), 1.1f)
        + Wheel(5, Faded(0.18f, Shape("M0,0V-10.4L2.6,-3.6Z", Ink))) + Faded(0.2f, Oval(0, -7.5f, 8.5f, 3.6f, "#ffffff"));

    /// <summary>
    /// The ink line is 3 wider than the pale one, giving the sign an edge of 1.5 against any face.
    /// </summary>
    private static string Sign(string path) => Line(path, Ink, 7) + Line(path, "#fff3d0", 4);

    /// <summary>
    /// Bead 0 has opacity .15 and radius 3, and bead 9 has .996 and 6.15, so the ring brightens
    /// around the circle without passing full opacity.
    /// </summary>
    private static string SpinnerBead(int bead) => At(0, 0, Faded(0.15f + bead * 0.094f, Disc(0, -26, 3 + bead * 0.35f, PaleGold)), turn: bead * 36);
}
