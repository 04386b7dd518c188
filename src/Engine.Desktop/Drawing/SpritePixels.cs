using System.Runtime.InteropServices;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

public static class SpritePixels
{
    /// <summary>A bundle is read by one thread at a time; decoding needs no such care.</summary>
    private static readonly Lock Reading = new();

    /// <summary>
    /// What a file is read through on its way to the decoder's memory, used under <see cref="Reading"/>. Read into an array
    /// of its own, every large sprite's file was left on the large-object heap, some 2 MB a map change.
    /// </summary>
    private static readonly byte[] Passing = new byte[64 << 10];

    /// <summary>The sprite as premultiplied RGBA. One that is damaged is logged and comes out as a clear pixel.</summary>
    /// <param name="density">The pixels a reference pixel that are enough. A painting is then decoded no finer, which is much quicker.</param>
    public static SKBitmap Decode(Sprite sprite, float density = float.PositiveInfinity)
    {
        try
        {
            using var data = Read(sprite);
            using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not an image");

            // JPEG scales in eighths while it decodes; PNG keeps its size.
            var size = codec.GetScaledDimensions(Math.Min(1, MathF.Ceiling(8 * density * sprite.Size.X / codec.Info.Width) / 8));
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            return SKBitmap.Decode(codec, info) ?? throw new InvalidDataException("not a whole image");
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Error($"Unable to read the sprite {sprite.Name}: {failure.Message}");
            var blank = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
            blank.Erase(SKColors.Empty);
            return blank;
        }
    }

    /// <summary>
    /// The part of the sprite, as a share of it, whose pixels are all opaque: all of a painting, the middle of a frame whose
    /// middle is solid, or nothing. The middle's neighbours are read too, since filtering near its edge reads them.
    /// </summary>
    public static Rect SolidPart(Sprite sprite, SKBitmap pixels) => SolidPart(sprite, pixels, out _);

    /// <inheritdoc cref="SolidPart(Sprite, SKBitmap)"/>
    /// <param name="flat">
    /// The one colour, premultiplied RGBA, of every pixel read for a solid middle, or 0 when they differ: filtered or not,
    /// the middle then shows that colour alone.
    /// </param>
    public static Rect SolidPart(Sprite sprite, SKBitmap pixels, out uint flat)
    {
        flat = 0;
        if (sprite.IsOpaque)
        {
            return Rect.Unit;
        }
        var (border, size) = (sprite.Border, sprite.Size);
        if (border == Vector4.Zero)
        {
            return default;
        }
        var middle = Rect.Between(new(border.X / size.X, border.Y / size.Y), new(1 - border.Z / size.X, 1 - border.W / size.Y));
        var (left, top) = (Math.Max(0, (int)(middle.Min.X * pixels.Width) - 1), Math.Max(0, (int)(middle.Min.Y * pixels.Height) - 1));
        var right = Math.Min(pixels.Width, (int)MathF.Ceiling(middle.Max.X * pixels.Width) + 1);
        var bottom = Math.Min(pixels.Height, (int)MathF.Ceiling(middle.Max.Y * pixels.Height) + 1);
        if (middle.IsEmpty || right <= left || bottom <= top)
        {
            return default;
        }
        var rgba = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (first, same) = (rgba[top * pixels.Width + left], true);
        for (var y = top; y < bottom; y++)
        {
            foreach (var pixel in rgba.Slice(y * pixels.Width + left, right - left))
            {
                if (pixel >> 24 != 0xff)
                {
                    return default;
                }
                same &= pixel == first;
            }
        }
        flat = same ? first : 0;
        return middle;
    }

    /// <summary>
    /// The part of the sprite, as a share of it, outside which every pixel is clear, with the pixels around it that filtering
    /// reads: a quad drawn over no more than it paints the same pixels. All of it when every side is inked, or none is.
    /// </summary>
    public static Rect InkedPart(Sprite sprite, SKBitmap pixels)
    {
        if (sprite.IsOpaque)
        {
            return Rect.Unit;
        }
        var (width, height) = (pixels.Width, pixels.Height);
        var rgba = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
            {
                continue;
            }
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right <= left)
        {
            return Rect.Unit;
        }
        (left, top, right, bottom) = (Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(width, right + 1), Math.Min(height, bottom + 1));
        return Rect.Between(new((float)left / width, (float)top / height), new((float)right / width, (float)bottom / height));
    }

    private static SKData Read(Sprite sprite)
    {
        lock (Reading)
        {
            using var file = sprite.OpenImage();
            using var copy = new SKDynamicMemoryWStream();
            for (int read; (read = file.Read(Passing)) > 0;)
            {
                copy.Write(Passing, read);
            }
            return copy.DetachAsData();
        }
    }
}
