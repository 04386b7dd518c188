using System.Runtime.InteropServices;
using Jingqi.Engine.Desktop;
using SkiaSharp;

namespace Jingqi.Client.Tests.Engine;

[Collection(nameof(Gpu))]
public sealed class TextureCacheTests(Gpu gpu)
{
    /// <summary>
    /// Bitmaps of several heights, so that some share a shelf and some start one, each ringed by its own edge. In the second
    /// row two fill a shelf's height exactly, and one a pixel taller must not join them, or its last row spills over the shelf below.
    /// </summary>
    [Theory]
    [InlineData("30x40 17x40 50x12 8x9 64x64 1x1 5x38")]
    [InlineData("30x46 64x64 40x46 20x47 9x38")]
    public void A_packed_bitmap_is_ringed_by_its_own_edge_so_that_filtering_never_reads_a_neighbour(string sizes)
    {
        using var pages = new TexturePages(gpu.Device, () => null);
        var bitmaps = sizes.Split(' ').Select(size => size.Split('x').Select(int.Parse).ToArray()).Select((side, n) => Pattern(side[0], side[1], n)).ToList();

        var placed = bitmaps.Select(bitmap => pages.Pack(bitmap)).ToList();
        pages.Send();

        var texels = pages.All.ToArray().ToDictionary(page => page, page => Gpu.Read(page.Texture));
        foreach (var (bitmap, (page, pixels)) in bitmaps.Zip(placed))
        {
            var ringed = new Rect(pixels.Min - Vector2.One, pixels.Size + new Vector2(2));
            var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
            var own = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
            var expected = Enumerable.Range(0, width * height)
                .Select(i => own[Math.Clamp(i / width - 1, 0, bitmap.Height - 1) * bitmap.Width + Math.Clamp(i % width - 1, 0, bitmap.Width - 1)]);
            Assert.True(expected.SequenceEqual(texels[page].Part(ringed)), $"The {bitmap.Width} x {bitmap.Height} bitmap at {pixels.Min} is not ringed by its edge.");
        }
        bitmaps.ForEach(bitmap => bitmap.Dispose());
    }

    /// <summary>
    /// Sprites of about 220 pixels, some sixteen to a page, in frames that need fewer pages than are kept, more than all six,
    /// and then others again: pages are emptied for newcomers, but never one that the frame being made still reads.
    /// </summary>
    [Fact]
    public void Every_sprite_that_a_frame_draws_is_where_the_frame_reads_it_however_many_pages_it_needs()
    {
        using var cache = new TextureCache(gpu.Device);
        var (bitmaps, sprites) = Sprites(160);

        (int First, int Count)[] frames = [(0, 40), (30, 60), (0, 160), (0, 160), (100, 60), (10, 120)];
        foreach (var (first, count) in frames)
        {
            AssertFound(cache, bitmaps, sprites, first, count);
        }
        bitmaps.ForEach(bitmap => bitmap.Dispose());
    }

    /// <summary>
    /// Some five pages of sprites and a painting from a bundle that is then closed, and a frame of a few newcomers or of none:
    /// these land where the closed ones lay, the pages left empty go back to the driver, and the painting's texture goes too;
    /// told of the closing, the cache lets them go before any frame.
    /// </summary>
    [Theory]
    [InlineData(80, 10, 1, false)]
    [InlineData(80, 0, 0, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(80, 10, 1, true)]
    public void A_frame_after_a_bundle_closed_gives_back_the_pages_that_held_only_its_sprites(int closed, int newcomers, int pagesKept, bool told)
    {
        using var cache = new TextureCache(gpu.Device);
        var (bitmaps, sprites) = Sprites(closed + newcomers);
        var (paintingPixels, painting) = Sprites(1, side: 400);

        var paintingTexture = AssertFound(cache, paintingPixels, painting, 0, 1)[0].Texture;
        AssertFound(cache, bitmaps, sprites, 0, closed);
        Assert.InRange(cache.PageCount, closed / 20, 6);
        sprites.Take(closed).Concat(painting).ToList().ForEach(sprite => sprite.Unload());
        if (told)
        {
            cache.LetGoOfUnloaded();
            Assert.Equal(0, cache.PageCount);
            Assert.True(paintingTexture.IsDisposed, "The closed bundle's painting keeps its texture until a frame.");
        }
        AssertFound(cache, bitmaps, sprites, closed, newcomers);
        Assert.Equal(pagesKept, cache.PageCount);
        Assert.True(paintingTexture.IsDisposed, "The closed bundle's painting keeps its texture.");
        bitmaps.Concat(paintingPixels).ToList().ForEach(bitmap => bitmap.Dispose());
    }

    /// <summary>Sprites of about 220 pixels, some sixteen to a page, or squares of the given side, each of its own pattern.</summary>
    private static (List<SKBitmap> Bitmaps, List<Sprite> Sprites) Sprites(int count, int side = 0)
    {
        var bitmaps = Enumerable.Range(0, count)
            .Select(n => side > 0 ? Pattern(side, side, n) : Pattern(200 + n % 5 * 12, 190 + n % 7 * 9, n)).ToList();
        var sprites = bitmaps.Select((bitmap, n) =>
        {
            var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
            return new Sprite($"sprite {n}", new(bitmap.Width, bitmap.Height), new(0.5f), default, false, () => new MemoryStream(png));
        }).ToList();
        return (bitmaps, sprites);
    }

    /// <summary>Draws sprites <paramref name="first"/> on in one frame, and reads each where the frame finds it.</summary>
    private static TextureRegion[] AssertFound(TextureCache cache, List<SKBitmap> bitmaps, List<Sprite> sprites, int first, int count)
    {
        var screen = new DrawState { ToScreen = Matrix3x2.Identity, Clip = new(default, Screen.Reference), Tint = Color.White };
        var list = new DrawList();
        foreach (var n in Enumerable.Range(first, count))
        {
            list.Add(sprites[n], Rect.Unit, new(n % 16 * 78, n % 9 * 70, 90, 80), Color.White, false, screen);
        }

        var regions = cache.BeginFrame(list).ToArray();

        var pages = regions.Select(region => region.Texture).Where(texture => texture is not null).Distinct().ToDictionary(page => page, Gpu.Read);
        foreach (var (n, region) in Enumerable.Range(first, count).Zip(regions))
        {
            var shown = region.Texture is null ? [] : pages[region.Texture].Part(region.Pixels);
            Assert.True(MemoryMarshal.Cast<byte, uint>(bitmaps[n].GetPixelSpan()).SequenceEqual(shown),
                $"A frame of sprites {first} to {first + count - 1} does not find sprite {n} where it reads it.");
        }
        return regions;
    }

    /// <summary>An opaque pattern that tells every pixel from its neighbours, and bitmap <paramref name="seed"/> from others.</summary>
    private static SKBitmap Pattern(int width, int height, int seed)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % width, i / width);
            pixels[i] = 0xff000000 | (uint)(byte)(seed * 41 + x + y) << 16 | (uint)(byte)(y * 5 + seed * 29) << 8 | (byte)(x * 7 + seed * 13);
        }
        return bitmap;
    }
}
