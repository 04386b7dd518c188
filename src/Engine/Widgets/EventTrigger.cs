namespace Jingqi.Engine;

/// <summary>Offers the pointer events of its object to code. It takes only the kinds that somebody listens to.</summary>
public sealed class EventTrigger : Component, IClickHandler, IPressHandler, IDragHandler
{
    public event Action<Pointer>? Clicked;
    public event Action<Pointer>? Released;
    public event Action<Pointer>? DragBegan;
    public event Action<Pointer>? DragEnded;

    bool IDragHandler.TakesDrags => DragBegan is not null || DragEnded is not null;

    public void OnClick(Pointer pointer) => Clicked?.Invoke(pointer);

    public void OnRelease(Pointer pointer) => Released?.Invoke(pointer);

    public void OnBeginDrag(Pointer pointer) => DragBegan?.Invoke(pointer);

    public void OnEndDrag(Pointer pointer) => DragEnded?.Invoke(pointer);

    public void RemoveAllListeners() => Clicked = Released = DragBegan = DragEnded = null;
}
