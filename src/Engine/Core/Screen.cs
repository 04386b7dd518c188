namespace Jingqi.Engine;

/// <summary>The drawing surface, in pixels and in the reference pixels that layouts are written in.</summary>
public static class Screen
{
    public static readonly Vector2 Reference = new(1280, 720);

    private static readonly RunLocal<Vector2> Pixels = new(() => Reference);

    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }

    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>Pixels a reference pixel: the most at which the whole reference area fits.</summary>
    public static float Scale => Math.Min(Width / Reference.X, Height / Reference.Y);

    /// <summary>From a space with y up, centred on the screen, to pixels with y down.</summary>
    internal static Matrix3x2 View(float pixelsPerUnit) => new(pixelsPerUnit, 0, 0, -pixelsPerUnit, Width / 2, Height / 2);
}
