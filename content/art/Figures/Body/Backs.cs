/*
 * Draws what hangs behind a figure as SVG text, coloured by the dyes it is handed. A row of Cast
 * names one of the public methods without calling it, so nothing is drawn until the delegate is
 * given its dyes. Pieces are joined from back to front, since SVG paints later text over earlier,
 * and reordering a sum changes what is hidden.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

internal delegate string Back(Dyes dyes);

/// <summary>What a figure wears behind it, in the coordinates of its costume.</summary>
internal static class Backs
{
    public static string Nothing(Dyes _) => "";

    /// <summary>The four pennants of a general in the field.</summary>
    public static string Flags(Dyes dyes) => Mirrored(At(8, -112, Pennant(dyes), turn: 25) + At(8, -108, Pennant(dyes), 0.86f, turn: 52));

    public static string Cape(Dyes dyes) => Bordered(
        "M-30,-142Q-58,-100 -76,-30Q-56,-16 -36,-22Q0,-10 30,-22Q46,-18 60,-28Q50,-100 30,-142Z", Darken(dyes.Second, 0.12f), dyes.Metal,
        Embroidery.Folds("M-28,-130Q-48,-80 -56,-24M28,-130Q42,-80 46,-24M-12,-130L-22,-20M12,-130L18,-20", dyes.Second), 2);

    /// <summary>
    /// The index runs 0, 1, 2, which puts the arrows at x -7, 0 and 7 and at y -30, -36 and -30, so
    /// the middle one, in scarlet, stands higher. The turn applies to arrows and case together.
    /// </summary>
    public static string Quiver(Dyes dyes) => At(-30, -128,
        Times(3, index => At(index * 7 - 7, -30 - index % 2 * 6, Cord("M0,0V-30", Hemp, 1.4f)
            + Shape("M0,-12L-4,-18V-34L0,-29L4,-34V-18Z", index == 1 ? Scarlet : White, Fine)))
        + Bordered("M-12,-34H12L9,40H-9Z", Brown, dyes.Metal, width: 2), turn: -38);

    /// <summary>
    /// The cape comes first, or it would cover the quiver.
    /// </summary>
    public static string CapeAndQuiver(Dyes dyes) => Cape(dyes) + Quiver(dyes);

    /// <summary>A long silk stole that floats about the shoulders.</summary>
    public static string Stole(Dyes dyes) => Mirrored(Cloth(
        "M20,-140C70,-186 104,-140 74,-100C56,-72 100,-62 92,-30Q88,-18 98,-8C70,-16 86,-40 70,-56C48,-80 66,-102 74,-120C84,-154 52,-156 24,-128Z",
        Lighten(dyes.Second, 0.25f)));

    public static string Gourd(Dyes dyes) => At(-56, -138,
        Box(-3, -32, 6, 10, 2, Brown, 1.2f) + Cloth("M0,-24C14,-24 14,-8 7,-4C28,4 22,32 0,32C-22,32 -28,4 -7,-4C-14,-8 -14,-24 0,-24Z", Orange,
            Glow(-7, 9, 6, 8, "#ffffff"))
        + Cord("M-8,-4H8", dyes.Second, 2.5f), turn: -22);

    /// <summary>A ring of floating paper charms.</summary>
    public static string Charms(Dyes dyes) =>
        Glow(0, -160, 96, 96, Lighten(dyes.Second, 0.4f)).Thinned(0.45f) + Line("M-82,-116A87,87 0 1 1 82,-116", dyes.Metal, 2)
        + Mirrored(At(58, -214, Charm, turn: 14) + At(85, -168, Charm, turn: -8) + At(84, -112, Charm, turn: 10));

    private static string Charm =>
        Box(-9, -19, 18, 38, 1, Lit(Yellow), 1.3f) + Line("M-5,-14l5,3l5,-3M-5,-8h10M0,-11V-3M-5,-3h10l-10,5h10l-9,5q8,1 4,8", Scarlet, 1.4f);

    /// <summary>
    /// The pole's foot is the origin, so the points in Flags say where the poles start. The pole
    /// follows the flag to cover its inner edge. With White cloth and Blue facings, Thread makes
    /// the cloud Blue, not the metal.
    /// </summary>
    private static string Pennant(Dyes dyes) =>
        Cloth("M1,-128Q24,-134 40,-122Q52,-116 60,-120Q50,-108 36,-117Q20,-126 1,-122Z", dyes.Second)
        + Cord("M1,-124L47,-86L1,-68", dyes.Second, 4)
        + Bordered("M0,-124L45,-86L0,-69Z", dyes.Main, dyes.Metal, At(16, -91, Embroidery.Cloud(dyes.Thread), 0.75f), 2.2f)
        + Cord("M0,0V-128", Brown, 2) + Metal("M0,-141L4,-131L0,-126L-4,-131Z", dyes.Metal);
}
