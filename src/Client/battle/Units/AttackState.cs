using static Game.BattleDef;

namespace FSM;

/// <summary>Replays one action: the move, the attack clip, the way back, and the call for the next actor.</summary>
public sealed partial class AttackState : StateBase
{
    private const float RunTime = 0.3f, DashTime = 0.1f, ReturnTime = 0.2f, PauseBetweenTargets = 0.13f;
    private const float batchAtkEndTime = 1f;
    private static readonly Color mDodgeColor = Color.White.WithAlpha(0.3f);
    private static readonly Color defaultColor = Color.White;

    /// <summary>The targets still to visit in an action that takes them one after another.</summary>
    private readonly Queue<FSMCtrl> mActionQueue = [];

    private bool firstAtk = true;

    /// <summary>The length of the last effect that this unit's hits played.</summary>
    private float aniLength = 1.3f;

    /// <summary>From the start of an action until it has asked for the next actor.</summary>
    private bool acting;

    private static BattleCtrl Screen => BattleCtrl.Instance;

    public override void OnEnter(FSMBase fsm)
    {
        if (fsm.data.OtherRole.Count == 0)
        {
            fsm.SetState(State.Idle);
            Screen.Battle();
            return;
        }

        (firstAtk, acting) = (true, true);
        mActionQueue.Clear();
        if (!BattleCtrl.Attempt(() => Approach(fsm)))
        {
            fsm.SetState(State.Idle);
        }

        AudioMgr.Instance.PlayAttack(fsm.data.Role.atkSound);
    }

    public override void OnUpdate(FSMBase fsm) { }

    /// <summary>Every way out of the state ends the action, so a unit that dies in mid-stride does not hold up the round.</summary>
    public override void OnExit(FSMBase fsm)
    {
        if (!acting)
        {
            return;
        }

        acting = false;
        var actor = fsm.data.RoleTrans;
        var wait = aniLength < 0.6f ? 0.1f : aniLength - 0.6f;
        Screen.Later(0, () => Tween.LocalMove(actor, Vector2.Zero, ReturnTime));
        if (fsm.data.Role.skill?.path == PathType.batchAttack)
        {
            Screen.Later(ReturnTime, () => Paint(actor, defaultColor));
        }

        Screen.Later(ReturnTime + wait, Screen.Battle);
    }

    public override void OnAttackEnd(FSMBase fsm)
    {
        if (mActionQueue.Count == 0)
        {
            fsm.SetState(State.Idle);
            return;
        }

        fsm.ShowClip(StateDef.Idle);
        WhileActing(PauseBetweenTargets, () => NextAttack(fsm));
    }

    private void Approach(FSMBase fsm)
    {
        var targets = fsm.data.OtherRole;
        switch (fsm.data.Role.skill!.path)
        {
            case PathType.local2Target:
                ToAttack(fsm, targets[0].Transform.Position, RunTime);
                break;
            case PathType.order2Attack:
                targets.ForEach(mActionQueue.Enqueue);
                NextAttack(fsm);
                break;
            case PathType.batchAttack:
                BatchAttack(fsm);
                break;
            default:
                fsm.ShowClip(StateDef.Attack);
                break;
        }
    }

    private void NextAttack(FSMBase fsm)
    {
        var target = mActionQueue.Dequeue();
        fsm.data.OtherRole = [target];
        ToAttack(fsm, target.fsm.data.AtkPos, DashTime);
    }

    private void BatchAttack(FSMBase fsm)
    {
        var (actor, targets) = (fsm.data.RoleTrans, fsm.data.OtherRole);
        foreach (var target in targets.Skip(1))
        {
            // The copy's own machine stays idle, so only the actor's clip drives the hit and the end.
            var copy = actor.SceneObject.Clone(actor.Parent).Transform;
            (copy.LocalPosition, copy.LocalScale) = (Vector2.Zero, Vector2.One);
            Paint(copy, mDodgeColor);
            copy.Get<FSMCtrl>().fsm.ShowClip(StateDef.Attack);
            Screen.Later(0, () => Tween.Move(copy, target.fsm.data.AtkPos, RunTime));
            Screen.Later(RunTime + batchAtkEndTime, copy.SceneObject.Destroy);
        }

        ToAttack(fsm, targets[0].fsm.data.AtkPos, RunTime);
        Paint(actor, mDodgeColor);
    }

    private void ToAttack(FSMBase fsm, Vector2 targetPos, float speed)
    {
        WhileActing(0, () => Tween.Move(fsm.data.RoleTrans, targetPos, speed));
        WhileActing(speed, () => fsm.ShowClip(StateDef.Attack));
    }

    private void WhileActing(float delay, Action step) => Screen.Later(delay, () =>
    {
        if (acting)
        {
            step();
        }
    });

    private static void Paint(Transform unit, Color color) => unit.SceneObject.GetComponent<Tint>()?.Color = color;
}
