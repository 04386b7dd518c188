namespace Game.View;

/// <summary>The shop that sells equipment and goods for gold.</summary>
public sealed class MallWindow() : BaseWindow(WindowType.MallWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        MallCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener() => Listen(EventTypes.UpdateCoin, MallCtrl.Instance.RefreshUserCoin);

    // Signing in brings the gold without an event, and the window outlives a change of account.
    protected override void OnShow() => MallCtrl.Instance.RefreshUserCoin();

    protected override void OnHide() => MallCtrl.Instance.HideDetailPopup();
}
