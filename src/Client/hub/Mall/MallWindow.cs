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
}
