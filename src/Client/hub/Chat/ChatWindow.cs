/*
 * Connects the chat panel to ChatGridCtrl and ChatCtrl, which both receive its root on creation.
 * Each UpdateChatMsg event that carries a line has it saved first. The line goes on to
 * ChatCtrl.UpdateChatMsg only when its channel is the current one.
 */
namespace Game.View;

/// <summary>The chat panel. It collects lines also while it is hidden.</summary>
public sealed class ChatWindow() : BaseWindow(WindowType.ChatWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ChatGridCtrl.Instance.InitComponent(Root);
        ChatCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", CloseBtnClick);

    protected override void OnAddListener() => Listen<Chat?>(EventTypes.UpdateChatMsg, UpdateChatMsg);

    private static void UpdateChatMsg(Chat? chat)
    {
        if (chat is null)
        {
            return;
        }
        // Comes before the channel check, so lines of the other channels are kept too.
        ChatCtrl.Instance.Save(chat);
        if (chat.chatChannel == (int)ChatCtrl.Instance.GetCurrentChannel())
        {
            ChatCtrl.Instance.UpdateChatMsg(chat);
        }
    }

    private void CloseBtnClick() => ChatCtrl.Instance.ShowChatWindow(false, () => Close());
}
