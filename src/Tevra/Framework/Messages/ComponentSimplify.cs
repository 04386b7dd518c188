/*
 * Wraps MsgDispatcher so that a component's handlers are removed when it is destroyed. RegisterMsg
 * notes each registration in a record; Forget undoes the matching ones and returns their records
 * to a pool shared by all instances.
 */
namespace Tevra;

/// <summary>A component whose message registrations end with it.</summary>
public abstract class ComponentSimplify : Component
{
    private static readonly Stack<MsgRecord> RecordPool = [];

    private readonly List<MsgRecord> mMsgRecorder = [];

    public void Delay(float seconds, Action onFinished) => After(seconds, onFinished);

    public void RegisterMsg(string msgName, Action<object?> handler)
    {
        MsgDispatcher.Register(msgName, handler);
        var record = RecordPool.TryPop(out var idle) ? idle : new MsgRecord();
        (record.Name, record.Handler) = (msgName, handler);
        mMsgRecorder.Add(record);
    }

    public void SendMsg(string msgName, object? data) => MsgDispatcher.Send(msgName, data);

    public void UnRegisterMsg(string msgName) => Forget(record => record.Name == msgName);

    /// <summary>
    /// Delegates are equal by method and target, so pass the handler that was registered; a lambda
    /// written anew will not match.
    /// </summary>
    public void UnRegisterMsg(string msgName, Action<object?> handler) => Forget(record => record.Name == msgName && record.Handler == handler);

    protected virtual void OnBeforeDestroy() { }

    /// <summary>
    /// Sealed so that a subclass cannot skip the clean-up; its own goes in OnBeforeDestroy, which
    /// runs while the handlers are still registered.
    /// </summary>
    protected sealed override void OnDestroy()
    {
        OnBeforeDestroy();
        Forget(_ => true);
    }

    private void Forget(Predicate<MsgRecord> match)
    {
        // FindAll returns a new list, so removing records inside the loop is allowed.
        foreach (var record in mMsgRecorder.FindAll(match))
        {
            MsgDispatcher.UnRegister(record.Name, record.Handler!);
            mMsgRecorder.Remove(record);
            // Cleared only after UnRegister has used it, so that an idle record does not keep the
            // handler's owner alive.
            record.Handler = null;
            RecordPool.Push(record);
        }
    }

    private sealed class MsgRecord
    {
        public string Name { get; set; } = "";
        public Action<object?>? Handler { get; set; }
    }
}
