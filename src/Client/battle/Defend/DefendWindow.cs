/*
 * Hands its root to DefendCtrl and routes the city events there. Showing it broadcasts
 * FindDefendUser, which its own listener turns into a server request, so the listeners must be
 * registered first.
 */
namespace Game.View;

public sealed class DefendWindow() : BaseWindow(WindowType.DefendWindow, resident: false)
{
    private static DefendCtrl Ctrl => DefendCtrl.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        Ctrl.transform = Root;
        Ctrl.InitComponent();
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.FindDefendUser, Ctrl.FindDefendUser);
        Listen<List<UserDefend>?>(EventTypes.UpdateDefendUser, Ctrl.UpdateDefendUser);
    }

    protected override void OnShow() => EventCenter.Broadcast(EventTypes.FindDefendUser);
}
