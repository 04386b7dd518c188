/*
 * Hands its root to SettingWarCtrl and routes the formation events there. Showing it broadcasts
 * UpdateBaseFormation, which its own listener answers by drawing the list.
 */
namespace Game.View;

public sealed class SettingWarWindow() : BaseWindow(WindowType.SettingWarWindow)
{
    private static SettingWarCtrl Ctrl => SettingWarCtrl.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        Ctrl.transform = Root;
        Ctrl.InitComponent();
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", BackToLineups);

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateBaseFormation, Ctrl.ShowBaseFormationItem);
        // Once the lineup's formation is updated, the player is taken back to the lineups, just as
        // by the close button.
        Listen(EventTypes.UpdateUsrWarFormation, BackToLineups);
        Listen(EventTypes.ReClickUsrFormation, Ctrl.ReClickUsrFormation);
    }

    protected override void OnShow() => EventCenter.Broadcast(EventTypes.UpdateBaseFormation);

    private void BackToLineups() => Close(action: () => WindowMgr.Instance.OpenWindow(WindowType.WarWindow));
}
