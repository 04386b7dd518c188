namespace Game;

/// <summary>Which pieces a general can wear, and which of them he should.</summary>
public static class WearRule
{
    public static bool Fits(BaseGoods piece, Role wearer) => SuitsPerson(piece, wearer) && SuitsWeaponKind(piece, wearer);

    public static BaseGoods? WornAs(this Role wearer, int equipType) => wearer.equipList?.Find(worn => worn.equipType == equipType);

    /// <summary>The strongest fitting piece of a type in the bag, the first among equals, if it beats the worn one.</summary>
    public static BaseGoods? Improvement(IEnumerable<BaseGoods> bag, Role wearer, int equipType)
    {
        var best = bag
            .Where(piece => piece.equipType == equipType && piece.goodsNum > 0)
            .Where(piece => equipType == EquipTypes.Weapon ? Fits(piece, wearer) : SuitsPerson(piece, wearer))
            .MaxBy(piece => piece.GetCe());
        return wearer.WornAs(equipType)?.GetCe() >= best?.GetCe() ? null : best;
    }

    private static bool SuitsPerson(BaseGoods piece, Role wearer) =>
        (piece.hurtType == 0 || piece.hurtType == wearer.hurtType) && (piece.sex == 0 || piece.sex == wearer.sex);

    private static bool SuitsWeaponKind(BaseGoods piece, Role wearer) =>
        piece.weaponType <= 0 || wearer.weaponType <= 0 || piece.weaponType == wearer.weaponType;
}
