namespace Jingqi.Server.Growth;

public enum GoodsUse { Stone, Pearl, Material, Token, Book, SilverBag, GoldBag, Soul }

/// <summary>Something that stacks. <paramref name="Amount"/> is what a bag of coins holds.</summary>
public sealed record GoodsKind(int Id, string Name, string Icon, int Grade, GoodsUse Use, string Description, int Amount = 0)
{
    // The client knows these four by their ids.
    public const int LowToken = 28;
    public const int HighToken = 29;
    public const int LowRefiningStone = 219;
    public const int HighRefiningStone = 220;
}
