using Jingqi.Server.Rules;

namespace Jingqi.Server.Contests;

/// <summary>The arena's ranking. A rank is a place in one list, so no two ever share it.</summary>
public sealed class Ladder
{
    private const int LeastReach = 8;

    public List<long> Ranking { get; set; } = [.. GameTables.Shipped.Lords.Select(lord => lord.Id)];

    /// <summary>From 1; 0 for a player who has never fought.</summary>
    public int RankOf(long id) => Ranking.IndexOf(id) + 1;

    /// <summary>Those above the player whom he may challenge, the nearest first. The further down he stands, the further he may leap.</summary>
    public IEnumerable<long> WithinReach(long id)
    {
        var above = Ranking.TakeWhile(other => other != id).ToList();
        return above.TakeLast(Math.Max(LeastReach, above.Count / 5)).Reverse();
    }

    /// <summary>The nearest first.</summary>
    public IEnumerable<long> Below(long id) => Ranking.SkipWhile(other => other != id).Skip(1);

    public void Join(long id)
    {
        if (!Ranking.Contains(id))
        {
            Ranking.Add(id);
        }
    }

    public void Swap(long one, long other)
    {
        var (first, second) = (Ranking.IndexOf(one), Ranking.IndexOf(other));
        (Ranking[first], Ranking[second]) = (other, one);
    }
}
