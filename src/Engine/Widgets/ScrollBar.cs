namespace Jingqi.Engine;

/// <summary>The upright bar of the scroll view above it. It shows only when there is something to scroll.</summary>
public sealed class ScrollBar : Visual, IPressHandler, IDragHandler
{
    private const float SmallestHandle = 0.1f;

    public Transform? Handle { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    [Transient]
    public float Value
    {
        get => View?.VerticalPosition ?? 1;
        set => View?.VerticalPosition = value;
    }

    private ScrollView? View => SceneObject.GetComponentInParents<ScrollView>();
    private float HandleShare => Math.Max(SmallestHandle, View?.ShownShare ?? 1);

    public void OnPress(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var height = (Transform.ToLocal(pointer.Position).Y - Transform.Rect.Min.Y) / Transform.Size.Y;
        Value = HandleShare < 1 ? Math.Clamp((height - HandleShare / 2) / (1 - HandleShare), 0, 1) : 1;
    }

    protected override void Arrange()
    {
        var bottom = Math.Clamp(Value, 0, 1) * (1 - HandleShare);
        Handle?.AnchorMin = new(0, bottom);
        Handle?.AnchorMax = new(1, bottom + HandleShare);
    }

    protected internal override void Shade(ref DrawState state) => state.Tint = HandleShare < 1 ? state.Tint : Color.Clear;
}
