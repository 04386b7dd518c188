/*
 * Hands the lineup window's root to two singleton controllers, WarCtrl and WarItemCtrl, which draw
 * its contents when the events it listens for are broadcast.
 */
namespace Game.View;

public sealed class WarWindow() : BaseWindow(WindowType.WarWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        WarCtrl.Instance.transform = WarItemCtrl.Instance.transform = Root;
        WarCtrl.Instance.InitComponent();
        WarItemCtrl.Instance.InitComponent();
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateRoleList, () => WarCtrl.Instance.ShowPartnerItem());
        Listen(EventTypes.UpdateUsrWar, WarItemCtrl.Instance.ShowItem);
    }

    protected override void OnShow()
    {
        // The first fill uses the same events as later updates.
        EventCenter.Broadcast(EventTypes.UpdateRoleList);
        EventCenter.Broadcast(EventTypes.UpdateUsrWar);
    }
}
