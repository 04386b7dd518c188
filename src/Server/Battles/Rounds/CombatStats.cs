namespace Jingqi.Server.Battles;

/// <summary>The numbers a unit enters a battle with. <paramref name="Crit"/> is a chance in percent.</summary>
public sealed record CombatStats(int Hp, int Mp, int PhysicalAtk, int MagicAtk, int PhysicalDef, int MagicDef, int Speed, int Crit)
{
    public static int Raise(int value, int percent) => (int)Math.Max(0, value * (100L + percent) / 100);
}
