namespace Jingqi.Engine;

/// <summary>What an object inherits from those above it while the tree is drawn or hit-tested.</summary>
public struct DrawState
{
    /// <summary>From the object's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen;

    /// <summary>The object's rectangle in its own space.</summary>
    public Rect Rect;

    /// <summary>The screen pixels that may be touched.</summary>
    public Rect Clip;

    public Color Tint;

    /// <summary>How much light is added to sprites, as under the pointer.</summary>
    public float Glow;

    internal static DrawState Root(in Matrix3x2 view) => new() { ToScreen = view, Clip = new(default, Screen.Size), Tint = Color.White };

    internal readonly DrawState Enter(Transform child) => this with
    {
        ToScreen = child.MatrixIn(Rect) * ToScreen,
        Rect = child.RectIn(Rect),
        Tint = Tint.WithAlpha(Tint.A * child.Opacity),
    };

    internal void ClipToRect() => Clip = Clip.Intersect(Rect.Transformed(ToScreen));
}
