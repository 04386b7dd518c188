/*
 * Every method returns drawing markup or a paint as a string, built by layering the common brushes
 * from the bottom up. Lit and Shiny turn one colour into a three-step shading, the pieces use
 * these as fills, and Ink lines close the edges. Figures use these helpers for clothes, faces and
 * ornaments, so a change here shows on all that call them.
 */
namespace Jingqi.Content.Art.Figures;

/// <summary>Turns outlines into shaded, bordered materials, so that every piece is lit and inked alike.</summary>
internal static class Tailor
{
    public const float Outline = 1.9f;
    public const float Fine = 1.1f;

    /// <summary>
    /// Lighter first, then the colour itself, then darker. Shiny lightens by 0.65 instead of 0.2,
    /// which makes the contrast of metal.
    /// </summary>
    public static string Lit(string colour) => Down(Lighten(colour, 0.2f), colour, Darken(colour, 0.22f));

    public static string Shiny(string metal) => Down(Lighten(metal, 0.65f), metal, Darken(metal, 0.3f));

    /// <summary>A rounded piece of cloth with a pattern on it.</summary>
    public static string Cloth(string path, string colour, string pattern = "") =>
        Shape(path, Lit(colour)) + Within(path, pattern + At(1.5f, -2, Line(path, Darken(colour, 0.6f), 7).Thinned(0.24f)))
        + Line(path, Ink, Outline);

    /// <summary>Cloth with a stitched border all round.</summary>
    public static string Bordered(string path, string colour, string border, string pattern = "", float width = 4) =>
        Cloth(path, colour, pattern + Line(path, Darken(border, 0.65f), width * 2 + 2.6f) + Line(path, border, width * 2 + 1)
            + Dotted(path, Darken(border, 0.3f), width * 1.5f, width + 2.5f));

    public static string Metal(string path, string metal) => Shape(path, Shiny(metal), 1.4f);

    /// <summary>
    /// Adds a dash pattern by replacing the "/&gt;" that ends the markup from Line, so it depends
    /// on Line giving self-closing elements. The dash is only 0.01 long; what shows as a dot is the
    /// line's cap, as wide as size.
    /// </summary>
    public static string Dotted(string path, string colour, float size, float spacing) =>
        Line(path, colour, size).Replace("/>", $" stroke-dasharray=\"0.01 {spacing:0.##}\"/>");

    /// <summary>
    /// Both rows share the spacing size + 1, so each coloured bead sits on its ink one. At size 4
    /// the ink is 5.6 wide and leaves a rim of 0.8.
    /// </summary>
    public static string Beads(string path, string colour, float size) =>
        Dotted(path, Ink, size + 1.6f, size + 1) + Dotted(path, colour, size, size + 1);

    /// <summary>
    /// The white spot sits up and to the left: for radius 10 it has radius 3 at -3, -3.5.
    /// </summary>
    public static string Jewel(float x, float y, float radius, string colour) =>
        Disc(x, y, radius, Lit(colour), Fine) + Disc(x - radius * 0.3f, y - radius * 0.35f, radius * 0.3f, "#ffffff").Thinned(0.8f);

    public static string Pompom(float x, float y, float radius, string colour) =>
        Disc(x, y, radius, Darken(colour, 0.22f), 1.4f) + Disc(x - radius * 0.14f, y - radius * 0.18f, radius * 0.74f, colour)
        + Disc(x - radius * 0.25f, y - radius * 0.3f, radius * 0.55f, Round("#ffffffa0", "#ffffff00"));

    /// <summary>
    /// Hangs down from x, y. The jewel is drawn last to cover the narrow top.
    /// </summary>
    public static string Tassel(float x, float y, float length, string colour) => At(x, y,
        Shape($"M-2,2Q-6,{length / 2} -5,{length}Q0,{length + 3} 5,{length}Q6,{length / 2} 2,2Z", Lit(colour), Fine)
        + Line($"M-1,6L-2,{length}M1,6L2,{length}", Darken(colour, 0.4f), 0.7f) + Jewel(0, 1, 3, Gold));

    /// <summary>
    /// Appends two hex digits of opacity to the colour, so it must be given as # and six digits,
    /// without opacity of its own.
    /// </summary>
    public static string Glow(float x, float y, float radiusX, float radiusY, string colour) =>
        Oval(x, y, radiusX, radiusY, Round(colour + "d0", colour + "80", colour + "00"));
}
