/*
 * Builds small vector drawings as strings of path and shape markup, laid out around the origin so
 * that a caller can place, scale or turn the result with At. Fragments are joined with +, and a
 * later fragment paints over an earlier one, so the order of the terms is the depth of the
 * picture. Flag also serves Banners, Stockade and March, and Roof serves Gate and Stall, so a
 * change to either shows in those drawings too. Nothing here keeps state.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>The objects that stand for the game's screens and activities, about 68 across.</summary>
internal static class Props
{
    /// <summary>
    /// Gate takes both the wall and its joints from this colour, the joints darkened by .4, so they
    /// shift together.
    /// </summary>
    private const string Masonry = "#b3a790";

    /// <summary>
    /// The dots land at x -16, -4 and 8. The middle one is the centre of the cream bubble, which
    /// runs from -31 to 23.
    /// </summary>
    public static string Speech() =>
        Solid("M8,-4H24Q32,-4 32,4V14Q32,22 25,22L27,31L16,22H4Z", Green)
            + Solid("M-20,-26H12Q23,-26 23,-15V-1Q23,10 12,10H-9L-24,22L-20,10Q-31,10 -31,-1V-15Q-31,-26 -20,-26Z", Cream)
        + Times(3, dot => Ball(-16 + dot * 12, -8, 3.8f, Red));

    /// <summary>
    /// Works from the ground up: wall, joints, door, lower storey, then the roofs. The upper storey
    /// follows the lower roof so that it covers the ridge and seems to rise out of it.
    /// </summary>
    public static string Gate() =>
        Solid("M-32,31L-29,2H-23V6H-17V2H17V6H23V2H29L32,31Z", Masonry)
            + Line("M-29,13H29M-30,22H30M-20,13V22M20,13V22M-25,22V30M25,22V30M-14,6V13M14,6V13", Darken(Masonry, .4f), .8f)
        + Solid("M-9,31V19A9,9 0 0 1 9,19V31Z", Lacquer) + Line("M0,11V31", Ink, 1) + Mirrored(Disc(3, 22, 1.3f, Gold))
        + Bar(-17, -9, 34, 12, Red) + Times(3, window => Box(-12 + window * 9, -4, 6, 6, 0, PaleGold, 1)) + At(0, -8, Roof())
        + Bar(-10, -22, 20, 6, Red) + At(0, -22, Roof(), .72f);

    /// <summary>
    /// The gold bar runs from y -27 to 19 and the lamp over it only from -23.5 to 15.5, which
    /// leaves 3.5 of gold showing as a cap at either end.
    /// </summary>
    public static string Lantern() =>
        Rod("M0,-34V-24", Gold, 1.5f) + Tassel(0, 17, Gold) + Bar(-10, -27, 20, 46, Gold, 2)
            + Oval(0, -4, 27, 19.5f, Round("#ffd070", "#f0502c", "#b42018"), Outline)
        + Oval(0, -4, 18, 19, "none", 1, PaleGold) + Oval(0, -4, 7, 19, "none", 1, PaleGold) + Mirrored(Tassel(23, 7, Red, .8f));

    /// <summary>
    /// The cloth flies to the right of x 0 and the pole is painted after it, hiding the hoist edge.
    /// Callers place the flag by its pole.
    /// </summary>
    public static string Flag(string colour) =>
        Solid("M0,-27Q16,-28 33,-17L27,-15L31,-9L23,-8L25,-2L17,-2L17,4L9,2L7,8L0,5Z", Gold) + Solid("M0,-24Q13,-25 26,-17Q14,-5 0,1Z", colour)
            + Disc(9, -14, 4, Cream, 1)
        + Rod("M0,-28V32", Wood, 2.6f) + Solid("M0,-37L3.5,-29L0,-26L-3.5,-29Z", Silver);

    /// <summary>
    /// The flipped blue flag comes first, so the red one lies over it where they overlap, and the
    /// shield lies over both.
    /// </summary>
    public static string Banners() => Flipped(At(4, 4, Flag(Blue), .9f, 14)) + At(4, 4, Flag(Red), .9f, 14) + At(0, 16, Motifs.Shield(Jade), .58f);

    /// <summary>
    /// Only the red square sits inside the 45 degree turn, so it becomes a diamond while the
    /// character stays upright. The cup is outside the outer At and does not move with the jar.
    /// </summary>
    public static string WineJar() => At(-5, 0,
        Shape("M-10,-19C-33,-10 -27,18 -14,29H14C27,18 33,-10 10,-19Z", Turned("#8c5632"), Outline)
            + Solid("M-11,-20Q-16,-33 0,-31Q16,-33 11,-20L17,-12L6,-15L0,-10L-6,-15L-17,-12Z", Red)
        + Rod("M-11,-20H11", Gold, 1.8f) + At(0, 7, At(0, 0, Bar(-11, -11, 22, 22, Red), turn: 45) + Shape(Lettering("酒", 16), Cream)))
        + Solid("M9,19H35Q33,29 26,30V32H18V30Q11,29 9,19Z", Cream) + Oval(22, 19, 13, 3.4f, "#e8b04a", Outline);

    public static string Anvil() =>
        Bar(-19, 23, 38, 8, Wood) + Solid("M-33,1H28V9Q10,10 11,17L17,24H-15L-8,17Q-8,12 -16,11Q-28,9 -33,1Z", Iron) + Gleam("M-26,3.5H25")
            + At(-10, -4, Motifs.Burst("#ffa028"), .48f)
        + At(-3, -17, Rod("M0,0H34", Wood, 4) + Bar(-8, -12, 15, 24, Silver, 2.5f) + Bar(-9, -3, 17, 6, Gold), turn: -14);

    /// <summary>
    /// The teeth start at radius 20, under a ball of radius 23, so no gap opens at their roots and
    /// 7 units stand out.
    /// </summary>
    public static string Cog() =>
        Wheel(8, Solid("M-7,-20L-5,-30H5L7,-20Z", Gold)) + Ball(0, 0, 23, Gold) + Disc(0, 0, 16, Lit(Bronze), 1)
            + Wheel(8, Disc(0, -19.5f, 1.2f, Bronze)) + Gem(0, 0, 10, Green);

    /// <summary>
    /// The wares are painted before the counter, which hides their lower parts. The four flaps
    /// start at -26, -13, 0 and 13 and are 13 wide, so they meet without gaps.
    /// </summary>
    public static string Stall() =>
        Box(-24, -10, 48, 26, 0, "#4a2c1c") + Mirrored(Rod("M25,-12V28", Red, 3)) + At(-9, 7, Goods.Sycee(Gold), .42f)
            + At(13, 4, Goods.Elixir(Green, Gold), .36f) + Bar(-29, 14, 58, 16, Wood) + Goods.Coin(0, 22, 7)
        + Times(4, flap => Bar(-26 + flap * 13, -17, 13, 11, Red, 1)) + At(0, -18, Roof(), 1.1f);

    public static string Drum() =>
        Mirrored(Rod("M10,12L22,31", Wood, 4)) + Rod("M-17,26H17", Wood, 3) + Ball(0, -2, 26, Red)
            + At(0, -2, Wheel(14, Ball(0, -22.5f, 1.7f, Gold)) + Ball(0, 0, 19, Cream) + At(0, 0, Motifs.Swirl(Red), .52f))
        + Mirrored(Rod("M32,-12L18,-28", "#c99a5c", 2.4f) + Ball(17, -29, 4, Red));

    /// <summary>
    /// Post 0 starts at x -31.5 and post 6 ends at 31.5. Odd posts have shoulders at y -7 and even
    /// ones at -2, which gives the uneven top. The flag comes first so that it stands behind them.
    /// </summary>
    public static string Stockade() =>
        At(3, -8, Flag(Slate), .72f) + Times(7, post => Shape($"M{-31.5f + post * 9},31V{-2 - post % 2 * 5}l4.5,-9l4.5,9V31Z", Turned(Wood),
            Outline)) + Rod("M-31,4H31M-31,24H31", "#c99a5c", 2)
        + Shape("M-10,31V14Q0,6 10,14V31Z", Ink) + At(0, 3, Motifs.Skull(Cream), .4f);

    public static string March() =>
        Solid("M-34,26L-16,-14L-5,4L8,-8L34,26Z", "#5a9ab0") + Shape("M-16,-14L-10,-3L-15,-5L-18,-1L-21,-3Z", White)
            + Solid("M-30,30Q-8,2 6,9T34,30Z", Green)
        + Shape("M-12,30Q8,22 1,17T5,9Q3,14 10,17T6,30Z", Cream, 1) + At(7, -12, Flag(Red), .66f);

    public static string Writing() => Line("M-14,-7H10M-14,0H6M-14,7H2", Wood, 1.8f) + Box(7, 4, 8, 8, 1, Red);

    public static string Quill() => At(13, -5, Rod("M0,-27V10", Jade, 3.4f)
        + Shape("M-3,10Q-7,18 0,28Q7,18 3,10Z", Down(White, Cream, Ink, Ink), 1.2f) + Bar(-3.5f, 7, 7, 4, Gold), turn: 32);

    /// <summary>
    /// The three faces meet at the origin. On the right face pip % 2 picks the column and pip / 2
    /// the row, giving (8,5), (19,-1), (8,17) and (19,11). The rise of 6 across 11 follows the
    /// slope of that face, 15 in 27.
    /// </summary>
    public static string Die() =>
        Shape("M0,-29L27,-15L0,0L-27,-15Z", White, Outline) + Solid("M-27,-15L0,0V31L-27,16Z", Cream) + Solid("M27,-15L0,0V31L27,16Z", "#d3c39c")
            + Oval(0, -15, 7.5f, 4.4f, Red)
        + Times(3, pip => Oval(-20 + pip * 6.5f, -3 + pip * 11, 2.8f, 3.4f, Slate))
        + Times(4, pip => Oval(8 + pip % 2 * 11, 5 - pip % 2 * 6 + pip / 2 * 12, 2.8f, 3.4f, Red));

    /// <summary>
    /// The shackle legs reach y 0 and the body starts at -5, so the body must come second to
    /// swallow their ends.
    /// </summary>
    public static string Padlock() =>
        Rod("M-13,0V-12C-13,-31 13,-31 13,-12V0", Silver, 5.5f) + Bar(-23, -5, 46, 34, Gold, 7) + Curl(0, 13, Bronze, 2.2f) + Disc(0, 9, 4.4f, Ink)
            + Shape("M-1.5,10L-3,21H3L1.5,10Z", Ink);

    public static string Horse() =>
        Line("M-33,-4h9M-35,8h10M-33,20h8", Cream, 2.4f) + Solid("M4,-26Q-14,-30 -21,-16L-15,-16L-26,-3L-19,-4L-27,12L-19,9L-23,26L0,10Z", "#4a3028")
        + Solid("M-17,30C-18,6 -12,-14 2,-22L4,-33L11,-22Q19,-18 22,-9L32,5Q32,14 23,13L10,3Q5,14 17,30Z", "#c8703a") + Disc(13, -12, 2.2f, Ink)
        + Disc(27, 6, 1.3f, Ink)
        + Rod("M25,-3L18,8L2,-17M18,8Q4,22 -14,15", Red, 1.3f) + Ball(18, 8, 2.4f, Gold);

    public static string Cross(string colour) => Solid("M-5,-20H5V-5H20V5H5V20H-5V5H-20V-5H-5Z", colour);

    public static string Speaker() => Solid("M-19,-6H-11L1,-16V16L-11,6H-19Z", Gold);

    /// <summary>
    /// The origin lies near the eaves, so callers give the height of the wall top. The tile lines
    /// run from x -12..12 at the ridge to -18..18 below, spreading by 2 more per step, with the
    /// fourth upright.
    /// </summary>
    private static string Roof() => Solid("M-15,-10H15Q20,-2 31,-5Q28,3 19,2H-19Q-28,3 -31,-5Q-20,-2 -15,-10Z", "#3a8f84")
        + Times(7, tile => Line($"M{-12 + tile * 4},-8L{-18 + tile * 6},1", "#1d4f4a", .8f))
        + Rod("M-17,-12L-14,-10H14L17,-12", Gold, 1.4f);
}
