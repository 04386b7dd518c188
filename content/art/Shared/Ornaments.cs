namespace Jingqi.Content.Art;

/// <summary>Stars, wheels and the other figures that are built round a centre.</summary>
internal static class Ornaments
{
    /// <summary>Copies of a drawing turned evenly about the origin.</summary>
    public static string Wheel(int count, string body) => Times(count, index => At(0, 0, body, turn: 360f * index / count));

    /// <summary>Spreads copies of an upright drawing over an arc of degrees about the origin.</summary>
    public static string Fanned(int count, float arc, Func<int, string> draw) =>
        Times(count, index => At(0, 0, draw(index), turn: arc * (index / (count - 1f) - 0.5f)));

    public static string Rays(int count, float length, string colour) =>
        Wheel(count, Shape($"M0,0L{-length * 1.4f / count:0.#},{-length}H{length * 1.4f / count:0.#}Z", Down(colour + "00", colour)));

    public static string StarPath(int points, float outer, float inner) => "M" + string.Join('L', Enumerable.Range(0, points * 2).Select(index =>
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * index / points);
        var radius = index % 2 == 0 ? outer : inner;
        return $"{sin * radius:0.##},{-cos * radius:0.##}";
    })) + "Z";

    public static string Sparkle(float x, float y, float radius, string colour = "#ffffff") =>
        At(x, y, Shape("M0,-10Q1,-1 10,0Q1,1 0,10Q-1,1 -10,0Q-1,-1 0,-10Z", colour), radius / 10);

    /// <summary>The circle of yin and yang, with an outline <paramref name="line"/> wide and eyes of radius <paramref name="eye"/>.</summary>
    public static string YinYang(float radius, string light, float line, float eye, string dark = Ink)
    {
        var half = radius / 2;
        var yin = $"M0,{-radius}A{radius},{radius} 0 0 1 0,{radius}A{half},{half} 0 0 1 0,0A{half},{half} 0 0 0 0,{-radius}Z";
        return Disc(0, 0, radius, light, line, dark) + Shape(yin, dark) + Disc(0, -half, eye, dark) + Disc(0, half, eye, light);
    }
}
