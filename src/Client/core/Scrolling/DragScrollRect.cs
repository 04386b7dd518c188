namespace Game;

/// <summary>Passes its object's drags on to the scroll view that the layout names.</summary>
public sealed class DragScrollRect : Component, IDragHandler
{
    public ScrollView? DragScroll;

    public void OnBeginDrag(Pointer pointer) => DragScroll?.OnBeginDrag(pointer);

    public void OnDrag(Pointer pointer) => DragScroll?.OnDrag(pointer);

    public void OnEndDrag(Pointer pointer) => DragScroll?.OnEndDrag(pointer);
}
