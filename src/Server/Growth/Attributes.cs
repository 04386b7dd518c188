using Jingqi.Server.Rules;

namespace Jingqi.Server.Growth;

/// <summary>What a general amounts to: his own numbers, what his equipment adds, and his chance of a critical hit.</summary>
public sealed record Attributes(Stats Own, Stats Equipment, int CritPercent)
{
    private const int PlainCritPercent = 5;

    public Stats Total { get; } = Own + Equipment;

    /// <summary>One number by which to compare generals and lineups.</summary>
    public int Power => Total.Hp / 4 + 2 * Math.Max(Total.PhysicalAtk, Total.MagicAtk) + Total.PhysicalDef + Total.MagicDef + 2 * Total.Speed;

    public static Attributes Of(General general, int level, GameTables tables)
    {
        var kind = tables.Generals[general.Id];
        var position = tables.Positions[kind.Position];
        var rankRate = tables.Levels.RankRate(tables.RankOf(general));
        var own = Stats.From(stat =>
            (int)Math.Round(position.Stats[stat] * kind.Aptitude(stat) * kind.Talent.Rate(stat) * tables.Levels.Growth(stat, level) * rankRate));

        var worn = general.Worn.Aggregate(Stats.None, (sum, piece) => sum + tables.StatsOf(piece) + piece.RefinedStats);
        var boosted = Stats.From(stat => stat is Stat.PhysicalAtk or Stat.MagicAtk ? (own[stat] + worn[stat]) * worn.AtkRate / 1000 : 0);
        return new(own, worn + boosted, PlainCritPercent + (kind.Talent.Kind == TalentKind.Crit ? kind.Talent.Percent : 0));
    }
}
