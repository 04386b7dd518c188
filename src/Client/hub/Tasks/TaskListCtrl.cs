/*
 * Shows the task list, walks the hero to a task's NPC and sets which task NPCs are visible on the
 * current map. SetTransform must come before InitComponent, and both before UpdateTaskList. A
 * click on a cell leads through TaskItemClick to SetOff, after loading the task's map if the hero
 * is elsewhere. SetOff works in delayed steps, each of which is dropped if CancelDeparture has
 * changed the shared counter since it was scheduled.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The list of tasks on the main screen, the way to each, and the task NPCs that stand on the map.</summary>
public sealed class TaskListCtrl : Singleton<TaskListCtrl>
{
    private const int DynamicNpcType = 1, FixedNpcType = 2;
    /// <summary>
    /// An npcAsset with this value is passed to NpcLook.Set as null, which leaves the NPC's picture
    /// as it is.
    /// </summary>
    private const string KeepOwnSprite = "无";

    /// <summary>The task that the hero is walking to or talking about.</summary>
    public TaskResp? task;

    private Transform transform = null!;
    private CellList taskItems = null!;
    private int cancellations;

    private static MainCtrl Main => MainCtrl.Instance;
    private static MainModel Model => MainModel.Instance;

    public void SetTransform(Transform root) => transform = root;

    public void InitComponent() => taskItems = new CellList(transform.Get("RightMiddlePannel/TaskListWrap/Items"), "TaskCell");

    public void UpdateTaskList()
    {
        ShowTaskItem();
        Main.RefreshBattleInfo();
        RefreshDynamicNpc();
        RefreshHideNpc();
    }

    /// <summary>Takes the hero to the task's NPC, by way of its map when that is another one.</summary>
    public void TaskItemClick(TaskResp target, bool isClick, bool saveTaskToCurrent)
    {
        // Checked first, so a refused task neither replaces the current one nor starts a walk.
        if (target.isDisableFindpath == 1)
        {
            EventCenter.Toast("当前任务不允许自动完成哦~");
            return;
        }
        if (saveTaskToCurrent)
        {
            task = target;
        }

        if (Main.IsCurrentMap(target.assetBundle, target.assetName))
        {
            // The waits add up for a dynamic NPC: a click refreshes after 0.01 s and walks 0.11 s
            // later, while a call without a click takes 0.5 s and then 0.6 s.
            var wait = isClick ? 0.01f : 0.5f;
            SetOff(target, wait, dynamicNpcWait: wait + 0.1f);
        }
        else
        {
            // A task without a start position enters its map at the default marker.
            var marker = string.IsNullOrEmpty(target.startPos) ? MainCtrl.StartMarker : target.startPos;
            Main.LoadLevel(target.assetBundle, target.assetName, marker, () => SetOff(target, 1.3f, dynamicNpcWait: 0.6f));
        }
    }

    /// <summary>Calls off any walk to a task that has been asked for but has not begun.</summary>
    public void CancelDeparture() => cancellations++;

    public void RefreshDynamicNpc()
    {
        if (Main.levelObject?.Transform.Find("DynamicNpc") is not { } group)
        {
            return;
        }

        // All are hidden first, so NPCs whose task has left the list disappear. If two tasks name
        // the same position, the later one sets its look.
        Array.ForEach(group.Children, npc => npc.SetActive(false));
        foreach (var listed in Model.GetTaskList() ?? [])
        {
            if (listed is { npcType: DynamicNpcType, npcPos.Length: > 0 }
                && Main.IsCurrentMap(listed.assetBundle, listed.assetName)
                && group.Find(listed.npcPos) is { } npc)
            {
                NpcLook.Set(npc, listed.npcAsset == KeepOwnSprite ? null : listed.npcAsset, listed.npcName);
                npc.SetActive(true);
            }
        }
    }

    public void RefreshHideNpc()
    {
        // A map without this group is skipped, and children without the component keep their
        // state. The others show only once their preceding task is finished.
        foreach (var child in Main.levelObject?.Transform.Find("HideNpc")?.Children ?? [])
        {
            if (child.SceneObject.GetComponent<GetTaskHideNpc>() is { } npc)
            {
                child.SetActive(Model.IsFinished(npc.preTaskId));
            }
        }
    }

    private void SetOff(TaskResp target, float wait, float dynamicNpcWait) => UnlessCancelled(wait, () =>
    {
        // Runs before the walk, so that a dynamic NPC is already placed and visible when the hero
        // sets off towards it.
        RefreshDynamicNpc();
        if (target.npcType == FixedNpcType)
        {
            UnlessCancelled(0, () => Main.MoveAgentToFixedNpc(target.npcPos));
        }
        else
        {
            UnlessCancelled(dynamicNpcWait, () => Main.MoveAgentToDynamicNpc(target.npcPos));
        }
    });

    private void UnlessCancelled(float delay, Action step)
    {
        // Remembers the counter at scheduling time. If it is 3 now and a cancel makes it 4 during
        // the delay, the step is skipped, and so is anything that step would have scheduled.
        var before = cancellations;
        Main.Execute(delay, () =>
        {
            if (cancellations == before)
            {
                step();
            }
        });
    }

    private void ShowTaskItem() =>
        taskItems.Rebuild(Model.GetTaskList(), Model.taskGridDic, listed => listed.taskId, (listed, cell) => new TaskGrid(listed, cell), FillCell, byKey: true);

    private void FillCell(Transform cell, TaskResp listed)
    {
        // A count of "2/5" is shown as "(2/5)" after the description; an empty one adds no
        // brackets.
        var progress = string.IsNullOrEmpty(listed.curNum) ? "" : $"({listed.curNum})";
        cell.SetText("Text", $"{Dialogue.Highlight(listed.taskName)}\n{listed.taskDesc}{progress}");
        cell.Get<Button>().Clicked += () =>
        {
            AudioMgr.Instance.BtnClick();
            TaskItemClick(listed, isClick: true, saveTaskToCurrent: true);
        };
    }
}
