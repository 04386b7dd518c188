using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// The small sprites and the glyphs, which share pages, so that most of a frame is one batch. When the pages are full, the
/// one shown longest ago is emptied for the newcomers, and only a frame that needs more than all of them empties them all
/// and refills with what is still in use; the pages that this leaves empty, or that held only a closed bundle's sprites, go
/// back to the driver.
/// </summary>
internal sealed class SharedPages : IDisposable
{
    private readonly TexturePages packing;
    private readonly Dictionary<TexturePages.Page, Tenants> tenants = [];
    private readonly Dictionary<Sprite, Packed> sprites = [];
    private readonly Dictionary<Glyph, Packed> glyphs = [];
    private int mostPages = 6;

    /// <summary>Whether the last frame emptied every page, so that this one learns how many a frame needs.</summary>
    private bool emptied;

    public SharedPages(GraphicsDevice device) => packing = new(device, PageToEmpty);

    /// <summary>The frame being drawn, which marks every page that it shows or places something on.</summary>
    public long Frame { get; set; }

    /// <summary>The pages on the GPU, in use or not.</summary>
    public int Count => packing.All.Length;

    public bool Contains(Sprite sprite) => sprites.ContainsKey(sprite);

    /// <summary>
    /// Empties every page when more are in use than a frame has been seen to need, and tells whether it did: what a single
    /// frame needs is no overflow, or a very large window would refill its pages in every frame.
    /// </summary>
    public bool FitFrame()
    {
        var inUse = 0;
        foreach (var page in packing.All)
        {
            inUse += page.InUse ? 1 : 0;
        }
        mostPages = emptied ? Math.Max(mostPages, inUse) : mostPages;
        emptied = inUse > mostPages;
        if (emptied)
        {
            foreach (var onPage in tenants.Values)
            {
                Empty(onPage);
            }
        }
        return emptied;
    }

    /// <summary>Finds where a sprite lies, and marks its page as shown.</summary>
    public bool TryFind(Sprite sprite, out TextureRegion region) => Shown(sprites.TryGetValue(sprite, out var packed) ? packed : null, out region);

    /// <inheritdoc cref="TryFind(Sprite, out TextureRegion)"/>
    public bool TryFind(Glyph glyph, out TextureRegion region) => Shown(glyphs.TryGetValue(glyph, out var packed) ? packed : null, out region);

    public void Add(Sprite sprite, SKBitmap pixels, Decoded decoded)
    {
        var packed = Pack(pixels);
        sprites[sprite] = packed with { Region = packed.Region with { Solid = decoded.Solid, Flat = decoded.Flat, Inked = decoded.Inked } };
        packed.Tenants.Sprites.Add(sprite);
    }

    public void Add(Glyph glyph, SKBitmap pixels, Vector2 offset)
    {
        var packed = Pack(pixels);
        glyphs[glyph] = packed with { Region = packed.Region with { Offset = offset } };
        packed.Tenants.Glyphs.Add(glyph);
    }

    /// <summary>Uploads what was added since the last time.</summary>
    public void Send() => packing.Send();

    public bool HoldsClosedSprites()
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
        return false;
    }

    /// <summary>
    /// The sprites of a closed bundle are never drawn again; their room is taken back with their page, at once when nothing
    /// else lies on it and this frame reads nothing from it.
    /// </summary>
    public void LetGoOfClosedSprites()
    {
        foreach (var onPage in tenants.Values)
        {
            onPage.Sprites.RemoveAll(sprite => sprite.IsUnloaded && sprites.Remove(sprite));
            if (onPage.Sprites.Count == 0 && onPage.Glyphs.Count == 0 && onPage.LastShown < Frame)
            {
                onPage.Page.Clear();
            }
        }
    }

    /// <summary>
    /// Pages left empty by a frame that needed them all, or by closed bundles, hold 4 MB each for nothing, and go back to the
    /// driver: a new one is made from nothing, cheaply beside the decoding of the sprites that need it.
    /// </summary>
    public void GiveBackIdle()
    {
        foreach (var page in packing.All.ToArray().Where(page => !page.InUse))
        {
            tenants.Remove(page);
            packing.Remove(page);
        }
    }

    public void Dispose() => packing.Dispose();

    private bool Shown(Packed? packed, out TextureRegion region)
    {
        if (packed is not { } known)
        {
            region = default;
            return false;
        }
        known.Tenants.LastShown = Frame;
        region = known.Region;
        return true;
    }

    /// <summary>Places a bitmap on a page, which is then known to be shown in this frame.</summary>
    private Packed Pack(SKBitmap pixels)
    {
        var (page, placed) = packing.Pack(pixels);
        if (!tenants.TryGetValue(page, out var onPage))
        {
            tenants[page] = onPage = new(page);
        }
        onPage.LastShown = Frame;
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
        if (inUse < mostPages || oldest is null || oldest.LastShown == Frame)
        {
            return null;
        }
        Empty(oldest);
        return oldest.Page;
    }

    private void Empty(Tenants onPage)
    {
        onPage.Sprites.ForEach(sprite => sprites.Remove(sprite));
        onPage.Glyphs.ForEach(glyph => glyphs.Remove(glyph));
        onPage.Sprites.Clear();
        onPage.Glyphs.Clear();
        onPage.Page.Clear();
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
