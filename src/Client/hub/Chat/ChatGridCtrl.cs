namespace Game.Controller;

/// <summary>The chat panel's two lists, of which one is shown at a time.</summary>
public sealed class ChatGridCtrl : Singleton<ChatGridCtrl>
{
    /// <summary>Players' lines, each with its sender.</summary>
    public ChatList Talk { get; private set; } = null!;

    /// <summary>The server's lines.</summary>
    public ChatList Notices { get; private set; } = null!;

    public void InitComponent(Transform root)
    {
        Talk = new ChatList(root.Get("Wrap/ChatWrap"), ChatModel.Instance.chatGridDic, showsSender: true);
        Notices = new ChatList(root.Get("Wrap/ChatWrap2"), ChatModel.Instance.chat2GridDic, showsSender: false);
        Talk.Hide();
        Notices.Hide();
    }

    public void ShowChat(List<Chat> lines, bool needClear)
    {
        Notices.Hide();
        Talk.Show(lines, needClear);
    }

    public void ShowChat2(List<Chat> lines, bool needClear)
    {
        Talk.Hide();
        Notices.Show(lines, needClear);
    }

    public void ScrollToNewest()
    {
        Talk.ScrollToNewest();
        Notices.ScrollToNewest();
    }

    public void Clear()
    {
        Talk.Clear();
        Notices.Clear();
    }
}
