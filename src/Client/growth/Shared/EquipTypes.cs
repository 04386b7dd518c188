namespace Game;

/// <summary>The values of <see cref="BaseGoods.equipType"/>: the slot that a piece is worn in.</summary>
public static class EquipTypes
{
    public const int Weapon = 1, Clothes = 2, Hat = 3, Necklace = 4, Shoes = 5, Pendant = 6;

    public static IEnumerable<int> All => Enumerable.Range(Weapon, Pendant);
}
