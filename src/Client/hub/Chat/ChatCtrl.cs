namespace Game.Controller;

public sealed partial class ChatCtrl : Singleton<ChatCtrl>
{
    public void ShowChatWindow(bool isShow, Action? callback) => callback?.Invoke();

    public void Clear() { }
}
