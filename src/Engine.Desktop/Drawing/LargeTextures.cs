using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>Sprites too large to share a page, each on a texture of its own, kept while they fit a budget or are shown.</summary>
internal sealed class LargeTextures(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Sprite, (TextureRegion Region, long LastUsed)> textures = [];

    /// <summary>Finds a sprite's texture and marks it as shown in <paramref name="frame"/>.</summary>
    public bool TryFind(Sprite sprite, long frame, out TextureRegion region)
    {
        if (!textures.TryGetValue(sprite, out var entry))
        {
            region = default;
            return false;
        }
        textures[sprite] = (region = entry.Region, frame);
        return true;
    }

    /// <summary>Whether a closed bundle's sprite, not shown in <paramref name="frame"/>, awaits <see cref="Drop"/>.</summary>
    public bool HoldsClosedSprites(long frame)
    {
        foreach (var (sprite, (_, lastUsed)) in textures)
        {
            if (sprite.IsUnloaded && lastUsed < frame)
            {
                return true;
            }
        }
        return false;
    }

    public bool Contains(Sprite sprite) => textures.ContainsKey(sprite);

    public void Add(Sprite sprite, Decoded decoded, long frame)
    {
        var (pixels, solid, flat, inked) = decoded;
        var texture = new Texture2D(device, pixels.Width, pixels.Height);
        UploadInBands(texture, pixels);
        textures[sprite] = (new(texture, new(0, 0, pixels.Width, pixels.Height), Solid: solid, Flat: flat, Inked: inked), frame);
    }

    /// <summary>
    /// Keeps what <paramref name="frame"/> shows, and of the rest the most recently shown that fit the budget. Tells how many
    /// bytes of closed bundles' sprites it let go of.
    /// </summary>
    public long Drop(float budget, long frame)
    {
        var (kept, unloaded) = (0, 0L);
        foreach (var (sprite, (region, lastUsed)) in textures.OrderByDescending(entry => entry.Value.LastUsed).ToList())
        {
            kept += sprite.IsUnloaded ? 0 : region.Texture.Width * region.Texture.Height;
            if (lastUsed < frame && (sprite.IsUnloaded || kept > budget))
            {
                region.Texture.Dispose();
                textures.Remove(sprite);
                unloaded += sprite.IsUnloaded ? 4L * region.Texture.Width * region.Texture.Height : 0;
            }
        }
        return unloaded;
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values)
        {
            entry.Region.Texture.Dispose();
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
}
