/*
 * Keeps one combined delegate per event and calls it directly, on the caller's stack, when the
 * event is broadcast. Adding and removing check the delegate's type before they change the table,
 * and a broadcast looks for the type that its arguments imply. A mismatch is logged and skipped.
 * An event that loses its last listener loses its entry too, so the next listener may bring
 * another signature.
 */
namespace Game.Event;

/// <summary>The synchronous event table. All listeners of an event have one signature. Main thread only.</summary>
public static class EventCenter
{
    private static readonly RunLocal<Dictionary<EventTypes, Delegate?>> eventDic = new(() => []);

    public static void AddListener(EventTypes eventType, Callback? listener) => Add(eventType, listener);

    public static void AddListener<T>(EventTypes eventType, Callback<T>? listener) => Add(eventType, listener);

    public static void AddListener<T1, T2>(EventTypes eventType, Callback<T1, T2>? listener) => Add(eventType, listener);

    public static void RemoveListener(EventTypes eventType, Callback? listener) => Remove(eventType, listener);

    public static void RemoveListener<T>(EventTypes eventType, Callback<T>? listener) => Remove(eventType, listener);

    public static void RemoveListener<T1, T2>(EventTypes eventType, Callback<T1, T2>? listener) => Remove(eventType, listener);

    public static void Broadcast(EventTypes eventType) => Listeners<Callback>(eventType)?.Invoke();

    /// <summary>
    /// The argument's compile-time type picks the delegate type: an int sent to an event that holds
    /// a Callback of bool logs an error and calls nobody.
    /// </summary>
    public static void Broadcast<T>(EventTypes eventType, T arg) => Listeners<Callback<T>>(eventType)?.Invoke(arg);

    public static void Broadcast<T1, T2>(EventTypes eventType, T1 arg1, T2 arg2) => Listeners<Callback<T1, T2>>(eventType)?.Invoke(arg1, arg2);

    /// <summary>Shows the player a short notice.</summary>
    public static void Toast(string text) => Broadcast(EventTypes.Msg, text);

    private static void Add(EventTypes eventType, Delegate? listener)
    {
        if (listener is not null && OnListenerAdding(eventType, listener))
        {
            // Listeners run in the order they were added, and one added twice runs twice.
            // Combining makes a new delegate, so a broadcast under way keeps its old list.
            eventDic.Value[eventType] = Delegate.Combine(eventDic.Value[eventType], listener);
        }
    }

    private static void Remove(EventTypes eventType, Delegate? listener)
    {
        if (listener is not null && eventDic.Value.ContainsKey(eventType) && OnListenerRemoveing(eventType, listener))
        {
            // Takes out one occurrence, the last; a listener that was not added leaves the
            // delegate as it was.
            eventDic.Value[eventType] = Delegate.Remove(eventDic.Value[eventType], listener);
            OnlistenerRemoved(eventType);
        }
    }

    /// <summary>
    /// A new event gets a null entry here, which lets Add index the table without a missing-key
    /// exception.
    /// </summary>
    private static bool OnListenerAdding(EventTypes eventType, Delegate listener) =>
        eventDic.Value.TryAdd(eventType, null) || HasSameType(eventType, listener, "添加");

    private static bool OnListenerRemoveing(EventTypes eventType, Delegate listener)
    {
        if (eventDic.Value[eventType] is null)
        {
            Log.Error($"=============移除监听出错, 事件{eventType}没有对应的委托");
            return false;
        }
        return HasSameType(eventType, listener, "移除");
    }

    private static void OnlistenerRemoved(EventTypes eventType)
    {
        if (eventDic.Value[eventType] is null)
        {
            eventDic.Value.Remove(eventType);
        }
    }

    /// <summary>
    /// Combining or removing delegates of different types throws, so this has to pass first. A null
    /// entry accepts any type.
    /// </summary>
    private static bool HasSameType(EventTypes eventType, Delegate listener, string attempt)
    {
        if (eventDic.Value[eventType] is { } registered && registered.GetType() != listener.GetType())
        {
            Log.Error($"=============尝试为事件{eventType}{attempt}不同类型委托, 当前事件对应的委托是{registered.GetType()}, 添加的委托类型为{listener.GetType()}");
            return false;
        }
        return true;
    }

    private static T? Listeners<T>(EventTypes eventType) where T : Delegate
    {
        if (eventDic.Value.TryGetValue(eventType, out var registered) && registered is not T)
        {
            Log.Error($"=============广播事件出错, 事件{eventType}存在不同类型的委托");
        }
        return registered as T;
    }
}
