/*
 * Ties the arena screen to its two controllers, ArenaCtrl and ArenaLogCtrl. Creation hands them
 * the window's root, the listeners route events to their methods, and showing the window
 * broadcasts the events that start the requests.
 */
namespace Game.View;

public sealed class ArenaWindow() : BaseWindow(WindowType.ArenaWindow)
{
    private static ArenaCtrl Ctrl => ArenaCtrl.Instance;

    private static ArenaLogCtrl Reports => ArenaLogCtrl.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both controllers work on the same root, and InitComponent looks up its children there,
        // so this must come first.
        Ctrl.transform = Reports.transform = Root;
        Ctrl.InitComponent();
        Reports.InitComponent();
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateArenaRole, Ctrl.ShowItem);
        Listen(EventTypes.FindArenaRoleList, Ctrl.GetArenaRoleListFromServer);
        Listen<List<ArenaLog>?>(EventTypes.UpdateArenaLog, Reports.UpdateArenaLog);
        Listen(EventTypes.FindArenaLog, Reports.FindArenaLog);
        Listen<ArenaCoinVo?>(EventTypes.UpdateArenaCoin, Ctrl.UpdateArenaCoin);
        Listen(EventTypes.GetArenaInfo, Ctrl.GetArenaInfo);
        Listen<ArenaRole?>(EventTypes.UpdateArenaInfo, Ctrl.UpdateArenaInfo);
    }

    protected override void OnShow()
    {
        // The FindArenaRoleList, FindArenaLog and GetArenaInfo broadcasts return to the listeners
        // above, so OnAddListener must have run before this.
        EventCenter.Broadcast(EventTypes.FindArenaRoleList);
        EventCenter.Broadcast(EventTypes.UpdateCoin);
        EventCenter.Broadcast(EventTypes.FindArenaLog);
        Ctrl.GetArenaCoin();
        EventCenter.Broadcast(EventTypes.GetArenaInfo);
    }
}
