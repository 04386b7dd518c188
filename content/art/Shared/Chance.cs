namespace Jingqi.Content.Art;

/// <summary>The unsteadiness of a painter's hand. It is seeded, so a picture comes out the same in every build.</summary>
internal sealed class Chance(int seed)
{
    private readonly Random random = new(seed * 7919 + 13);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public float Spread(float reach) => Between(-reach, reach);

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    public Vector2 InBox(float x, float y, float width, float height) => new(Between(x, x + width), Between(y, y + height));

    public Vector2 InOval(float x, float y, float radiusX, float radiusY)
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var reach = MathF.Sqrt(Between(0, 1));
        return new(x + cos * reach * radiusX, y + sin * reach * radiusY);
    }
}
