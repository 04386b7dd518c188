/*
 * Plays out the hit of an attack clip: effect, health bars, numbers, recoil and death. OnAttack
 * picks NormalAttack or MagicAttack by skill type; both read the outcome from BattleModel through
 * Snapshot and calculate no damage themselves. ShowBlow shows the outcome at once, and after
 * RecoilTime the target is either put back or felled. The effect length stored in aniLength is
 * later read by OnExit to time the next actor.
 */
using Game.Vo;
using static Game.BattleDef;

namespace FSM;

public sealed partial class AttackState
{
    private const int NO_HEALTH = 0;
    /// <summary>
    /// Recovery types. With 15 the healed amount is shown on the target in place of the damage;
    /// with 19 the heal goes to a unit on the actor's own side.
    /// </summary>
    private const int HealInPlaceOfDamage = 15, HealOfOwnSide = 19;
    private const float RecoilTime = 0.7f;

    private static BattleModel Model => BattleModel.Instance;

    /// <summary>
    /// Runs once per hit event, so an action that visits three targets in turn comes through here
    /// three times. The acting unit must have a skill. If its template can't be loaded, the hit
    /// ends before any number, bar or sound.
    /// </summary>
    public override void OnAttack(FSMBase fsm) => BattleCtrl.Attempt(() =>
    {
        var skill = fsm.data.Role.skill!;
        if (Screen.LoadTemplate(skill.assetBundle, skill.assetName) is not { } template)
        {
            MainCtrl.Instance.LogError($"=============资源加载失败, assetBundle:{skill.assetBundle}, asset: {skill.assetName}");
            return;
        }

        if (skill.type == SkillType.normal)
        {
            NormalAttack(fsm, template);
        }
        else if (skill.type is >= SkillType.magic and <= SkillType.cure)
        {
            MagicAttack(fsm, template, skill);
        }
        else
        {
            MainCtrl.Instance.LogError($"技能类型错误: {skill.type}");
        }

        AudioMgr.Instance.PlaySkill(skill.sound);
        // OnEnter sets firstAtk again for each action, so the skill's name appears on the first
        // hit only, however many targets follow.
        if (firstAtk && skill.type != SkillType.normal)
        {
            firstAtk = false;
            Screen.ShowSkillNameText(fsm.data.RoleTrans, skill.name);
        }
    });

    /// <summary>
    /// Strikes the first target only. The blow is read once and kept for the delayed step, so the
    /// bar and the choice between recoil and death rest on the same hp.
    /// </summary>
    private void NormalAttack(FSMBase fsm, SceneObject template)
    {
        var target = fsm.data.OtherRole[0].fsm;
        // OnExit waits for the effect minus 0.6, or 0.1 for one shorter than 0.6. A length of 1.3
        // gives 0.7, and with the return of 0.2 the next actor is called after 0.9.
        aniLength = Screen.PlayAttackEffect(template, target.data.RoleTrans, isLargeSkill: false, direction: 0, isDestroy: true);
        var blow = Snapshot(fsm, target);
        ShowBlow(fsm, target, blow, SkillType.normal);
        Screen.Later(RecoilTime, () =>
        {
            if (blow.hp > NO_HEALTH)
            {
                PutBack(target);
            }
            else
            {
                Fell(target);
            }
        });
    }

    private void MagicAttack(FSMBase fsm, SceneObject template, Skill skill)
    {
        var actor = fsm.data;
        var direction = actor.IsRole ? skill.roleDirection : skill.enemyDirection;
        if (skill.type == SkillType.large)
        {
            // The effect stands on the opposing side: largeSkillLeft lies under the Enemy node and
            // serves the player's units. It is played once, before the loop, however many targets
            // there are.
            var anchor = actor.IsRole ? Screen.largeSkillLeft : Screen.largeSkillRight;
            aniLength = Screen.PlayAttackEffect(template, anchor, isLargeSkill: true, direction, isDestroy: true);
        }

        // Each target's effect overwrites aniLength, so the last one played sets the wait before
        // the next actor.
        foreach (var target in actor.OtherRole.Select(unit => unit.fsm))
        {
            if (IsProtective(skill.type))
            {
                aniLength = Screen.PlayAttackDefEffect(template, target.data.RoleTrans, skill.assetName, direction);
            }
            else if (skill.type != SkillType.large)
            {
                aniLength = Screen.PlayAttackEffect(template, target.data.RoleTrans, isLargeSkill: false, direction, isDestroy: true);
            }

            if (target.data.Role is null)
            {
                MainCtrl.Instance.LogError("出错, 攻击目标为空");
                return;
            }

            ShowBlow(fsm, target, Snapshot(fsm, target), skill.type);
            ShowHealOfOwnSide(actor, target.data);
            ShowExtraHits(actor, target.data);
            ShowNewBuffs(skill, target.data, direction);

            // Bound to the target now: an actor who takes them one after another has turned to the next by then.
            Screen.Later(RecoilTime, () => GobackPosition(fsm, target, skill.type));
        }
    }

    private static void ShowBlow(FSMBase fsm, FSMBase target, RoleBase blow, long skillType)
    {
        var unit = target.data;
        unit.UpdateHpSlider(blow.hp);
        // A target left without health isn't pushed; it stays where it was struck until Fell runs.
        if (blow.hp > NO_HEALTH && Pushes(skillType))
        {
            unit.RoleTrans.Position = unit.HitPos;
        }

        // Protective skills still update the bar above but show no number.
        if (IsProtective(skillType))
        {
            return;
        }

        if (Model.GetRecovery(fsm.data.Role.id, blow.id) is { type: HealInPlaceOfDamage } heal)
        {
            Screen.ShowNumText(unit.RoleTrans, $"{heal.val}", isCure: true, isCrit: false);
        }
        else
        {
            Screen.ShowNumText(unit.RoleTrans, $"{blow.hurtVal}", isCure: skillType == SkillType.cure, isCrit: blow.isCrit == 1);
        }
    }

    private static void ShowHealOfOwnSide(Data actor, Data target)
    {
        if (Model.GetRecovery(actor.Role.id, target.Role.id) is not { type: HealOfOwnSide } heal)
        {
            return;
        }

        // The healed unit is found by targetId and need not be the actor. targetHp is the bar's
        // new value, while val is only the amount displayed.
        foreach (var unit in Units(actor.IsRole, heal.targetId))
        {
            Screen.Later(0, () =>
            {
                unit.data.UpdateHpSlider(heal.targetHp);
                Screen.ShowNumText(unit.data.RoleTrans, $"{heal.val}", isCure: true, isCrit: false);
            });
        }
    }

    /// <summary>
    /// Shows the additional hits recorded for this actor and target, which may strike other units
    /// of the opposing side. Without a record the loop is empty. hp is the health left, so a hit
    /// that leaves 0 fells the unit.
    /// </summary>
    private static void ShowExtraHits(Data actor, Data target)
    {
        foreach (var hit in Model.getSubjoin(actor.Role.id, target.Role.id)?.atkList ?? [])
        {
            foreach (var unit in Units(!actor.IsRole, hit.enemyId))
            {
                unit.data.UpdateHpSlider(hit.hp);
                Screen.ShowNumText(unit.data.RoleTrans, $"{hit.hurtVal}", isCure: false, isCrit: false);
                if (hit.hp <= NO_HEALTH)
                {
                    Screen.Later(0, () => Fell(unit));
                }
            }
        }
    }

    private static void ShowNewBuffs(Skill skill, Data target, int direction)
    {
        // Only a buff that belongs to this skill and is in its first round gets an effect; those
        // carried over from earlier rounds are passed over.
        foreach (var buff in Model.GetBuffs(target).Where(buff => buff.id == skill.skillProperty && buff is { isFirstRound: 1, isBuf: 1 }))
        {
            if (Screen.LoadTemplate(buff.assetBundle, buff.assetName) is { } template)
            {
                Screen.PlayAttackDefEffect(template, target.RoleTrans, buff.assetName, direction);
            }
        }
    }

    /// <summary>
    /// Reads the blow again when the delay is over, so the model must still hold it then. Death is
    /// checked first and applies to every skill type; a survivor is moved only if the skill pushed
    /// him.
    /// </summary>
    private static void GobackPosition(FSMBase fsm, FSMBase targetFsm, long skillType)
    {
        if (Snapshot(fsm, targetFsm).hp <= NO_HEALTH)
        {
            Screen.Later(0, () => Fell(targetFsm));
        }
        else if (Pushes(skillType))
        {
            PutBack(targetFsm);
        }
    }

    /// <summary>
    /// Home is local position zero, because each unit is a child of its field node.
    /// </summary>
    private static void PutBack(FSMBase unit)
    {
        // After a short effect the target may be off on his own action already; its end takes him home.
        if (unit.currentState is not AttackState)
        {
            (unit.data.RoleTrans.LocalPosition, unit.data.RoleTrans.LocalRotation) = (Vector2.Zero, 0);
        }
    }

    /// <summary>
    /// Entering Dead runs the old state's OnExit, so a unit felled during its own action still
    /// calls the next actor. Enemies are hidden after a delay, while the player's units stay on the
    /// field in the dead pose.
    /// </summary>
    private static void Fell(FSMBase unit)
    {
        unit.SetState(State.Dead);
        if (!unit.data.IsRole)
        {
            Screen.RemoveFailureRole(unit.data.RoleTrans.SceneObject);
        }
    }

    /// <summary>
    /// The actor's side selects which set of blows is searched. A missing blow throws, so callers
    /// never get null.
    /// </summary>
    private static RoleBase Snapshot(FSMBase actor, FSMBase target) =>
        Model.GetOtherRole(actor.data.Role.id, target.data.Role.id, actor.data.IsRole ? OtherRole.OwnActor : OtherRole.EnemyActor)
        ?? throw new InvalidOperationException($"The round holds no blow of {actor.data.Role.name} on {target.data.Role.name}.");

    private static IEnumerable<FSMBase> Units(bool isRole, long id) =>
        Model.GetSide(isRole).Select(unit => unit.fsm).Where(unit => unit.data.Role.id == id);

    private static bool IsProtective(long skillType) => skillType is SkillType.mdf or SkillType.buf;

    /// <summary>
    /// A cure isn't protective, so it shows a number, but like the protective types it leaves the
    /// target in place.
    /// </summary>
    private static bool Pushes(long skillType) => !IsProtective(skillType) && skillType != SkillType.cure;
}
