/*
 * Switches the activity window between its tabs and draws the chosen one. ShowTab reveals the
 * tab's root and calls DrawTab, which pairs the tab's activities with its own grid dictionary and
 * leaves the cells to ActivityGridCtrl. DrawTab can also be called alone, to refresh a tab without
 * switching to it.
 */
namespace Game.Controller;

/// <summary>The activity window's three tabs.</summary>
public sealed class ActivityCtrl : Singleton<ActivityCtrl>
{
    private Transform[] tabRoots = [];
    private Toggle dailyToggle = null!;

    public void InitComponent(Transform root)
    {
        tabRoots = [root.Get("ActivityTab"), root.Get("InstanceZonesTab"), root.Get("WillStartTab")];
        var toggles = root.Get("TabWrap/BtnGroup");
        dailyToggle = toggles.Get<Toggle>("DailyBtn");
        // A toggle must be named after an ActivityTab member plus Btn, as InstanceZonesBtn gives
        // InstanceZones; Enum.Parse throws on any other word.
        toggles.OnTab(toggle => ShowTab(Enum.Parse<ActivityTab>(toggle.Replace("Btn", "")), resetToggles: false));
        ShowTab(ActivityTab.Daily, resetToggles: true);
    }

    public void ShowTab(ActivityTab tab, bool resetToggles)
    {
        if (resetToggles)
        {
            dailyToggle.IsOn = true;
        }
        RootOf(tab).ShowOnly(tabRoots);
        DrawTab(tab);
    }

    public void DrawTab(ActivityTab tab)
    {
        var (player, model) = (PlayerData.Instance, ActivityModel.Instance);
        var (activities, grids) = tab switch
        {
            ActivityTab.Daily => (player.dailyActivity, model.activityGridDic),
            ActivityTab.InstanceZones => (player.instanceZonesActivity, model.instanceZonesGridDic),
            _ => (model.willStartList, model.willStartGridDic),
        };
        if (RootOf(tab).Find("ActivityWrap/Items") is { } items && items.Find("ActivityCell") is { } template)
        {
            ActivityGridCtrl.Instance.ShowActivityItem(tab, activities, grids, new CellList(items, template));
        }
    }

    /// <summary>
    /// Daily is 1 and maps to index 0, WillStart is 3 and maps to 2, so tabRoots must keep the
    /// enum's order.
    /// </summary>
    private Transform RootOf(ActivityTab tab) => tabRoots[tab - ActivityTab.Daily];
}
