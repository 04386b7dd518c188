namespace Game;

/// <summary>Passes a cell's drags on to the nearest enclosing scroll view; the cell takes no touches meanwhile.</summary>
public sealed class DragEventDispatcher : Component, IDragHandler
{
    private ScrollView? anotherScrollRect;
    private Image? thisRaycast;

    public void OnBeginDrag(Pointer pointer)
    {
        anotherScrollRect?.OnBeginDrag(pointer);
        thisRaycast?.IsTarget = false;
    }

    public void OnDrag(Pointer pointer) => anotherScrollRect?.OnDrag(pointer);

    public void OnEndDrag(Pointer pointer)
    {
        anotherScrollRect?.OnEndDrag(pointer);
        thisRaycast?.IsTarget = true;
    }

    protected override void OnStart()
    {
        anotherScrollRect = Transform.Parent?.SceneObject.GetComponentInParents<ScrollView>();
        thisRaycast = anotherScrollRect == null ? null : GetComponent<Image>();
    }
}
