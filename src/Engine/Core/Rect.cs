namespace Jingqi.Engine;

/// <summary>An axis-aligned rectangle given by its least corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle around both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Takes off margins given as left, top, right, bottom, with y pointing up.</summary>
    public Rect Inset(Vector4 margins) => Between(Min + new Vector2(margins.X, margins.W), Max - new Vector2(margins.Z, margins.Y));

    /// <summary>The smallest rectangle around this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y) / 2;
        return new(Vector2.Transform(Center, matrix) - reach, reach * 2);
    }
}
