/*
 * Hands its root to SystemCtrl on creation, then refills the account details on showing, using the
 * tab found at creation.
 */
namespace Game.View;

/// <summary>The settings: sound and account.</summary>
public sealed class SystemWindow() : BaseWindow(WindowType.SystemWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SystemCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnShow() => SystemCtrl.Instance.InitUserInfo();
}
