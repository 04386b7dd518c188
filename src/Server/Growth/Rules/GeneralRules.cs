/*
 * Raises generals by stars and grades and lets them go. WithNextStar and WithNextGrade work out
 * the next state as a copy, or null when there is none; the previews describe that copy, and the
 * commands use it as both the limit check and the result to apply. Payment is in fragments, souls
 * or another general, whom Consume checks and releases. The general himself is changed only after
 * the payment has gone through.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Growth;

/// <summary>Star-up, grade advance and dismissal.</summary>
public sealed class GeneralRules : IFeature
{
    public void Register(RuleBook rules)
    {
        rules.Query(FIND_NEXT_INTENSIFY_ATTR, turn => Preview(turn, WithNextStar));
        rules.Query(FIND_NEXT_INTENSIFY_ATTR2, turn => Preview(turn, WithNextGrade));

        // A general who leaves makes the client ask for the equipment bag, which gets back what he wore.
        rules.Command(UP_STAR, StarUp, FIND_ROLE_LIST, FIND_OFFICIER_PART_LIST, FIND_EQUIP_LIST);
        rules.Command(UP_GRADE, Advance, FIND_ROLE_LIST, FIND_EQUIP_LIST);
        rules.Command(REMOVE_ROLE, Dismiss, FIND_ROLE_LIST, FIND_EQUIP_LIST);
    }

    /// <summary>
    /// The copy leaves the player's own general untouched, which the previews depend on. Null means
    /// that the stars are full.
    /// </summary>
    private static General? WithNextStar(General general, GameTables tables) =>
        general.Star < tables.MaxStarOf(general) ? general with { Star = general.Star + 1 } : null;

    /// <summary>
    /// The stars start again from 0 in the new grade. Null means that the grades table has no
    /// higher row.
    /// </summary>
    private static General? WithNextGrade(General general, GameTables tables) =>
        tables.Grades.ContainsKey(general.Grade + 1) ? general with { Grade = general.Grade + 1, Star = 0 } : null;

    // Hidden windows ask too, perhaps about a general who has just left.
    private static Role? Preview(Turn turn, Func<General, GameTables, General?> step) =>
        turn.Player.FindGeneral(turn.Args.Long("roleId")) is { } general && step(general, turn.Tables) is { } next ? turn.Describe(next) : null;

    private static EquipVo StarUp(Turn turn)
    {
        var (player, tables) = (turn.Player, turn.Tables);
        var general = player.OwnGeneral(turn.Args.Long("roleId"));
        var paidWith = (StarMaterial)turn.Args.Int("partType", 1, 3);
        var next = WithNextStar(general, tables) ?? throw new Refusal("已达到最大星数");
        // Described from the copy, so the reply already shows the new star although the general
        // gets it only at the end.
        var reply = new EquipVo { partType = (int)paidWith, role = turn.Describe(next) };

        if (paidWith == StarMaterial.General)
        {
            // The material must have no stars, so a general in whom stars have been invested is
            // not used up for a single star.
            reply.officierId = Consume(turn, general, stars: 0, "材料须是同阶的零星武将");
        }
        else
        {
            // Fragments serve only while the general is at the grade his table row gives him.
            // After an advance he needs souls of his present grade.
            Refusal.If(paidWith == StarMaterial.Fragments && general.Grade != tables.Generals[general.Id].Grade, "进阶后的武将请用武魂升星");
            var stack = paidWith == StarMaterial.Fragments ? general.Id : tables.GoodsFor(GoodsUse.Soul, general.Grade).Id;
            // Fragments and souls cost the same number for a star, the one that also makes a whole
            // general.
            player.Spend(stack, General.FragmentsEach);
            reply.usrGoods = turn.DescribeStack(stack);
        }
        general.Star = next.Star;
        return reply;
    }

    private static EquipVo Advance(Turn turn)
    {
        var general = turn.Player.OwnGeneral(turn.Args.Long("roleId"));
        var next = WithNextGrade(general, turn.Tables) ?? throw new Refusal("已达到最高品阶");
        var fullStars = turn.Tables.MaxStarOf(general);
        Refusal.If(general.Star < fullStars, "满星武将才能进阶");

        // Has to come before the grade is raised, because Consume compares the material's grade
        // with the general's present one. A general of grade 3 with full stars uses up another
        // such general and becomes grade 4 with no stars.
        var materialId = Consume(turn, general, fullStars, "材料须是同阶的满星武将");
        (general.Grade, general.Star) = (next.Grade, next.Star);
        return new EquipVo { role = turn.Describe(general), officierId = materialId };
    }

    /// <summary>
    /// Releases the general named as material and returns his id for the reply. Every check comes
    /// before the release, so an unfit general stays with the player.
    /// </summary>
    private static int Consume(Turn turn, General gainer, int stars, string whenUnfit)
    {
        var material = turn.Player.OwnGeneral(turn.Args.Long("officierId", min: -1));
        // Without this, a general with full stars would meet the conditions for his own advance
        // and be released by it.
        Refusal.If(material.Id == gainer.Id, "不能以自己为材料");
        Refusal.Unless(material.Grade == gainer.Grade && material.Star == stars, whenUnfit);
        turn.Player.Release(material);
        return material.Id;
    }

    private static UsrGoodsVo Dismiss(Turn turn)
    {
        var general = turn.Player.OwnGeneral(turn.Args.Long("roleId"));
        turn.Player.Release(general);
        // Described after the release, so that the list includes the equipment he gave back.
        return new UsrGoodsVo { roleId = general.Id, goodsList = turn.DescribeEquipmentBag() };
    }
}
