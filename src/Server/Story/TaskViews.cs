/*
 * Turns open tasks into the records that the client's task list is drawn from. DescribeTasks
 * passes each open task to Describe, which joins the task's fixed definition with the player's own
 * progress, the guards still unbeaten and today's activity count. Describe sends the dialogue
 * before and after the battle through Script, which joins the lines with '|' and colours the
 * speakers.
 */
using System.Text.RegularExpressions;
using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Story;

/// <summary>Tasks and dialogues as the client reads them.</summary>
public static partial class TaskViews
{
    public const int Talk = 1, Visit = 2, Fight = 3;
    public const int DynamicNpc = 1, FixedNpc = 2;

    private const string KeepsOwnPicture = "无";

    /// <summary>
    /// Describe indexes this directly, so a new TaskLine needs an entry here or describing such a
    /// task throws.
    /// </summary>
    private static readonly Dictionary<TaskLine, string> Labels = new()
    {
        [TaskLine.Main] = "主线",
        [TaskLine.Daily] = "日常",
        [TaskLine.Zone] = "副本",
        [TaskLine.Side] = "支线",
    };

    /// <summary>
    /// Matches two to four Chinese characters at the very start of a line, and only if a full-width
    /// colon follows. The lookahead keeps the colon out of the match and so out of the colour tag.
    /// "npc：" does not match, being Latin letters.
    /// </summary>
    [GeneratedRegex(@"^\p{IsCJKUnifiedIdeographs}{2,4}(?=：)")]
    private static partial Regex Speaker { get; }

    public static InitDataResp DescribeTasks(this Turn turn) =>
        new() { taskList = [.. turn.OpenTasks().Select(turn.Describe)], finishedTaskIds = [.. turn.Player.FinishedTasks] };

    public static TaskResp Describe(this Turn turn, TaskDef task)
    {
        var scene = turn.Tables.Scenes[task.Scene];
        // The first guard left gives the position, so the client is led to the guards in turn and
        // to the task's own NPC after the last. With three guards and one left, doneNpc lists the
        // two beaten and a zone task shows "2/4": the extra one is the task itself, so beating
        // every guard only reaches "3/4".
        var guardsLeft = turn.Player.GuardsLeft(task).ToList();
        return new TaskResp
        {
            id = task.Id,
            taskId = task.Id,
            sceneId = scene.Id,
            // The client sends a task's type back as the type of its battle.
            taskType = (int)TaskBattle.TypeOf(task),
            taskCategory = task.Line == TaskLine.Zone ? Visit : task.Battle is null ? Talk : Fight,
            activityCategory = task.Line switch { TaskLine.Daily => 1, TaskLine.Zone => 2, _ => 0 },
            taskName = $"【{Labels[task.Line]}】{task.Name}",
            taskDesc = task.Goal,
            taskExp = task.Reward.Exp,
            sort = (int)task.Line,
            dialogue = Script(task.Dialogue),
            battleAfterDialogue = Script(task.AfterBattle),
            assetBundle = scene.Bundle,
            assetName = scene.Map,
            startPos = task.Arrival,
            npcName = task.NpcName,
            npcAsset = task.Picture ?? KeepsOwnPicture,
            npcPos = guardsLeft.FirstOrDefault()?.Npc ?? task.Npc,
            npcType = task.Resident ? FixedNpc : DynamicNpc,
            doneNpc = string.Join(',', task.Guards.Except(guardsLeft).Select(guard => guard.Npc)),
            curNum = task.Line switch
            {
                TaskLine.Zone => $"{task.Guards.Length - guardsLeft.Count}/{task.Guards.Length + 1}",
                TaskLine.Daily when turn.Tables.ActivityOfTask(task.Id) is { } activity => $"{turn.Player.TimesToday(activity.Id)}/{activity.Times}",
                _ => "",
            },
        };
    }

    /// <summary>The client fills in and colours "npc" and "player"; any other speaker is coloured here, to match.</summary>
    public static string Script(IEnumerable<string>? lines) =>
        string.Join('|', (lines ?? []).Select(line => Speaker.Replace(line, "<color=\"yellow\">$0</color>")));
}
