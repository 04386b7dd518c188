namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    /// <summary>Tasks of activities never get here: the client would not start them again.</summary>
    public SortedSet<long> FinishedTasks { get; set; } = [];

    /// <summary>The unfinished tasks that were taken from an NPC or an activity.</summary>
    public SortedSet<long> TakenTasks { get; set; } = [];

    /// <summary>The guards beaten in the instance zones now being fought through.</summary>
    public SortedSet<long> BeatenGuards { get; set; } = [];

    public SortedSet<long> WonStages { get; set; } = [];

    public SortedSet<long> OpenedChests { get; set; } = [];

    public SortedSet<long> WonOfficers { get; set; } = [];

    /// <summary>Whether a prerequisite is met; 0 stands for none.</summary>
    public bool IsPast(long taskId) => taskId == 0 || FinishedTasks.Contains(taskId);
}
