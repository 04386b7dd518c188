/*
 * Builds a unit's state machine and passes animation events and frames to its current state. An
 * event arrives by name, is matched to AnimationAttack or AnimationAttackEnd, and ends in the
 * state's OnAttack or OnAttackEnd; other names are ignored.
 */
namespace FSM;

/// <summary>Owns a unit's state machine and hands it the events of the attack clip.</summary>
public class FSMCtrl : Component, IAnimationListener
{
    public FSMBase fsm { get; private set; } = null!;

    public Animator animator { get; private set; } = null!;

    public void AnimationAttack(string clipName) => fsm.currentState?.OnAttack(fsm);

    public void AnimationAttackEnd(string clipName) => fsm.currentState?.OnAttackEnd(fsm);

    void IAnimationListener.OnAnimationEvent(string call, string clipName)
    {
        if (call == nameof(AnimationAttack))
        {
            AnimationAttack(clipName);
        }
        else if (call == nameof(AnimationAttackEnd))
        {
            AnimationAttackEnd(clipName);
        }
    }

    protected override void OnCreate()
    {
        animator = SceneObject.GetComponentInChildren<Animator>() ?? throw new InvalidOperationException($"{Name} has no animator");
        fsm = new FSMBase(animator);
        fsm.AddState(State.Idle, new IdleState());
        fsm.AddState(State.Attack, new AttackState());
        fsm.AddState(State.Dead, new DeadState());
        // States must be added before this call, since SetState throws for a missing one.
        // BattleCtrl fills fsm.data only afterwards, so entering Idle must not depend on it.
        fsm.SetState(State.Idle);
    }

    protected override void OnFrame() => fsm.currentState?.OnUpdate(fsm);
}

public sealed class RoleCtrl : FSMCtrl;

public sealed class EnemyCtrl : FSMCtrl;
