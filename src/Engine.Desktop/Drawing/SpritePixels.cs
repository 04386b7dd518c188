using SkiaSharp;

namespace Jingqi.Engine.Desktop;

public static class SpritePixels
{
    /// <summary>A bundle is read by one thread at a time; decoding needs no such care.</summary>
    private static readonly Lock Reading = new();

    /// <summary>The sprite as premultiplied RGBA. One that is damaged is logged and comes out as a clear pixel.</summary>
    /// <param name="density">The pixels a reference pixel that are enough. A painting is then decoded no finer, which is much quicker.</param>
    public static SKBitmap Decode(Sprite sprite, float density = float.PositiveInfinity)
    {
        try
        {
            using var data = SKData.CreateCopy(Read(sprite));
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

    private static byte[] Read(Sprite sprite)
    {
        lock (Reading)
        {
            return sprite.ReadImage();
        }
    }
}
