using Jingqi.Server.Growth;

namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    public const int BagSize = 100;
    public const int MaxStack = 9999;
    public const string BagIsFull = "背包已满";

    /// <summary>The player's level, which all his generals share.</summary>
    public int Level { get; set; } = 1;

    /// <summary>Experience towards the next level.</summary>
    public long Exp { get; set; }

    public long Silver { get; set; }

    public long Gold { get; set; }

    public int ArenaPoints { get; set; }

    public int DefendPoints { get; set; }

    /// <summary>
    /// Counts of goods, souls and fragments by id. A spent stack stays, at 0, since that is what empties its cell in the client.
    /// There are fewer kinds than cells, so only the equipment bag can run out of them.
    /// </summary>
    public Dictionary<int, int> Stacks { get; set; } = [];

    /// <summary>The equipment bag; worn pieces are with their generals.</summary>
    public List<Piece> Pieces { get; set; } = [];

    /// <summary>By piece, the last refining that has not been taken yet.</summary>
    public Dictionary<long, Roll> PendingRolls { get; set; } = [];

    public Reward PendingAward { get; set; } = Reward.None;

    /// <summary>Pieces and rolls are numbered from above all goods ids, which serve as the ids of the stacks.</summary>
    public long LastItemId { get; set; } = 100_000;

    public int Count(int goodsId) => Stacks.GetValueOrDefault(goodsId);

    public void Spend(int goodsId, long count, string whenShort = "材料不足")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        Refusal.If(Count(goodsId) < count, whenShort);
        Stacks[goodsId] -= (int)count;
    }

    public void Pay(long silver = 0, long gold = 0)
    {
        Refusal.If(Silver < silver, "银两不足");
        Refusal.If(Gold < gold, "元宝不足");
        Silver -= silver;
        Gold -= gold;
    }

    public Piece NewPiece(int goodsId) => Piece.Of(goodsId, ++LastItemId);

    public Piece BagPiece(long id) => Pieces.Find(piece => piece.Id == id) ?? throw new Refusal("背包中没有这件装备");

    public void PutInBag(Piece piece)
    {
        Refusal.If(Pieces.Count >= BagSize, BagIsFull);
        Pieces.Add(piece);
    }

    /// <summary>Adds to a stack as far as it goes, and returns how many that was.</summary>
    internal int Stack(int goodsId, int count)
    {
        var fitting = Math.Min(count, MaxStack - Count(goodsId));
        Stacks[goodsId] = Count(goodsId) + fitting;
        return fitting;
    }
}
