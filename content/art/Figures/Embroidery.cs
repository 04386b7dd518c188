/*
 * Returns the motifs as strings of SVG drawing, built by joining the results of the Tailor
 * helpers. Pieces later in a sum paint over earlier ones, so the order of the terms matters.
 * Nothing is kept between calls: size, colours and place come in as arguments, and the hats
 * position the single motifs with At. Lamellae and Waves instead take the place they are to cover.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

/// <summary>The motifs stitched on costumes. Single motifs are centred on the origin.</summary>
internal static class Embroidery
{
    public static string Cloud(string thread) =>
        Line("M-9,3C-14,-3 -6,-7 -4,-3C-4,-10 7,-10 6,-3C12,-5 13,4 6,4H-3Q-8,8 -13,6M-1,0C-2,-5 4,-5 2,-1", thread, 1.3f);

    /// <summary>
    /// The span of 288 degrees is four gaps of 72, so five petals close the ring evenly. The heart
    /// comes last to cover the petals' inner edges.
    /// </summary>
    public static string Blossom(string petals, string heart = Gold) =>
        Fanned(5, 288, _ => Disc(0, -4, 3.2f, petals, 0.6f, Darken(petals, 0.55f))) + Disc(0, 0, 2, heart);

    /// <summary>
    /// Drawn at size 10 and scaled, so a radius of 6.5 gives a factor of 0.65.
    /// </summary>
    public static string Taiji(float radius) => At(0, 0, YinYang(10, White, 1.4f, 1.6f), radius / 10);

    /// <summary>
    /// Bits 0 to 2 pick the rows from the top down: a set bit gives one bar of 10, a clear bit two
    /// bars of 3 with a gap of 4. Number 5 gives whole, broken, whole; higher bits are ignored.
    /// </summary>
    public static string Trigram(int number, string thread) =>
        Line(Times(3, row => (number >> row & 1) == 1 ? $"M-5,{row * 3.4f - 3.4f}h10" : $"M-5,{row * 3.4f - 3.4f}h3m4,0h3"), thread, 1.7f);

    /// <summary>A dragon coiled round a pearl.</summary>
    public static string Roundel(Dyes dyes)
    {
        // Stroked thickly and then dotted in a darker shade, so both passes must share this one
        // path.
        const string Coil = "M1,-8C14,-10 14,11 0,11C-12,11 -13,-2 -6,-3C0,-3 -2,5 3,4";
        // The dragon is drawn in the metal, so when the thread is that same colour the ground
        // falls back to the main dye to keep a contrast. The dotted ring ends at -.1 because an
        // SVG arc whose two ends coincide is not drawn.
        return Disc(0, 0, 16, Darken(dyes.Thread == dyes.Metal ? dyes.Main : dyes.Thread, 0.3f), 1.2f, dyes.Metal)
            + Dotted("M0,-18A18,18 0 1 1 -.1,-18", dyes.Metal, 2, 4)
            + Line(Coil, dyes.Metal, 4) + Dotted(Coil, Darken(dyes.Metal, 0.5f), 1.3f, 3)
            + Shape("M4,-6L-8,-6L-4,-9L-9,-11L-1,-12L5,-15L3,-11L8,-11Z", Lighten(dyes.Metal, 0.4f)) + Disc(4, 0, 2.2f, Scarlet);
    }

    /// <summary>The tiger's mask of belts and shoulder guards.</summary>
    public static string Beast(string metal) =>
        Metal("M0,-10Q6,-12 9,-9Q16,-14 15,-5Q18,4 10,9Q0,15 -10,9Q-18,4 -15,-5Q-16,-14 -9,-9Q-6,-12 0,-10Z", metal)
        + Shape("M-8,5Q0,2 8,5Q0,13 -8,5Z", Crimson, 0.8f) + Shape("M-3,0H3L0,3Z", Ink) + Line("M-2,-7h4M0,-8v4", Ink, 0.8f)
        + Mirrored(Oval(6.5f, -2, 3, 2.3f, White, 0.7f) + Disc(6, -2, 1.4f, Ink) + Line("M3,-4L11,-7", Ink, 1.4f) + Shape("M3,4L5,8L6,4Z", White));

    /// <summary>Rows of armour scales that fill a rectangle.</summary>
    public static string Lamellae(float left, float top, float width, float height, Dyes dyes)
    {
        // Odd rows shift left by 4, half a scale, and two spare scales make up for that shift and
        // for the rounding down. A height of 44 and a width of 80 give 8 rows of 12 scales, 96
        // wide, and nothing here trims the overrun.
        var scales = Times((int)(height / 6) + 1, row => $"M{left - row % 2 * 4},{top + row * 6}" + Times((int)(width / 8) + 2, _ => "q4,10 8,0"));
        // The dark copy lies 1.3 lower and underneath, which gives the scales a shaded lower edge.
        return At(0, 1.3f, Line(scales, Darken(dyes.Main, 0.4f), 1.3f)) + Line(scales, dyes.Metal, 1.1f);
    }

    /// <summary>The slanting sea stripes and foam along a hem.</summary>
    public static string Waves(float top, Dyes dyes)
    {
        string[] stripes = [dyes.Second, White, Darken(dyes.Main, 0.35f), dyes.Metal];
        // Stripes are 5 wide but 4.5 apart, so no gaps show between them. They slant 9 towards the
        // middle and cross the mirror line, where the metal peak, drawn last, hides most of the
        // overlap.
        return Mirrored(Times(16, index => Shape($"M{index * 4.5f - 0.2f},{top}h5l-9,26h-5Z", stripes[index % 4]))
                + Times(5, index => At(7 + index * 12, top, Disc(0, 0, 6.5f, dyes.Second, 1.2f, dyes.Metal)
                    + Line("M-3,2C-4,-4 4,-4 3,1Q1,3 0,0", White, 1))))
            + Metal($"M-8,{top + 26}V{top + 6}L0,{top - 9}L8,{top + 6}V{top + 26}Z", dyes.Metal);
    }

    /// <summary>
    /// Takes the colour of the cloth itself and darkens it, so pass the dye the garment was drawn
    /// in.
    /// </summary>
    public static string Folds(string path, string cloth) => Line(path, Darken(cloth, 0.55f), 1.3f).Thinned(0.6f);
}
