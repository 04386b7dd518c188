/*
 * Draws hats as a pair of strings, one painted behind the face and one over it. The front part
 * usually starts with Hairline, so that the cap, its band and its ornaments cover the crown of the
 * hair in that order. Hats with a fixed hair colour take the dyes directly and fit the Hat
 * delegate as they are; those with a choice of hair take its colour first and return a Hat that
 * remembers it. Wrap, Knot and Streamers are shared here, while Brim, Band, Diadem and the hair
 * pieces come from the helmets' part of the class.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

// The hats of rulers, scholars, priests, rebels and working men.
internal static partial class Hats
{
    /// <summary>A ruler's flat crown with strings of beads.</summary>
    public static Layers Crown(Dyes dyes) => new(
        HairBehind(Raven),
        Hairline(Raven) + Bordered("M-28,-28L-24,-68H24L28,-28Z", Black, dyes.Metal) + Diadem(dyes)
        + Bordered("M-42,-78H42L52,-66H-52Z", Black, dyes.Metal, width: 1.5f)
        + Times(8, index => Beads($"M{index * 13.6f - 47.6f},-63v22", index % 2 == 0 ? Mint : Scarlet, 3.4f))
        + Mirrored(Tassel(41, -8, 32, dyes.Second)));

    /// <summary>The chancellor's square hat with long level wings.</summary>
    public static Layers Chancellor(Dyes dyes) => new(
        Mirrored(Bordered("M26,-44L84,-48Q92,-49 93,-58Q100,-38 84,-37L26,-35Z", Black, dyes.Metal, width: 1.2f)),
        Hairline(Raven) + Bordered("M-27,-44L-29,-78H29L27,-44Z", Black, dyes.Metal, At(0, -64, Embroidery.Cloud(dyes.Metal)), 2)
        + Cloth("M-38,-14L-36,-50Q0,-58 36,-50L38,-14Q0,-36 -38,-14Z", Black) + Diadem(dyes));

    /// <summary>An official's hat of black gauze with round wings.</summary>
    public static Layers Gauze(Dyes dyes) => new(
        Mirrored(Bordered("M28,-34Q50,-50 70,-44Q80,-34 68,-25Q50,-22 28,-34Z", Black, dyes.Metal, width: 1.2f))
        + Cloth("M-25,-40C-32,-90 32,-90 25,-40Z", Black),
        Hairline(Raven) + Cloth("M-38,-12C-44,-66 44,-66 38,-12Q0,-36 -38,-12Z", Black, Sheen)
        + Box(-7, -40, 14, 11, 3, Lit(Mint), 1.6f, dyes.Metal));

    /// <summary>The strategist's ribbed silk cap.</summary>
    public static Layers SilkCap(Dyes dyes) => new(
        Streamers(dyes.Second),
        Hairline(Raven) + Cloth("M-35,-20L-38,-60Q-32,-80 -18,-74Q0,-90 18,-74Q32,-80 38,-60L35,-20Q0,-38 -35,-20Z", dyes.Second,
            Mirrored(Line("M8,-28Q12,-60 7,-82M20,-26Q26,-54 18,-74M30,-22Q35,-50 30,-76", dyes.Metal, 1.4f))) + Band(dyes.Metal)
                + At(0, -48, Embroidery.Taiji(10)));

    /// <summary>
    /// The folds run through the corners of the cap's own outline, (-30,-58), (30,-58) and (0,-74),
    /// so a change to one path needs the same change to the other. The jade plate is drawn after
    /// the band because it sits on it, centred at y -32 where the band peaks near -29.5.
    /// </summary>
    public static Layers ScholarCap(Dyes dyes) => new(
        Streamers(dyes.Main),
        Hairline(Raven) + Cloth("M-36,-18L-30,-58L0,-74L30,-58L36,-18Q0,-38 -36,-18Z", dyes.Main,
            Embroidery.Folds("M-30,-58L0,-52L30,-58M0,-52V-74", dyes.Main) + Mirrored(At(19, -44, Embroidery.Blossom(White), 0.7f)))
        + Band(dyes.Second) + Box(-6, -38, 12, 12, 3, Lit(Mint), 1.2f));

    /// <summary>
    /// The gold disc becomes a coin through the 7 by 7 square centred on it at y -46. The square is
    /// filled with the cap's own dye, so it reads as a hole; keep the two colours equal.
    /// </summary>
    public static Layers MerchantCap(Dyes dyes) => new(
        "",
        Hairline(Raven) + Bordered("M-37,-16L-42,-60Q0,-74 42,-60L37,-16Q0,-36 -37,-16Z", dyes.Main, dyes.Metal, width: 2.5f)
        + Disc(0, -46, 11, Shiny(Gold), 1.3f) + Box(-3.5f, -49.5f, 7, 7, 0, dyes.Main, 1));

    /// <summary>
    /// The front is one closed path that runs over the peak and back along the opening, which
    /// leaves the face free. The darker piece behind it gives the hood its inside. No Hairline is
    /// needed, as the cloth frames the face itself, and the cloud sits between the peak at y -74
    /// and the opening near -27.
    /// </summary>
    public static Layers Hood(Dyes dyes) => new(
        Cloth("M0,-70Q48,-62 50,0Q52,26 60,44H-60Q-52,26 -50,0Q-48,-62 0,-70Z", Darken(dyes.Main, 0.2f)),
        Bordered("M-40,26C-60,-30 -34,-62 4,-74C36,-60 60,-30 40,26Q38,-20 0,-27Q-38,-20 -40,26Z", dyes.Main, dyes.Second,
            At(0, -46, Embroidery.Cloud(dyes.Metal), 1.2f), 3));

    /// <summary>A topknot under a pinned lotus crown.</summary>
    public static Hat Lotus(string hair) => dyes => new(
        HairBehind(hair) + Cloth("M-12,-44C-20,-78 20,-78 12,-44Z", hair),
        Hairline(hair) + Cord("M-32,-56L32,-60", Mint, 2.5f) + At(0, -44, Fanned(5, 96, _ => Metal("M0,0Q-11,-16 0,-30Q11,-16 0,0Z", dyes.Metal)))
        + Jewel(0, -50, 4.5f, dyes.Second));

    /// <summary>
    /// The bun and the tails of the ribbon go behind the head. The short cord in front crosses the
    /// bun's base at about y -50, so it seems to tie the hair, and the thicker one follows the
    /// brow.
    /// </summary>
    public static Hat Topknot(string hair) => dyes => new(
        Cloth("M-11,-44C-24,-80 24,-80 11,-44Z", hair) + Knot(dyes.Second),
        Hairline(hair) + Cord("M-11,-50Q0,-46 11,-50", dyes.Second, 5) + Cord(Brim, dyes.Second, 6));

    /// <summary>The scarf that the Yellow Turbans are named after.</summary>
    public static Layers Turban(Dyes dyes) => new(
        Knot(Yellow) + Cloth("M-12,-50C-26,-80 22,-84 14,-50Z", Yellow),
        Hairline(Raven) + Wrap(Yellow) + Cord("M-11,-56Q0,-53 12,-56", dyes.Second, 3));

    /// <summary>A yellow band and a paper charm on loose, wild hair.</summary>
    public static Hat Mane(string hair) => dyes => new(
        Cloth("M0,-62L14,-76L20,-60L40,-66L39,-48L58,-44L49,-28L63,-12L51,-6L62,18L50,16L54,44L30,36H-30L-54,44L-50,16L-62,18L-51,-6L-63,-12L-49,-28"
            + "L-58,-44L-39,-48L-40,-66L-20,-60L-14,-76Z", hair) + Knot(Yellow),
        Hairline(hair) + Cord(Brim, Yellow, 9) + Disc(0, -33, 10, Shiny(dyes.Metal), 1.4f) + At(0, -33, Embroidery.Taiji(6.5f)));

    /// <summary>The high, rayed mitre of the rebels' priests.</summary>
    public static Hat Mitre(string hair) => dyes => new(
        HairBehind(hair) + Streamers(Yellow) + At(0, -30, Fanned(5, 124, index =>
            Bordered("M-10,-10L-13,-44L0,-60L13,-44L10,-10Z", Yellow, dyes.Second, At(0, -39, Embroidery.Trigram(index + 2, Ink), 0.9f), 1.6f))),
        Hairline(hair) + Band(dyes.Second) + At(0, -42, Embroidery.Taiji(10)));

    /// <summary>An outlaw's headcloth, with a flower over the ear.</summary>
    public static Layers Bandana(Dyes dyes) => new(
        Knot(dyes.Second),
        Hairline(Raven) + Wrap(dyes.Second) + Metal("M0,-28Q-12,-42 0,-66Q12,-42 0,-28Z", Silver) + Pompom(39, -16, 8, Scarlet));

    /// <summary>
    /// Nine ribs run from the tip to x -64 up to 64, in steps of 16. They end at y -18, below the
    /// hat's edge, which is at -26 in the middle, so they are passed to Cloth as its detail and not
    /// drawn on top. The pompom hides the point where they meet.
    /// </summary>
    public static Layers StrawHat(Dyes dyes) => new(
        "",
        Hairline(Raven) + Cloth("M-68,-20Q-30,-42 0,-72Q30,-42 68,-20Q0,-32 -68,-20Z", "#dcb96a",
            Line(Times(9, index => $"M0,-72L{index * 16 - 64},-18") + "M-40,-38Q0,-44 40,-38M-22,-52Q0,-56 22,-52", Brown, 0.9f))
                + Pompom(0, -71, 5, dyes.Second));

    /// <summary>
    /// The folds rise from the left, where Knot ties, and use the cloth's own colour so that they
    /// read as creases. The lower edge stays near y -25, which leaves the brows free.
    /// </summary>
    private static string Wrap(string colour) => Cloth("M-39,-8C-54,-72 54,-72 39,-8Q24,-26 0,-25Q-24,-26 -39,-8Z", colour,
        Embroidery.Folds("M-40,-22Q-6,-32 28,-52M-38,-34Q-14,-42 10,-56M0,-34Q22,-36 40,-22", colour));

    /// <summary>
    /// Two loose ends on the left side only, so it must not be mirrored. Callers put it in the back
    /// layer, where the head and headcloth hide the roots near x -34 and the ends appear to come
    /// from behind.
    /// </summary>
    private static string Knot(string colour) =>
        Cloth("M-34,-26Q-56,-42 -70,-28Q-54,-28 -36,-16Z", colour) + Cloth("M-36,-24Q-60,-18 -64,8Q-48,-2 -34,-14Z", colour);

    /// <summary>
    /// One ribbon, mirrored, that hangs from y -40 to about 50. It belongs in the back layer,
    /// because its upper end has to disappear under the cap.
    /// </summary>
    private static string Streamers(string colour) => Mirrored(Cloth("M30,-40Q52,-10 50,16Q50,34 62,46L50,50Q40,34 41,14Q40,-8 26,-24Z", colour));
}
