/*
 * Describes a general's talent as one percentage bonus of one kind, giving the icon key, the
 * remark shown to players and the multiplier for a stat.
 */
namespace Jingqi.Server.Growth;

public enum TalentKind { Attack, Magic, Defence, Health, Speed, Crit }

public sealed record Talent(string Name, TalentKind Kind, int Percent, string Saying)
{
    public string Icon => $"talent_{Kind.ToString().ToLowerInvariant()}";

    public string Remark => $"{Saying}。{Subject}提高{Percent}%。";

    private string Subject => Kind switch
    {
        TalentKind.Attack => "物攻",
        TalentKind.Magic => "精神",
        TalentKind.Defence => "物防与法防",
        TalentKind.Health => "生命",
        TalentKind.Speed => "速度",
        _ => "暴击率",
    };

    /// <summary>
    /// Percent 15 gives 1.15 for a stat its kind covers and 1 for others. Crit is matched with no
    /// stat here, so it yields 1.
    /// </summary>
    public double Rate(Stat stat) => (Kind, stat) is (TalentKind.Attack, Stat.PhysicalAtk) or (TalentKind.Magic, Stat.MagicAtk)
        or (TalentKind.Defence, Stat.PhysicalDef or Stat.MagicDef) or (TalentKind.Health, Stat.Hp) or (TalentKind.Speed, Stat.Speed)
        ? 1 + Percent / 100.0
        : 1;
}
