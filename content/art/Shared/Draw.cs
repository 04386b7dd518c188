using Jingqi.Engine.Desktop;
using SkiaSharp;

namespace Jingqi.Content.Art;

/// <summary>Short ways to write SVG elements. A shape with a <c>line</c> width gets an outline, in ink unless told otherwise.</summary>
public static class Draw
{
    public static Picture Centred(float size, string body) => Centred(size, size, body);

    public static Picture Centred(float width, float height, string body) => Picture.Around(-width / 2, -height / 2, width, height, body);

    public static string Shape(string path, string fill, float line = 0, string stroke = Ink) =>
        $"""<path d="{path}" {Paint(fill, line, stroke)}/>""";

    public static string Line(string path, string stroke, float width) => Shape(path, "none", width, stroke);

    public static string Box(float x, float y, float width, float height, float radius, string fill, float line = 0, string stroke = Ink) =>
        $"""<rect x="{x:0.##}" y="{y:0.##}" width="{width:0.##}" height="{height:0.##}" rx="{radius:0.##}" {Paint(fill, line, stroke)}/>""";

    public static string Disc(float x, float y, float radius, string fill, float line = 0, string stroke = Ink) =>
        Oval(x, y, radius, radius, fill, line, stroke);

    public static string Oval(float x, float y, float radiusX, float radiusY, string fill, float line = 0, string stroke = Ink) =>
        $"""<ellipse cx="{x:0.##}" cy="{y:0.##}" rx="{radiusX:0.##}" ry="{radiusY:0.##}" {Paint(fill, line, stroke)}/>""";

    /// <summary>Scales a drawing, turns it clockwise by degrees and moves its origin to a point.</summary>
    public static string At(float x, float y, string body, float scale = 1, float turn = 0) =>
        $"""<g transform="translate({x:0.##},{y:0.##}) rotate({turn:0.##}) scale({scale:0.###})">{body}</g>""";

    public static string Stretched(float across, float down, string body) => $"""<g transform="scale({across:0.###},{down:0.###})">{body}</g>""";

    public static string Flipped(string body) => Stretched(-1, 1, body);

    public static string Widened(float factor, string body) => Stretched(factor, 1, body);

    /// <summary>A drawing seen as if lying on the ground.</summary>
    public static string Squashed(float share, string body) => Stretched(1, share, body);

    /// <summary>Shows a drawing only inside a shape.</summary>
    public static string Clipped(string shape, string body)
    {
        var id = "cut" + BakeCache.Digest(shape)[..10];
        return $"""<clipPath id="{id}">{shape}</clipPath><g clip-path="url(#{id})">{body}</g>""";
    }

    /// <summary>Shows a drawing only inside the outline that some path data gives.</summary>
    public static string Within(string path, string body) => Clipped($"""<path d="{path}"/>""", body);

    /// <summary>A drawing and its mirror image about x = 0.</summary>
    public static string Mirrored(string body) => body + Flipped(body);

    public static string Faded(float opacity, string body) => $"""<g opacity="{opacity:0.##}">{body}</g>""";

    /// <summary>Makes a single element translucent without the cost of a layer.</summary>
    public static string Thinned(this string element, float opacity) =>
        element.Replace("/>", $" fill-opacity=\"{opacity}\" stroke-opacity=\"{opacity}\"/>");

    public static string Blurred(int radius, string body) => $"""<g filter="{Blur(radius)}">{body}</g>""";

    /// <summary>The fibres of paper, to lay over a finished area.</summary>
    public static string Grain(float width, float height, float opacity) => Box(0, 0, width, height, 0, "url(#grain)").Thinned(opacity);

    public static string Each<T>(IEnumerable<T> items, Func<T, string> draw) => string.Concat(items.Select(draw));

    public static string Times(int count, Func<int, string> draw) => Each(Enumerable.Range(0, count), draw);

    /// <summary>The path data of a line of brush lettering, centred on the origin.</summary>
    public static string Lettering(string text, float size)
    {
        using var font = new SKFont(SystemFonts.For(text[0], bold: true), size);
        using var path = font.GetTextPath(text, SKPoint.Empty);
        path.Transform(SKMatrix.CreateTranslation(-path.TightBounds.MidX, -path.TightBounds.MidY));
        return path.ToSvgPathData();
    }

    private static string Paint(string fill, float line, string stroke) => line > 0
        ? $"fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"{line:0.##}\" stroke-linejoin=\"round\" stroke-linecap=\"round\""
        : $"fill=\"{fill}\"";
}
