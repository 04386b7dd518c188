namespace Jingqi.Server.Growth;

/// <summary>What a task, a battle, a chest or a purchase gives. Every table writes it in this one shape.</summary>
public sealed record Reward
{
    public static Reward None { get; } = new();

    public int Exp { get; init; }

    public long Silver { get; init; }

    public long Gold { get; init; }

    public int ArenaPoints { get; init; }

    public int DefendPoints { get; init; }

    /// <summary>Counts by the id of goods, a soul or a kind of equipment.</summary>
    public IReadOnlyDictionary<int, int> Goods { get; init; } = new Dictionary<int, int>();

    /// <summary>Counts by the id of the general.</summary>
    public IReadOnlyDictionary<int, int> Fragments { get; init; } = new Dictionary<int, int>();

    public bool IsEmpty => this is { Exp: 0, Silver: 0, Gold: 0, ArenaPoints: 0, DefendPoints: 0, Goods.Count: 0, Fragments.Count: 0 };

    /// <summary>Goods and fragments together; no general shares his id with any goods.</summary>
    public IEnumerable<KeyValuePair<int, int>> Items => Goods.Concat(Fragments);

    public static Reward Of(int goodsId, int count = 1) => new() { Goods = new Dictionary<int, int> { [goodsId] = count } };

    public static Reward FragmentsOf(int generalId, int count) => new() { Fragments = new Dictionary<int, int> { [generalId] = count } };

    public static Reward operator +(Reward a, Reward b) => new()
    {
        Exp = checked(a.Exp + b.Exp),
        Silver = checked(a.Silver + b.Silver),
        Gold = checked(a.Gold + b.Gold),
        ArenaPoints = checked(a.ArenaPoints + b.ArenaPoints),
        DefendPoints = checked(a.DefendPoints + b.DefendPoints),
        Goods = Sum(a.Goods, b.Goods),
        Fragments = Sum(a.Fragments, b.Fragments),
    };

    private static Dictionary<int, int> Sum(IReadOnlyDictionary<int, int> a, IReadOnlyDictionary<int, int> b) =>
        a.Concat(b).GroupBy(item => item.Key, item => item.Value).ToDictionary(counts => counts.Key, counts => counts.Sum());
}
