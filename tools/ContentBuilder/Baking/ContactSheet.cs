/*
 * Bakes the given sprites through the cache, then draws them in rows with each name beneath its
 * picture and saves the whole as one PNG. The drawing is recorded first and replayed afterwards,
 * because the height of the sheet is known only when the last row has been laid out.
 */
using SkiaSharp;

namespace Jingqi.ContentBuilder;

/// <summary>Lays sprites out side by side with their names, for looking at art without starting the game.</summary>
internal static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 10;
    private const int Caption = 16;

    public static void Write(IEnumerable<(string Name, Picture Picture)> sprites, BakeCache cache, float zoom, string path)
    {
        // Baking runs in parallel, yet AsOrdered keeps the caller's order, and ToList finishes it
        // all before any drawing starts.
        var baked = sprites.AsParallel().AsOrdered().Select(sprite => (sprite.Name, sprite.Picture, File: cache.Bake(sprite.Picture))).ToList();
        using var font = new SKFont(Engine.Desktop.SystemFonts.For('a', bold: false), 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, 100_000));
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var (name, picture, file) in baked)
        {
            // Shrinks below the zoom when needed so that one picture fits between the margins: at
            // zoom 3, a width of 790 allows only 1580 / 790 = 2.
            var size = new Vector2(picture.Width, picture.Height) * Math.Min(zoom, (Width - 2 * Gap) / picture.Width);
            var cell = Math.Max(size.X, font.MeasureText(name));
            // A cell is as wide as the wider of picture and name. Requiring a row height above 0
            // keeps a cell too wide for the sheet from leaving an empty row before it.
            if (x + cell > Width && rowHeight > 0)
            {
                (x, y, rowHeight) = (Gap, y + rowHeight + Caption + Gap, 0);
            }
            using var image = SKImage.FromEncodedData(file);
            canvas.DrawImage(image, SKRect.Create(x, y, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(name, x, y + size.Y + 12, SKTextAlign.Left, font, ink);
            (x, rowHeight) = (x + cell + Gap, Math.Max(rowHeight, size.Y));
        }

        using var drawing = recorder.EndRecording();
        using var sheet = SKSurface.Create(new SKImageInfo(Width, (int)(y + rowHeight + Caption + Gap)));
        sheet.Canvas.Clear(new SKColor(0x6b, 0x62, 0x52));
        sheet.Canvas.DrawPicture(drawing);
        using var png = sheet.Snapshot().Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
