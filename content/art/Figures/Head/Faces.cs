/*
 * Builds faces as records of SVG strings, with small helpers for brows, eyes, cheeks and mouths
 * joined in painting order. Skin and Ground are separate so that a painted face can keep natural
 * hands, and the closed eyelids are derived from Ground. The faces are properties that build a new
 * record on each read, while the features that need no arguments and are shared between them are
 * held in static fields. Patched and Scarred take a finished face and return a changed copy, so
 * they can be chained.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

/// <summary>A face: the skin of its owner's hands, the ground colour of the face and what is painted on that.</summary>
internal sealed record Face(string Skin, string Ground, string Features)
{
    /// <summary>Laid over the features to shut the eyes.</summary>
    public string Lids { get; init; } = Mirrored(Faces.Lid(Ground));
}

/// <summary>Natural and rouged faces. The origin is the bridge of the nose; the chin is at y 38 and hats begin at y -24.</summary>
internal static partial class Faces
{
    private const string Rouge = "#ee5f6c";

    private static readonly string Nose = Line("M2,14Q4,19 -1,19.5", "#b5705a", 1.4f);
    /// <summary>
    /// Y grows downwards, so a control point at 32 below ends at 26 turns the corners of the mouth
    /// up. Grim does the reverse, with 24 above ends at 29.
    /// </summary>
    private static readonly string Smile = Line("M-7,26Q0,32 7,26", "#8c3028", 1.9f);
    private static readonly string Lips = Shape("M-5,28Q0,32.5 5,27.6Z", "#dc7468") + Line("M-7.5,27Q1,29.4 8.5,25.6", "#7a2622", 1.6f);
    private static readonly string SwordBrows = Mirrored(Shape("M5,-6Q14,-16 33,-20Q22,-10 6,-3Z", Raven));
    private static readonly string Wrinkles = Mirrored(Line("M10,14Q17,16 24,12M9,20Q14,24 14,29M0,-19Q7,-20 12,-18", "#b9805c", 1));

    /// <summary>The young warrior, with rouged eyes and the red flame of courage on his brow.</summary>
    public static Face Valiant => new(Fair, Fair,
        Blush("#f3897c") + Shape("M0,-9Q-6,-20 0,-32Q6,-20 0,-9Z", Scarlet) + SwordBrows + Eyes(opening: 11, pupil: 5.8f) + Nose + Lips);

    public static Face Refined => new(Fair, Fair,
        Blush("#f7b5a2") + Mirrored(Shape("M6,-8Q18,-17 31,-14Q19,-13 6,-5.5Z", Raven)) + Eyes(opening: 9) + Nose + Lips);

    public static Face Dignified => new(Warm, Warm, Blush("#e87d68") + Glow(0, -18, 6, 12, Rouge) + SwordBrows + Eyes(opening: 9) + Nose + Lips);

    public static Face Veteran => new(Warm, Warm, Blush("#e2785c") + Wrinkles + Eyes(opening: 8) + Nose + Lips
        + HoaryBrows("M4,-4Q10,-18 36,-19Q30,-6 4,-4Z"));

    /// <summary>
    /// The closed, arched eyes take the place of Eyes, and the brows come last because they hang
    /// down to y 6, over the eyes.
    /// </summary>
    public static Face Aged => new(Warm, Warm, Cheeks + Wrinkles + SmilingEyes + Nose + Smile + HoaryBrows("M5,-9Q22,-20 35,6Q22,-7 5,-5Z"));

    /// <summary>
    /// The ground differs from the skin, so the face is powdered while the hands stay Fair; the
    /// lids follow the powder.
    /// </summary>
    public static Face Lady => new(Fair, "#fff3ec",
        Blush("#f7799a") + Mirrored(Shape("M8,-10Q19,-16 30,-9Q19,-13.6 8,-8.6Z", Raven)) + Eyes(opening: 13, iris: "#6a3228", pupil: 7)
        + Mirrored(Line("M25,-3L31,-8M27,0L33,-2", Raven, 1.3f)) + At(0, -15, Embroidery.Blossom(Scarlet), 0.42f) + Line("M0,19h1.5", "#cf8878", 1.5f)
        + Shape("M-6.5,25Q-2.5,24 0,25.4Q2.5,24 6.5,25Q0,34 -6.5,25Z", "#e23d55") + Line("M-7,24.8Q0,29.4 7,24.8", Crimson, 0.9f));

    public static Face Jolly => new(Warm, Warm, Cheeks + ArchedBrows + SmilingEyes + Nose + Laugh);

    public static Face Youthful => new(Fair, Fair, Cheeks + ArchedBrows + Eyes(opening: 15, pupil: 7.4f) + Disc(0, -14, 2.4f, Scarlet) + Nose
        + Laugh);

    public static Face Honest => new(Tanned, Tanned, Cheeks + ArchedBrows + Eyes(opening: 11) + Nose + Smile);

    public static Face Grim => new(Tanned, Tanned,
        Blush("#cf7a50") + Mirrored(Shape("M4,-2L6,-9L29,-16L30,-10Z", Raven)) + Eyes(opening: 10) + Nose + Line("M-7,29Q0,24 7,29", "#6d2a1c", 2));

    /// <summary>The comic role, with a white patch over nose and eyes.</summary>
    public static Face Clown => new(Warm, Warm,
        Cheeks + Shape("M-19,-7Q0,-14 19,-7Q24,8 11,19Q0,24 -11,19Q-24,8 -19,-7Z", "#ffffff", 0.8f, "#c79878")
        + Mirrored(Shape("M6,-14Q16,-18 25,-7Q15,-12 6,-10Z", Raven) + Line("M6,3Q12,-3 20,4", Raven, 2.2f) + Disc(12, 4, 3, Raven))
        + Oval(0, 17, 4, 3, Rouge) + Laugh);

    private static string Cheeks => Mirrored(Glow(22, 17, 12, 9, "#f0806e"));

    private static string ArchedBrows => Mirrored(Line("M9,-11Q17,-16 26,-11", Raven, 2.6f));

    private static string SmilingEyes => Mirrored(Line("M8,6Q16,-3 25,6", Raven, 2.6f));

    private static string Laugh => Shape("M-7,25Q0,27 7,25Q5,34 0,34Q-5,34 -7,25Z", "#a5302e", 1) + Oval(0, 31.5f, 3.2f, 1.8f, Rose);

    /// <summary>
    /// The patch is drawn after its strap and covers the eye on the negative side. Copying with
    /// "with" carries the old Lids over without deriving them again, so they are replaced here by a
    /// single unmirrored lid; a mirrored pair would paint a closed eye on top of the patch.
    /// </summary>
    public static Face Patched(this Face face) => face with
    {
        Features = face.Features + Line("M-42,20L34,-30", Ink, 3) + Shape("M-29,-3L-6,-4Q-3,14 -17,15Q-29,13 -29,-3Z", Lit(Black), 1.6f, Gold),
        Lids = Lid(face.Ground),
    };

    /// <summary>
    /// Shapes the lid of the positive side alone; a face with two open eyes mirrors it. It is
    /// slightly darker than the ground so that the shut eye still shows.
    /// </summary>
    public static string Lid(string ground) =>
        Shape("M4,8Q8,-9 29,-3Q28,17 4,8Z", Darken(ground, 0.06f)) + Line("M6,6Q17,12 28,2", Raven, 2.6f);

    /// <summary>
    /// Leaves Lids as copied, so a face that is already patched keeps its single lid. The scar lies
    /// on the side without the patch.
    /// </summary>
    public static Face Scarred(this Face face) => face with { Features = face.Features + Line("M27,8L15,27M19,13l7,4M16,19l7,4", "#8c3028", 1.5f) };

    /// <summary>
    /// The glow is built round the origin and only then moved and turned, so it tilts about its own
    /// centre; mirroring makes the two cheeks lean opposite ways.
    /// </summary>
    private static string Blush(string colour) => Mirrored(At(20, 4, Glow(0, 0, 17, 21, colour), turn: 25));

    private static string HoaryBrows(string path) => Mirrored(Shape(path, "#ffffff", 0.9f, "#77706c"));

    /// <summary>Upswept eyes that glance the way the figure faces.</summary>
    private static string Eyes(float opening, string iris = "#4a2c20", float pupil = 5.4f)
    {
        // A larger opening raises the upper curve and lowers the lower one: 11 puts their control
        // points at y -6 and 11.7. The outer corner at y 0 is higher than the inner at 7, which
        // gives the upward sweep.
        var lid = $"M6,7Q10,{5 - opening} 27,0";
        var almond = $"{lid}Q24,{4 + opening * 0.7f} 6,7Z";
        // The iris is clipped to the almond, and the lash line is laid over it to cover the edge.
        // The parameter pupil is the radius of the coloured iris; the dark centre is 0.6 of it.
        string Eye(float glance) => Shape(almond, "#ffffff", 0.8f)
            + Within(almond, Disc(15.5f + glance, 3.6f, pupil, iris) + Disc(15.5f + glance, 3.2f, pupil * 0.6f, "#120c0c")
                + Disc(15.5f + glance * 3, 2.4f, 1.5f, "#ffffff"))
            + Shape($"{lid}L33,-5L26,-2.6Q9,{1 - opening} 5,7.5Z", Raven, 0.6f, Raven);
        // The second eye gets the opposite glance because flipping reverses it. The irises sit at
        // 16.2 and, once flipped, at -14.8, both 0.7 towards positive x; a plain mirror would make
        // the eyes squint.
        return Eye(0.7f) + Flipped(Eye(-0.7f));
    }
}
