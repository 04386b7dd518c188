namespace Game.View;

/// <summary>Signs the player in and, hidden or not, carries each new link through to the main screen.</summary>
public sealed class LoginWindow() : BaseWindow(WindowType.LoginWindow)
{
    public const string TitleMusic = "zhuojunchengjiao2";

    protected override void OnCreate()
    {
        base.OnCreate();
        AudioMgr.Instance.PlayBGM(TitleMusic);
        LoginCtrl.Instance.SetTransform(Root);
        LoginCtrl.Instance.InitComponent();
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.TcpConnected, LoginCtrl.Instance.GetFirstData);
        Listen(EventTypes.FirstData, EnterGame);
    }

    /// <summary>On a run's first entry, building the main window has just built the world and cleared the flag.</summary>
    private static void RebuildWorldAfterReturn()
    {
        if (!MsgCtrl.Instance.isNetError)
        {
            return;
        }

        MainCtrl.Instance.InitRoleAndLevelInfo();
        EventCenter.Broadcast(EventTypes.UpdateCoin);
        EventCenter.Broadcast(EventTypes.UpdateTaskList);
    }

    private void EnterGame()
    {
        Close();
        WindowMgr.Instance.PreLoadWindow(ScenesType.Main);
        WindowMgr.Instance.OpenWindow(WindowType.MainWindow, RebuildWorldAfterReturn);
    }
}
