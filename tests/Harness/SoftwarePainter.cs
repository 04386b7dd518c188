/*
 * Records the stage's draw commands and replays them in order with Skia on a black surface of the
 * screen's size, then writes that as a PNG. Sprite images are kept until the last command is
 * painted, while a glyph's image lives for one command.
 */
using Jingqi.Engine.Desktop;
using SkiaSharp;

namespace Jingqi.Harness;

/// <summary>Paints the stage to a PNG file from the same quads that the window gives to the GPU.</summary>
public static class SoftwarePainter
{
    public static void Save(string path)
    {
        var frame = new DrawList();
        frame.Record();
        var sprites = new Dictionary<Sprite, SKImage>();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var command in frame.Commands)
        {
            // Paint narrows the clip and changes the matrix; without this, both would carry over
            // to the next command.
            using var restore = new SKAutoCanvasRestore(surface.Canvas);
            Paint(surface.Canvas, command, sprites);
        }
        sprites.Values.ToList().ForEach(image => image.Dispose());

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
        File.WriteAllBytes(path, png!.ToArray());
    }

    private static void Paint(SKCanvas canvas, DrawCommand command, Dictionary<Sprite, SKImage> sprites)
    {
        var (m, color) = (command.ToScreen, (SKColor)new SKColorF(command.Color.R, command.Color.G, command.Color.B, command.Color.A));
        // The clip is in screen coordinates, so it must be set before the matrix applies.
        canvas.ClipRect(Area(command.Clip));
        // Skia wants the matrix by rows of x and y, so M21 comes second and the shift, M31 and
        // M32, ends each row.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        // Multiplies each pixel by the colour, alpha included; the white rectangle below thus
        // takes on the colour itself.
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        using var paint =
            new SKPaint { Color = SKColors.White, ColorFilter = tint, BlendMode = command.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        if (command.IsGlyph)
        {
            var (pixels, offset) = Glyphs.Rasterise(command.Glyph);
            using var glyph = ToImage(pixels);
            canvas.DrawImage(glyph, offset.X, offset.Y, smooth, paint);
        }
        else if (command.Sprite is { } sprite)
        {
            var image = sprites[sprite] = sprites.GetValueOrDefault(sprite) ?? ToImage(SpritePixels.Decode(sprite));
            var size = new Vector2(image.Width, image.Height);
            // Source is in fractions of the image: a Min.X of 0.5 in a width of 64 starts at pixel
            // 32. The matrix stretches the unit square to its place.
            canvas.DrawImage(image, Area(new(command.Source.Min * size, command.Source.Size * size)), Area(Rect.Unit), smooth, paint);
        }
        else
        {
            canvas.DrawRect(Area(Rect.Unit), paint);
        }
    }

    /// <summary>
    /// Takes over the bitmap and disposes it; the caller must dispose the image.
    /// </summary>
    private static SKImage ToImage(SKBitmap pixels)
    {
        using (pixels)
        {
            return SKImage.FromBitmap(pixels);
        }
    }

    private static SKRect Area(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);
}
