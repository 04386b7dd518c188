/*
 * Runs iterators as coroutines, each yielding the Wait that must be over before its next step.
 * Start runs the first step at once, and ResumeAll later advances the waiting ones and drops those
 * that ended. Stopping only sets a flag; the iterator is disposed in the next ResumeAll pass.
 */
namespace Jingqi.Engine;

/// <summary>Code that waits across frames. It goes on while its owner is hidden, and ends with the owner or with a failure.</summary>
public sealed class Routine
{
    private static readonly RunLocal<List<Routine>> Running = new(() => []);

    private readonly SceneObject owner;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private bool stopped;

    private Routine(SceneObject owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning => !stopped && !owner.IsDestroyed;

    public static Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Value.Add(routine);
        routine.Resume(first: true);
        return routine;
    }

    public static Routine After(SceneObject owner, float seconds, Action action)
    {
        return Start(owner, Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>A repeating timer. It keeps its beat across late frames and outlives a failing tick.</summary>
    public static Routine Every(SceneObject owner, float first, float period, Action action)
    {
        return Start(owner, Steps());

        IEnumerator<Wait> Steps()
        {
            for (var due = Time.Now + first; ; due += period)
            {
                // Waiting for a fixed due time stops lateness adding up: with a period of 2, a
                // tick due at 11 but run at 11.3 waits 1.7, until 13.
                yield return Wait.Seconds((float)(due - Time.Now));
                // Guarded here because an exception reaching Resume would end the timer.
                Log.Guard(action, static tick => tick());
            }
        }
    }

    public void Stop() => stopped = true;

    internal static void ResumeAll()
    {
        var routines = Running.Value;
        var kept = 0;
        // Count is read anew each turn, since a step may start routines, which join the end of the
        // list. Kept ones move forward in order, and kept never passes i.
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            routine.Resume(first: false);
            if (routine.IsRunning)
            {
                routines[kept++] = routine;
            }
            else
            {
                Log.Guard(routine.steps, static steps => steps.Dispose());
            }
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }

    private void Resume(bool first)
    {
        try
        {
            // The first step has no Current to ask yet. The frame check keeps a routine started
            // during ResumeAll from taking a second step in that same pass.
            if (IsRunning && (first || (lastFrame != Time.Frame && steps.Current.IsOver)))
            {
                lastFrame = Time.Frame;
                // Kept apart from the next line because a compound assignment reads stopped first,
                // and would overwrite a Stop called from inside the step.
                var ended = !steps.MoveNext();
                stopped |= ended;
            }
        }
        catch (Exception failure)
        {
            stopped = true;
            Log.Exception(failure);
        }
    }
}
