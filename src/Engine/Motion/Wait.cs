/*
 * Pairs a deadline on the engine's clock with an optional condition; the wait is over once the
 * deadline has been reached and the condition, if there is one, returns true.
 */
namespace Jingqi.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(double until, Func<bool>? condition) => (Deadline, Condition) = (until, condition);

    public static Wait NextFrame => default;

    private double Deadline { get; }
    private Func<bool>? Condition { get; }

    /// <summary>
    /// The condition is not called before the deadline is reached.
    /// </summary>
    internal bool IsOver => Time.Now >= Deadline && (Condition is null || Condition());

    public static Wait Seconds(float seconds) => new(Time.Now + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
