/*
 * Draws dressed hair as the same back and front pair that the hats use, so a hairstyle can stand
 * wherever a Hat is wanted. Long hair, buns and ribbons go behind the face. The front begins with
 * Curls, Fringe or Hairline, which set the edge of the hair on the brow, and flowers, beads and
 * metal follow so that they lie on it. Combs, pompoms and jewels are placed by fixed coordinates,
 * so moving a bun or an edge means moving its ornaments too.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

// The dressed hair of women, children and the two heroes.
internal static partial class Hats
{
    /// <summary>A phoenix coronet hung with pearls.</summary>
    public static Layers Phoenix(Dyes dyes) => new(
        HairBehind(Raven) + At(0, -26, Fanned(7, 150, _ => Metal("M0,-14Q-15,-40 0,-58Q15,-40 0,-14Z", dyes.Metal) + Oval(0, -41, 4, 7, Teal, 0.8f)
            + Jewel(0, -58, 3.2f, White))),
        Curls + Mirrored(Beads("M45,-26V22M52,-32V10", White, 3) + Tassel(45, 22, 16, dyes.Second) + At(35, -30, Embroidery.Blossom(dyes.Main), 1.4f))
        + At(0, -48, Embroidery.Blossom(Scarlet), 1.7f));

    /// <summary>Two high loops of hair.</summary>
    public static Layers Loops(Dyes dyes) => new(
        HairBehind(Raven) + Mirrored(Cord("M5,-46C0,-92 48,-88 20,-44", Raven, 9)),
        Curls + Metal("M-12,-44L-15,-56L-6,-53L0,-64L6,-53L15,-56L12,-44Z", dyes.Metal)
        + Mirrored(Beads("M42,-26V6", White, 2.8f) + At(33, -34, Embroidery.Blossom(dyes.Second), 1.5f)));

    /// <summary>
    /// The pin is drawn before the chignon, so the hair covers its middle and it seems to be pushed
    /// through. The beads hang from its left end near (-44,-66) and must move with it. Sheen is
    /// made for the front hair, so it is lifted by 24 to fall on the chignon.
    /// </summary>
    public static Layers Chignon(Dyes dyes) => new(
        HairBehind(Raven) + Cord("M-44,-66L40,-50", dyes.Metal, 2) + Cloth("M-26,-40C-44,-84 26,-92 24,-42Z", Raven, At(-2, -24, Sheen))
        + Beads("M-44,-64v30", White, 3),
        Curls + At(28, -42, Embroidery.Blossom(dyes.Second), 1.9f) + At(39, -27, Embroidery.Blossom(White), 1.1f));

    /// <summary>A woman warrior's butterfly helmet.</summary>
    public static Layers Amazon(Dyes dyes) => new(
        Plumes + HairBehind(Raven) + Arch(dyes, Rose),
        Curls + At(0, -9, Diadem(dyes)) + Pompom(0, -64, 8, Scarlet) + Mirrored(Beads("M42,-16V18", White, 3) + Tassel(42, 18, 18, dyes.Main)));

    /// <summary>
    /// The cloth's lower edge rises to y -36 in the middle, which lets the fringe drawn before it
    /// show beneath. Large dark beads along a curve make the plait, and the scarlet tie sits on the
    /// curve's last point, (36,62); change both together.
    /// </summary>
    public static Layers Kerchief(Dyes dyes) => new(
        Knot(dyes.Second),
        Fringe + Cloth("M-41,-14C-48,-74 48,-74 41,-14Q0,-58 -41,-14Z", dyes.Second, Dotted("M-36,-30Q0,-66 36,-30", White, 3.5f, 9))
        + Beads("M33,16Q42,36 36,62", Raven, 9) + Pompom(36, 62, 4, Scarlet));

    /// <summary>
    /// The balls of hair lie in the back layer so that the fringe covers their lower parts, while
    /// the ribbons go in front, across the place where the two meet. Without HairBehind no locks
    /// hang beside the neck.
    /// </summary>
    public static Layers Tufts(Dyes dyes) => new(Mirrored(Pompom(29, -49, 13, Raven)), Fringe
        + Mirrored(Cord("M19,-47Q30,-44 35,-35", dyes.Main, 3.5f)));

    /// <summary>The heroine's two buns, with ribbons.</summary>
    public static Layers Buns(Dyes dyes) => new(
        HairBehind(Raven) + Mirrored(Cloth("M38,-40Q64,-24 58,6Q56,22 66,32Q46,28 48,4Q50,-16 34,-30Z", dyes.Main) + Pompom(33, -50, 16, Raven)),
        Fringe + Mirrored(Beads("M20,-51Q34,-48 42,-34", dyes.Metal, 4) + At(39, -31, Embroidery.Blossom(Rose), 1.35f))
        + Metal("M-13,-42L-15,-53L-6,-50L0,-62L6,-50L15,-53L13,-42Q0,-46 -13,-42Z", dyes.Metal) + Jewel(0, -49, 3.2f, dyes.Second));

    /// <summary>The hero's high tail of hair and red brow band.</summary>
    public static Layers Ponytail(Dyes dyes) => new(
        Cloth("M6,-56C0,-98 -52,-92 -56,-48Q-57,-22 -72,-6Q-56,-4 -49,-16Q-48,2 -56,16Q-24,-2 -24,-46Z", Raven,
            Line("M-6,-72Q-40,-84 -46,-36", "#6f6986", 1.6f))
        + Knot(dyes.Second),
        Hairline(Raven) + Cord(Brim, dyes.Second, 7) + Mirrored(Shape("M16,-40Q42,-30 37,16Q30,-16 16,-40Z", Raven, 1))
        + Metal("M-12,-46L-14,-64L-6,-60L0,-72L6,-60L14,-64L12,-46Z", dyes.Metal) + Jewel(0, -55, 3.5f, dyes.Second)
        + Metal("M0,-39L10,-30L0,-22L-10,-30Z", dyes.Metal) + Jewel(0, -30, 3.2f, Teal));

    /// <summary>
    /// Used in place of Hairline where locks should fall on the brow. The hair reaches from about y
    /// -46 at the crown down to an uneven lower edge between -29 and -14, and must keep covering y
    /// -34 to -44, where Sheen is drawn.
    /// </summary>
    private static string Fringe =>
        Cloth("M-34,24C-62,-70 62,-70 34,24Q34,-4 26,-20L22,-14Q14,-20 10,-28Q6,-22 0,-21Q-4,-24 -6,-29Q-12,-18 -22,-14L-26,-20Q-34,-4 -34,24Z",
            Raven, Sheen);

    /// <summary>The row of flat curls, each with a gem, that frames a lady's face on the stage.</summary>
    private static string Curls =>
        Cloth("M-31,26C-66,-72 66,-72 31,26Q36,-22 0,-28Q-36,-22 -31,26Z", Raven, Sheen)
        + At(0, 6, Fanned(7, 124, index => Oval(0, -35, 6.5f, 7, Raven) + Jewel(0, -38, 2.6f, index == 3 ? Scarlet : Sky)));
}
