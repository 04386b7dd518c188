using Jingqi.Server.Growth;

namespace Jingqi.Server.Story;

/// <summary>A task is done by talking to its NPC or, when it has a battle, by beating him.</summary>
public sealed record TaskDef(long Id, TaskLine Line, string Name, string Goal, long Scene, string Npc, string NpcName)
{
    /// <summary>The task that must be finished first, or 0.</summary>
    public long After { get; init; }

    /// <summary>Whether it must be taken from an NPC. Other tasks of the story begin by themselves.</summary>
    public bool Offered { get; init; }

    /// <summary>Whether its NPC is one of the map's fixed ones, rather than one who appears for the task.</summary>
    public bool Resident { get; init; }

    /// <summary>The picture of an NPC whose object in the map has no figure of its own.</summary>
    public string? Picture { get; init; }

    /// <summary>The marker at which a player from another map arrives.</summary>
    public string Arrival { get; init; } = "StartPos";

    public string[] Dialogue { get; init; } = [];

    public Encounter? Battle { get; init; }

    public string[] AfterBattle { get; init; } = [];

    /// <summary>Those who must be beaten before the boss of an instance zone shows himself.</summary>
    public ZoneGuard[] Guards { get; init; } = [];

    public Reward Reward { get; init; } = Reward.None;

    /// <summary>The general who joins when it is done, or 0.</summary>
    public int General { get; init; }

    /// <summary>Whether it is handed out by an activity, again and again.</summary>
    public bool Repeats => Line is TaskLine.Daily or TaskLine.Zone;
}

/// <summary>In the order of the task list.</summary>
public enum TaskLine
{
    Main,
    Daily,
    Zone,
    Side,
}

public sealed record ZoneGuard(long Id, string Npc, Encounter Battle, Reward Reward);
