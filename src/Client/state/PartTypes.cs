namespace Game;

/// <summary>The values of <see cref="BaseGoods.partType"/> in the bag of fragments.</summary>
public static class PartTypes
{
    public const int Fragments = 1;
    public const int Soul = 2;
}
