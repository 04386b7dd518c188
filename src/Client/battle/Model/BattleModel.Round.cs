/*
 * Keeps the records of one round's replay: the actors still to strike, a snapshot of what each
 * action does to its targets, and lookups in the round's recovery, subjoin and buff lists.
 * BattleCtrl.BuildBattle clears the old records, fills them through GetOtherRole and then enqueues
 * the actors, which Battle takes out one by one.
 */
using FSM;
using Game.Vo;

namespace Game.Model;

public sealed partial class BattleModel
{
    public void ActionEnqueue(FSMCtrl actor) => mActionQueue.Enqueue(actor);

    /// <summary>
    /// Throws on an empty queue, so Battle checks the count first.
    /// </summary>
    public FSMCtrl ActionDequeue() => mActionQueue.Dequeue();

    public void ClearOtherRole() => otherRoleList.Clear();

    /// <summary>Records an actor's action, and returns those of its targets that stand on <paramref name="side"/>.</summary>
    public List<FSMCtrl> GetOtherRole(long roleId, long type, List<OtherRoleVo>? targets, List<FSMCtrl> side)
    {
        var action = new OtherRole(type, roleId);
        List<FSMCtrl> units = [];
        foreach (var target in targets ?? [])
        {
            // Recorded even when the target is not found on the given side, so the lookup by
            // target id still sees him.
            action.otherRoleList.Add(Snapshot(target));
            if (FindUnit(side, target.id) is not { } unit)
            {
                continue;
            }

            // The live role is overwritten, so the last action wins: hits leaving 80 and then 50
            // hp give a role with 50, while the snapshots keep both.
            var role = unit.fsm.data.Role;
            (role.hp, role.mp, role.roleType) = (target.hp, target.mp, target.roleType);
            (role.hurtType, role.hurtVal) = (target.hurtType, target.hurtVal);
            units.Add(unit);
        }

        if (action.otherRoleList.Count > 0)
        {
            otherRoleList.Add(action);
        }

        return units;
    }

    /// <summary>A target as the actor's action leaves him.</summary>
    public RoleBase? GetOtherRole(long roleId, long targetId, long type) => otherRoleList
        .Where(action => action.roleId == roleId && action.type == type)
        .SelectMany(action => action.otherRoleList)
        .FirstOrDefault(target => target.id == targetId);

    public RecoveryVo? GetRecovery(long roleId, long enemyId) => RecoveryList?.Find(heal => heal.roleId == roleId && heal.enemyId == enemyId);

    public SubjoinVo? getSubjoin(long roleId, long enemyId) => SubjoinList?.Find(extra => extra.roleId == roleId && extra.enemyId == enemyId);

    /// <summary>
    /// Keys join id and role type, so unit 7 of type 1 is found under "7-1".
    /// </summary>
    public List<SkillProperty>? GetBuffOfOfficier(long id, int roleType) => SkillBuffMap?.Find(entry => entry.key == $"{id}-{roleType}")?.buffList;

    public List<SkillProperty> GetBuffs(Data unit) => GetBuffOfOfficier(unit.Role.id, unit.Role.roleType) ?? [];

    private static RoleBase Snapshot(OtherRoleVo target) => new()
    {
        id = target.id,
        hp = target.hp,
        mp = target.mp,
        hurtType = target.hurtType,
        hurtVal = target.hurtVal,
        isCrit = target.isCrit,
        defMagicRound = target.defMagicRound,
        fullHp = target.fullHp,
        roleType = target.roleType,
    };
}
