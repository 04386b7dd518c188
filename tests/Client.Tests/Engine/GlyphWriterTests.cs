using Jingqi.Engine;
using Jingqi.Engine.Desktop;

namespace Jingqi.Client.Tests.Engine;

public sealed class GlyphWriterTests
{
    /// <summary>
    /// A load's many glyphs, shared out among the writer's threads and half of them written ahead, among others that are
    /// not asked for: each comes back in the order asked, with the pixels and offset that writing it alone gives.
    /// </summary>
    [Fact]
    public async Task Glyphs_shared_out_or_written_ahead_come_back_in_order_each_with_its_own_pixels()
    {
        var asked = "旌旗录一二三四五六七八九十百千万甲乙丙丁戊己庚辛壬癸子丑寅卯辰巳午未申酉戌亥天地玄黄".EnumerateRunes()
            .Select((character, i) => new Glyph(character.Value, 12 + i % 5 * 7, i % 3 == 0, i % 4 == 0 ? 6 : 0))
            .ToList();
        using var writer = new GlyphWriter();
        writer.Foresee([.. asked.Where((_, i) => i % 2 == 1), new('龥', 30, false, 0), new('旗', 31, true, 0)]);

        var written = await writer.Write(asked);
        Assert.Equal(asked, written.Select(glyph => glyph.Glyph));
        foreach (var (glyph, pixels, offset) in written)
        {
            var (alone, at) = Glyphs.Rasterise(glyph);
            using (alone)
            using (pixels)
            {
                Assert.Equal(at, offset);
                Assert.Equal(alone.Bytes, pixels.Bytes);
            }
        }
    }
}
