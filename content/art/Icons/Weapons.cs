/*
 * Draws weapons whose shape and ornament grow with a Grade, returned as markup strings around the
 * origin. Kinds is the table through which a weapon is chosen by position. The long weapons are
 * drawn upright and then tilted by Leaning or Crossed, while Shaft, Grip and Guard are shared
 * parts. Metal, trim, cloth and jewel colours come from the grade, and grade.From adds a part from
 * the given rank upwards. Its argument is built before the call even when the rank is too low, so
 * it must be valid for low ranks too.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>The eight weapon kinds. Each is drawn upright, about 88 long, and leans to fit its cell.</summary>
internal static class Weapons
{
    /// <summary>
    /// Callers choose by index, as SkillIcons does with 0, 3, 4 and 6, so add new kinds at the end.
    /// Fan goes in bare because it applies its own tilt, and the seventh entry is a pair of swords.
    /// </summary>
    public static readonly Func<Grade, string>[] Kinds =
    [
        grade => Leaning(Sword(grade)), grade => Leaning(Sabre(grade)), grade => Leaning(Spear(grade)), grade => Leaning(Bow(grade)),
        grade => Leaning(Axe(grade)), Fan, grade => Crossed(Sword(grade)), grade => Leaning(Staff(grade)),
    ];

    /// <summary>
    /// The turn is about the origin, so a weapon has to be balanced around y 0 or it swings out of
    /// its cell.
    /// </summary>
    public static string Leaning(string weapon) => At(0, 0, weapon, turn: 45);

    /// <summary>
    /// Tilts one weapon and mirrors the result, so the pair stays symmetrical whatever the grade
    /// adds.
    /// </summary>
    public static string Crossed(string weapon) => Mirrored(At(0, 0, weapon, .9f, 38));

    public static string Sword(Grade grade)
    {
        // The blade widens with rank: at rank 2 half is 5.1, so the shoulders stand at x -5.1 and
        // 5.1 and the blade narrows to 4.1 each way at the hilt.
        var half = 4 + grade.Rank * .55f;
        // The guard comes last, at y 18, to cover the join between the blade, which ends at 17,
        // and the grip, which starts at 19.
        return grade.From(2, Tassel(1, 37, grade.Rank == 2 ? Blue : Red, .8f, -125))
            + Shape($"M0,-45L{half},-35L{half - 1},17H{1 - half}L{-half},-35Z", Lighten(grade.Metal, .35f), Outline)
            + Shade($"M0,-45L{half},-35L{half - 1},17H0Z")
            + grade.From(3, Line("M0,8V-26", grade.Jewel, 1.6f)) + grade.From(4, Times(3, index => Sparkle(0, -22 + index * 10, 3.6f, grade.Cloth)))
            + Grip(grade, 19, 17) + Ball(0, 38, 3.8f, grade.Trim) + grade.From(4, Gem(0, 38, 2, grade.Jewel)) + Guard(grade, 18);
    }

    /// <summary>
    /// The rings on the back number as many as the rank: rank 3 has them at y 4, -3 and -10, each
    /// .3 further left to follow the curve. The pommel ring ends .1 from its start because an arc
    /// with equal end points is not drawn at all.
    /// </summary>
    public static string Sabre(Grade grade) =>
        grade.From(3, Times(grade.Rank, index => Disc(-6.5f - index * .3f, 4 - index * 7, 2.8f, "none", 1.5f, Gold)))
        + Shape("M-4,17Q-4,-12 -7,-30L-3,-31L-6,-45Q14,-36 12,-18Q9,0 5,17Z", Across(Darken(grade.Metal, .35f), grade.Metal), Outline)
        + Shape("M-4,-43Q12,-35 11,-18Q8,0 4.5,15H2Q5,-4 6.5,-18Q7,-32 -4,-43Z", White) + grade.From(2, Line("M-1,10Q0,-8 -1,-24", grade.Cloth, 1.5f))
        + grade.From(4, Solid("M-5,17L-6,4L-1,8L2,-3L4,7L9,4L6,17Z", grade.Trim) + Gem(1, 11, 2.4f, grade.Jewel))
        + grade.From(2, Solid("M2,37Q10,35 10,27T19,19Q13,23 14,30T2,40Z", Red))
        + Grip(grade, 19, 15) + Rod("M0,34a3.6,3.6 0 1 0 .1,0", grade.Trim, 1.8f) + Bar(-9, 16, 18, 4.5f, grade.Trim, 2);

    /// <summary>
    /// The shaft stops at y -12 and the head at -18. The plume and the ball at -16 bridge the gap,
    /// and the ball has to follow the head to hide its base.
    /// </summary>
    public static string Spear(Grade grade) =>
        Shaft(grade, -12) + Solid("M-3,-15Q-13,-9 -10,3L-6,-1L-4,7L0,1L5,8L6,0L12,4Q12,-10 3,-15Z", grade.Rank == 2 ? Blue : Red)
        + grade.From(4, Mirrored(Solid("M2,-21H9Q10,-27 8,-33Q21,-22 10,-11Q11,-15 9,-17H2Z", grade.Metal)))
        + Shape("M0,-46Q3,-35 7.5,-27L3,-18H-3L-7.5,-27Q-3,-35 0,-46Z", Lighten(grade.Metal, .35f), Outline) + Shade("M0,-46Q3,-35 7.5,-27L3,-18H0Z")
        + grade.From(3, Mirrored(Solid("M0,-17Q7,-17 9,-24Q4,-21 0,-25Z", grade.Trim))) + Ball(0, -16, 4, grade.Trim)
        + grade.From(2, Gem(0, -17, 2.5f, grade.Jewel));

    /// <summary>
    /// One limb is drawn on the right and mirrored, so ornaments placed inside Mirrored appear on
    /// both. The string bends to y 17, just inside the tail of the arrow, which ends at 20 after
    /// its shift of -7.
    /// </summary>
    public static string Bow(Grade grade) => At(0, 3,
        Line("M-33,2L0,17L33,2", Cream, 1.1f)
        + Mirrored(grade.From(3, Solid("M9,-15L17,-24L17,-19L27,-21L23,-15L32,-13L24,-7Z", grade.Metal))
            + grade.From(5, Solid("M3,-14L8,-28L13,-15Z", grade.Jewel))
            + Rod("M0,-12C12,-19 23,-13 28,-3Q32,5 39,-1", grade.Rank == 1 ? Wood : grade.Cloth, 4.2f)
            + grade.From(2, Rod("M15,-17L13,-11M25,-12L21,-8", grade.Trim, 1.6f)) + Ball(38, -1, 2.6f, grade.Trim))
        + Bar(-6, -16.5f, 12, 7, grade.Trim) + At(0, -7, Arrow(grade.Metal, grade.Rank == 1 ? Cream : grade.Jewel))
        + grade.From(3, Gem(0, -13, 3, grade.Jewel)));

    public static string Arrow(string metal = Silver, string feather = Red) =>
        Mirrored(Shape("M0,16L5,21V30L0,26Z", feather, 1.1f)) + Rod("M0,-22V27", "#c99a5c", 1.5f) + Solid("M0,-34L5,-20L0,-23L-5,-20Z", metal);

    public static string Axe(Grade grade)
    {
        // Only the right-hand blade is drawn here, so that the same string can be flipped for a
        // second one.
        var bit = Solid("M2,-24Q11,-24 15,-35Q31,-17 16,3Q12,-10 2,-10Z", Darken(grade.Metal, .15f))
            + Shape("M15.5,-33Q29,-17 16.5,1Q22,-17 15.5,-33Z", White) + grade.From(2, Line("M7,-17q3,-5 7,-2t-2,5", grade.Cloth, 1.4f));
        // From rank 4 the axe is double-headed. Below that a spike balances it, its tip at x -11
        // for rank 1 and -19 for rank 3. The band painted afterwards hides where the pieces meet
        // the shaft.
        return Shaft(grade, -29) + bit + (grade.Rank >= 4 ? Flipped(bit) : Solid($"M-2,-23L{-7 - grade.Rank * 4},-17L-2,-11Z", grade.Metal))
            + grade.From(3, Solid("M0,-44L4,-31L0,-25L-4,-31Z", grade.Metal) + Tassel(-3, -8, Red, .9f, -10)) + Bar(-4.5f, -26, 9, 18, grade.Trim, 2)
            + grade.Stone(0, -17, 3.2f);
    }

    public static string Fan(Grade grade)
    {
        // The feather has its root at the origin, so turning it spreads the fan around a single
        // point.
        var feather = Shape("M0,0Q-10,-26 -5,-39L0,-47L5,-39Q10,-26 0,0Z", Down(grade.Rank == 1 ? Wood : grade.Cloth, Cream, White, "#c9bda4"),
            1.2f)
            + Line("M0,-4V-38", "#a39478", .7f) + grade.From(4, Oval(0, -34, 2.4f, 3.6f, grade.Jewel, 1, grade.Trim));
        // Whole-number division: rank 1 gives 2 pairs, ranks 2 and 3 give 3, ranks 4 and 5 give 4.
        var pairs = 2 + grade.Rank / 2;
        // Index 0 is the outermost pair, so the outer feathers lie under the inner ones and the
        // middle feather goes on top. With 3 pairs the turns are 42, 28 and 14 and the scales
        // .795, .85 and .905.
        return At(-8, 12, Mirrored(Times(pairs, index => At(0, 0, feather, .96f - (pairs - index) * .055f, (pairs - index) * 14)))
            + At(0, 0, feather, .96f)
            + grade.From(2, Tassel(1, 19, Red, .8f, -105)) + Rod("M0,0V20", Wood, 4)
            + Solid("M0,5Q-13,0 -11,-10Q-5,-8 0,-15Q5,-8 11,-10Q13,0 0,5Z", grade.Trim)
            + grade.Stone(0, -4, 3.8f), turn: 28);
    }

    /// <summary>
    /// Rank 1 gets a plain wooden crook. The second branch runs to the closing bracket, so the
    /// wings, tassel and ball belong only to the higher ranks.
    /// </summary>
    public static string Staff(Grade grade) => Shaft(grade, -14) + (grade.Rank == 1
        ? Rod("M0,-12C-3,-20 -12,-22 -9,-32S10,-38 9,-28S-1,-23 0,-28", Wood, 4.5f) + Gem(7, -13, 4, grade.Jewel) + Bar(-4, -12, 8, 5, grade.Cloth)
        : At(0, -27, Glow(19, grade.Jewel) + grade.From(5, Shape(StarPath(8, 17, 9), Lit(Gold), 1)) + Gem(0, 0, 5 + grade.Rank * .6f, grade.Jewel))
            + Mirrored(grade.From(4, Solid("M3,-12Q18,-12 21,-26L16,-23L17,-31L9,-20Z", grade.Metal))
            + Solid("M0,-11C16,-15 17,-34 4,-41C12,-31 10,-20 0,-17Z", grade.Trim))
            + grade.From(3, Tassel(3, -11, Red, .9f, -45)) + Ball(0, -12, 4, grade.Trim));

    /// <summary>
    /// The top differs by weapon, but the foot is fixed. Bands number one less than the rank and
    /// climb by 6 from y 30: none at rank 1, and 30, 24 and 18 at rank 4.
    /// </summary>
    private static string Shaft(Grade grade, float top) =>
        Rod($"M0,{top}V39", grade.Rank == 1 ? Wood : grade.Cloth, 3.8f)
            + grade.From(2, Times(grade.Rank - 1, index => Bar(-3, 30 - index * 6, 6, 2.6f, grade.Trim, 1)))
        + Solid("M-3,37H3L2.5,41L0,45L-2.5,41Z", grade.Trim);

    /// <summary>
    /// There are four wrappings whatever the length. With top 19 the last starts at y 32.2 and
    /// slopes to 34.2, so a much shorter grip would leave it hanging below.
    /// </summary>
    private static string Grip(Grade grade, float top, float length) =>
        Box(-2.8f, top, 5.6f, length, 1, Turned(grade.Rank == 1 ? Wood : grade.Cloth), Outline)
            + Times(4, index => Line($"M-2.5,{top + 3 + index * 3.4f}l5,2", Ink, .7f));

    /// <summary>
    /// The last arm takes rank 4 and above. The stone is added after the switch, so it sits on top
    /// of whichever guard was chosen.
    /// </summary>
    private static string Guard(Grade grade, float y) => At(0, y, grade.Rank switch
    {
        1 => Bar(-10, -2, 20, 4.5f, grade.Trim),
        2 or 3 => Solid("M0,-6Q5,-1 13,-6Q13,4 4,3L0,6L-4,3Q-13,4 -13,-6Q-5,-1 0,-6Z", grade.Trim),
        _ => Mirrored(Solid("M0,-10L5,-3Q12,-4 15,-13Q19,-5 14,-1L18,1Q11,6 4,3L0,8Z", grade.Trim)),
    } + grade.Stone(0, 0, 3));
}
