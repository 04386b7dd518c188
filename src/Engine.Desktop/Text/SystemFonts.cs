/*
 * Chooses a regular and a bold face, each searched for on first use and then kept, even when the
 * result is null. Characters are served from these two. One that the chosen face lacks is looked
 * up among the installed fonts at each call, and if none has it the chosen face is returned
 * without the glyph.
 */
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>Finds the installed typefaces that the game writes with.</summary>
public static class SystemFonts
{
    private const int SampleCharacter = '旗';

    private static readonly string[] PreferredFamilies =
        ["LXGW WenKai", "霞鹜文楷", "KaiTi", "楷体", "Kaiti SC", "STKaiti", "AR PL UKai CN"];

    private static readonly Lazy<SKTypeface?> Regular = new(() => Find(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface?> Bold = new(() => Find(SKFontStyle.Bold));

    public static bool HasChinese => Regular.Value is not null;

    /// <summary>The brush-style face, or whatever has the character when that face lacks it.</summary>
    public static SKTypeface For(int character, bool bold)
    {
        var main = (bold ? Bold : Regular).Value ?? SKTypeface.Default;
        return Has(main, character) ? main : SKFontManager.Default.MatchCharacter(character) ?? main;
    }

    /// <summary>
    /// Families are tried in order, and one counts only if its face has the sample character;
    /// otherwise any installed face with it will do.
    /// </summary>
    private static SKTypeface? Find(SKFontStyle style) =>
        (PreferredFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null && Has(face, SampleCharacter))
        ?? SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans", "zh-CN"], SampleCharacter)) is { } found
            ? FontFile.Unmapped(found)
            : null;

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }
}
