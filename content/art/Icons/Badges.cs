/*
 * Fills the icon atlas with star counts, position marks, result banners, sound switches and plus
 * signs when AddTo runs. AddTo names each picture and picks its colours; the private helpers
 * compose the layers, in which a later string lies over an earlier one, and return a centred
 * picture. Names are built from counts or written out, so changing a limit or a name changes which
 * entries the atlas holds.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>Stars, positions, battle results and the other small marks.</summary>
public sealed class Badges : IContentSource
{
    private const int MostStars = 10;
    private const int MostEquipmentStars = 15;
    private const string Unlit = "#6f665c";

    public void AddTo(ContentSet content)
    {
        var icons = content.Atlas("atlas/atlas", "IconAtlas");
        for (var most = 1; most <= MostStars; most++)
        {
            // Lit includes both 0 and most, so a row of three gives four pictures, 3_0 to 3_3.
            for (var lit = 0; lit <= most; lit++)
            {
                icons.Add($"{most}_{lit}", StarRow(most, lit));
            }
        }
        for (var stars = 0; stars <= MostEquipmentStars; stars++)
        {
            icons.Add($"e_{stars}", Centred(40, 22, Box(-12, -8.5f, 31, 17, 8, Ink, 1, Gold) + At(-9.5f, .5f, Star(), .9f)
                + At(8.5f, 0, Letters($"{stars}", stars > 9 ? 14 : 17, PaleGold))));
        }

        icons.Add("position_1", Position(Red, At(0, 0, Solid("M0,-31L8,-20V10H17V17H4V29H-4V17H-17V10H-8V-20Z", White)
            + Shade("M0,-31L8,-20V10H0Z"), turn: 45)));
        icons.Add("position_2", Position(Blue, At(0, 1, Motifs.Shield(Silver), .85f)));
        icons.Add("position_3", Position(Violet, At(0, 0, Motifs.Taiji(), 1.6f)));
        icons.Add("position_4", Position(Jade, At(0, -1, Motifs.Lotus(), .9f)));

        icons.Add("win", Banner("胜", Red, "#ffd84a", Rays(16, 36, "#ffe890"), droop: 42));
        icons.Add("fail", Banner("败", Slate, Silver, "", droop: 66));
        icons.Add("win_1", Centred(32, 40, Motifs.UpArrow("#48c050")));
        icons.Add("fail_1", Centred(32, 40, At(0, 0, Motifs.UpArrow(Red), turn: 180)));
        icons.Add("checkbox1", Switch(Jade, Line("M7,-7Q12,0 7,7M13,-13Q22,0 13,13", Cream, 3)));
        icons.Add("checkbox0", Switch(Unlit, At(13, 0, Props.Cross("#ff6048"), .52f, 45)));

        icons.Add("add_03", Centred(72, Faded(.45f, Glow(30, PaleGold)) + Props.Cross(Gold)));
        icons.Add("add_icon", Centred(72, Faded(.55f, At(0, 0, Props.Cross("#b8a88e"), .8f))));
        icons.Add("add_role", Centred(72, Faded(.5f,
            Solid("M-27,32Q-26,13 -8,10C-20,0 -17,-20 -5,-22C-9,-33 9,-33 5,-22C17,-20 20,0 8,10Q26,13 27,32Z", "#a89880"))
            + At(17, 17, Props.Cross(Gold), .65f)));
    }

    /// <summary>Every row has one size, so that a layout needs no knowledge of the count; long rows overlap.</summary>
    private static Picture StarRow(int most, int lit)
    {
        // Up to seven stars keep their full size; ten shrink to 0.7.
        var scale = Math.Min(1, 7f / most);
        // The step spreads the stars over 119 units but is at most 22: five stand 22 apart, ten
        // stand (119 - 15.4) / 9 = 11.5 apart and overlap. A single star is multiplied by index 0
        // and sits in the centre.
        var step = Math.Min(22, (119 - 22 * scale) / Math.Max(1, most - 1));
        return Centred(120, 24, Times(most, index => At((index - (most - 1) / 2f) * step, 1, index < lit ? Star() : Star(Unlit), scale)));
    }

    /// <summary>
    /// Emblems are about 60 across, so a scale of 0.42 brings them to 25, the width of the coloured
    /// disc.
    /// </summary>
    private static Picture Position(string colour, string emblem) => Centred(32, Ball(0, 0, 15, Gold) + Disc(0, 0, 12.6f, Lit(colour), .8f)
        + At(0, 0, emblem, .42f));

    private static Picture Switch(string colour, string mark) => Centred(48, Ball(0, 0, 23, Gold) + Ball(0, 0, 19.5f, colour)
        + At(0, 0, Props.Speaker() + mark, .72f));

    private static Picture Banner(string word, string cloth, string metal, string halo, float droop)
    {
        // Only the right wing is written out; Mirrored adds the left. A droop of 42 turns the flag
        // by 24 degrees and 66 by 48, so a defeat hangs lower.
        var wings = Mirrored(At(23, -2, Props.Flag(cloth), .85f, droop - 18) + Solid("M10,14H56L49,22L56,30H10Z", cloth));
        var medal = Shape(StarPath(14, 32, 28), Lit(metal), Outline) + Ball(0, 0, 25, cloth) + Letters(word, 36, metal);
        return Centred(120, 72, halo + wings + medal) with { Density = 4 };
    }
}
