using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

// The painted faces of the stage. The colour tells the character: red loyal, black fierce, white cunning, blue stubborn, yellow savage.
internal static partial class Faces
{
    private static string Glare => Eyes(opening: 13, pupil: 4.2f);

    private static string Snarl =>
        Shape("M-17,34Q-15,19 0,22Q15,19 17,34Q0,42 -17,34Z", Raven) + Shape("M-10,30Q0,23 10,30Q0,36 -10,30Z", Scarlet)
        + Line("M-7,29.5H7", White, 1.6f);

    private static string Nostrils => Mirrored(Line("M2,19Q8,20 7,14", Raven, 1.8f));

    /// <summary>One colour all over, with silkworm brows and narrow phoenix eyes.</summary>
    public static Face Whole(string colour) => new(Warm, colour,
        Glow(0, 4, 9, 22, Lighten(colour, 0.2f)) + Mirrored(Shape("M4,-4Q6,-16 17,-15Q26,-15 33,-22Q31,-8 18,-8Q10,-9 4,-4Z", Raven)
            + Line("M2,-11Q1,-19 7,-24M10,13Q20,14 27,7", Raven, 1.2f)) + Eyes(opening: 6) + Nostrils + Line("M-6,27H6", Raven, 2));

    /// <summary>Powder white, with the thin lines of a schemer.</summary>
    public static Face Cunning => new(Fair, "#fbfbf8",
        Mirrored(Glow(22, 12, 13, 12, "#c3c6d2") + Shape("M4,-5Q12,-22 33,-15Q16,-16 4,-5Z", Raven)
            + Line("M28,3l7,1M27,6l6,5M9,13Q18,16 25,10M2,-9Q1,-17 6,-23M9,18Q16,20 18,27", Raven, 1))
        + Disc(0, -16, 2.4f, Scarlet) + Eyes(opening: 6) + Nostrils + Lips);

    /// <summary>Brow and cheeks as three tiles, parted by black eye sockets.</summary>
    public static Face Tiled(string colour, string mark = Scarlet) => new(Tanned, colour,
        Mirrored(Shape("M2,4Q2,-18 20,-24L42,-28V2Z", White) + Shape("M5,-5Q8,-18 22,-19L38,-25Q31,-10 18,-11Q10,-11 5,-5Z", Raven)
            + Shape("M3,8Q8,-7 24,-6L42,-12V2Q30,20 14,15Z", Raven) + Line("M14,17.5Q31,22 41,6", White, 1.5f))
        + Shape("M0,-6Q-8,-17 0,-30Q8,-17 0,-6Z", mark, 1, White) + Glare + Nostrils + Snarl);

    /// <summary>A black cross with laughing butterfly wings.</summary>
    public static Face Butterfly => new(Tanned, White,
        Mirrored(Glow(25, 21, 13, 11, Rouge) + Shape("M2,-2C2,-26 22,-30 33,-20C37,-10 24,-8 20,-13Q11,-14 2,-2Z", Raven)
            + Line("M13,-18Q22,-25 28,-17", White, 1.6f) + Shape("M2,6Q10,-9 30,-6Q40,2 33,17Q28,10 21,16Q9,19 2,6Z", Raven))
        + Shape("M-3,-40H3L2,10Q11,20 0,21Q-11,20 -2,10Z", Raven) + Eyes(opening: 17, pupil: 4.4f) + Snarl);

    /// <summary>The old general: a white brow over coloured cheeks.</summary>
    public static Face SixTenths(string colour) => new(Warm, colour,
        Mirrored(Shape("M4,-42L3,-2Q16,-6 42,8V-42Z", White) + At(19, -14, Oval(0, 0, 9, 4.5f, Raven), turn: -18)
            + Shape("M4,7Q12,-6 29,-3Q36,8 31,20Q26,12 16,13Z", Raven)) + Glare + Nostrils + Lips);

    /// <summary>Broken into curls and flames, for ruffians.</summary>
    public static Face Shattered(string colour, string mark) => new(Tanned, colour,
        Mirrored(Shape("M2,2L5,-20L12,-14L17,-27L23,-17L36,-27L40,4Q32,24 12,18Z", White)
            + Shape("M4,-2L8,-13L13,-9L18,-19L23,-12L35,-19L29,-7Z", Raven) + Shape("M3,8Q10,-5 28,-4L38,-7Q33,4 33,14Q22,10 16,16Z", Raven)
            + Line("M20,28C16,18 32,17 30,25Q27,29 24,25", mark, 2.4f))
        + Shape("M0,12Q-5,0 -2,-12Q-9,-20 0,-31Q9,-20 2,-12Q5,0 0,12Z", mark, 1) + Glare + Nostrils + Snarl
        + Mirrored(Shape("M7,31L12,21L13,32Z", White, 0.7f)));

    /// <summary>The sorcerer, with flaming eyes and a third one between them.</summary>
    public static Face Mystic(string colour, string flame) => new(Warm, colour,
        Mirrored(Shape("M3,7Q6,-8 18,-9L22,-17L26,-11L38,-20Q38,8 25,14L21,25L17,15Q8,14 3,7Z", flame, 0.9f)
            + Shape("M6,-8Q12,-20 26,-24Q16,-15 6,-8Z", Raven))
        + Shape("M0,-6Q-8,-16 0,-27Q8,-16 0,-6Z", White, 1.2f) + Oval(0, -16, 2.2f, 4, Scarlet) + Eyes(opening: 10, iris: "#d9a21c") + Nostrils
        + Lips);
}
