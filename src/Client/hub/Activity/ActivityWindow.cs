/*
 * Connects the activity window's controllers to the events that feed them. OnShow draws the daily
 * tab from the list already held, then broadcasts requests for the coming activities and the
 * vitality. What comes back arrives through the Update events, whose listeners store it in
 * ActivityModel or redraw.
 */
namespace Game.View;

public sealed class ActivityWindow() : BaseWindow(WindowType.ActivityWindow)
{
    private static ActivityModel Model => ActivityModel.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        ActivityCtrl.Instance.InitComponent(Root);
        ActivityVitalityCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateDailyActivity, () => ActivityCtrl.Instance.DrawTab(ActivityTab.Daily));
        Listen(EventTypes.UpdateInstanceZonesActivity, () => ActivityCtrl.Instance.DrawTab(ActivityTab.InstanceZones));
        Listen(EventTypes.FindDailyActivity, Model.FindDailyActivity);
        Listen(EventTypes.FindWillStartList, Model.FindWillGetTask);
        // Stored without drawing; DrawTab reads it when the WillStart tab is chosen.
        Listen<List<BaseActivity>>(EventTypes.UpdateWillStartList, list => Model.willStartList = list);
        Listen(EventTypes.FindUserVitalityList, Model.FindUserVitalityList);
        Listen<UserVitalityAwardResp>(EventTypes.UpdateUserVitalityList, vitality =>
        {
            // Must be stored first, because RefreshVitalityAward takes no argument and reads the
            // reply from the model.
            Model.userVitalityAwardResp = vitality;
            ActivityVitalityCtrl.Instance.RefreshVitalityAward();
        });
    }

    protected override void OnShow()
    {
        // The toggle is reset as well, since the window may have been left on another tab.
        ActivityCtrl.Instance.ShowTab(ActivityTab.Daily, resetToggles: true);
        EventCenter.Broadcast(EventTypes.FindWillStartList);
        EventCenter.Broadcast(EventTypes.FindUserVitalityList);
    }
}
