namespace Game;

/// <summary>The one frame of a window that moves onto whatever is chosen. It starts hidden.</summary>
public sealed class SelectionFrame
{
    private readonly Transform frame;
    private readonly Transform? home;

    public SelectionFrame(Transform frame)
    {
        (this.frame, home) = (frame, frame.Parent);
        frame.SetActive(false);
    }

    public void MoveOnto(Transform chosen)
    {
        frame.SetParent(chosen);
        frame.Stretch();
        frame.SetActive(true);
    }

    /// <summary>Also takes the frame off its cell, so that it outlives the cell.</summary>
    public void Hide()
    {
        frame.SetActive(false);
        frame.SetParent(home);
    }
}
