/*
 * Draws beards as strings of SVG shapes that share the face's origin. Most styles are outlines
 * handed to Hair, which fills them, combs them with strands and inks the edge. A mouth or
 * moustache is added after the hair so that it lies on top.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

/// <summary>Beards, in the coordinates of the face.</summary>
internal static class Beards
{
    public const string Shaven = "";

    /// <summary>The three strands of a gentleman.</summary>
    public static string Strands(string colour) =>
        Mirrored(Hair("M32,12Q37,42 25,70Q26,44 25,26Z", colour)) + Hair("M-8,33Q0,36 8,33Q13,56 1,82Q-12,58 -8,33Z", colour) + Moustache(colour);

    public static string Full(string colour) =>
        Hair("M-35,10Q-27,28 -12,22Q0,18 12,22Q27,28 35,10Q38,50 20,72L16,67L9,80L4,75L0,84L-5,75L-10,79L-16,67L-20,72Q-38,50 -35,10Z", colour)
        + Mouth;

    /// <summary>A beard that reaches below the belt.</summary>
    public static string Flowing(string colour) =>
        Mirrored(Hair("M34,8Q41,44 29,78Q29,46 25,24Z", colour))
        + Hair("M-22,27Q0,16 22,27Q29,62 12,88Q6,100 -5,108Q-2,98 -6,94Q-28,66 -22,27Z", colour) + Mouth + Moustache(colour);

    /// <summary>
    /// The outline's left half is the right half written out again with x negated, so a moved tuft
    /// must be changed in both.
    /// </summary>
    public static string Bristling(string colour) =>
        Hair("M-35,4Q-28,28 -13,22Q0,18 13,22Q28,28 35,4L47,10L40,20L50,29L38,34L43,47L29,46L28,60L16,54L10,67L0,58"
            + "L-10,67L-16,54L-28,60L-29,46L-43,47L-38,34L-50,29L-40,20L-47,10Z", colour)
        + Shape("M-11,28Q0,24 11,28Q8,39 0,39Q-8,39 -11,28Z", Scarlet, 1.2f) + Shape("M-8,28Q0,25.5 8,28L7,31H-7Z", White);

    public static string Goatee(string colour) => Hair("M-6,35Q0,37 6,35Q7,48 0,58Q-7,48 -6,35Z", colour) + Moustache(colour);

    public static string Moustache(string colour) =>
        Mirrored(Shape("M0,21.5Q12,18 16,26Q18,32 23,35Q13,35 10,28Q7,24 0,24.5Z", Lit(colour), 0.9f, Darken(colour, 0.6f)));

    public static string Stubble => Dotted("M-24,24Q0,46 24,24M-17,24Q-12,31 -9,32M17,24Q12,31 9,32M-7,22.5H8", "#5a3f30", 1.3f, 3.4f);

    /// <summary>
    /// Full and Flowing cover the height of y 28, where the faces have their lips, so they paint
    /// this mouth over the hair.
    /// </summary>
    private static string Mouth => Shape("M-7,28Q0,25 7,28Q0,33 -7,28Z", "#c9403a", 0.8f);

    /// <summary>
    /// The outline is drawn last, so that it covers the ends of the strands.
    /// </summary>
    private static string Hair(string path, string colour)
    {
        // Subtracting 6 centres the 13 strands on the chin. They start between x -30 and 30, bow
        // outwards, and gather between -9.6 and 9.6 at y 104, below the longest beard.
        var strands = Times(13, index => $"M{(index - 6) * 5},22Q{(index - 6) * 6.4f},56 {(index - 6) * 1.6f},104");
        return Shape(path, Lit(colour)) + Within(path, Line(strands, Mix(colour, "#8a8494", 0.45f), 0.8f)) + Line(path, Darken(colour, 0.75f), 1.4f);
    }
}
