namespace Jingqi.ContentBuilder;

/// <summary>A sprite before baking: SVG elements measured in reference pixels, y pointing down.</summary>
public sealed record Picture(float Width, float Height, string Body)
{
    /// <summary>The drawing's coordinates of the picture's upper left corner.</summary>
    public Vector2 Corner { get; init; }

    /// <summary>The point that sits on its object, as a share of the size from the lower left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Left, top, right and bottom margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Baked pixels a reference pixel. Large, soft paintings may go lower to save memory.</summary>
    public float Density { get; init; } = 2;

    /// <summary>The picture that this one is cut from, which is rendered once for all its parts.</summary>
    public Picture? Whole { get; private init; }

    /// <summary>A part of this picture, given in the drawing's coordinates.</summary>
    public Picture Cut(Vector2 corner, Vector2 size) => new(size.X, size.Y, "") { Corner = corner, Density = Density, Whole = this };

    /// <summary>A picture whose pivot is the drawing's own origin: a figure's feet, a limb's joint.</summary>
    public static Picture Around(float left, float top, float width, float height, string body) =>
        new(width, height, body) { Corner = new(left, top), Pivot = new(-left / width, 1 + top / height) };

    public string ToSvg() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="{Corner.X} {Corner.Y} {Width} {Height}">
          <defs>{Content.Art.Paints.UsedBy(Body)}</defs>{Body}
        </svg>
        """;
}
