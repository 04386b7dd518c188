namespace Game;

/// <summary>The waits behind the <c>Execute</c> operations of the main screen and the battle screen.</summary>
public static class DelayedAction
{
    /// <summary>Every delayed action waits this much longer than it asks for.</summary>
    public const float Grace = 0.01f;

    /// <summary>The action's wait and the callback's start together; a negative wait counts as none.</summary>
    public static void Start(Component owner, float delay, Action? action, float callbackDelay = 0, Action? callback = null)
    {
        if (action is not null)
        {
            owner.After(Math.Max(0, delay) + Grace, action);
        }
        if (callback is not null)
        {
            Start(owner, delay + callbackDelay, callback);
        }
    }
}
