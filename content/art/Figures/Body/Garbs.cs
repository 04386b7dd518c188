/*
 * Pairs the drawing of a figure's trunk with the kind of sleeve that Limbs must give its arms, so
 * that body and arms match. Reading a costume builds a new Garb but draws nothing; the SVG text is
 * made when Trunk is called with dyes and skin. A trunk is joined from back to front: skirts, then
 * the chest, then collar and belt over the seams. The outlines and the small helpers at the end
 * are shared, so moving one point shifts several costumes at once.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

/// <summary>
/// Limbs tests for Wide first, then for Armoured and Bare, and draws whatever is left as Fitted. A
/// new member would therefore get fitted arms until a case is added there.
/// </summary>
internal enum Sleeve { Armoured, Wide, Fitted, Bare }

/// <summary>A costume: its trunk, drawn from the dyes and the wearer's skin, and the sleeves that go with it.</summary>
internal sealed record Garb(Sleeve Sleeve, Func<Dyes, string, string> Trunk);

/// <summary>Costumes. The origin is between the feet; the belt is at y -90 and the neck at y -146.</summary>
internal static class Garbs
{
    /// <summary>
    /// Reaches down to y -86 while ShortSkirt starts at -92, so the two overlap by six units and no
    /// gap shows at the waist. The chest must be added after the skirt for its lower edge to lie on
    /// top.
    /// </summary>
    private const string Chest = "M-14,-148L-33,-138Q-35,-112 -28,-86H28Q35,-112 33,-138L14,-148Z";
    /// <summary>
    /// Hem follows the lower edge of this outline with its own numbers, its ends at x -50 and 50
    /// just past the corners at -49 and 49. Change both together.
    /// </summary>
    private const string LongRobe = "M-14,-148L-32,-138Q-32,-100 -36,-76Q-40,-40 -49,-14Q0,-3 49,-14Q40,-40 36,-76Q32,-100 32,-138L14,-148Z";
    private const string ShortSkirt = "M-28,-92Q-38,-70 -41,-46Q0,-36 41,-46Q38,-70 28,-92Z";

    /// <summary>
    /// The skirt panels start near y -90, the chest laps over their tops down to -86, and the belt,
    /// added near the end, hides that seam. The cloud on the middle panel takes Metal rather than
    /// Thread, because Thread only compares the metal with the main cloth and this panel is cut
    /// from the second.
    /// </summary>
    public static Garb Armour => new(Sleeve.Armoured, (dyes, _) =>
        Cloth("M-28,-90L-44,-30Q0,-20 44,-30L28,-90Z", dyes.Second)
        + Mirrored(Cord("M16,-30Q36,-26 51,-39", dyes.Second, 6) + Dotted("M16,-29Q36,-25 51,-38", Darken(dyes.Second, 0.4f), 2, 4)
            + Bordered("M6,-92H29Q46,-70 52,-42Q36,-29 14,-33Z", dyes.Main, dyes.Metal, Embroidery.Lamellae(4, -90, 50, 60, dyes), 3.4f))
        + Tassel(0, -26, 13, dyes.Second)
        + Bordered("M-14,-88H14L16,-46Q12,-32 0,-24Q-12,-32 -16,-46Z", dyes.Second, dyes.Metal, At(0, -52, Embroidery.Cloud(dyes.Metal), 0.8f), 2.6f)
        + Cloth(Chest, dyes.Main, Embroidery.Lamellae(-36, -140, 72, 54, dyes)) + CloudCollar(dyes)
        + Disc(0, -113, 11, Shiny(dyes.Metal), 1.4f) + Jewel(0, -113, 7, Silver)
        + Bordered("M-32,-99Q0,-94 32,-99L34,-80Q0,-73 -34,-80Z", Darken(dyes.Second, 0.15f), dyes.Metal, width: 2)
        + At(0, -86, Embroidery.Beast(dyes.Metal), 1.05f));

    /// <summary>The dragon robe of court, with its hoop of jade.</summary>
    public static Garb CourtRobe => new(Sleeve.Wide, (dyes, _) =>
        Cloth(LongRobe, dyes.Main, Embroidery.Waves(-33, dyes) + At(0, -112, Embroidery.Roundel(dyes))
            + Mirrored(At(21, -57, Embroidery.Roundel(dyes), 0.68f)))
        + Cord("M-17,-144Q0,-122 17,-144", dyes.Metal, 5)
        + Cord("M-37,-88Q0,-68 37,-88", dyes.Second, 7) + Dotted("M-33,-86Q0,-68 37,-88", White, 5, 11.4f));

    public static Garb Gown => new(Sleeve.Wide, (dyes, _) =>
        Cloth(LongRobe, dyes.Main, Embroidery.Folds("M-18,-84L-27,-12M20,-84L29,-12", dyes.Main) + Hem(dyes)
            + Mirrored(At(25, -42, Embroidery.Cloud(dyes.Metal), 0.9f) + At(22, -66, Embroidery.Cloud(dyes.Metal), 0.6f)))
        + CrossedCollar(dyes.Second) + Sash(dyes.Second) + Line("M20,-86V-66", Ink, 1) + Tassel(20, -62, 16, Scarlet)
        + Disc(20, -68, 5, Lit(Mint), 1));

    /// <summary>The open robe of the eight trigrams.</summary>
    public static Garb TrigramRobe => new(Sleeve.Wide, (dyes, _) =>
        Cloth(LongRobe, dyes.Main, Hem(dyes) + Times(6, index =>
            At((index % 2 * 2 - 1) * (26 + index / 2 * 3), -74 + index / 2 * 19, Embroidery.Trigram(index + 1, dyes.Second))))
        + Cloth("M-12,-146H12L16,-9H-16Z", White, Embroidery.Folds("M-5,-80L-7,-9M5,-80L7,-9", White))
        + Mirrored(Cord("M15,-145Q10,-90 17,-11", dyes.Second, 6) + Dotted("M15,-145Q10,-90 17,-11", dyes.Metal, 2.2f, 6))
        + Sash(dyes.Second) + At(0, -89, Embroidery.Taiji(9)));

    /// <summary>
    /// The nine pleats spread from the waist: index 0 runs from x -16 to -44, index 4 falls
    /// straight at 0, and index 8 runs from 16 to 44. The waist is higher and slimmer than in the
    /// other costumes, so the shared sash is raised by 8 and narrowed by 0.82, which brings its
    /// half-width from 33 to about 27.
    /// </summary>
    public static Garb Dress => new(Sleeve.Wide, (dyes, _) =>
        Cloth("M-24,-102Q-34,-50 -56,-9Q0,4 56,-9Q34,-50 24,-102Z", White,
            Embroidery.Folds(Times(9, index => $"M{index * 4 - 16},-90L{index * 11 - 44},0"), Lilac) + Line("M-56,-11Q0,1 56,-11", dyes.Second, 8))
        + Mirrored(Bordered("M2,-100H25Q34,-66 47,-38Q26,-26 12,-42Z", dyes.Main, dyes.Metal,
            At(27, -50, Embroidery.Blossom(White), 1.05f) + At(19, -68, Embroidery.Blossom(dyes.Second), 0.75f), 1.8f))
        + Cloth("M-14,-148L-31,-138Q-32,-116 -23,-98H23Q32,-116 31,-138L14,-148Z", dyes.Main) + CloudCollar(dyes)
        + Beads("M-28,-124Q0,-100 28,-124", White, 2.4f) + At(0, -8, Widened(0.82f, Sash(dyes.Second)))
        + At(0, -97, Embroidery.Blossom(White), 1.1f));

    /// <summary>A soldier's short coat and studded jerkin.</summary>
    public static Garb Jerkin => new(Sleeve.Fitted, (dyes, _) =>
        Bordered(ShortSkirt, dyes.Main, dyes.Second, Embroidery.Folds("M0,-90V-40", dyes.Main), 2.4f) + Cloth(Chest, dyes.Main)
        + Mirrored(Cloth("M8,-88H29L37,-58L12,-54Z", Brown, Dotted("M14,-77H32M15,-65H34", Hemp, 2.4f, 6)))
        + Cloth("M-24,-138H24L27,-90H-27Z", Brown, Embroidery.Lamellae(-28, -136, 56, 46, new(Brown, Brown, Ochre)))
        + Jewel(0, -112, 9, Silver) + Sash(dyes.Second) + Scarf(dyes.Second));

    public static Garb Tunic => new(Sleeve.Fitted, (dyes, _) =>
        Cloth(ShortSkirt, dyes.Main, Embroidery.Folds("M-14,-86L-20,-42M12,-86L8,-40", dyes.Main)
            + At(23, -60, Box(-6, -6, 12, 12, 1, dyes.Second, 0.8f), turn: 12))
        + Cloth(Chest, dyes.Main) + CrossedCollar(Lighten(dyes.Main, 0.45f)) + Sash(dyes.Second));

    /// <summary>
    /// The chest outline is filled with skin, not cloth, to agree with the bare arms. The straps
    /// start at y -126, two units below the bib's top edge, and come before it so that the bib
    /// covers their ends.
    /// </summary>
    public static Garb Apron => new(Sleeve.Bare, (dyes, skin) =>
        Cloth(ShortSkirt, dyes.Main) + Cloth(Chest, skin) + Mirrored(Cord("M15,-126L19,-145", Brown, 3))
        + Cloth("M-19,-128H19Q20,-104 28,-92L31,-32Q0,-24 -31,-32L-28,-92Q-20,-104 -19,-128Z", Brown,
            Box(-13, -68, 26, 20, 4, Darken(Brown, 0.2f), 1))
        + Cord("M-29,-90Q0,-85 29,-90", dyes.Second, 5));

    /// <summary>An open vest on a bare chest, over a tiger's skin.</summary>
    public static Garb Pelt => new(Sleeve.Bare, (dyes, skin) =>
        Cloth("M-28,-92L-43,-48L-30,-52L-24,-38L-11,-46L0,-32L11,-46L24,-38L30,-52L43,-48L28,-92Z", Orange,
            Mirrored(Shape("M38,-78L14,-73L40,-70ZM44,-63L10,-60L42,-55ZM0,-70L9,-67L0,-64ZM0,-54L12,-51L0,-47Z", Raven)))
        + Cloth(Chest, skin, Mirrored(Embroidery.Folds("M0,-132V-100M0,-118Q10,-110 22,-118M0,-105H10", skin)))
        + Mirrored(Bordered("M15,-148L34,-139Q36,-112 30,-88H20Q24,-120 15,-148Z", dyes.Main, dyes.Second, width: 1.6f))
        + Bordered("M-32,-98Q0,-93 32,-98L33,-81Q0,-75 -33,-81Z", dyes.Main, dyes.Second, width: 2) + At(0, -87, Embroidery.Beast(dyes.Metal), 0.9f));

    private static string Hem(Dyes dyes) => Cord("M-50,-17Q0,-6 50,-17", dyes.Second, 10) + Dotted("M-50,-18Q0,-7 50,-18", dyes.Metal, 3, 7);

    /// <summary>
    /// Must follow the bodice it lies on: at x -35 and 35 it reaches past the shoulders of both
    /// Armour and Dress and covers their corners.
    /// </summary>
    private static string CloudCollar(Dyes dyes) => Bordered(
        "M-14,-149L-35,-139Q-37,-126 -24,-127Q-20,-117 -10,-123Q0,-114 10,-123Q20,-117 24,-127Q37,-126 35,-139L14,-149Z", dyes.Second, dyes.Metal,
            width: 1.8f);

    /// <summary>
    /// The strip from the right comes last because it passes over the other one: near x 0 it is at
    /// about y -120, which hides the first strip's end at 1,-122.
    /// </summary>
    private static string CrossedCollar(string colour) =>
        Shape("M-13,-147H13L0,-124Z", White, 1) + Cord("M-15,-145L1,-122", colour, 6) + Cord("M15,-145Q2,-118 -20,-97", colour, 6);

    /// <summary>
    /// The hanging ends start at y -88, behind the band, and the knot covers the middle, so the
    /// order is ends, band, knot.
    /// </summary>
    private static string Sash(string colour) =>
        Cloth("M-2,-88Q-12,-66 -10,-44L-1,-49L2,-86ZM1,-88Q3,-68 4,-52L12,-50Q12,-70 5,-88Z", colour)
        + Cloth("M-32,-96Q0,-91 32,-96L33,-85Q0,-79 -33,-85Z", colour) + Oval(1, -87, 5.5f, 6, Lit(colour), 1.4f);

    private static string Scarf(string colour) =>
        Cloth("M-2,-130L-13,-114L-2,-118L2,-126L12,-116L14,-124Z", colour) + Cloth("M-24,-146H24Q22,-130 0,-127Q-22,-130 -24,-146Z", colour);
}
