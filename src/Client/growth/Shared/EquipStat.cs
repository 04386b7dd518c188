using System.Globalization;

namespace Game;

/// <summary>One value line of a piece of equipment, such as "物防 + 12".</summary>
public sealed record EquipStat(string Name, Func<BaseGoods, int> Of)
{
    public static readonly EquipStat PhysicalAtk = new("物攻", piece => piece.physicalAtk);
    public static readonly EquipStat MagicAtk = new("精神", piece => piece.magicAtk);
    public static readonly EquipStat Hp = new("HP", piece => piece.hp);
    public static readonly EquipStat Mp = new("MP", piece => piece.mp);
    public static readonly EquipStat PhysicalDef = new("物防", piece => piece.physicalDef);
    public static readonly EquipStat MagicDef = new("法防", piece => piece.magicDef);
    public static readonly EquipStat Speed = new("速度", piece => piece.speed);

    /// <summary>Counted in tenths of a percent.</summary>
    public static readonly EquipStat AtkRate = new("攻击加成", piece => piece.atkRate);

    private const int PhysicalDamage = 1;

    /// <summary>The one or two lines of an equipment type. A weapon's line follows the kind of damage.</summary>
    public static EquipStat[] LinesOf(int equipType, int hurtType) => equipType switch
    {
        EquipTypes.Weapon => [hurtType == PhysicalDamage ? PhysicalAtk : MagicAtk],
        EquipTypes.Clothes => [Hp, PhysicalDef],
        EquipTypes.Hat => [Mp, PhysicalDef],
        EquipTypes.Necklace => [Hp, AtkRate],
        EquipTypes.Shoes => [Speed, MagicDef],
        EquipTypes.Pendant => [Mp, MagicDef],
        _ => [],
    };

    /// <summary>A value of this stat, or a difference of two, as the player reads it.</summary>
    public string Format(int value) => this == AtkRate ? (value / 10m).ToString("0.#", CultureInfo.InvariantCulture) + "%" : $"{value}";

    public string Describe(BaseGoods piece) => $"{Name} + {Format(Of(piece))}";
}
