namespace Game.Controller;

/// <summary>The chat panel's channels, its input, and its way in and out at the left edge.</summary>
public sealed class ChatCtrl : Singleton<ChatCtrl>
{
    private const float SlideSeconds = 0.3f;

    private ChatChannel channel = ChatChannel.Current;
    private Transform? wrap;
    private Transform hidePos = null!;
    private InputField input = null!;
    private Button sendBtn = null!;
    private Routine? slide;

    private static ChatGridCtrl Lists => ChatGridCtrl.Instance;

    /// <summary>Only the server writes in these channels.</summary>
    private bool ShowsNotices => channel is ChatChannel.System or ChatChannel.Email;

    public void InitComponent(Transform root)
    {
        (wrap, hidePos) = (root.Get("Wrap"), root.Get("HidePos"));
        (input, sendBtn) = (wrap.Get<InputField>("InputMsg"), wrap.Get<Button>("SendMsgBtn"));
        sendBtn.Clicked += SendMsg;
        wrap.Get("BtnGroup").OnTab(toggle => SelectChannel(Enum.Parse<ChatChannel>(toggle.Replace("Btn", ""))));
        wrap.Get<Toggle>("BtnGroup/CurrentBtn").IsOn = true;
        SelectChannel(ChatChannel.Current);
        ShowChatWindow(false, null);
    }

    public ChatChannel GetCurrentChannel() => channel;

    /// <summary>Slides the panel in or out. A slide that is overtaken by another never runs its callback.</summary>
    public void ShowChatWindow(bool isShow, Action? callback)
    {
        if (wrap is null)
        {
            return;
        }
        if (isShow)
        {
            Lists.ScrollToNewest();
        }
        MainCtrl.Instance.Execute(() =>
        {
            slide?.Stop();
            slide = Tween.LocalMove(wrap, wrap.LocalPosition with { X = isShow ? 0 : hidePos.LocalPosition.X }, SlideSeconds, callback);
        });
    }

    public void UpdateChatMsg(Chat chat) => (ShowsNotices ? Lists.Notices : Lists.Talk).Draw(chat);

    /// <summary>Leaves nothing of this player's chat for the next. A link can fail before the panel is built.</summary>
    public void Clear()
    {
        ChatModel.Instance.Clear();
        if (wrap is not null)
        {
            input.Text = "";
            Lists.Clear();
            SelectChannel(channel);
        }
    }

    private void SelectChannel(ChatChannel chosen)
    {
        channel = chosen;
        input.Transform.SetActive(!ShowsNotices);
        sendBtn.Transform.SetActive(!ShowsNotices);
        var lines = ChatModel.Instance.ListOf(channel) ?? [];
        if (ShowsNotices)
        {
            Lists.ShowChat2(lines);
        }
        else
        {
            Lists.ShowChat(lines);
        }
    }

    private void SendMsg()
    {
        if (input.Text != "")
        {
            ChatModel.Instance.SendChatMsg(channel, input.Text, targetUserId: 0);
            input.Text = "";
        }
    }
}
