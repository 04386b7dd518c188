/*
 * Keeps one combined delegate per message name, so Send calls the handlers in order of
 * registration, and one registered twice runs twice. A name without handlers is ignored.
 */
namespace Tevra;

/// <summary>Messages by name, each with one object of data.</summary>
public static class MsgDispatcher
{
    private static readonly RunLocal<Dictionary<string, Action<object?>?>> mRegistedMsgs = new(() => []);

    public static void Register(string msgName, Action<object?> handler) =>
        mRegistedMsgs.Value[msgName] = mRegistedMsgs.Value.GetValueOrDefault(msgName) + handler;

    public static void Send(string msgName, object? data) => mRegistedMsgs.Value.GetValueOrDefault(msgName)?.Invoke(data);

    public static void UnRegister(string msgName) => mRegistedMsgs.Value.Remove(msgName);

    public static void UnRegister(string msgName, Action<object?> handler)
    {
        // Without this check, -= would throw for an unknown name. Removing the last handler leaves
        // a null entry, which Send skips.
        if (mRegistedMsgs.Value.ContainsKey(msgName))
        {
            mRegistedMsgs.Value[msgName] -= handler;
        }
    }
}
