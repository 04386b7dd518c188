/*
 * Defines the hooks of a unit's states: FSMBase.SetState runs OnExit of the old state before
 * OnEnter of the new, and clip events do nothing unless a state overrides them.
 */
namespace FSM;

public abstract class StateBase
{
    public abstract void OnEnter(FSMBase fsm);

    public abstract void OnUpdate(FSMBase fsm);

    public abstract void OnExit(FSMBase fsm);

    public virtual void OnAttack(FSMBase fsm) { }

    public virtual void OnAttackEnd(FSMBase fsm) { }
}

/// <summary>A state that only shows a clip.</summary>
public abstract class PoseState(int clip) : StateBase
{
    public override void OnEnter(FSMBase fsm) => fsm.ShowClip(clip);

    public override void OnUpdate(FSMBase fsm) { }

    public override void OnExit(FSMBase fsm) { }
}

public sealed class IdleState() : PoseState(StateDef.Idle);

public sealed class DeadState() : PoseState(StateDef.Dead);
