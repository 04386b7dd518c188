/*
 * Compares a typeface rebuilt by FontFile.Unmapped with the mapped one it came from, character by
 * character, by outline and by advance. The typeface is whichever one the system offers for the
 * character, so the test needs a font that has it.
 */
using Jingqi.Engine.Desktop;
using SkiaSharp;

namespace Jingqi.Client.Tests.Engine;

public sealed class FontFileTests
{
    /// <summary>Characters from both ends of the file and between, at sizes that a window writes, with their advances.</summary>
    [Fact]
    public void A_face_read_from_its_file_outlines_every_character_as_the_mapped_face_does()
    {
        var mapped = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh-Hans"], '旗');
        Assert.NotNull(mapped);
        var read = FontFile.Unmapped(mapped);
        // Were the same face handed back, the comparisons below would pass without testing
        // anything.
        Assert.NotSame(mapped, read);

        foreach (var size in new[] { 14f, 22f, 48f })
        {
            using var fromMap = new SKFont(mapped, size);
            using var fromFile = new SKFont(read, size);
            // Each char here is a whole character; one that needs a surrogate pair would be split
            // in two.
            foreach (var character in "旌旗录一龥 Aa0，。！「」鬥")
            {
                var text = character.ToString();
                using var expected = fromMap.GetTextPath(text, SKPoint.Empty);
                using var outlined = fromFile.GetTextPath(text, SKPoint.Empty);
                Assert.Equal(expected.ToSvgPathData(), outlined.ToSvgPathData());
                Assert.Equal(fromMap.MeasureText(text), fromFile.MeasureText(text));
            }
        }
    }
}
