using SkiaSharp;

namespace Jingqi.Engine.Desktop;

public static class SpritePixels
{
    /// <summary>A bundle is read by one thread at a time; decoding needs no such care.</summary>
    private static readonly Lock Reading = new();

    /// <summary>The sprite as premultiplied RGBA. One that is damaged is logged and comes out as a clear pixel.</summary>
    public static SKBitmap Decode(Sprite sprite)
    {
        try
        {
            using var data = SKData.CreateCopy(Read(sprite));
            using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not an image");
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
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
