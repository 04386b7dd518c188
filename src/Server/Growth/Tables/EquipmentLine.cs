namespace Jingqi.Server.Growth;

public enum Slot { Weapon = 1, Clothes, Hat, Necklace, Shoes, Pendant }

/// <summary>One sort of equipment through its five grades. The goods id of each is the line's id followed by the grade.</summary>
public sealed record EquipmentLine(int Id, Slot Slot, int HurtType, string Icon, string Description, string[] Names, int Weapon = 0)
{
    public int GoodsId(int grade) => Id * 10 + grade;

    public bool Fits(GeneralKind general) => (HurtType == 0 || HurtType == general.HurtType) && (Weapon == 0 || Weapon == general.Weapon);
}
