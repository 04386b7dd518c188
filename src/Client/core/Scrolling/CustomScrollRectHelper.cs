namespace Game;

/// <summary>Makes the horizontal scroll view on its object settle on pages.</summary>
public sealed class CustomScrollRectHelper : Component, IDragHandler
{
    /// <summary>The settling speed, per second.</summary>
    public float smooting;
    public SceneObject? listItem;

    /// <summary>The pages' horizontal positions, from 0 to 1.</summary>
    public List<float> listPageValue = [0];

    /// <summary>How far a drag is carried on in its direction before the nearest page is picked.</summary>
    public float sensitivity = 0.15f;

    private ScrollView sRect = null!;
    private bool isDrag;
    private float m_targetPos;
    private float beginDragPos;
    private float endDragPos;

    public float nowindex { get; private set; }

    public void OnBeginDrag(Pointer pointer)
    {
        isDrag = true;
        beginDragPos = sRect.HorizontalPosition;
        Log.Info("beginDragPos:" + beginDragPos);
    }

    public void OnEndDrag(Pointer pointer)
    {
        isDrag = false;
        endDragPos = sRect.HorizontalPosition;
        Log.Info("endDragPos:" + endDragPos);
        endDragPos += endDragPos > beginDragPos ? sensitivity : -sensitivity;
        (nowindex, m_targetPos) = listPageValue.Index().MinBy(page => Math.Abs(page.Item - endDragPos));
    }

    protected override void OnCreate() => sRect = Transform.Get<ScrollView>();

    protected override void OnFrame()
    {
        if (!isDrag)
        {
            sRect.HorizontalPosition = float.Lerp(sRect.HorizontalPosition, m_targetPos, Math.Clamp(Time.Delta * smooting, 0, 1));
        }
    }
}
