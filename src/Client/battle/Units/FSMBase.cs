namespace FSM;

public enum State { Idle, Attack, Dead }

/// <summary>The parameter of a unit's animator, and the values that select its clips.</summary>
public static class StateDef
{
    public const string Params = "state";
    public const int Idle = 1, Attack = 2, Dead = 3;
}

/// <summary>The state machine of one unit.</summary>
public sealed class FSMBase(Animator animator)
{
    public StateBase? currentState;
    /// <summary>By state. An array rather than a dictionary keyed by the enum, which would be compiled as the first battle opens.</summary>
    private readonly StateBase?[] states = new StateBase?[(int)State.Dead + 1];
    public readonly Animator animator = animator;
    public readonly Data data = new();

    public void AddState(State state, StateBase stateObject) => states[(int)state] ??= stateObject;

    public void SetState(State state)
    {
        var next = states[(int)state] ?? throw new KeyNotFoundException($"The unit has no state {state}.");
        if (next == currentState)
        {
            return;
        }

        currentState?.OnExit(this);
        currentState = next;
        currentState.OnEnter(this);
    }

    public void ShowClip(int clip) => animator.SetInteger(StateDef.Params, clip);
}
