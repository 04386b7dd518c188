/*
 * Carries out one unit's action on one target and records it for the replay. Apply handles cures
 * and buffs itself and hands attacks to Strike. The returned snapshot tells of the main blow,
 * while extra hits and recoveries gather in the round's lists. The draws share the round's seeded
 * random, so adding or reordering one changes what follows for the same seed.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

public sealed partial class Round
{
    private const int CritPercent = 150, SpreadPercent = 8;
    private const int AbsorbedRecovery = 15, DrainedRecovery = 19;

    private OtherRoleVo Apply(Fighter actor, SkillDef skill, Fighter target)
    {
        if (skill.IsAttack)
        {
            return Strike(actor, skill, target);
        }

        var restored = skill.Kind == SkillKind.Cure ? target.Heal(Vary(actor.Attack(skill.Magic) * skill.Power / 100.0)) : 0;
        LeaveBuff(actor, skill, target);
        return Snapshot(target, restored, isCrit: false);
    }

    private OtherRoleVo Strike(Fighter actor, SkillDef skill, Fighter target)
    {
        var isCrit = random.Next(100) < actor.Stats.Crit;
        // A critical blow raises the power before the damage is worked out: 120 becomes 180.
        var damage = Damage(actor, target, skill.Magic, isCrit ? skill.Power * CritPercent / 100 : skill.Power);
        if (random.Next(100) < target.AbsorbChance)
        {
            // An absorbed blow heals the target by the damage it would have done, up to full
            // health, and ends here: no drain, buff or extra hits.
            Recover(AbsorbedRecovery, actor, target, healed: target, damage);
            return Snapshot(target, 0, isCrit: false);
        }

        target.Hurt(damage);
        // Taken before the extra hits, which may strike the same target again, so it shows the
        // health this blow left.
        var blow = Snapshot(target, damage, isCrit);
        if (skill.Drain > 0 && actor.Hp < actor.Stats.Hp)
        {
            Recover(DrainedRecovery, actor, target, healed: actor, damage * skill.Drain / 100);
        }

        LeaveBuff(actor, skill, target);
        FollowUp(actor, skill, target);
        return blow;
    }

    private void FollowUp(Fighter actor, SkillDef skill, Fighter target)
    {
        var hits = new List<SubjoinAtk>();
        // Foes are asked for afresh on each pass, so the hits stop early once none remain.
        while (hits.Count < skill.ExtraHits && tactics.Foes(actor) is { Count: > 0 } foes)
        {
            var foe = foes[random.Next(foes.Count)];
            var damage = Damage(actor, foe, skill.Magic, skill.ExtraPower);
            foe.Hurt(damage);
            hits.Add(new SubjoinAtk { enemyId = foe.Id, hurtVal = damage, hp = foe.Hp });
        }

        if (hits.Count > 0)
        {
            extraHits.Add(new SubjoinVo { roleId = actor.Id, enemyId = target.Id, atkList = hits });
        }
    }

    private void LeaveBuff(Fighter actor, SkillDef skill, Fighter target)
    {
        if (skill.Buff == 0 || !target.Lives)
        {
            return;
        }

        var buff = GameTables.Shipped.Buff(skill.Buff);
        // Tick damage is fixed now, from the attack and defence at casting.
        target.Receive(buff, number, buff.Tick > 0 ? Damage(actor, target, skill.Magic, buff.Tick) : 0);
    }

    private void Recover(int type, Fighter actor, Fighter target, Fighter healed, int amount)
    {
        var restored = healed.Heal(amount);
        recoveries.Add(new RecoveryVo
        {
            type = type,
            roleId = actor.Id,
            enemyId = target.Id,
            targetId = healed.Id,
            targetHp = healed.Hp,
            val = restored,
        });
    }

    /// <summary>Defence twice the attack halves a blow; the ratio keeps that true at every level.</summary>
    private int Damage(Fighter actor, Fighter target, bool magic, int power)
    {
        // At least 1, or zero attack against zero defence would divide zero by zero.
        double attack = Math.Max(1, actor.Attack(magic));
        return Vary(attack * power / 100 * (2 * attack / (2 * attack + target.Defence(magic))));
    }

    /// <summary>
    /// Next excludes its upper bound, so the factor runs from 92 to 108 percent: 50 gives 46 to 54.
    /// </summary>
    private int Vary(double amount) => Math.Max(1, (int)(amount * random.Next(100 - SpreadPercent, 101 + SpreadPercent) / 100));

    private static OtherRoleVo Snapshot(Fighter target, int amount, bool isCrit) => new()
    {
        id = target.Id,
        type = target.WireSide,
        roleType = target.WireSide,
        hp = target.Hp,
        mp = target.Mp,
        fullHp = target.Stats.Hp,
        hurtVal = amount,
        isCrit = isCrit ? 1 : 0,
    };
}
