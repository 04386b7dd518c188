namespace Game.Event;

/// <summary>The queue through which any thread hands work to the main thread, which runs one action a frame.</summary>
public sealed class EventMgr : MonoSingleton<EventMgr>
{
    private readonly Queue<Action?> queue = [];
    private readonly Lock gate = new();

    public bool IsEmpty
    {
        get
        {
            lock (gate)
            {
                return queue.Count == 0;
            }
        }
    }

    public void Add(Action? action)
    {
        lock (gate)
        {
            queue.Enqueue(action);
        }
    }

    protected override void OnFrame()
    {
        Action? action;
        lock (gate)
        {
            queue.TryDequeue(out action);
        }
        action?.Invoke();
    }
}
