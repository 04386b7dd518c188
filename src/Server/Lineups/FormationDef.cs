/*
 * Models formations: the node each slot stands on and the percentages it adds to a fighter's
 * stats. For battle, a slot passes the stats through its bonuses in turn, and each bonus grows
 * with the formation's level. For the client, the same rows become a wire record with one detail
 * per slot.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;

namespace Jingqi.Server.Lineups;

/// <summary>A row of formations.json: where the five slots of a lineup stand, and what each gains.</summary>
public sealed record FormationDef(int Id, string Name, int Book, FormationSlot[] Slots)
{
    /// <summary>The formation that everyone knows and nobody can study.</summary>
    public const int Plain = 1;

    public BaseFormation ToWire() => new()
    {
        id = Id,
        formationName = Name,
        img = $"formation_{Id}",
        goodsId = Book,
        detailList = [.. Slots.Select((slot, index) => Detail(slot, index + 1))],
    };

    /// <summary>
    /// Slot 3 of formation 2 gets the id 23, so five slots never run into the next formation's ids.
    /// Only the first two bonuses have fields here; a third would still count in Strengthen but not
    /// be shown. Without a first bonus the label is "无" with 0, and without a second the label is
    /// null.
    /// </summary>
    private BaseFormationDetail Detail(FormationSlot slot, int number) => new()
    {
        id = Id * 10 + number,
        baseFormationId = Id,
        pos = number,
        targetPos = slot.Node,
        key1 = slot.Bonuses.ElementAtOrDefault(0)?.Label ?? "无",
        val1 = slot.Bonuses.ElementAtOrDefault(0)?.Percent ?? 0,
        key2 = slot.Bonuses.ElementAtOrDefault(1)?.Label,
        val2 = slot.Bonuses.ElementAtOrDefault(1)?.Percent ?? 0,
    };
}

public sealed record FormationSlot(int Node, FormationBonus[] Bonuses)
{
    /// <summary>
    /// Each bonus works on the result of the one before, and a slot with no bonuses returns the
    /// stats unchanged.
    /// </summary>
    public CombatStats Strengthen(CombatStats stats, int level) => Bonuses.Aggregate(stats, (sum, bonus) => bonus.Strengthen(sum, level));
}

public enum FormationStat { Attack, Defence, Health, Speed, Crit }

public sealed record FormationBonus(FormationStat Stat, int Percent)
{
    /// <summary>The formation window adds the same to the values it shows.</summary>
    private const int PercentPerLevel = 2;

    public string Label => Stat switch
    {
        FormationStat.Attack => "攻击",
        FormationStat.Defence => "防御",
        FormationStat.Health => "生命",
        FormationStat.Speed => "速度",
        _ => "暴击",
    };

    public CombatStats Strengthen(CombatStats stats, int level)
    {
        // Level 1 gives the table's percentage. A bonus of 10 at level 4 gives 10 + 2 * 3 = 16.
        var percent = Percent + PercentPerLevel * (level - 1);
        int Raised(int value) => CombatStats.Raise(value, percent);
        // Crit gains the percentage as points, so 5 with a bonus of 16 becomes 21, whereas the
        // other stats are raised in proportion through Raise.
        return Stat switch
        {
            FormationStat.Attack => stats with { PhysicalAtk = Raised(stats.PhysicalAtk), MagicAtk = Raised(stats.MagicAtk) },
            FormationStat.Defence => stats with { PhysicalDef = Raised(stats.PhysicalDef), MagicDef = Raised(stats.MagicDef) },
            FormationStat.Health => stats with { Hp = Raised(stats.Hp) },
            FormationStat.Speed => stats with { Speed = Raised(stats.Speed) },
            _ => stats with { Crit = stats.Crit + percent },
        };
    }
}
