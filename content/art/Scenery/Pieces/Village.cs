/*
 * Builds SVG fragments for village props, with up as negative y. Each public method joins its
 * elements in painting order, so a later term covers an earlier one: the shadow comes first, and
 * what should be hidden must precede what hides it. Jar, Crate and Sack are shared parts, drawn
 * from their foot at the origin so that At can place and scale them. Scattered marks come from a
 * seeded Chance made inside the call, so equal arguments give equal scatter.
 */
using static Jingqi.Content.Art.Scenery.Joinery;
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>The things of daily life, each standing on the origin.</summary>
internal static class Village
{
    /// <summary>
    /// Both colours must be "#rrggbb", because Darken and Mix read them as hex pairs, and the sign
    /// needs at least one character for the seed.
    /// </summary>
    public static string Stall(string awning, string wares, string sign)
    {
        // Only the first character seeds the scatter, so signs that begin alike get the same
        // arrangement of wares.
        var chance = new Chance(sign[0]);
        // Five flaps of 33 span -82.5 to 82.5, and each disc sits 16.5 in from its flap's left
        // edge, the first at -66.
        var valance = Times(5, i => Shape($"M{i * 33 - 82.5f},-132h33l-1,25q-15,3 -31,0Z", Down(Darken(awning, 0.45f), awning, awning), 1.2f)
            + Disc(i * 33 - 66, -116, 4.5f, "none", 1.4f, Paper));
        // Each tray holds two rows of four goods, 8 apart, from 12 left of its centre to 12 right,
        // and shifts a further 30% towards Gamboge. Another draw from chance would move all the
        // goods after it.
        return Shadow(115, 24, 4, -6) + Mirrored(Beam("M68,-30V-140", Darken(Timber, 0.3f), 4) + Beam("M82,0V-124", Timber, 5))
            + Shape("M-78,-44L-68,-72H68L78,-44Z", Lighten(Timber, 0.3f), 1.4f) + Box(-78, -44, 156, 42, 1, Down(Timber, Darken(Timber, 0.3f)), 1.4f)
            + Box(-26, -44, 52, 38, 1, awning, 1.2f) + Writing(0, -25, sign, 27, Paper)
            + Times(3, i => Oval(i * 46 - 46, -57, 21, 10, Straw, 1.2f)
                + Times(8, n => Disc(i * 46 - 58 + n % 4 * 8 + chance.Spread(2), -66 + n / 4 * 7
                    + chance.Spread(2), 5.5f, Mix(wares, Gamboge, i * 0.3f), 0.9f)))
            + valance + At(-95, -132, Lantern(0, 0), 0.8f) + Thatch(-133, 208, 38);
    }

    /// <summary>
    /// The box that fades from 60% dark (99 in hex) to clear shades only what is painted before it,
    /// so the furnace, rack and posts must stay ahead of it and the roof after it.
    /// </summary>
    public static string Smithy() =>
        Shadow(200, 30, 8, -6) + At(0, -24, Masonry(0, 280, 112, "#7d7468"))
        + At(-84, 0, Masonry(-190, 44, 76, "#a5674a", 12) + Box(-26, -272, 52, 10, 2, Soot, 1.4f))
        + At(-80, 0, Masonry(-6, 96, 84, "#a5674a", 12)
            + Shape("M-26,-20V-46A26,24 0 0 1 26,-46V-20Z", Down(Doorway, "#e2622a"), 2) + At(0, -22, Camp.Flames(), 0.7f))
        + At(78, -22, Camp.WeaponRack(), 0.68f) + Post(6, 0, 34, 24, Timber)
        + Shape("M-30,-48H32V-39L18,-34L24,-24H-10L-4,-34Q-22,-36 -30,-48Z", Down("#9aa5ae", Soot), 1.4f)
        + Mirrored(Post(140, 0, 12, 136, Timber)) + Box(-140, -134, 280, 44, 0, Down("#140c0a99", "#140c0a00"))
        + Roof(-134, 360, 92, Slate, 0.7f) + Plaque(-122, "铁匠铺", 21);

    /// <summary>
    /// The frame is one path, so its ink lies under the whole of it and no edge crosses the joints.
    /// The rope runs from the drum's bottom at -98 + 16 = -82 to the pail's top at -62; move them
    /// together.
    /// </summary>
    public static string Well() =>
        Shadow(62, 18) + Shape("M-40,-34V-8Q0,16 40,-8V-34Z", Across(Lighten(Stone, 0.2f), Darken(Stone, 0.3f)), 1.5f)
        + Line("M-40,-20Q0,2 40,-20M-20,-12V1M14,-10V3M-4,-20V-9M28,-25V-14", Darken(Stone, 0.5f), 1)
        + Oval(0, -35, 40, 16, Lighten(Stone, 0.35f), 1.5f) + Oval(0, -35, 29, 10, Down(Doorway, "#2f6a74"), 1.2f)
        + Beam("M-42,-16V-100M42,-16V-100M-50,-90H56v14h12", Timber, 5)
        + Box(-16, -98, 32, 16, 4, Straw, 1.2f) + Line("M0,-82V-62", Ink, 1.4f) + Shape("M-10,-62H10L8,-44H-8Z", Timber, 1.2f);

    public static string Jars() => Shadow(58, 14) + At(-20, -8, Jar(), 1.1f) + At(24, -4, Jar(), 0.9f) + At(0, 6, Jar(), 0.72f);

    /// <summary>
    /// The upper crate stands at -48, a height that falls on both lids below: -42 to -56 and -48 to
    /// -62.
    /// </summary>
    public static string Stores() =>
        Shadow(76, 18) + At(-28, -2, Crate()) + At(26, -8, Crate()) + At(-6, -48, Crate(), 0.85f) + At(44, 8, Sack()) + At(12, 12, Sack(), 0.85f);

    /// <summary>
    /// Sacks come before the side board, which hides their feet. Four full-width beams at 45 degree
    /// steps make eight spokes, and a hub 28 up with a radius of 28 sets the wheel on the ground.
    /// </summary>
    public static string Cart() =>
        Shadow(100, 18) + Beam("M30,-44L112,-22M30,-32L104,-6", Timber, 5) + Times(3, i => At(i * 36 - 52, -54, Sack(), 1.1f)) + At(-32, -80, Sack())
        + Box(-78, -60, 124, 28, 2, Down(Lighten(Timber, 0.2f), Timber), 1.5f) + Line("M-78,-46H46", Darken(Timber, 0.5f), 1)
        + At(-18, -28, Times(4, i => At(0, 0, Beam("M-27,0H27", Ochre, 2.4f), turn: i * 45))
            + Disc(0, 0, 28, "none", 8.5f) + Disc(0, 0, 28, "none", 6, Timber) + Disc(0, 0, 6, Soot, 1));

    public static string Haystack()
    {
        // A constant seed gives every haystack the same straws.
        var chance = new Chance(1);
        return Shadow(72, 20) + Beam("M0,-90V-118", Timber, 3)
            + Shape("M-52,-4Q-58,-70 0,-102Q58,-70 52,-4Q0,14 -52,-4Z", Across(Lighten(Straw, 0.3f), Straw, Darken(Straw, 0.25f)), 1.4f, Timber)
            + Line(Marks(70, () => chance.InOval(0, -46, 42, 38), () => $"l{chance.Spread(3):0},13")
                + "M-44,-56Q0,-38 44,-56", Darken(Straw, 0.38f), 1);
    }

    /// <summary>
    /// Stakes vary by arithmetic alone: they lean -1, 0 or 1 and rise 42 to 52, starting 42, 49,
    /// 45, 52. A width of 100 gives six, since the division is cut to a whole number; below 15 only
    /// the rails remain.
    /// </summary>
    public static string Fence(float width) => Shadow(width * 0.6f, 8)
        + Beam(Times((int)(width / 15), i => $"M{i * 15 + 7 - width / 2},0l{i % 3 - 1},{-42 - i * 7 % 11}")
            + $"M{-width / 2},-14h{width}M{-width / 2},-32h{width}", "#cdb673", 3);

    /// <summary>
    /// Heights add up from post to post: 12, then 12 + 38 = 50, then 50 + 7 = 57. Changing one
    /// means shifting everything above it. The glow shares its centre, -69, with the window painted
    /// over it.
    /// </summary>
    public static string StoneLamp() =>
        Shadow(32, 10) + Post(0, 0, 38, 12, Stone) + Post(0, -12, 15, 38, Stone) + Post(0, -50, 36, 7, Stone) + Post(0, -57, 26, 24, Stone)
        + Wash(0, -69, 30, 30, "#ffd27a", 0.45f) + Box(-7, -77, 14, 16, 2, "#ffdf8e", 1)
        + Shape("M-28,-86Q-10,-86 0,-102Q10,-86 28,-86Q22,-78 0,-79Q-22,-78 -28,-86Z", Slate, 1.4f) + Disc(0, -104, 4, Stone, 1.2f);

    /// <summary>
    /// Starting 13 higher per character keeps the text's middle near -61, as Column steps 27.3
    /// down. Three characters stand at -88, -60.7 and -33.4; a fourth would end near -19, at the
    /// foot of the slab.
    /// </summary>
    public static string Stele(string text) =>
        Shadow(52, 13) + Shape("M-27,-14V-104Q0,-130 27,-104V-14Z", Across(Lighten(Stone, 0.3f), Stone, Darken(Stone, 0.25f)), 1.6f)
        + Post(0, 2, 76, 18, Darken(Stone, 0.15f))
        + Column(0, -49 - text.Length * 13, text, 26, Lacquer);

    public static string NoticeBoard() =>
        Shadow(84, 14) + Mirrored(Post(58, 0, 10, 124, Cinnabar)) + Box(-54, -116, 108, 76, 1, Timber, 1.4f)
        + Box(-46, -108, 54, 62, 0, Paper, 1) + Box(14, -104, 33, 46, 0, "#f2d98c", 1)
        + Column(-5, -93, "募兵", 20, Lacquer) + Line("M-22,-101v44M-30,-101v36M-38,-101v46M22,-98v30M30,-98v34M38,-98v22", "#6a5a48", 1.6f)
        + Roof(-122, 156, 30, Slate, 0.7f);

    /// <summary>The log hall of an outlaw chief.</summary>
    public static string OutlawHall(string sign) =>
        Shadow(330, 40, 6, -6) + Terrace(0, 520, 28, 22, 140, "#8a8878")
        + Front(-40, 440, 140, 5, "#5e4632", "#8a6a48") + Thatch(-170, 570, 140, "#8c7a50")
        + Plaque(-160, sign, 28) + Mirrored(Lantern(96, -164) + Lantern(200, -164) + Beam("M170,-300l40,-44M210,-300l-40,-44", "#5e4632", 6));

    private static string Jar() =>
        Shape("M-12,0Q-30,-28 -20,-42Q-14,-48 -10,-50H10Q14,-48 20,-42Q30,-28 12,0Q0,4 -12,0Z", Across("#a8703f", "#744428", "#44281c"), 1.4f)
        + Shape("M-14,-46L-10,-58Q0,-62 10,-58L14,-46Q0,-50 -14,-46Z", Cinnabar, 1.2f)
        + Shape("M0,-41l15,15l-15,15l-15,-15Z", Cinnabar, 0.8f) + Writing(0, -26, "酒", 15, Paper);

    /// <summary>
    /// Closing the inner frame with Z returns the pen to -21,-35, so the last L draws the diagonal
    /// brace from there.
    /// </summary>
    private static string Crate() =>
        Shape("M-26,-40l5,-14H21l5,14Z", Lighten(Timber, 0.45f), 1.3f) + Box(-26, -40, 52, 40, 1, Lighten(Timber, 0.15f), 1.4f)
        + Line("M-21,-35H21V-5H-21ZL21,-5", Darken(Timber, 0.4f), 1.6f);

    private static string Sack() =>
        Shape("M-17,0Q-26,-20 -6,-32L-10,-41H10L6,-32Q26,-20 17,0Q0,5 -17,0Z", Across(Paper, "#bfa678"), 1.3f) + Line("M-7,-32H7", Lacquer, 2.2f);
}
