namespace Jingqi.Engine;

/// <summary>A value between two bounds, shown from left to right. Unless it is interactable it is only a bar.</summary>
public sealed class Slider : Visual, IPressHandler, IDragHandler
{
    private float amount;

    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(amount, MinValue, Math.Max(MinValue, MaxValue));
        set
        {
            var before = Value;
            amount = value;
            if (Value != before)
            {
                ValueChanged?.Invoke(Value);
            }
        }
    }

    /// <summary>An object stretched over the part of its parent that the value fills.</summary>
    public Transform? Fill { get; set; }

    public Transform? Handle { get; set; }
    public bool Interactable { get; set; }

    bool IPointerHandler.Listens => Interactable;

    public void OnPress(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var track = Handle?.Parent ?? Transform;
        Value = float.Lerp(MinValue, MaxValue, Math.Clamp((track.ToLocal(pointer.Position).X - track.Rect.Min.X) / track.Size.X, 0, 1));
    }

    protected override void Arrange()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }
}
