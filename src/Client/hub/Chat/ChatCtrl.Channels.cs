/*
 * Sorts chat lines into the model's channels and switches the panel between them. Each button's
 * method leads to SelectChannel, which records the channel, shows or hides the input, and hands
 * the kept lines to one of ChatGridCtrl's two lists. That needs input and sendBtn to be set and
 * ChatGridCtrl to be initialised before InitToggles runs.
 */
namespace Game.Controller;

// The seven channels: where a line is kept, and which of them is on show.
public sealed partial class ChatCtrl
{
    private ChatChannel channel = ChatChannel.Current;

    /// <summary>Only the server writes in these channels.</summary>
    private bool ShowsNotices => channel is ChatChannel.System or ChatChannel.Email;

    public ChatChannel GetCurrentChannel() => channel;

    /// <summary>
    /// Only stores the line; drawing is left to UpdateChatMsg. A channel number outside the seven
    /// leaves save null, and the line is dropped.
    /// </summary>
    public void Save(Chat chat)
    {
        var model = ChatModel.Instance;
        Action<Chat>? save = (ChatChannel)chat.chatChannel switch
        {
            ChatChannel.Email => model.SaveToEmail,
            ChatChannel.Private => model.SaveToPrivate,
            ChatChannel.Guild => model.SaveToGuild,
            ChatChannel.Team => model.SaveToTeam,
            ChatChannel.World => model.SaveToWorld,
            ChatChannel.System => model.SaveToSystem,
            ChatChannel.Current => model.SaveToCurrent,
            _ => null,
        };
        save?.Invoke(chat);
    }

    public void EmailBtnClick(bool needClear) => SelectChannel(ChatChannel.Email, needClear);

    public void PrivateBtnClick(bool needClear) => SelectChannel(ChatChannel.Private, needClear);

    public void GuildBtnClick(bool needClear) => SelectChannel(ChatChannel.Guild, needClear);

    public void TeamBtnClick(bool needClear) => SelectChannel(ChatChannel.Team, needClear);

    public void WorldBtnClick(bool needClear) => SelectChannel(ChatChannel.World, needClear);

    public void SystemBtnClick(bool needClear) => SelectChannel(ChatChannel.System, needClear);

    public void CurrentBtnClick(bool needClear) => SelectChannel(ChatChannel.Current, needClear);

    private void InitToggles(Transform toggles)
    {
        // The keys must match the toggles' names, since the lookup throws on a name that is not
        // here.
        Dictionary<string, Action<bool>> clicks = new()
        {
            ["EmailBtn"] = EmailBtnClick,
            ["PrivateBtn"] = PrivateBtnClick,
            ["GuildBtn"] = GuildBtnClick,
            ["TeamBtn"] = TeamBtnClick,
            ["WorldBtn"] = WorldBtnClick,
            ["SystemBtn"] = SystemBtnClick,
            ["CurrentBtn"] = CurrentBtnClick,
        };
        toggles.OnTab(toggle => clicks[toggle](true));
        toggles.Get<Toggle>("CurrentBtn").IsOn = true;
        // Called directly so that the first channel is drawn without relying on the toggle to
        // report its change; if it does, needClear merely draws the same lines again.
        CurrentBtnClick(needClear: true);
    }

    /// <summary>
    /// With needClear false the target list keeps its cells, and a line whose id is already there
    /// is redrawn in place.
    /// </summary>
    private void SelectChannel(ChatChannel chosen, bool needClear)
    {
        // Set first, because ShowsNotices reads it in the lines below.
        channel = chosen;
        input.Transform.SetActive(!ShowsNotices);
        sendBtn.Transform.SetActive(!ShowsNotices);
        // A channel with no list counts as empty, so its view is still shown and, if asked,
        // cleared.
        var lines = ChatModel.Instance.ListOf(channel) ?? [];
        if (ShowsNotices)
        {
            Lists.ShowChat2(lines, needClear);
        }
        else
        {
            Lists.ShowChat(lines, needClear);
        }
    }
}
