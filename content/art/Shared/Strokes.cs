namespace Jingqi.Content.Art;

/// <summary>Small marks of the brush. Many marks share one path, because baking time goes by the number of elements.</summary>
internal static class Strokes
{
    /// <summary>A "#rrggbb" colour thinned to an opacity.</summary>
    public static string Thin(this string colour, float opacity) => $"{colour}{(int)(opacity * 255):x2}";

    /// <summary>Repeats a mark, given as relative path data, at many places.</summary>
    public static string Marks(int count, Func<Vector2> place, Func<string> mark) => Times(count, _ => $"M{place().Text()}{mark()}");

    /// <summary>The relative path data of a small oval.</summary>
    public static string Dab(float width, float height)
    {
        var bulge = height * 0.66f;
        return $"c{Xy(0, -bulge)} {Xy(width, -bulge)} {Xy(width, 0)}c{Xy(0, bulge)} {Xy(-width, bulge)} {Xy(-width, 0)}z";
    }

    /// <summary>The relative path data of a pointed leaf that reaches to an offset.</summary>
    public static string Leaf(float x, float y, float fullness = 0.25f)
    {
        var belly = new Vector2(x / 2 + y * fullness, y / 2 - x * fullness);
        return $"q{belly.Text()} {Xy(x, y)}q{(-belly).Text()} {Xy(-x, -y)}z";
    }

    /// <summary>The relative path data of a few blades of grass.</summary>
    public static string Tuft(Chance chance, float height) =>
        Times(4, i => Leaf((i - 1.5f) * height * 0.32f + chance.Spread(2), -height * chance.Between(0.6f, 1.1f), 0.12f) + "m1.5,0");

    /// <summary>A patch of colour that fades out to its edge.</summary>
    public static string Wash(float x, float y, float radiusX, float radiusY, string colour, float opacity) =>
        Oval(x, y, radiusX, radiusY, Round(colour.Thin(opacity), colour.Thin(opacity * 0.72f), colour.Thin(opacity * 0.25f), colour.Thin(0)));

    /// <summary>A broad line that thins out towards both its edges.</summary>
    public static string Feathered(string path, string colour, float width) =>
        Times(5, pass => Line(path, colour, width * (pass + 1) / 5).Thinned(0.13f));

    public static string Shadow(float radiusX, float radiusY, float x = 0, float y = 0) => Wash(x, y, radiusX, radiusY, "#17200f", 0.5f);

    /// <summary>A cord, rod or ribbon of even width with an ink edge.</summary>
    public static string Cord(string path, string colour, float width, float ink = 2.4f) => Line(path, Ink, width + ink) + Line(path, colour, width);

    /// <summary>A beam or pole, inked a little more heavily than a cord.</summary>
    public static string Beam(string path, string colour, float width) => Cord(path, colour, width, 2.6f);

    public static string Writing(float x, float y, string text, float size, string colour) =>
        At(x, y, Shape(Lettering(text, size), colour, size / 36, colour));

    /// <summary>Characters one under another, the first centred on the point.</summary>
    public static string Column(float x, float y, string text, float size, string colour) =>
        Times(text.Length, i => Writing(x, y + i * size * 1.05f, text[i..(i + 1)], size, colour));
}
