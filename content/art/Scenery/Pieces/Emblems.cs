/*
 * Builds round pavement designs as SVG markup strings, joining pieces back to front so that later
 * ones cover earlier ones. Rosette and DuellingRing both lay their pattern over Kerb, whose inner
 * field reaches 0.84 of the radius.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>Round designs set into pavements, seen from straight above.</summary>
internal static class Emblems
{
    public static string Rosette(float radius, string stone)
    {
        var joint = Darken(stone, 0.36f);
        string Petals(float reach, float turn, string tone) =>
            Times(8, i => At(0, 0, Shape($"M0,0{Leaf(0, -reach, 0.42f)}", tone, 1.6f, joint), turn: i * 45 + turn));
        // The rear petals are turned 22.5 degrees, half the 45 between neighbours, so they show in
        // the gaps of the front ones.
        return Kerb(radius, stone) + Petals(radius * 0.8f, 22.5f, Mix(stone, GreenGlaze, 0.3f)) + Petals(radius * 0.66f, 0, Lighten(stone, 0.35f))
            + Disc(0, 0, radius * 0.16f, Mix(stone, Gold, 0.6f), 1.6f, joint);
    }

    /// <summary>
    /// The disc set 18 lower is painted first, so only its bottom edge shows past the kerb.
    /// </summary>
    public static string DuellingRing(float radius) =>
        Disc(0, 18, radius, Darken(Stone, 0.3f), 2) + Kerb(radius, Lighten(Stone, 0.3f))
        + Disc(0, 0, radius * 0.84f, Round("#c9553a", "#b5402e", "#962c24"), 5, Gold)
        + Wheel(28, Line($"M-15,{-radius * 0.68f:0}v-26h30v18h-18v-8h8", Gold, 3))
        + Disc(0, 0, radius * 0.62f, "none", 4, Gold) + Writing(0, 0, "武", radius * 0.86f, Gold);

    private static string Kerb(float radius, string stone) => Disc(0, 0, radius, Lighten(stone, 0.2f), 2, Darken(stone, 0.45f))
        + Wheel(24, Line($"M0,{-radius}v{radius * 0.16f:0}", Darken(stone, 0.36f), 1.6f))
        + Disc(0, 0, radius * 0.84f, stone, 1.6f, Darken(stone, 0.36f));
}
