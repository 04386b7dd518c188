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

    /// <summary>
    /// Among a load's glyphs, shared out among the threads and written ahead too, one whose rasterising throws: the words
    /// fault with what it threw, rather than hand the packer a glyph without pixels.
    /// </summary>
    [Fact]
    public async Task A_glyph_whose_rasterising_throws_faults_the_words_with_its_fault()
    {
        // Half of a surrogate pair is no character.
        var broken = new Glyph(0xd800, 20, false, 0);
        var thrown = Assert.ThrowsAny<Exception>(() => Glyphs.Rasterise(broken));
        var asked = Enumerable.Range(0, 40).Select(i => new Glyph('一' + i, 16, false, 0)).ToList();
        asked.Insert(17, broken);
        using var writer = new GlyphWriter();
        writer.Foresee([broken]);

        var fault = await Assert.ThrowsAnyAsync<Exception>(() => writer.Write(asked));
        Assert.Equal((thrown.GetType(), thrown.Message), (fault.GetType(), fault.Message));
    }
}
