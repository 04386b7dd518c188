namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    /// <summary>The day that the counts below belong to.</summary>
    public DateOnly ActivityDay { get; set; }

    public Dictionary<int, int> ActivityCounts { get; set; } = [];

    /// <summary>By the vitality that they need.</summary>
    public SortedSet<int> ClaimedVitalityChests { get; set; } = [];

    /// <summary>The endless battles won since the last defeat.</summary>
    public int EndlessStreak { get; set; }

    public int TimesToday(int activityId) => ActivityCounts.GetValueOrDefault(activityId);
}
