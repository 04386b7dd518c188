/*
 * Rebuilds an activity list's cells and acts on their join buttons. ShowActivityItem is given the
 * tab's activities, grids and cell list, so it keeps no state between calls, and Fill writes each
 * cell and ties its button to JoinBtnClick.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The cells of the activity lists and their join buttons.</summary>
public sealed class ActivityGridCtrl : Singleton<ActivityGridCtrl>
{
    public void ShowActivityItem(ActivityTab tab, List<BaseActivity>? activities, Dictionary<long, ActivityGrid> grids, CellList cells)
    {
        // The old grids are released before Rebuild, which is handed the same dictionary, while
        // they can still be reached through it.
        foreach (var grid in grids.Values)
        {
            grid.Release();
        }
        cells.Rebuild(activities, grids, activity => activity.id,
            (activity, cell) => new ActivityGrid(activity.id, cell, activity), (cell, activity) => Fill(cell, activity, tab), byKey: true);
    }

    public void JoinBtnClick(BaseActivity activity)
    {
        var windows = WindowMgr.Instance;
        switch (activity.id)
        {
            case UIDef.BASE_ACTIVITY_ARENA_ID:
                windows.OpenWindow(WindowType.ArenaWindow, () => EventCenter.Broadcast(EventTypes.GetArenaInfo));
                break;
            case UIDef.BASE_DEFEND_ROLE_ID:
                windows.OpenWindow(WindowType.DefendWindow);
                break;
            // Any activity without a window of its own is requested by id as a daily task, and the
            // activity window closes.
            default:
                ActivityModel.Instance.GetDailyTask(activity.id);
                windows.CloseWindow(WindowType.ActivityWindow);
                break;
        }
    }

    private void Fill(Transform cell, BaseActivity activity, ActivityTab tab)
    {
        var (done, total, points) = (activity.completeNum, activity.totalNum, activity.singleActiveNum);
        cell.SetSprite("ImageBorder/Image", ResMgr.Instance.LoadIcon(activity.activityImg));
        cell.SetText("ActivityName", activity.activityName);
        cell.SetText("ActivityNum", $"{done}/{total}");
        // Points stop at the total: at 5 points each, 3 of 4 done shows 15/20, and 6 of 4 shows
        // 20/20.
        cell.SetText("ActiveNum", $"{points * Math.Min(done, total)}/{points * total}");
        // An activity that has yet to open shows its level and returns here, before the join
        // button is given a handler.
        if (tab == ActivityTab.WillStart)
        {
            cell.SetText("StartLevelText", $"{activity.minLevel}级时开启");
            return;
        }
        cell.OnClick("JoinBtn", () => JoinBtnClick(activity));
        // At 4/4 the button is hidden, unless isEndless is 1.
        cell.SetActive("JoinBtn", done != total || activity.isEndless == 1);
    }
}
