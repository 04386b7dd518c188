/*
 * Draws the icons of worn items, one method for each kind, as markup centred near the origin. The
 * Grade supplies the colours and a rank from 1 to 5, and the rank decides how rich the piece is:
 * grade.From adds a detail from a given rank upward, while direct tests on Rank swap a colour or a
 * shape. Within each expression the order is the paint order, so later terms cover earlier ones.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>Clothes, hats, boots and jewellery.</summary>
internal static class Apparel
{
    /// <summary>
    /// Red cloth goes in first, behind everything, then the shoulders and skirts, and the
    /// breastplate over them. The belt and its ornaments come last and hide the joins.
    /// </summary>
    public static string Armour(Grade grade)
    {
        // Used as the shape and again as the limit for the lames, so the pattern follows any
        // change to the outline.
        const string Cuirass = "M-8,-25Q0,-18 8,-25L18,-21Q15,-6 13,7H-13Q-15,-6 -18,-21Z";
        const string Tasset = "M1,8H14L22,27Q12,32 3,30Z";
        // Rank 1 wears plain brown instead of metal. The lines on the plates are darkened from
        // this colour, so they follow it.
        var plate = grade.Rank == 1 ? "#a0703f" : Darken(grade.Metal, .12f);
        return grade.From(4, Solid("M-19,-20Q-26,6 -32,27Q0,20 32,27Q26,6 19,-20Z", Red))
            + Mirrored(Solid("M16,-20L27,-14L30,1L19,4L14,-6Z", grade.Cloth) + Solid(Tasset, plate)
            + Line("M3,15H16M3,20H18M8,10L10,27M12,10L16,26", Darken(plate, .5f), .8f)
                + Rod("M4,29Q12,31 21,26", grade.Trim, 1.8f))
            + Oval(0, -24, 9, 4, Ink) + Solid(Cuirass, plate) + Within(Cuirass, Lames(Darken(plate, .5f)))
            + Rod("M-9,-25Q0,-15 9,-25", grade.Cloth, 3)
            + Mirrored(grade.From(5, Solid("M18,-23Q27,-25 30,-33Q34,-22 28,-16Z", Cream))
            + grade.From(3, Solid("M19,-14L30,-16L33,-7Q26,-4 20,-8Z", plate))
                + grade.From(2, Solid("M12,-24Q27,-28 31,-13Q22,-9 15,-13Z", grade.Trim)) + grade.From(4, Gem(22, -18, 2.8f, grade.Jewel)))
            + Solid("M-6,8H6V25L0,32L-6,25Z", grade.Cloth) + grade.From(3, Curl(0, 21, grade.Trim, .55f)) + Bar(-15, 4, 30, 6, grade.Cloth)
            + Ball(0, 7, 4.5f, grade.Trim)
            + grade.From(2, Ball(0, -8, 7, grade.Trim) + Gem(0, -8, 4.6f, grade.Rank > 2 ? grade.Jewel : Silver));
    }

    /// <summary>
    /// The sleeves come before the body, which covers their inner edges. Of the two collar bands
    /// the right one is drawn second, so it crosses over the left; the belt and its stone lie on
    /// top.
    /// </summary>
    public static string Robe(Grade grade)
    {
        // Ranks 1 and 2 have cream edges, higher ones the grade's trim. The belt changes from wood
        // to slate at the same step.
        var edge = grade.Rank > 2 ? grade.Trim : Cream;
        return grade.From(5, Mirrored(Rod("M8,-27C30,-40 37,-22 28,-16", "#ffe9c0", 2.4f)))
            + Mirrored(Solid("M9,-26Q24,-22 33,-5L29,16Q17,14 12,-4Z", grade.Cloth) + Rod("M32,-5L28.5,15", edge, 2.6f)
            + Shade("M14,-14Q20,0 26,14Q17,12 12,-4Z")
                + grade.From(3, Curl(23, -5, edge, .55f)))
            + Solid("M-9,-27H9L15,-19L11,1L20,29Q0,35 -20,29L-11,1L-15,-19Z", grade.Cloth) + Shade("M-5,4L-10,31H-6ZM6,4L8,32L13,31Z")
            + Shape("M-8,-27H8L0,-14Z", Darken(Cream, .35f), 1) + Rod("M-8,-27L1,-14", edge, 3) + Rod("M8,-27Q2,-13 -9,-5", edge, 3)
            + grade.From(2, Rod("M-19,28Q0,34 19,28", edge, 2.6f))
            + grade.From(4, Mirrored(Solid("M10,-27Q21,-26 25,-19Q19,-19 18,-13Q13,-16 9,-14Q12,-20 10,-27Z", grade.Trim) + Curl(11, 22, edge, .5f)))
            + grade.From(2, Solid("M-4,2H4L5,21L0,25L-5,21Z", Cream)) + Bar(-12, -3, 24, 6, grade.Rank > 2 ? Slate : Wood) + grade.Stone(0, 0, 3.6f);
    }

    /// <summary>
    /// The plume grows with the rank, from a scale of .68 at rank 1 to 1 at rank 5, and is drawn
    /// before the dome, which hides its foot. The side wings start at rank 3 in the grade's metal
    /// and take its trim from rank 4.
    /// </summary>
    public static string Helmet(Grade grade) =>
        Oval(0, 12, 17, 13, Ink) + Mirrored(Solid("M11,2H21Q22,17 29,26Q20,32 11,26Q15,14 11,2Z", grade.Rank == 1 ? Wood : grade.Cloth)
            + Line("M15,12H21M15,17H23M14,22H25", grade.Trim, 1.4f))
        + grade.From(5, Mirrored(Rod("M4,-18C10,-38 32,-36 32,-16", "#f4ddb0", 2)))
        + At(0, -20, Solid("M0,0C-8,-10 2,-17 11,-13Q18,-10 20,-2L14,-5L15,1L9,-4Q5,-6 2,0Z", grade.Rank == 2 ? Blue : Red), .6f + grade.Rank * .08f)
        + Shape("M-20,5C-22,-12 -9,-18 0,-22C9,-18 22,-12 20,5Z", Turned(grade.Metal), Outline)
        + Line("M-3,-19Q-11,-10 -10,3M3,-19Q11,-10 10,3", Darken(grade.Metal, .45f), .9f)
        + Ball(0, -21, 3, grade.Trim) + grade.From(3,
        Mirrored(Solid("M17,6Q17,-8 31,-16L29,-8L33,-8L29,-1L32,0Q28,8 17,9Z", grade.Rank > 3 ? grade.Trim : grade.Metal)))
        + Solid("M-21,1Q-9,-3 0,2Q9,-3 21,1V7Q9,3 0,11Q-9,3 -21,7Z", grade.Trim)
        + grade.From(4, Solid("M0,7L-8,-2L-10,-13L-4,-8L0,-17L4,-8L10,-13L8,-2Z", grade.Trim)) + grade.Stone(0, 1, 3.8f);

    /// <summary>
    /// The gems on top belong to rank 4 alone, since at rank 5 the flat board takes their place.
    /// Its beads hang in three columns and three rows on each side: bead 7 has column 1 and row 2,
    /// so it lies at 22.5, -7.8. The middle row is green.
    /// </summary>
    public static string Crown(Grade grade) =>
        Mirrored(Solid("M13,10Q27,12 24,22T31,31Q17,33 18,23T11,16Z", grade.Cloth))
            + grade.From(2, Rod("M-29,-2H28", grade.Rank > 2 ? grade.Trim : Green, 2.4f) + Gem(-29, -2, 3.4f, grade.Jewel))
        + Solid("M-17,13L-19,-12Q-17,-24 0,-25Q17,-24 19,-12L17,13Z", grade.Cloth) + Shade("M9,-24Q17,-22 19,-12L17,13H10Z")
        + Mirrored(Line("M3,-24L3,8M10,-22Q12,-8 9,8", grade.Rank > 1 ? grade.Trim : Darken(grade.Cloth, .4f), 1.3f))
        + grade.From(3, Mirrored(Solid("M4,12Q8,-1 21,-7Q22,6 17,13Z", grade.Metal)) + Solid("M0,-14Q14,0 7,12H-7Q-14,0 0,-14Z", grade.Trim)
        + Gem(0, 0, 4, grade.Jewel))
        + Solid("M-19,9Q0,14 19,9V17Q0,23 -19,17Z", grade.Trim) + grade.Stone(0, 16, 3) + grade.From(3, Mirrored(Gem(11, 15, 1.8f, Cream)))
        + (grade.Rank == 4 ? Mirrored(Gem(13, -24, 3, Cream)) + Gem(0, -28, 4, grade.Jewel) : "")
        + grade.From(5, Solid("M-24,-31H24L30,-23H-30Z", Slate) + Bar(-30, -24, 60, 3.5f, Gold)
            + Mirrored(Times(9, bead => Ball(17 + bead % 3 * 5.5f, -17 + bead / 3 * 4.6f, 2.2f, bead / 3 == 1 ? Green : Cream))));

    /// <summary>
    /// Ranks 1 and 2 have laces, higher ones a metal plate and a trimmed toe. The wing at the heel
    /// starts at rank 4 in cream and turns gold at rank 5.
    /// </summary>
    public static string Boots(Grade grade)
    {
        var leather = grade.Rank == 1 ? "#94643a" : grade.Cloth;
        var boot = Solid("M-15,-24H7L5,3Q10,11 18,11Q22,10 24,5Q29,15 21,21H-15Q-18,12 -13,3Z", leather)
            + Shade("M-15,-24H-9L-8,4L-10,21H-15Q-18,12 -13,3Z")
            + Gleam("M2,-14L1,3Q4,9 9,12") + Solid("M-16,20H22L19,26H-16Z", Cream)
            + (grade.Rank < 3 ? Line("M-13,-10L5,-6L-13,-2L5,3", grade.Rank == 1 ? Cream : grade.Trim, 1.5f)
                : Solid("M-6,-19H7L5,3L-1,6L-7,1Z", grade.Metal) + Solid("M12,20Q11,13 18,11Q22,10 24,5Q29,15 21,20Z", grade.Trim)
                    + Curl(-3, 14, grade.Trim, .7f))
            + Solid("M-17,-26Q-4,-23 9,-29L8,-20Q-4,-15 -16,-19Z", grade.Trim) + grade.From(2, Gem(-1, -21, 2.6f, grade.Jewel))
            + grade.From(4, Solid("M-9,6Q-22,4 -25,-13L-19,-9L-19,-16Q-10,-8 -7,0Z", grade.Rank == 5 ? Gold : Cream) + Gem(-9, 3, 2.6f, grade.Jewel));
        // The same boot is drawn twice. The one behind is smaller and higher, and the nearer one
        // follows so that it overlaps.
        return At(9, -5, boot, .88f) + At(-7, 6, boot, .95f);
    }

    /// <summary>
    /// Skip keeps the last beads of the list, those nearest the pendant: two a side at rank 2, all
    /// five at rank 5. The cream ones are picked by their exact Y, so moving a bead at -16 or -1
    /// means changing that test too. The switch applies to grade.Rank alone and picks the pendant;
    /// ranks 3 to 5 share one, gold-trimmed parts and tassels being added behind it.
    /// </summary>
    public static string Necklace(Grade grade) =>
        Rod("M0,9C-34,0 -29,-29 0,-29S34,0 0,9", grade.Rank == 1 ? Wood : grade.Trim, 1.4f)
        + grade.From(2, Mirrored(Each(new (float X, float Y)[] { (19, -23), (23, -16), (23, -8), (18, -1), (11, 4) }.Skip(5 - grade.Rank),
            bead => Gem(bead.X, bead.Y, 3.6f, bead.Y is -16 or -1 ? Cream : grade.Jewel))))
        + grade.Rank switch
        {
            1 => Mirrored(At(13, 3, Solid("M-3,0H3Q5,9 0,16Q0,8 -3,0Z", Cream), turn: -25)) + Solid("M-4,8H4Q8,21 -1,31Q1,19 -4,8Z", Cream)
                + Gem(0, 8, 4.4f, grade.Jewel),
            2 => Solid("M0,6Q17,22 0,31Q-17,22 0,6Z", grade.Metal) + Gem(0, 21, 5.4f, grade.Jewel),
            _ => grade.From(5, Mirrored(Solid("M10,20Q27,22 33,5L26,8L26,3L10,10Z", grade.Trim)))
                + grade.From(4, Times(3, drop => Tassel(drop * 10 - 10, 22, Red, .7f)))
                + Solid("M0,5Q7,4 9,9C22,7 20,25 8,23L0,28L-8,23C-20,25 -22,7 -9,9Q-7,4 0,5Z", grade.Rank == 3 ? grade.Metal : grade.Trim)
                + Curl(0, 17, Bronze, 1.6f) + Gem(0, 16, 5.6f, grade.Jewel),
        };

    /// <summary>
    /// The cord is drawn first, so the disc hides its middle, and the turned square comes last to
    /// cover the knot. The disc's radius is 14, 15, then 16 from rank 3 on. Up to rank 3 its centre
    /// is an ink spot, above that a gem.
    /// </summary>
    public static string Pendant(Grade grade)
    {
        // One colour for each rank, so a rank outside 1 to 5 throws here.
        var jade = new[] { "#a9bf9c", "#6fd0c8", "#d5b0f0", "#5fd39a", "#fff0d0" }[grade.Rank - 1];
        return Rod("M0,-22C-9,-35 9,-35 0,-22V16", Red, 1.4f) + grade.From(3, Mirrored(Tassel(13, 9, grade.Cloth, .95f, -16)))
            + Tassel(0, 14, Red, 1.15f)
            + At(0, -4, grade.From(5, Mirrored(Solid("M10,14Q30,10 32,-14L25,-8L25,-19L14,-8Z", Gold)))
                + grade.From(4, Shape(StarPath(12, 21, 17), Lit(grade.Trim), Outline)) + Ball(0, 0, 13 + Math.Min(grade.Rank, 3), jade)
                + grade.From(2, Wheel(5, Curl(0, -9.5f, Darken(jade, .45f), .48f))) + Gleam("M-11,-4Q-9,-10 -3,-12", 2)
                + (grade.Rank > 3 ? Gem(0, 0, 5.4f, grade.Jewel) : Disc(0, 0, 4.4f, Ink)))
            + At(0, -23, Bar(-3, -3, 6, 6, Red, 1), turn: 45);
    }

    /// <summary>
    /// Seven rows of eight arcs, with every second row shifted by half an arc. Index 11 is column 3
    /// of row 1 and starts at -3.5, -18. The rows reach past the breastplate's edge, so the caller
    /// has to put them inside Within.
    /// </summary>
    private static string Lames(string colour) =>
        Times(56, index => Line($"M{-21 + index % 8 * 5 + index / 8 % 2 * 2.5f},{-22 + index / 8 * 4}q2.5,5 5,0", colour, .7f));
}
