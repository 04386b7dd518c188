namespace Game.Controller;

/// <summary>The chat panel's input, and its way in and out at the left edge.</summary>
public sealed partial class ChatCtrl : Singleton<ChatCtrl>
{
    private const float SlideSeconds = 0.3f;

    private Transform? wrap;
    private Transform hidePos = null!;
    private InputField input = null!;
    private Button sendBtn = null!;
    private Routine? slide;

    private static ChatGridCtrl Lists => ChatGridCtrl.Instance;

    public void InitComponent(Transform root)
    {
        (wrap, hidePos) = (root.Get("Wrap"), root.Get("HidePos"));
        (input, sendBtn) = (wrap.Get<InputField>("InputMsg"), wrap.Get<Button>("SendMsgBtn"));
        sendBtn.Clicked += SendMsg;
        InitToggles(wrap.Get("BtnGroup"));
        ShowChatWindow(false, null);
    }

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
            Lists.Clear();

            // The channel stays open, so its list must be the one shown, or its next lines would be drawn out of sight.
            SelectChannel(channel, needClear: true);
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
