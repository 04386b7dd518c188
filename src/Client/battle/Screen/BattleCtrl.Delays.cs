namespace Game.Controller;

public sealed partial class BattleCtrl
{
    /// <summary>Changes whenever a battle is left, which voids every step that it had scheduled.</summary>
    private int battleSerial;

    /// <summary>Runs one step of the replay. A failure ends that step only.</summary>
    public static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"A battle step was dropped: {failure}");
            return false;
        }
    }

    public void Execute(Action action) => StartExecute(0, action);

    public void Execute(float delay, Action action, float callbackDelay = 0, Action? callback = null)
    {
        StartExecute(delay, action);
        if (callback is not null)
        {
            StartExecute(delay + callbackDelay, callback);
        }
    }

    public void StartExecute(float delay, Action action) => DelayedAction.Start(this, delay, () => Attempt(action));

    /// <summary>A delayed step of the present battle; it does not run once that battle has been left.</summary>
    public void Later(float delay, Action step)
    {
        var serial = battleSerial;
        Execute(delay, () =>
        {
            if (serial == battleSerial)
            {
                step();
            }
        });
    }
}
