/*
 * Defines what a hat is and draws the helmets, each as one string behind the face and one over it.
 * A method picks colours from the dyes, shapes a dome or coronet and joins shared parts such as
 * NeckGuard, Arch, Diadem and EarWings. Within a layer later parts cover earlier ones, so the neck
 * guard or plumes come first and the ear wings last. Dome and Brim are the common measure: parts
 * that sit on the helmet are placed to suit their curves.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

/// <summary>What is drawn behind the face and what is drawn over it.</summary>
internal sealed record Layers(string Behind, string Front);

/// <summary>
/// A hat is a function and not a finished picture, so one design can be drawn in the dyes of any
/// figure. Methods that take only Dyes convert to it directly.
/// </summary>
internal delegate Layers Hat(Dyes dyes);

/// <summary>Helmets and war crowns, in the coordinates of the face.</summary>
internal static partial class Hats
{
    /// <summary>
    /// The top of this curve is at y -57 and the middle of its lower edge at -26; the pompoms and
    /// crests are placed by those heights.
    /// </summary>
    private const string Dome = "M-39,-12C-44,-72 44,-72 39,-12Q0,-40 -39,-12Z";
    /// <summary>
    /// An open curve along the brow, highest at about y -29.5, meant to be stroked or dotted and
    /// not filled.
    /// </summary>
    private const string Brim = "M-37,-15Q0,-44 37,-15";

    /// <summary>The stage general's helmet under an arch of pompoms.</summary>
    public static Layers Pompoms(Dyes dyes) => new(
        NeckGuard(dyes) + Arch(dyes, dyes.Second),
        Cloth(Dome, dyes.Main, Mirrored(At(22, -44, Embroidery.Cloud(dyes.Metal), turn: 25))) + Diadem(dyes) + Pompom(0, -60, 9, Scarlet)
        + EarWings(dyes));

    /// <summary>The commander's helmet, with a spike and a red crest.</summary>
    public static Layers Spiked(Dyes dyes) => new(
        NeckGuard(dyes) + Metal("M-2,-60V-82L-7,-86L0,-102L7,-86L2,-82V-60Z", dyes.Metal),
        Cloth(Dome, dyes.Metal, Line("M0,-60V-26M-8,-60Q-22,-48 -22,-22M8,-60Q22,-48 22,-22", Darken(dyes.Metal, 0.45f), 1.3f)
            + Glow(-16, -46, 9, 7, "#ffffff"))
        + Cloth("M0,-78Q17,-75 20,-54L12,-58L8,-52L0,-57L-8,-52L-12,-58L-20,-54Q-17,-75 0,-78Z", Scarlet)
        + Mirrored(Metal("M34,-16Q36,-38 58,-52Q56,-42 51,-38L57,-38Q54,-29 48,-26L53,-24Q46,-14 34,-16Z", dyes.Metal)) + Diadem(dyes)
        + EarWings(dyes));

    /// <summary>A coronet with two long pheasant feathers.</summary>
    public static Layers Plumed(Dyes dyes) => new(
        Plumes + HairBehind(Raven) + Arch(dyes, dyes.Second),
        Hairline(Raven) + Coronet(dyes) + Diadem(dyes) + EarWings(dyes));

    /// <summary>
    /// The mane is half an outline that closes along x 0, so that the mirrored halves join there.
    /// </summary>
    public static Layers Lion(Dyes dyes) => new(
        Mirrored(Cloth("M0,-72L16,-80L22,-68L38,-70L39,-55L54,-51L49,-37L61,-26L52,-16L60,0L50,4L55,24L44,22L42,42L20,30H0Z", White)),
        Cloth(Dome, dyes.Second) + Diadem(dyes) + At(0, -46, Embroidery.Beast(Gold), 1.55f) + EarWings(dyes));

    /// <summary>A tiger helmet between two tongues of flame.</summary>
    public static Layers Tiger(Dyes dyes) => new(
        NeckGuard(dyes) + Mirrored(
            Bordered("M20,-50Q24,-72 42,-84Q38,-70 44,-64Q50,-72 62,-72Q54,-60 55,-50L66,-50Q58,-24 36,-16Z", dyes.Second, dyes.Metal, width: 1.8f)),
        Cloth(Dome, dyes.Main, Embroidery.Lamellae(-40, -62, 80, 44, dyes)) + Pompom(0, -68, 10, Scarlet) + Band(dyes.Metal)
        + At(0, -41, Embroidery.Beast(dyes.Metal), 1.3f) + EarWings(dyes));

    /// <summary>A foot soldier's iron cap.</summary>
    public static Layers IronCap(Dyes dyes) => new(
        NeckGuard(dyes),
        Cloth("M0,-58Q-4,-80 10,-80Q26,-78 26,-58Q14,-70 6,-56Z", dyes.Second)
        + Cloth(Dome, Grey, Glow(-15, -44, 10, 8, "#ffffff") + Cord("M0,-60V-26", Silver, 4)) + Band(Silver) + Jewel(0, -59, 5, dyes.Metal));

    /// <summary>
    /// The fur is three passes of dots on one curve with the same spacing of 8, so they fall on the
    /// same centres. Width 16 over 19 leaves a dark rim of 1.5, and the small dots mark the
    /// middles.
    /// </summary>
    public static Layers FurCap(Dyes dyes) => new(
        Mirrored(Cloth("M34,-22Q56,-10 52,24Q50,42 42,52Q32,30 30,0Z", Hemp, Line("M36,6l18,-4M36,20l18,-2M38,33l14,0", Brown, 3))),
        Cloth("M-36,-26Q-26,-62 0,-72Q26,-62 36,-26Z", dyes.Main, At(0, -50, Embroidery.Cloud(dyes.Metal))) + Pompom(0, -73, 7, dyes.Second)
        + Dotted(Brim, Ink, 19, 8) + Dotted(Brim, "#efe3c8", 16, 8) + Dotted(Brim, Ochre, 2, 8));

    /// <summary>
    /// The feather's outline runs out to the tip and back close beside itself. Its bars are 23
    /// spokes fanned about (56,-66), long enough to cross the whole width, and are passed as the
    /// cloth's detail.
    /// </summary>
    private static string Plumes => Mirrored(Cloth("M9,-54C6,-110 40,-140 76,-127C106,-114 92,-84 116,-70"
        + "C88,-80 100,-111 74,-122.5C42,-133 11,-108 12,-54Z", "#ffe2a0",
        At(56, -66, Fanned(23, 190, _ => Line("M0,-30V-80", "#8a4520", 2.4f)))));

    /// <summary>
    /// Eight pompoms over 156 degrees and nine plates over 172 have nearly equal steps, 22.3 and
    /// 21.5, so each pompom falls between two plates. Changing one count or span breaks the
    /// alternation.
    /// </summary>
    private static string Arch(Dyes dyes, string pompoms) => At(0, -20,
        Fanned(8, 156, _ => Line("M0,-30V-52", Ink, 1.4f) + Pompom(0, -51, 7, pompoms))
        + Fanned(9, 172, _ => Metal("M-7,-30L-6,-42L0,-47L6,-42L7,-30Z", dyes.Metal) + Jewel(0, -42, 2.6f, White)));

    /// <summary>
    /// Drawn before Diadem, which hides its base at y -42; the pompom sits just above the middle
    /// point at -73.
    /// </summary>
    private static string Coronet(Dyes dyes) =>
        Metal("M-16,-42L-20,-64L-9,-58L0,-73L9,-58L20,-64L16,-42Z", dyes.Metal) + Jewel(0, -55, 4, dyes.Main) + Pompom(0, -76, 7, Scarlet);

    /// <summary>
    /// Its lower edge comes down to y 39, just past the chin at 38. It is darker than the main dye
    /// and goes first in the back layer.
    /// </summary>
    private static string NeckGuard(Dyes dyes) =>
        Bordered("M-38,-24Q-46,10 -52,32Q0,46 52,32Q46,10 38,-24Z", Darken(dyes.Main, 0.2f), dyes.Metal, width: 3);

    /// <summary>
    /// The studs follow the same curve as the cord, so they stay centred on it.
    /// </summary>
    private static string Band(string colour) => Cord(Brim, colour, 7) + Dotted(Brim, Darken(colour, 0.45f), 2.2f, 7);

    /// <summary>
    /// Both halves of the outline are written out and must be kept symmetrical by hand. The beads
    /// trace the lower edge and the gems stand under the points, so they move with it.
    /// </summary>
    private static string Diadem(Dyes dyes) =>
        Metal("M-39,-8L-42,-25Q-34,-24 -30,-34Q-20,-32 -14,-41Q-6,-40 0,-49Q6,-40 14,-41"
            + "Q20,-32 30,-34Q34,-24 42,-25L39,-8Q28,-27 0,-26Q-28,-27 -39,-8Z", dyes.Metal)
        + Beads("M-37,-11Q-27,-27 0,-26.5Q27,-27 37,-11", White, 2.8f) + Jewel(0, -36, 5, Teal)
        + Mirrored(Jewel(16, -33.5f, 2.8f, Scarlet) + Jewel(30, -27, 2.4f, Teal));

    /// <summary>
    /// The tassel comes first so that the metal wing covers its upper end at y 8.
    /// </summary>
    private static string EarWings(Dyes dyes) =>
        Mirrored(Tassel(43, 8, 26, dyes.Second) + Metal("M36,-14Q52,-20 51,-6Q50,6 38,9Q34,-2 36,-14Z", dyes.Metal) + Jewel(43, -4, 3.4f, dyes.Main));

    /// <summary>
    /// A lock on either side that falls to y 56, below the chin, with the middle left open for the
    /// neck.
    /// </summary>
    private static string HairBehind(string colour) =>
        Mirrored(Cloth("M20,-24H38Q48,4 40,26Q36,40 40,56Q26,48 24,34Q14,32 12,20Z", colour));

    /// <summary>
    /// Goes first in the front layer: hats cover its crown and leave the edge round the brow and
    /// temples showing.
    /// </summary>
    private static string Hairline(string colour) =>
        Cloth("M-35,10C-56,-68 56,-68 35,10Q32,-14 22,-23Q8,-29 0,-24Q-8,-29 -22,-23Q-32,-14 -35,10Z", colour, Sheen);

    /// <summary>
    /// Placed for hair whose crown is near y -47; shift it with At for anything higher.
    /// </summary>
    private static string Sheen => Line("M-26,-34Q-17,-44 -4,-44M6,-44Q16,-43 22,-38", "#8f89a8", 2.4f).Thinned(0.55f);
}
