namespace Jingqi.Engine;

/// <summary>
/// Process-wide state that belongs to one run of the game. <see cref="App.Start"/> begins a new run, after which every
/// such value is made afresh; that is the one way tests get a clean client. Keep all mutable statics in one of these.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private T? current;
    private int run = -1;

    public RunLocal() : this(() => default!) { }

    public T Value
    {
        get
        {
            if (run != App.Run)
            {
                Value = create();
            }
            return current!;
        }
        set => (current, run) = (value, App.Run);
    }
}
