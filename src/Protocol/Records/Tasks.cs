/*
 * Holds the data by which tasks, the state of a player's tasks and the instance zones travel as
 * JSON. ActivityRules fills a CheckResp when a player joins an activity, and sends another that
 * carries only the endless map's task.
 */
namespace Jingqi.Protocol;

/// <summary>A task, or the default dialogue of an NPC.</summary>
public sealed record TaskResp
{
    public long id { get; set; }
    public long sceneId { get; set; }
    public long levelId { get; set; }
    public int taskType { get; set; }
    public int taskCategory { get; set; }
    public string? taskName { get; set; }
    public string? taskDesc { get; set; }
    public int taskExp { get; set; }
    public int sort { get; set; }
    public string? dialogue { get; set; } // lines separated by "|"
    public string? battleAfterDialogue { get; set; }
    public string? assetBundle { get; set; } // the map of its NPC
    public string? assetName { get; set; }
    public string? npcName { get; set; }
    public string? npcAsset { get; set; }
    public string? npcPos { get; set; } // the marker its NPC stands on
    public int npcType { get; set; } // 1 shown by a dynamic NPC
    public long taskId { get; set; }
    public string? startPos { get; set; }
    public int isDisableFindpath { get; set; }
    public string? doneNpc { get; set; }
    public int activityCategory { get; set; }
    public string? curNum { get; set; }

    /// <summary>
    /// A method and not a property, so the serializer does not write it as a key. A task whose
    /// activityCategory was never set has 0 there and gives false.
    /// </summary>
    public bool IsDailyActivity() => activityCategory == 1;
}

public sealed record CheckResp
{
    /// <summary>
    /// Null when a joined activity has no task left to give, and the key is then missing from the
    /// JSON.
    /// </summary>
    public TaskResp? userTask { get; set; }
    public List<BaseActivity>? dailyActivity { get; set; }
    public List<long>? finishedTaskIds { get; set; }
    public List<TaskResp>? taskList { get; set; }
}

public sealed record InstanceZonesResp
{
    public string? boss { get; set; }
    public string? bandit { get; set; }
    /// <summary>
    /// Text here, while the taskId of TaskResp is a long.
    /// </summary>
    public string? taskId { get; set; }
}
