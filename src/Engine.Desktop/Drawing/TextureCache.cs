using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// Where a sprite or glyph lies on the GPU. <c>Offset</c> places a glyph relative to its pen. <c>Solid</c> is the part of the
/// sprite, in the terms of a command's <c>Source</c>, whose every pixel is known to be opaque, or empty.
/// </summary>
internal readonly record struct TextureRegion(Texture2D Texture, Rect Pixels, Vector2 Offset = default, Rect Solid = default);

/// <summary>
/// Uploads sprites and glyphs when they are first drawn. Small ones share pages, so most of a frame is one batch; when the
/// pages are full, the one shown longest ago is emptied for the newcomers, and only a frame that needs more than all of
/// them empties them all and refills with what is still in use. Large ones go with their bundle, or when others need the room.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 256;
    private const int LargePixelBudget = 9_000_000;

    private readonly List<Page> pages = [];
    private readonly Dictionary<Sprite, Packed> shared = [];
    private readonly Dictionary<Sprite, (TextureRegion Region, long LastUsed)> large = [];
    private readonly Dictionary<Glyph, Packed> glyphs = [];
    private readonly HashSet<Sprite> missing = [];
    private readonly HashSet<Glyph> missingGlyphs = [];
    private readonly List<int> unresolved = [];
    private readonly List<(int Left, int Width, int Height)> copied = [];
    private TextureRegion[] regions = [];

    /// <summary>The shelf being filled, from <c>sentFrom</c> on. Its pixels wait in <c>sending</c>, rows a page wide.</summary>
    private Shelf? filling;

    /// <summary>Kept from shelf to shelf: rented afresh in sizes not needed before, it made the first battle's uploads several times slower.</summary>
    private uint[] sending = [];
    private int sentFrom;
    private Texture2D? plain;
    private int mostPages = 6;
    private long emptiedAt = -2;
    private float density;
    private long frame;

    /// <summary>A frame after a closed bundle's textures were let go, when the driver has freed their pixels too.</summary>
    private long trimAt = -1;

    /// <summary>
    /// The single white texel under a plain colour. It has a texture of its own so that it can be read without filtering:
    /// a dimmed screen is the largest thing that most windows draw.
    /// </summary>
    public Texture2D Plain => plain ??= White(device);

    /// <summary>What a backdrop that covers the screen needs, in steps, so that dragging a window's edge reloads little.</summary>
    private static float NeededDensity =>
        Math.Min(2, MathF.Ceiling(4 * Math.Max(Screen.Width / Screen.Reference.X, Screen.Height / Screen.Reference.Y)) / 4);

    /// <summary>Brings everything the list draws onto the GPU, and gives the region of each of its commands in order.</summary>
    public ReadOnlySpan<TextureRegion> BeginFrame(DrawList list)
    {
        frame++;
        if (frame == trimAt)
        {
            NativeHeap.ReturnFreePages();
        }
        if (NeededDensity > density)
        {
            density = NeededDensity;
            DropLarge(budget: 0);
        }

        // What a single frame needs is no overflow, or a very large window would refill its pages in every frame.
        var pagesInUse = 0;
        foreach (var page in pages)
        {
            pagesInUse += page.Shelves.Count > 0 ? 1 : 0;
        }
        mostPages = frame == emptiedAt + 1 ? Math.Max(mostPages, pagesInUse) : mostPages;
        if (pagesInUse > mostPages)
        {
            emptiedAt = frame;
            EmptyPages();
        }

        var commands = list.Commands;
        if (regions.Length < commands.Length)
        {
            regions = new TextureRegion[Math.Max(commands.Length, regions.Length * 2)];
        }
        for (var i = 0; i < commands.Length; i++)
        {
            if (!TryFind(commands[i], out regions[i]))
            {
                unresolved.Add(i);
            }
        }
        if (unresolved.Count > 0)
        {
            UploadMissing();
            foreach (var i in unresolved)
            {
                TryFind(commands[i], out regions[i]);
            }
            unresolved.Clear();
            DropLarge(LargePixelBudget * Math.Max(1, density));
        }
        return regions.AsSpan(0, commands.Length);
    }

    public void Dispose()
    {
        plain?.Dispose();
        pages.ForEach(page => page.Texture.Dispose());
        foreach (var entry in large.Values)
        {
            entry.Region.Texture.Dispose();
        }
    }

    /// <summary>Finds what a command draws and marks it as shown, or notes it as missing.</summary>
    private bool TryFind(in DrawCommand command, out TextureRegion region)
    {
        Packed? packed;
        if (command.IsGlyph)
        {
            packed = glyphs.TryGetValue(command.Glyph, out var glyph) ? glyph : null;
            _ = packed is null && missingGlyphs.Add(command.Glyph);
        }
        else if (command.Sprite is not { } sprite)
        {
            region = new(Plain, Rect.Unit, Solid: Rect.Unit);
            return true;
        }
        else if (large.TryGetValue(sprite, out var entry))
        {
            large[sprite] = (region = entry.Region, frame);
            return true;
        }
        else
        {
            packed = shared.TryGetValue(sprite, out var found) ? found : null;
            _ = packed is null && missing.Add(sprite);
        }

        if (packed is not { } known)
        {
            region = default;
            return false;
        }
        known.Page.LastUsed = frame;
        region = known.Region;
        return true;
    }

    /// <summary>
    /// A new map or window brings its sprites and words all at once, so they are decoded side by side, and each shelf that
    /// they land on is uploaded once: every upload waits for the drawing still under way.
    /// </summary>
    private void UploadMissing()
    {
        // The sprites of a closed bundle are never drawn again; their room is taken back with their page.
        foreach (var page in pages)
        {
            page.Sprites.RemoveAll(sprite => sprite.IsUnloaded && shared.Remove(sprite));
        }

        // Tallest first, so that shelves fill one after another and each is sent once it is left. The sprites are decoded in
        // that order too, so each is packed and freed soon after it is made.
        var decoding = missing.OrderByDescending(sprite => sprite.Size.Y)
            .Select(sprite => (sprite, Task.Run(() =>
            {
                var pixels = SpritePixels.Decode(sprite, density);
                return (Pixels: pixels, Solid: SpritePixels.SolidPart(sprite, pixels));
            }))).ToList();

        // Words are written on this thread while the sprites decode: written on many, they made the process grow with every map.
        var written = missingGlyphs.OrderByDescending(glyph => glyph.PixelSize)
            .Select(glyph => (Glyph: glyph, Drawn: Glyphs.Rasterise(glyph))).ToList();
        foreach (var (sprite, decoded) in decoding)
        {
            var (pixels, solid) = decoded.Result;
            using (pixels)
            {
                if (pixels.Width <= PageSize / 2 && pixels.Height <= PageSize / 2 && pixels.Width * pixels.Height <= LargestShared * LargestShared)
                {
                    var packed = Pack(pixels);
                    shared[sprite] = packed with { Region = packed.Region with { Solid = solid } };
                    packed.Page.Sprites.Add(sprite);
                    continue;
                }
                var texture = new Texture2D(device, pixels.Width, pixels.Height);
                UploadInBands(texture, pixels);
                large[sprite] = (new(texture, new(0, 0, pixels.Width, pixels.Height), Solid: solid), frame);
            }
        }
        foreach (var (glyph, (pixels, offset)) in written)
        {
            using (pixels)
            {
                var packed = Pack(pixels);
                glyphs[glyph] = packed with { Region = packed.Region with { Offset = offset } };
                packed.Page.Glyphs.Add(glyph);
            }
        }
        Send();
        missingGlyphs.Clear();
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
                trimAt = sprite.IsUnloaded ? frame + 2 : trimAt;
            }
        }
    }

    private static Texture2D White(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([uint.MaxValue]);
        return texture;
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

    /// <summary>
    /// Finds room for a bitmap and copies it, with its edge repeated once around it so that filtering never reads a
    /// neighbour, to what its shelf is to be sent, in rows a page wide.
    /// </summary>
    private Packed Pack(SKBitmap pixels)
    {
        var (width, height) = (pixels.Width + 2, pixels.Height + 2);
        var shelf = FindShelf(width, height);
        if (shelf != filling)
        {
            Send();
            (filling, sentFrom) = (shelf, shelf.Used);
            if (sending.Length < PageSize * shelf.Height)
            {
                sending = new uint[PageSize * shelf.Height];
            }
        }

        var source = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var left = shelf.Used - sentFrom;
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(Math.Clamp(y - 1, 0, pixels.Height - 1) * pixels.Width, pixels.Width);
            var line = sending.AsSpan(y * PageSize + left, width);
            row.CopyTo(line[1..]);
            (line[0], line[^1]) = (row[0], row[^1]);
        }
        copied.Add((left, width, height));

        var region = new TextureRegion(shelf.Page.Texture, new(shelf.Used + 1, shelf.Top + 1, pixels.Width, pixels.Height));
        shelf.Used += width;
        shelf.Page.LastUsed = frame;
        return new(region, shelf.Page);
    }

    /// <summary>Uploads what the filling shelf gathered in one piece, since every upload waits for the drawing still under way.</summary>
    private void Send()
    {
        if (filling is not { } shelf)
        {
            return;
        }
        var width = shelf.Used - sentFrom;
        var height = copied.Max(copy => copy.Height);
        foreach (var (left, across, down) in copied)
        {
            for (var y = down; y < height; y++)
            {
                sending.AsSpan(y * PageSize + left, across).Clear();
            }
        }

        // Rows close up to the width sent; none lands on a row still to be moved.
        for (var y = 1; y < height; y++)
        {
            sending.AsSpan(y * PageSize, width).CopyTo(sending.AsSpan(y * width));
        }
        shelf.Page.Texture.SetData(0, new(sentFrom, shelf.Top, width, height), sending, 0, width * height);
        copied.Clear();
        filling = null;
    }

    private Shelf FindShelf(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f + 8 && shelf.Used + width <= PageSize) is { } open)
            {
                return open;
            }
        }
        height = (height + 7) & ~7;
        var room = pages.Find(page => page.Shelves.Count > 0 && page.FilledTo + height <= PageSize) ?? FreePage();
        var shelf = new Shelf(room, room.FilledTo, height);
        room.Shelves.Add(shelf);
        room.FilledTo += height;
        return shelf;
    }

    /// <summary>A page of its own while there are fewer than the most; then the one shown longest ago, unless this frame shows them all.</summary>
    private Page FreePage()
    {
        var inUse = pages.FindAll(page => page.Shelves.Count > 0);
        var oldest = inUse.Count < mostPages ? null : inUse.MinBy(page => page.LastUsed);
        if (oldest is null || oldest.LastUsed == frame)
        {
            if (pages.Find(page => page.Shelves.Count == 0) is { } empty)
            {
                return empty;
            }
            pages.Add(new Page(new Texture2D(device, PageSize, PageSize)));
            return pages[^1];
        }
        Empty(oldest);
        return oldest;
    }

    private void Empty(Page page)
    {
        page.Sprites.ForEach(sprite => shared.Remove(sprite));
        page.Glyphs.ForEach(glyph => glyphs.Remove(glyph));
        page.Clear();
    }

    private void EmptyPages() => pages.ForEach(Empty);

    private readonly record struct Packed(TextureRegion Region, Page Page);

    private sealed class Page(Texture2D texture)
    {
        public Texture2D Texture => texture;
        public List<Shelf> Shelves { get; } = [];
        public List<Sprite> Sprites { get; } = [];
        public List<Glyph> Glyphs { get; } = [];
        public int FilledTo { get; set; }
        public long LastUsed { get; set; }

        public void Clear()
        {
            Shelves.Clear();
            Sprites.Clear();
            Glyphs.Clear();
            FilledTo = 0;
        }
    }

    /// <summary>A row of a page, filled from the left.</summary>
    private sealed class Shelf(Page page, int top, int height)
    {
        public Page Page => page;
        public int Top => top;
        public int Height => height;
        public int Used { get; set; }
    }
}
