namespace Game.View;

public sealed class CreateRoleWindow() : BaseWindow(WindowType.CreateRoleWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        AudioMgr.Instance.PlayBGM(LoginWindow.TitleMusic);
        CreateRoleCtrl.Instance.SetTransform(Root);
        CreateRoleCtrl.Instance.InitComponent();
    }

    /// <summary>The start button raised the loading overlay before it sent the player here.</summary>
    protected override void OnShow() => EventCenter.Broadcast(EventTypes.Loading, false);
}
