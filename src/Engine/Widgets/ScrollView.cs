namespace Jingqi.Engine;

/// <summary>A window onto a larger child, moved by dragging and by the wheel. It clips drawing and hits to its rectangle.</summary>
public sealed class ScrollView : Visual, IDragHandler, IWheelHandler
{
    private const float WheelStep = 60;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float Glide = 0.02f;

    /// <summary>How far the content has been moved from showing its upper left corner; both numbers are positive.</summary>
    private Vector2 offset;
    private Vector2 speed;
    private bool dragging;

    public Transform? Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>0 at the left end, 1 at the right.</summary>
    [Transient]
    public float HorizontalPosition
    {
        get => Range.X > 0 ? offset.X / Range.X : 0;
        set => JumpTo(offset with { X = value * FreshRange().X });
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    [Transient]
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - offset.Y / Range.Y : 1;
        set => JumpTo(offset with { Y = (1 - value) * FreshRange().Y });
    }

    /// <summary>How much of the content's height is in view.</summary>
    internal float ShownShare => Transform.Size.Y / (Transform.Size.Y + Range.Y);

    private Vector2 Range =>
        Vector2.Max(Vector2.Zero, (Content?.Size ?? default) - Transform.Size) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Scrolls just far enough to show an object of the content.</summary>
    public void Reveal(Transform item)
    {
        FreshRange();
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal);
        var (area, view) = (item.Rect.Transformed(item.LocalToWorld * toLocal), Transform.Rect);
        var excess = Vector2.Max(Vector2.Zero, area.Max - view.Max) + Vector2.Min(Vector2.Zero, area.Min - view.Min);
        JumpTo(offset + excess with { Y = -excess.Y });
    }

    public void OnBeginDrag(Pointer pointer) => (dragging, speed) = (true, default);

    public void OnDrag(Pointer pointer)
    {
        var step = pointer.Delta with { X = -pointer.Delta.X };
        offset += step;
        speed = Vector2.Lerp(speed, step / Math.Max(Time.Delta, 0.001f), 0.5f);
    }

    public void OnEndDrag(Pointer pointer) => dragging = false;

    public void OnWheel(float notches) => JumpTo(offset - (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);

    protected internal override void OnFrame()
    {
        // A finger that rests before it lifts flings nothing.
        offset += dragging ? default : speed * Time.Delta;
        speed = speed.Length() < 5 ? default : speed * (dragging ? 0.7f : MathF.Pow(Glide, Time.Delta));
    }

    protected override void Arrange()
    {
        offset = Vector2.Clamp(offset, Vector2.Zero, Range);
        var view = Transform.Rect;
        Content?.PlaceCorner(new(view.Min.X - offset.X, view.Max.Y + offset.Y - Content.Size.Y));
    }

    protected internal override void Shade(ref DrawState state) => state.ClipToRect();

    private Vector2 FreshRange()
    {
        ArrangeTree(Transform);
        return Range;
    }

    private void JumpTo(Vector2 target)
    {
        (offset, speed) = (target, default);
        Arrange();
    }
}
