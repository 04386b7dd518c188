/*
 * Builds a skill's Chinese description from its definition, keeping no state. The first sentence
 * joins the clauses on targets, damage, healing and buff with commas; the opening buff and the
 * mana follow as sentences of their own. Buffs are looked up by id in the shipped tables, so an
 * unknown id throws.
 */
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>A skill's description, put together from its numbers so that it cannot go out of date.</summary>
internal static class SkillRemark
{
    public static string Of(SkillDef skill) => string.Concat(Sentences(skill).Select(sentence => sentence + "。"));

    private static IEnumerable<string> Sentences(SkillDef skill)
    {
        yield return string.Join("，", Clauses(skill));
        if (skill.Opening != 0)
        {
            yield return $"开战时自身获得{Describe(skill.Opening)}";
        }

        // A skill of cost 0 is described as restoring mana instead of spending it.
        yield return skill.Cost > 0 ? $"消耗{skill.Cost}点法力" : $"回复{Fighter.ManaPerPlainAttack}点法力";
    }

    private static IEnumerable<string> Clauses(SkillDef skill)
    {
        var side = skill.IsAttack ? "敌方" : "我方";
        var weakest = skill.Aim == SkillAim.Weakest || skill.Kind == SkillKind.Cure ? "伤势最重的" : "";
        // With five targets or more, the size of a full side, the wording about the worst wounded
        // is dropped, since nobody is left out.
        var whom = skill.Targets >= Side.MaxSize ? $"{side}全体" : $"{side}{weakest}{skill.Targets}人";
        if (skill.IsAttack)
        {
            yield return $"对{whom}造成{skill.Power}%{(skill.Magic ? "法术" : "物理")}伤害";
        }

        if (skill.Kind == SkillKind.Cure)
        {
            yield return $"为{whom}回复相当于精神{skill.Power}%的生命";
        }

        if (skill.ExtraHits > 0)
        {
            yield return $"再随机追击{skill.ExtraHits}次，每次{skill.ExtraPower}%";
        }

        if (skill.Drain > 0)
        {
            yield return $"并将伤害的{skill.Drain}%化为自身生命";
        }

        if (skill.Buff != 0)
        {
            // A skill with power has its targets named by an earlier clause; one without must name
            // them here.
            yield return skill.Power > 0 ? $"并附加{Describe(skill.Buff)}" : $"使{whom}获得{Describe(skill.Buff)}";
        }
    }

    private static string Describe(int buffId)
    {
        var buff = GameTables.Shipped.Buff(buffId);
        return $"{buff.Name}（{buff.Remark}）";
    }
}
