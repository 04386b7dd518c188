namespace Jingqi.Server.Growth;

/// <summary>A general as he is found. <paramref name="Key"/> names his head, figure and battle unit.</summary>
public sealed record GeneralKind(
    int Id, string Key, string Name, int Grade, int Position, int Weapon, int Sex, int[] Skills,
    int Force, int Wit, int Command, int Morale, int Agility, Talent Talent)
{
    public const int BoyHero = 1;
    public const int GirlHero = 2;

    public bool IsHero => Id is BoyHero or GirlHero;

    /// <summary>1 for those who fight with arms (positions 1 and 2), 2 for those who fight with magic.</summary>
    public int HurtType => Position <= 2 ? 1 : 2;

    public General Recruit() => new() { Id = Id, Grade = Grade };

    /// <summary>How the five personal attributes bear on a stat: 80 is par, and each 20 more adds a tenth.</summary>
    public double Aptitude(Stat stat) => 0.6 + stat switch
    {
        Stat.Hp => Morale,
        Stat.PhysicalAtk => Force,
        Stat.MagicAtk or Stat.MagicDef => Wit,
        Stat.PhysicalDef => Command,
        Stat.Speed => Agility,
        _ => 80,
    } / 200.0;
}

/// <summary>A class of generals, with its stats at level 1.</summary>
public sealed record Position(int Id, string Name, string Remark, Stats Stats);
