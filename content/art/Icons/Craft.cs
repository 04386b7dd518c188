/*
 * Turns colours, paths and text into drawing fragments, which are strings joined with + so that
 * the later one lies on top. Lit and Turned return only a paint, which Solid, Bar, Ball and others
 * pass on to the shape they draw. Nothing is stored, so a fragment can be placed many times.
 */
namespace Jingqi.Content.Art.Icons;

/// <summary>The shading and small ornaments that make all icons one set. Icons are drawn about their centre and lit from above.</summary>
internal static class Craft
{
    public const float Outline = 1.5f;
    public const string White = "#ffffff";
    public const string Red = "#cf3527";
    public const string Wood = "#8a5430";
    public const string Iron = "#8793a0";
    public const string Silver = "#d3dee8";
    public const string Green = "#45b083";
    public const string Blue = "#3c7fd0";
    public const string Violet = "#9450c8";
    public const string Slate = "#46536b";
    public const string Cream = "#f8eed2";

    public static string Lit(string colour) => Down(Lighten(colour, .38f), colour, Darken(colour, .32f));

    /// <summary>The shading of something round and upright.</summary>
    public static string Turned(string colour) => Across(colour, Lighten(colour, .5f), colour, Darken(colour, .4f));

    public static string Solid(string path, string colour) => Shape(path, Lit(colour), Outline);

    public static string Bar(float x, float y, float width, float height, string colour, float radius = 1.5f) =>
        Box(x, y, width, height, radius, Lit(colour), Outline);

    /// <summary>
    /// The outline thins below a radius of 3.3, where radius / 2.2 drops under 1.5.
    /// </summary>
    public static string Ball(float x, float y, float radius, string colour) => Disc(x, y, radius, Lit(colour), Math.Min(Outline, radius / 2.2f));

    /// <summary>
    /// A width of 3 gives a highlight 1 wide, moved 0.5 left and 0.375 up, towards the light.
    /// </summary>
    public static string Rod(string path, string colour, float width) =>
        Cord(path, colour, width) + At(-width / 6, -width / 8, Line(path, Lighten(colour, .4f), width / 3));

    public static string Gleam(string path, float width = 1.4f) => Faded(.7f, Line(path, White, width));

    public static string Shade(string path) => Faded(.24f, Shape(path, Ink));

    /// <summary>
    /// The paint runs from dark to light, the reverse of Lit, so the stone seems to glow at its
    /// foot.
    /// </summary>
    public static string Gem(float x, float y, float radius, string colour) =>
        Disc(x, y, radius, Down(Darken(colour, .3f), colour, Lighten(colour, .5f)), 1)
        + Disc(x - radius * .3f, y - radius * .35f, radius * .28f, White);

    /// <summary>
    /// Two hex digits of opacity are appended, so the colour must be written as #rrggbb: #f8eed2
    /// fades through #f8eed290 to the fully clear #f8eed200.
    /// </summary>
    public static string Glow(float radius, string colour) => Disc(0, 0, radius, Round(colour, colour + "90", colour + "00"));

    /// <summary>
    /// The shaded facet ends at (3.2, -4.4), the inner corner at 36 degrees on radius 5.4, so it
    /// must move when that radius does.
    /// </summary>
    public static string Star(string colour = "#ffd23c") =>
        Shape(StarPath(5, 11, 5.4f), Lit(colour), 1.3f) + Wheel(5, Shade("M0,0V-11L3.2,-4.4Z"));

    public static string Tassel(float x, float y, string colour, float scale = 1, float turn = 0) => At(x, y,
        Solid("M-2,3Q-5,9 -4.5,16L-1.5,14.5L0,17L1.5,14.5L4.5,16Q5,9 2,3Z", colour) + Line("M-1,7L-1.5,14M1,7L1.5,14", Darken(colour, .4f), .6f)
        + Ball(0, 2, 2.6f, Gold), scale, turn);

    /// <summary>The scroll of an auspicious cloud, as embroidery or engraving.</summary>
    public static string Curl(float x, float y, string colour, float scale = 1) =>
        At(x, y, Mirrored(Line("M0,-4C3,-8 9,-5 8,0C7,4 2,4 2.5,1C3,-1 5,-1 5,0", colour, 1.2f)), scale);

    /// <summary>
    /// The ink stroke is centred on the letter's edge and half of it shows: size 36 gives a width
    /// of 4.5 + 1.5 = 6, about 3 of it outside.
    /// </summary>
    public static string Letters(string text, float size, string colour) =>
        Line(Lettering(text, size), Ink, size / 8 + 1.5f) + Shape(Lettering(text, size), Lit(colour), size / 50, colour);

    /// <summary>Small handwriting running downwards from a point.</summary>
    public static string Column(float x, float y, string text, float size) =>
        Times(text.Length, index => At(x, y + index * (size + 1), Shape(Lettering(text[index..(index + 1)], size), Ink)));
}
