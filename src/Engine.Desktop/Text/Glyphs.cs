using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>Measures and rasterises characters of the system's fonts.</summary>
public static class Glyphs
{
    private const float MeasuringSize = 256;

    private static readonly Dictionary<int, float> Advances = [];

    /// <summary>How far the pen moves, as a share of the font size.</summary>
    public static float Advance(int character)
    {
        if (!Advances.TryGetValue(character, out var advance))
        {
            using var font = new SKFont(SystemFonts.For(character, bold: false), MeasuringSize);
            Advances[character] = advance = font.MeasureText(char.ConvertFromUtf32(character)) / MeasuringSize;
        }
        return advance;
    }

    /// <summary>The glyph in premultiplied white, and where its upper left corner lies from the pen.</summary>
    public static (SKBitmap Pixels, Vector2 Offset) Rasterise(Glyph glyph)
    {
        var face = SystemFonts.For(glyph.Character, glyph.Bold);
        using var font = new SKFont(face, glyph.PixelSize) { Hinting = SKFontHinting.None };
        using var path = font.GetTextPath(char.ConvertFromUtf32(glyph.Character), SKPoint.Empty);

        // Brush strokes are hair-thin at reading sizes; a trace of extra weight keeps them from looking faded.
        var weight = glyph.Outline / 2f + (glyph.Bold ? glyph.PixelSize * 0.028f : 0.3f);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = weight > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = weight,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, weight / 2 + 1, weight / 2 + 1), outwards: true);
        var pixels = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        return (pixels, new(bounds.Left, bounds.Top));
    }
}
