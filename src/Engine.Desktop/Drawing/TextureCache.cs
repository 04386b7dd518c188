using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>Where a sprite or glyph lies on the GPU. <c>Offset</c> places a glyph relative to its pen.</summary>
internal readonly record struct TextureRegion(Texture2D Texture, Rect Pixels, Vector2 Offset = default);

/// <summary>
/// Uploads sprites and glyphs when they are first drawn. Small ones share pages, so most of a frame is one batch; when the
/// pages overflow they are emptied and refill with what is still in use. Large ones go with their bundle,
/// or when others need the room.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 256;
    private const int LargePixelBudget = 9_000_000;

    private readonly List<Texture2D> pages = [];
    private readonly List<Shelf> shelves = [];
    private readonly Dictionary<Sprite, TextureRegion> shared = [];
    private readonly Dictionary<Sprite, (TextureRegion Region, long LastUsed)> large = [];
    private readonly Dictionary<Glyph, TextureRegion> glyphs = [];
    private readonly HashSet<Sprite> missing = [];
    private TextureRegion? white;
    private int pagesInUse;
    private int mostPages = 6;
    private long emptiedAt = -2;
    private int pageFilledTo = PageSize;
    private float density;
    private long frame;

    public TextureRegion White => white ??= PackWhite();

    /// <summary>What a backdrop that covers the screen needs, in steps, so that dragging a window's edge reloads little.</summary>
    private static float NeededDensity =>
        Math.Min(2, MathF.Ceiling(4 * Math.Max(Screen.Width / Screen.Reference.X, Screen.Height / Screen.Reference.Y)) / 4);

    public void BeginFrame(DrawList list)
    {
        frame++;
        if (NeededDensity > density)
        {
            density = NeededDensity;
            DropLarge(budget: 0);
        }

        // What a single frame needs is no overflow, or a very large window would refill its pages in every frame.
        mostPages = frame == emptiedAt + 1 ? Math.Max(mostPages, pagesInUse) : mostPages;
        if (pagesInUse > mostPages)
        {
            emptiedAt = frame;
            EmptyPages();
        }
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Sprite is not { } sprite || shared.ContainsKey(sprite))
            {
                continue;
            }
            if (large.TryGetValue(sprite, out var entry))
            {
                large[sprite] = (entry.Region, frame);
            }
            else
            {
                missing.Add(sprite);
            }
        }
        if (missing.Count > 0)
        {
            UploadMissing();
            DropLarge(LargePixelBudget * Math.Max(1, density));
        }
    }

    /// <summary>The region of a sprite of the list given to <see cref="BeginFrame"/>.</summary>
    public TextureRegion Get(Sprite sprite) => shared.TryGetValue(sprite, out var region) ? region : large[sprite].Region;

    public TextureRegion Get(Glyph glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var region))
        {
            var (pixels, offset) = Glyphs.Rasterise(glyph);
            using (pixels)
            {
                glyphs[glyph] = region = Pack(pixels) with { Offset = offset };
            }
        }
        return region;
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        foreach (var entry in large.Values)
        {
            entry.Region.Texture.Dispose();
        }
    }

    /// <summary>A new map or window brings its sprites all at once, so they are decoded side by side.</summary>
    private void UploadMissing()
    {
        foreach (var (sprite, decoding) in missing.Select(sprite => (sprite, Task.Run(() => SpritePixels.Decode(sprite, density)))).ToList())
        {
            using var pixels = decoding.Result;
            if (pixels.Width <= PageSize / 2 && pixels.Height <= PageSize / 2 && pixels.Width * pixels.Height <= LargestShared * LargestShared)
            {
                shared[sprite] = Pack(pixels);
                continue;
            }
            var texture = new Texture2D(device, pixels.Width, pixels.Height);
            UploadInBands(texture, pixels);
            large[sprite] = (new(texture, new(0, 0, pixels.Width, pixels.Height)), frame);
        }
        missing.Clear();
    }

    /// <summary>Keeps what this frame shows, and of the rest the most recently shown that fit the budget.</summary>
    private void DropLarge(float budget)
    {
        var kept = 0;
        foreach (var (sprite, (region, lastUsed)) in large.OrderByDescending(entry => entry.Value.LastUsed).ToList())
        {
            kept += sprite.IsUnloaded ? 0 : region.Texture.Width * region.Texture.Height;
            if (lastUsed < frame && (sprite.IsUnloaded || kept > budget))
            {
                region.Texture.Dispose();
                large.Remove(sprite);
            }
        }
    }

    /// <summary>Goes through a small buffer, since a managed copy of a whole backdrop would stay in memory for long.</summary>
    private static void UploadInBands(Texture2D texture, SKBitmap pixels)
    {
        const int BandHeight = 64;
        var source = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var band = ArrayPool<uint>.Shared.Rent(pixels.Width * BandHeight);
        for (var top = 0; top < pixels.Height; top += BandHeight)
        {
            var height = Math.Min(BandHeight, pixels.Height - top);
            source.Slice(top * pixels.Width, height * pixels.Width).CopyTo(band);
            texture.SetData(0, new(0, top, pixels.Width, height), band, 0, height * pixels.Width);
        }
        ArrayPool<uint>.Shared.Return(band);
    }

    private TextureRegion PackWhite()
    {
        using var pixels = new SKBitmap(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.White);
        return Pack(pixels);
    }

    /// <summary>Copies a bitmap to a page with its edge repeated once around it, so filtering never reads a neighbour.</summary>
    private TextureRegion Pack(SKBitmap pixels)
    {
        var (width, height) = (pixels.Width + 2, pixels.Height + 2);
        var source = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var padded = ArrayPool<uint>.Shared.Rent(width * height);
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(Math.Clamp(y - 1, 0, pixels.Height - 1) * pixels.Width, pixels.Width);
            row.CopyTo(padded.AsSpan(y * width + 1));
            (padded[y * width], padded[y * width + width - 1]) = (row[0], row[^1]);
        }

        var shelf = FindShelf(width, height);
        shelf.Page.SetData(0, new(shelf.Used, shelf.Top, width, height), padded, 0, width * height);
        ArrayPool<uint>.Shared.Return(padded);
        var region = new TextureRegion(shelf.Page, new(shelf.Used + 1, shelf.Top + 1, pixels.Width, pixels.Height));
        shelf.Used += width;
        return region;
    }

    private Shelf FindShelf(int width, int height)
    {
        if (shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f + 8 && shelf.Used + width <= PageSize) is { } open)
        {
            return open;
        }
        height = (height + 7) & ~7;
        if (pageFilledTo + height > PageSize)
        {
            if (pagesInUse++ == pages.Count)
            {
                pages.Add(new Texture2D(device, PageSize, PageSize));
            }
            pageFilledTo = 0;
        }
        shelves.Add(new Shelf(pages[pagesInUse - 1], pageFilledTo, height));
        pageFilledTo += height;
        return shelves[^1];
    }

    private void EmptyPages()
    {
        shelves.Clear();
        shared.Clear();
        glyphs.Clear();
        (white, pagesInUse, pageFilledTo) = (null, 0, PageSize);
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
