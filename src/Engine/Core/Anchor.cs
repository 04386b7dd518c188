namespace Jingqi.Engine;

/// <summary>One of the nine places of a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

public static class AnchorExtensions
{
    /// <summary>The place as a share of the size, from the lower left corner.</summary>
    public static Vector2 Share(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
