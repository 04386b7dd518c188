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
    public readonly Dictionary<State, StateBase> states = [];
    public readonly Animator animator = animator;
    public readonly Data data = new();

    public void AddState(State state, StateBase stateObject) => states.TryAdd(state, stateObject);

    public void SetState(State state)
    {
        if (states[state] == currentState)
        {
            return;
        }

        currentState?.OnExit(this);
        currentState = states[state];
        currentState.OnEnter(this);
    }

    public void ShowClip(int clip) => animator.SetInteger(StateDef.Params, clip);
}
