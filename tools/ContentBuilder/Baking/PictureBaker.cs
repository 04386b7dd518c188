/*
 * Turns a picture into an image file through the bake cache, whose key is a recipe of this code's
 * edition, the density and the SVG text. A picture with a Whole is cut from the bitmap of that
 * whole, which is rendered once and shared by its tiles; any other is rendered alone. Both paths
 * end in Encode, which chooses the format, and IsOpaque reads that choice back from the file.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Jingqi.ContentBuilder;

/// <summary>Renders pictures: JPEG for a large one without a clear pixel, since it decodes much faster, otherwise PNG.</summary>
internal static class PictureBaker
{
    /// <summary>
    /// Counted in pixels of the baked bitmap, whatever its shape: 1024 x 256 reaches this limit
    /// just as 512 x 512 does.
    /// </summary>
    private const int LargeArea = 512 * 512;
    private const int LongestSide = 4096;

    /// <summary>Stands for this file's own source and the drawing libraries' versions: a change to either bakes every picture anew.</summary>
    private static readonly string Edition =
        BakeCache.Digest($"{OwnSource()} {typeof(SKSvg).Module.ModuleVersionId} {typeof(SKCanvas).Module.ModuleVersionId}");

    /// <summary>
    /// Keyed by the identity of the whole picture and held weakly, so a rendered bitmap can be
    /// collected along with its picture.
    /// </summary>
    private static readonly ConditionalWeakTable<Picture, Painting> Wholes = [];

    public static string Bake(this BakeCache cache, Picture picture)
    {
        if (picture.Whole is not { } whole)
        {
            return cache.Bake(Recipe(picture), () => Encode(Render(picture)));
        }
        // Threads that race here may each make a Painting, but GetValue hands all of them the same
        // one, and its Lazy values then run once. The pixels stay unrendered until a tile asks for
        // them.
        var painting = Wholes.GetValue(whole, _ => new(new(() => BakeCache.Digest(Recipe(whole))), new(() => Render(whole))));
        // Moves the tile into the whole's pixels, using the whole's density: corners at 612 and
        // 100 with density 2 give a left edge of 1024.
        var (corner, size) = ((picture.Corner - whole.Corner) * whole.Density, new Vector2(picture.Width, picture.Height) * whole.Density);
        var area = SKRectI.Round(SKRect.Create(corner.X, corner.Y, size.X, size.Y));
        // The key joins the whole's digest with the tile's area, so a change anywhere in the whole
        // bakes each of its tiles anew.
        return cache.Bake($"{painting.Digest.Value} {area}", () =>
        {
            // The subset shares the whole's pixels instead of copying them, so when Encode
            // disposes it, the whole stays usable for the next tile.
            var part = new SKBitmap();
            return painting.Pixels.Value.ExtractSubset(part, area) ? Encode(part) : throw new InvalidDataException("it lies outside its picture");
        });
    }

    /// <summary>Only opaque pictures are baked as JPEG, and those are the ones large enough for it to matter.</summary>
    public static bool IsOpaque(string bakedFile)
    {
        // A JPEG begins with the byte 0xff and a PNG with 0x89, so one byte tells them apart.
        using var file = File.OpenRead(bakedFile);
        return file.ReadByte() == 0xff;
    }

    private static string OwnSource()
    {
        // The source must be embedded as a resource named PictureBaker. It is read while the
        // static fields are set up, so without it no member of this class can be used.
        using var source = new StreamReader(typeof(PictureBaker).Assembly.GetManifestResourceStream(nameof(PictureBaker))!);
        return source.ReadToEnd();
    }

    private static string Recipe(Picture picture) => $"{Edition} {picture.Density} {picture.ToSvg()}";

    private static SKBitmap Render(Picture picture)
    {
        // Part of a pixel counts as a whole one: a width of 100.3 at density 2 needs 201 pixels.
        var width = (int)MathF.Ceiling(picture.Width * picture.Density);
        var height = (int)MathF.Ceiling(picture.Height * picture.Density);
        if (Math.Max(width, height) > LongestSide)
        {
            throw new InvalidDataException($"it would bake to {width} x {height}; cut it into tiles of at most {LongestSide}");
        }

        using var svg = new SKSvg();
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Scales by the rounded size instead of the density, so that the drawing fills the
            // last column and row. Half-covered edge pixels would be translucent and rule out
            // JPEG.
            canvas.Scale(width / picture.Width, height / picture.Height);
            canvas.DrawPicture(svg.FromSvg(picture.ToSvg()) ?? throw new InvalidDataException("it is not valid SVG"));
        }
        return bitmap;
    }

    /// <summary>Uses the bitmap up.</summary>
    private static byte[] Encode(SKBitmap bitmap)
    {
        using (bitmap)
        {
            using var pixels = bitmap.PeekPixels();
            // JPEG has no alpha channel, so one clear pixel means PNG. The area is compared first,
            // which spares small pictures the scan of their pixels.
            using var data = bitmap.Width * bitmap.Height >= LargeArea && pixels.ComputeIsOpaque()
                ? pixels.Encode(SKEncodedImageFormat.Jpeg, 93)
                : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
            return data!.ToArray();
        }
    }

    private sealed record Painting(Lazy<string> Digest, Lazy<SKBitmap> Pixels);
}
