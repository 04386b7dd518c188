namespace Jingqi.Engine;

/// <summary>Gives the canvas beside it a reference size of its own.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Screen.Reference;

    /// <summary>0 makes the widths agree, 1 the heights.</summary>
    public float MatchWidthOrHeight { get; set; }

    internal float PixelsPerUnit =>
        MathF.Pow(Screen.Width / ReferenceResolution.X, 1 - MatchWidthOrHeight)
        * MathF.Pow(Screen.Height / ReferenceResolution.Y, MatchWidthOrHeight);
}
