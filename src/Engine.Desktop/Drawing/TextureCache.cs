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
/// Decides what stays on the GPU. Sprites and glyphs are uploaded when they are first drawn; small ones share pages, large
/// ones have textures of their own, which go with their bundle, or when others need the room.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int LargestShared = 256;
    private const int LargePixelBudget = 9_000_000;

    /// <summary>Pixels freed in the heap since it last gave back its free pages, past which a load or a closing gives them back.</summary>
    private const long TrimAfterBytes = 4 << 20;

    private readonly GraphicsDevice device;
    private readonly SharedPages shared;
    private readonly LargeTextures large;
    private readonly HashSet<Sprite> missing = [];
    private readonly HashSet<Glyph> missingGlyphs = [];
    private readonly Decoding decoding;
    private readonly GlyphWriter writer;
    private readonly List<int> unresolved = [];
    private TextureRegion[] regions = [];
    private Texture2D? plain;
    private float density;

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
        shared = new(device);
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
    internal int PageCount => shared.Count;

    /// <summary>The frame being drawn; the shared pages count it too, to know which they show.</summary>
    private long Frame => shared.Frame;

    /// <summary>What a backdrop that covers the screen needs, in steps, so that dragging a window's edge reloads little.</summary>
    internal static float NeededDensity =>
        Math.Min(2, MathF.Ceiling(4 * Math.Max(Screen.Width / Screen.Reference.X, Screen.Height / Screen.Reference.Y)) / 4);

    /// <summary>
    /// Begins decoding a sprite that is about to be shown, on another thread. It is uploaded by the first frame after it is
    /// decoded, or by the frame that first draws it, which then waits only for what is left of its decoding.
    /// </summary>
    public void Prepare(Sprite sprite)
    {
        if (!sprite.IsUnloaded && !shared.Contains(sprite) && !large.Contains(sprite) && !decoding.IsPrepared(sprite))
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
        if (!HoldsClosedSprites(shownBefore: Frame + 1))
        {
            return;
        }
        (shared.Frame, lettingGo) = (Frame + 1, true);
        shared.LetGoOfClosedSprites();
        shared.GiveBackIdle();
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
        shared.Frame++;
        (Rewrote, lettingGo) = (lettingGo, false);
        if (Frame == trimAt)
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
        Rewrote |= shared.FitFrame();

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
        else if (HoldsClosedSprites(shownBefore: Frame))
        {
            // A closed battle or map may leave nothing new to draw, and its pixels would be held until the next load.
            Rewrote = true;
            shared.LetGoOfClosedSprites();
            shared.GiveBackIdle();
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
        shared.Dispose();
        large.Dispose();
    }

    /// <summary>Finds what a command draws and marks it as shown, or notes it as missing.</summary>
    private bool TryFind(in DrawCommand command, out TextureRegion region)
    {
        if (command.IsGlyph)
        {
            if (shared.TryFind(command.Glyph, out region))
            {
                return true;
            }
            missingGlyphs.Add(command.Glyph);
            return false;
        }
        if (command.Sprite is not { } sprite)
        {
            region = new(Plain, Rect.Unit, Solid: Rect.Unit);
            return true;
        }
        if (large.TryFind(sprite, Frame, out region) || shared.TryFind(sprite, out region))
        {
            return true;
        }
        missing.Add(sprite);
        return false;
    }

    /// <summary>
    /// A new map or window brings its sprites and words all at once, so they are decoded side by side, and each shelf that
    /// they land on is uploaded once: every upload waits for the drawing still under way.
    /// </summary>
    private void UploadMissing()
    {
        shared.LetGoOfClosedSprites();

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
                shared.Add(glyph, pixels, offset);
            }
        }
        shared.Send();
        missingGlyphs.Clear();
        missing.Clear();
        shared.GiveBackIdle();

        // Decoded side by side, the pixels were freed between blocks still kept, so the heap cannot shrink from its top and
        // holds their pages until it is trimmed; a load is long already, and the trim takes a millisecond or two.
        if (freedSinceTrim > TrimAfterBytes)
        {
            NativeHeap.ReturnFreePages();
            freedSinceTrim = 0;
        }
    }

    /// <summary>Whether a closed bundle's sprite lies on a page, or on a texture of its own not shown since that frame.</summary>
    private bool HoldsClosedSprites(long shownBefore) => shared.HoldsClosedSprites() || large.HoldsClosedSprites(shownBefore);

    /// <summary>Uploads the prepared sprites that have been decoded meanwhile, and tells whether there were any.</summary>
    private bool UploadPrepared()
    {
        var finished = decoding.TakeFinished();
        foreach (var (sprite, decoded) in finished)
        {
            Place(sprite, decoded);
        }
        shared.Send();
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
                shared.Add(sprite, pixels, decoded);
                return;
            }
            large.Add(sprite, decoded, Frame);
        }
    }

    /// <summary>Keeps what this frame shows, and of the rest the most recently shown that fit the budget.</summary>
    private void DropLarge(float budget)
    {
        var unloaded = large.Drop(budget, Frame);
        if (unloaded > 0)
        {
            trimAt = Frame + 2;
            freedSinceTrim += unloaded;
        }
    }

    private static Texture2D White(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([uint.MaxValue]);
        return texture;
    }
}
