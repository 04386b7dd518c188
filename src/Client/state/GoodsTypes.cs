namespace Game;

/// <summary>The values of <see cref="BaseGoods.goodsType"/>: which bag an entry belongs to.</summary>
public static class GoodsTypes
{
    public const int Equipment = 1;
    public const int Goods = 2;
    public const int Fragment = 3;
}
