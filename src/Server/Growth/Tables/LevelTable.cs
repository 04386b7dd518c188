namespace Jingqi.Server.Growth;

/// <summary>The experience of each level, and what levels and ranks (stars and grades) add to a general's stats.</summary>
public sealed record LevelTable(int GrowthPercent, int SlowGrowthPercent, int RankPercent, int[] Experience)
{
    public int Cap => Experience.Length;

    public int ExpToLeave(int level) => Experience[level - 1];

    public long ExpToReach(int level) => Experience.Take(level - 1).Sum();

    public double Growth(Stat stat, int level) => 1 + (level - 1) * (stat is Stat.Mp or Stat.Speed ? SlowGrowthPercent : GrowthPercent) / 100.0;

    public double RankRate(int rank) => 1 + rank * RankPercent / 100.0;
}
