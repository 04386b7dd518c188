using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// Where a sprite or glyph lies on the GPU. <c>Offset</c> places a glyph relative to its pen. <c>Solid</c> is the part of the
/// sprite, in the terms of a command's <c>Source</c>, whose every pixel is known to be opaque, or empty; <c>Flat</c>, when
/// not 0, is the one colour that it shows. <c>Inked</c>, when not empty, is the part outside which the sprite is clear.
/// </summary>
internal readonly record struct TextureRegion(
    Texture2D Texture, Rect Pixels, Vector2 Offset = default, Rect Solid = default, uint Flat = 0, Rect Inked = default);

/// <summary>
/// Decides what stays on the GPU. Sprites and glyphs are uploaded when they are first drawn; small ones share pages, so most
/// of a frame is one batch. When the pages are full, the one shown longest ago is emptied for the newcomers, and only a
/// frame that needs more than all of them empties them all and refills with what is still in use; the pages that this leaves
/// empty, or that held only a closed bundle's sprites, go back to the driver. Large ones go with their bundle, or when
/// others need the room.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int LargestShared = 256;
    private const int LargePixelBudget = 9_000_000;

    /// <summary>Pixels freed in the heap since it last gave back its free pages, past which a load or a closing gives them back.</summary>
    private const long TrimAfterBytes = 4 << 20;

    private readonly GraphicsDevice device;
    private readonly TexturePages packing;
    private readonly LargeTextures large;
    private readonly Dictionary<TexturePages.Page, Tenants> tenants = [];
    private readonly Dictionary<Sprite, Packed> shared = [];
    private readonly Dictionary<Glyph, Packed> glyphs = [];
    private readonly HashSet<Sprite> missing = [];
    private readonly HashSet<Glyph> missingGlyphs = [];
    private readonly Decoding decoding;
    private readonly GlyphWriter writer;
    private readonly List<int> unresolved = [];
    private TextureRegion[] regions = [];
    private Texture2D? plain;
    private int mostPages = 6;
    /// <summary>Whether the last frame emptied every page, so that this one learns how many a frame needs.</summary>
    private bool emptied;
    private float density;
    private long frame;

    /// <summary>A frame after a closed bundle's textures were let go, when the driver has freed their pixels too.</summary>
    private long trimAt = -1;
    private long freedSinceTrim;

    /// <summary>Whether sprites were let go of since the last frame began.</summary>
    private bool lettingGo;

    /// <param name="decoding">May hold sprites prepared before the device was there.</param>
    /// <param name="writer">May have readied itself before the device was there; the cache ends it.</param>
    public TextureCache(GraphicsDevice device, Decoding? decoding = null, GlyphWriter? writer = null)
    {
        this.device = device;
        this.decoding = decoding ?? new();
        this.writer = writer ?? new();
        packing = new(device, PageToEmpty);
        large = new(device);
    }

    /// <summary>
    /// The single white texel under a plain colour. It has a texture of its own so that it can be read without filtering:
    /// a dimmed screen is the largest thing that most windows draw.
    /// </summary>
    public Texture2D Plain => plain ??= White(device);

    /// <summary>
    /// Whether anything was put on the GPU or taken off since the frame before the last <see cref="BeginFrame"/>, so that a
    /// texture may show other pixels where an earlier frame read it.
    /// </summary>
    public bool Rewrote { get; private set; }

    /// <summary>The pages on the GPU, in use or not.</summary>
    internal int PageCount => packing.All.Length;

    /// <summary>What a backdrop that covers the screen needs, in steps, so that dragging a window's edge reloads little.</summary>
    internal static float NeededDensity =>
        Math.Min(2, MathF.Ceiling(4 * Math.Max(Screen.Width / Screen.Reference.X, Screen.Height / Screen.Reference.Y)) / 4);

    /// <summary>
    /// Begins decoding a sprite that is about to be shown, on another thread. It is uploaded by the first frame after it is
    /// decoded, or by the frame that first draws it, which then waits only for what is left of its decoding.
    /// </summary>
    public void Prepare(Sprite sprite)
    {
        if (!sprite.IsUnloaded && !shared.ContainsKey(sprite) && !large.Contains(sprite) && !decoding.IsPrepared(sprite))
        {
            decoding.Prepare(sprite, density);
        }
    }

    /// <summary>
    /// Between frames, lets go of the textures and pages that only closed bundles' sprites use, and gives back the heap's free
    /// pages: a closed battle's figures and effects are megabytes, which would otherwise wait for the next frame, and their
    /// room in the heap for the next load.
    /// </summary>
    public void LetGoOfUnloaded()
    {
        // What the last frame drew from is read no more, so this counts as the start of a frame that shows nothing.
        if (!HoldsClosedSprites(shownBefore: frame + 1))
        {
            return;
        }
        (frame, lettingGo) = (frame + 1, true);
        LetGoOfClosedSprites();
        GiveBackIdlePages();
        DropLarge(LargePixelBudget * Math.Max(1, density));

        // Several bundles may close in one step, and each trim takes a millisecond or two.
        if (freedSinceTrim > TrimAfterBytes)
        {
            NativeHeap.ReturnFreePages();
            freedSinceTrim = 0;
        }
    }

    /// <summary>Brings everything the list draws onto the GPU, and gives the region of each of its commands in order.</summary>
    public ReadOnlySpan<TextureRegion> BeginFrame(DrawList list)
    {
        frame++;
        (Rewrote, lettingGo) = (lettingGo, false);
        if (frame == trimAt)
        {
            NativeHeap.ReturnFreePages();
            freedSinceTrim = 0;
        }
        if (NeededDensity > density)
        {
            (density, Rewrote) = (NeededDensity, true);
            DropLarge(budget: 0);
            decoding.Forget(keep: density);
        }

        // What a single frame needs is no overflow, or a very large window would refill its pages in every frame.
        var pagesInUse = 0;
        foreach (var page in packing.All)
        {
            pagesInUse += page.InUse ? 1 : 0;
        }
        mostPages = emptied ? Math.Max(mostPages, pagesInUse) : mostPages;
        emptied = false;
        if (pagesInUse > mostPages)
        {
            (emptied, Rewrote) = (true, true);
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
        }

        // After what this frame shows is known, so that making room for them empties no page that it draws from.
        var prepared = UploadPrepared();
        if (unresolved.Count > 0 || prepared)
        {
            Rewrote = true;
            foreach (var i in unresolved)
            {
                TryFind(commands[i], out regions[i]);
            }
            unresolved.Clear();
            DropLarge(LargePixelBudget * Math.Max(1, density));
        }
        else if (HoldsClosedSprites(shownBefore: frame))
        {
            // A closed battle or map may leave nothing new to draw, and its pixels would be held until the next load.
            Rewrote = true;
            LetGoOfClosedSprites();
            GiveBackIdlePages();
            DropLarge(LargePixelBudget * Math.Max(1, density));
        }
        return regions.AsSpan(0, commands.Length);
    }

    public void Dispose()
    {
        // No density equals NaN, so every prepared sprite goes.
        decoding.Forget(keep: float.NaN);
        plain?.Dispose();
        writer.Dispose();
        packing.Dispose();
        large.Dispose();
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
        else if (large.TryFind(sprite, frame, out region))
        {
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
        known.Tenants.LastShown = frame;
        region = known.Region;
        return true;
    }

    /// <summary>
    /// A new map or window brings its sprites and words all at once, so they are decoded side by side, and each shelf that
    /// they land on is uploaded once: every upload waits for the drawing still under way.
    /// </summary>
    private void UploadMissing()
    {
        LetGoOfClosedSprites();

        // Tallest first, so that shelves fill one after another and each is sent once it is left. The sprites are decoded in
        // that order too, so each is packed and freed soon after it is made.
        var decoded = missing.OrderByDescending(sprite => sprite.Size.Y).Select(sprite => (sprite, decoding.Take(sprite, density))).ToList();

        // Words are written while the sprites are decoded and uploaded, and are packed after them.
        var writing = writer.Write([.. missingGlyphs.OrderByDescending(glyph => glyph.PixelSize)]);
        foreach (var (sprite, pixels) in decoded)
        {
            Place(sprite, pixels.Result);
        }
        foreach (var (glyph, pixels, offset) in writing.Result)
        {
            using (pixels)
            {
                var packed = Pack(pixels);
                glyphs[glyph] = packed with { Region = packed.Region with { Offset = offset } };
                packed.Tenants.Glyphs.Add(glyph);
            }
        }
        packing.Send();
        missingGlyphs.Clear();
        missing.Clear();
        GiveBackIdlePages();

        // Decoded side by side, the pixels were freed between blocks still kept, so the heap cannot shrink from its top and
        // holds their pages until it is trimmed; a load is long already, and the trim takes a millisecond or two.
        if (freedSinceTrim > TrimAfterBytes)
        {
            NativeHeap.ReturnFreePages();
            freedSinceTrim = 0;
        }
    }

    /// <summary>Whether a closed bundle's sprite lies on a page, or on a texture of its own not shown since that frame.</summary>
    private bool HoldsClosedSprites(long shownBefore)
    {
        foreach (var onPage in tenants.Values)
        {
            foreach (var sprite in onPage.Sprites)
            {
                if (sprite.IsUnloaded)
                {
                    return true;
                }
            }
        }
        return large.HoldsClosedSprites(shownBefore);
    }

    /// <summary>
    /// The sprites of a closed bundle are never drawn again; their room is taken back with their page, at once when nothing
    /// else lies on it and this frame reads nothing from it.
    /// </summary>
    private void LetGoOfClosedSprites()
    {
        foreach (var onPage in tenants.Values)
        {
            onPage.Sprites.RemoveAll(sprite => sprite.IsUnloaded && shared.Remove(sprite));
            if (onPage.Sprites.Count == 0 && onPage.Glyphs.Count == 0 && onPage.LastShown < frame)
            {
                onPage.Page.Clear();
            }
        }
    }

    /// <summary>
    /// Pages left empty by a frame that needed them all, or by closed bundles, hold 4 MB each for nothing, and go back to the
    /// driver: a new one is made from nothing, cheaply beside the decoding of the sprites that need it.
    /// </summary>
    private void GiveBackIdlePages()
    {
        foreach (var page in packing.All.ToArray().Where(page => !page.InUse))
        {
            tenants.Remove(page);
            packing.Remove(page);
        }
    }

    /// <summary>Uploads the prepared sprites that have been decoded meanwhile, and tells whether there were any.</summary>
    private bool UploadPrepared()
    {
        var finished = decoding.TakeFinished();
        foreach (var (sprite, decoded) in finished)
        {
            Place(sprite, decoded);
        }
        packing.Send();
        return finished.Count > 0;
    }

    /// <summary>Puts a decoded sprite on a page, or on a texture of its own when it is large, as shown in this frame.</summary>
    private void Place(Sprite sprite, Decoded decoded)
    {
        var pixels = decoded.Pixels;
        freedSinceTrim += pixels.ByteCount;
        using (pixels)
        {
            if (pixels.Width <= TexturePages.PageSize / 2 && pixels.Height <= TexturePages.PageSize / 2 && pixels.Width * pixels.Height <= LargestShared * LargestShared)
            {
                var packed = Pack(pixels);
                shared[sprite] = packed with { Region = packed.Region with { Solid = decoded.Solid, Flat = decoded.Flat, Inked = decoded.Inked } };
                packed.Tenants.Sprites.Add(sprite);
                return;
            }
            large.Add(sprite, decoded, frame);
        }
    }

    /// <summary>Keeps what this frame shows, and of the rest the most recently shown that fit the budget.</summary>
    private void DropLarge(float budget)
    {
        var unloaded = large.Drop(budget, frame);
        if (unloaded > 0)
        {
            trimAt = frame + 2;
            freedSinceTrim += unloaded;
        }
    }

    private static Texture2D White(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([uint.MaxValue]);
        return texture;
    }

    /// <summary>Places a bitmap on a page, which is then known to be shown in this frame.</summary>
    private Packed Pack(SKBitmap pixels)
    {
        var (page, placed) = packing.Pack(pixels);
        if (!tenants.TryGetValue(page, out var onPage))
        {
            tenants[page] = onPage = new(page);
        }
        onPage.LastShown = frame;
        return new(new(page.Texture, placed), onPage);
    }

    /// <summary>When all the pages a frame may need are in use, the one shown longest ago, unless this frame shows them all.</summary>
    private TexturePages.Page? PageToEmpty()
    {
        var (inUse, oldest) = (0, default(Tenants));
        foreach (var page in packing.All)
        {
            if (page.InUse)
            {
                inUse++;
                var onPage = tenants[page];
                oldest = oldest is null || onPage.LastShown < oldest.LastShown ? onPage : oldest;
            }
        }
        if (inUse < mostPages || oldest is null || oldest.LastShown == frame)
        {
            return null;
        }
        Empty(oldest);
        return oldest.Page;
    }

    private void Empty(Tenants onPage)
    {
        onPage.Sprites.ForEach(sprite => shared.Remove(sprite));
        onPage.Glyphs.ForEach(glyph => glyphs.Remove(glyph));
        onPage.Sprites.Clear();
        onPage.Glyphs.Clear();
        onPage.Page.Clear();
    }

    private void EmptyPages()
    {
        foreach (var page in packing.All)
        {
            if (tenants.TryGetValue(page, out var onPage))
            {
                Empty(onPage);
            }
        }
    }

    private readonly record struct Packed(TextureRegion Region, Tenants Tenants);


    /// <summary>What lies on a page, and the last frame that showed any of it.</summary>
    private sealed class Tenants(TexturePages.Page page)
    {
        public TexturePages.Page Page => page;
        public List<Sprite> Sprites { get; } = [];
        public List<Glyph> Glyphs { get; } = [];
        public long LastShown { get; set; }
    }
}
