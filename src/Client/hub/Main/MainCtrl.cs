namespace Game.Controller;

/// <summary>The main screen.</summary>
public sealed partial class MainCtrl : MonoSingleton<MainCtrl>
{
    public bool FirstEnterGame;

    private Transform? joinstick = null;

    public void Execute(Action action) => Execute(0, action);

    public void Execute(float delay, Action action, float callbackDelay = 0, Action? callback = null) =>
        DelayedAction.Start(this, delay, action, callbackDelay, callback);

    public void ShowJoinstick(bool show) => joinstick?.SetActive(show && !WindowMgr.Instance.IsVisible(WindowType.BattleWindow));

    public void LogError(string text)
    {
        if (NetMgr.Instance is { IsConnected: true } link)
        {
            link.Log("error", text);
        }
    }

    public void InitRoleAndLevelInfo() => MsgCtrl.Instance.isNetError = false;

    public void ReleaseLevel() => NetMgr.Instance.Release();
}
