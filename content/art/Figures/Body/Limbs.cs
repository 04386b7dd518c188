/*
 * Draws single arms and legs as SVG text around their own joint, leaving it to the caller to place
 * them. The garb's sleeve picks the arm: Wide is drawn in the two public arm methods, and the
 * other kinds go through Arm with a path and a cuff line. A resting arm brings its own fist, while
 * a reaching one leaves it out and Grip tells where it belongs.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

/// <summary>Arms drawn from the shoulder and legs drawn from the hip, all on the side that the figure faces.</summary>
internal static class Limbs
{
    /// <summary>Where the fist of a reaching arm is.</summary>
    public static readonly Vector2 Grip = new(38, 25);

    /// <summary>
    /// The wrist is the edge at x 34 from y 16 to 33, whose middle lies level with Grip. Moving the
    /// wrist means moving Grip too.
    /// </summary>
    private const string Reaching = "M-6,-7Q8,-12 15,2L22,15L34,16V33L14,35Q2,28 -7,12Z";
    private const string Akimbo = "M-6,-7Q8,-12 16,0Q30,16 29,26Q22,40 8,46L1,32L11,23L-7,12Z";

    public static string ReachingArm(Sleeve sleeve, Dyes dyes, string skin) => sleeve == Sleeve.Wide
        ? Cloth("M26,26H37Q42,52 34,76Q28,68 22,70Z", White)
            + Cloth("M-6,-8Q10,-10 18,6L34,15Q36,42 27,62Q4,60 -2,36Z", dyes.Main, Cord("M33,12Q35,42 25,64", dyes.Second, 9)
                + SleeveMotif(14, 36, dyes))
        : Arm(Reaching, "M29,14V36", sleeve, dyes, skin);

    /// <summary>
    /// In a wide sleeve the fist comes first, so the cloth falls over it; in the others it comes
    /// last and lies on top of the cuff.
    /// </summary>
    public static string RestingArm(Sleeve sleeve, Dyes dyes, string skin) => sleeve == Sleeve.Wide
        ? At(-9, 33, Fist(skin), 0.85f) + Cloth("M-6,26H4Q6,58 0,82Q-5,74 -12,76Q-4,50 -6,26Z", White)
            + Cloth("M-6,-8Q12,-10 19,10Q30,40 24,58Q14,72 0,68Q-4,44 -4,24L2,20Z", dyes.Main, Cord("M-3,24Q-3,46 1,70", dyes.Second, 9)
                + SleeveMotif(15, 42, dyes))
        : Arm(Akimbo, "M4,28L14,46", sleeve, dyes, skin) + At(1, 41, Fist(skin), 0.9f);

    public static string Fist(string skin) =>
        Box(-7.5f, -8, 15, 16, 6, Lit(skin), 1.6f) + Line("M1,-3H7M1,1H7M1,4.5H6", Darken(skin, 0.45f), 0.9f);

    /// <summary>A trouser leg in a thick-soled stage boot.</summary>
    public static string Leg(Dyes dyes) =>
        Cloth("M-12,-6H12Q17,16 10,32H-10Q-16,16 -12,-6Z", Darken(dyes.Second, 0.25f))
        + Cloth("M-10,28H10L9,43Q20,44 22,53H-11Z", Black, Line("M-10,31H10M9,45Q4,48 6,53", dyes.Metal, 2))
        + Shape("M-11,52H22Q22,58 18,60H-10Z", Lit(White), 1.6f);

    /// <summary>
    /// The position moves only the cloud; the fold stays fixed in the arm's own coordinates.
    /// </summary>
    private static string SleeveMotif(float x, float y, Dyes dyes) =>
        At(x, y, Embroidery.Cloud(dyes.Thread), 0.7f) + Embroidery.Folds("M4,8Q10,16 9,26", dyes.Main);

    /// <summary>
    /// Wide does not arrive here, as both callers deal with it first, so the last case stands for
    /// Fitted. Armour puts the second dye on the sleeve and keeps the main one for the shoulder
    /// plate.
    /// </summary>
    private static string Arm(string path, string cuff, Sleeve sleeve, Dyes dyes, string skin) => sleeve switch
    {
        Sleeve.Armoured => Cloth(path, dyes.Second, Cord(cuff, dyes.Metal, 8)) + Pauldron(dyes),
        Sleeve.Bare => Cloth(path, skin, Cord(cuff, Black, 9) + Dotted(cuff, dyes.Metal, 3, 5) + Cord("M2,18L18,4", dyes.Metal, 3)),
        _ => Cloth(path, dyes.Main, Cord(cuff, dyes.Second, 7) + Embroidery.Folds("M12,18L20,17", dyes.Main)),
    };

    private static string Pauldron(Dyes dyes) =>
        Bordered("M-6,-9Q18,-16 31,6Q24,22 4,23Q-6,10 -6,-9Z", dyes.Main, dyes.Metal, Embroidery.Lamellae(-6, -12, 38, 36, dyes), 2.4f)
        + At(10, -3, Embroidery.Beast(dyes.Metal), 0.72f, turn: 24);
}
