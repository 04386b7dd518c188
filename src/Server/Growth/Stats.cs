/*
 * Adds and scales combat stats. Both operators read each stat through the indexer and build a new
 * record through From, so neither changes its operands. AtkRate has no Stat member and is passed
 * along separately.
 */
namespace Jingqi.Server.Growth;

public enum Stat { Hp, Mp, PhysicalAtk, MagicAtk, PhysicalDef, MagicDef, Speed }

/// <summary>The numbers a general or a piece of equipment fights with. <paramref name="AtkRate"/> counts tenths of a percent.</summary>
public sealed record Stats(
    int Hp = 0, int Mp = 0, int PhysicalAtk = 0, int MagicAtk = 0, int PhysicalDef = 0, int MagicDef = 0, int Speed = 0, int AtkRate = 0)
{
    public static Stats None { get; } = new();

    /// <summary>
    /// A new Stat member needs its own case here, or it would read as Speed.
    /// </summary>
    public int this[Stat stat] => stat switch
    {
        Stat.Hp => Hp,
        Stat.Mp => Mp,
        Stat.PhysicalAtk => PhysicalAtk,
        Stat.MagicAtk => MagicAtk,
        Stat.PhysicalDef => PhysicalDef,
        Stat.MagicDef => MagicDef,
        _ => Speed,
    };

    public static Stats From(Func<Stat, int> value, int atkRate = 0) => new(
        value(Stat.Hp), value(Stat.Mp), value(Stat.PhysicalAtk), value(Stat.MagicAtk),
        value(Stat.PhysicalDef), value(Stat.MagicDef), value(Stat.Speed), atkRate);

    public static Stats operator +(Stats a, Stats b) => From(stat => a[stat] + b[stat], a.AtkRate + b.AtkRate);

    /// <summary>
    /// A ladder starting at 100 Hp with a step of 10 adds 10 * 6 at level 6, giving 160.
    /// </summary>
    public static Stats operator *(Stats a, int times) => From(stat => a[stat] * times, a.AtkRate * times);
}
