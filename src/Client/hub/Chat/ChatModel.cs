/*
 * Keeps received chat lines in one list per channel and passes the player's own lines on to the
 * network. The Save methods append to the lists, ListOf maps a channel to its list, and Clear uses
 * that mapping to empty them. Sending adds nothing to the lists.
 */
using Game.Vo;

namespace Game.Model;

/// <summary>Every line that has come since the player entered, by channel and in the order of arrival.</summary>
public sealed class ChatModel : Singleton<ChatModel>
{
    public readonly List<Chat> emailList = [], privateList = [], guildList = [], teamList = [], worldList = [], systemList = [], currentList = [];
    public readonly Dictionary<long, ChatGrid> chatGridDic = [], chat2GridDic = [];

    /// <summary>Null for a value that is no channel.</summary>
    public List<Chat>? ListOf(ChatChannel channel) => channel switch
    {
        ChatChannel.Current => currentList,
        ChatChannel.System => systemList,
        ChatChannel.World => worldList,
        ChatChannel.Team => teamList,
        ChatChannel.Guild => guildList,
        ChatChannel.Private => privateList,
        ChatChannel.Email => emailList,
        _ => null,
    };

    public void SaveToEmail(Chat chat) => emailList.Add(chat);

    public void SaveToPrivate(Chat chat) => privateList.Add(chat);

    public void SaveToGuild(Chat chat) => guildList.Add(chat);

    public void SaveToTeam(Chat chat) => teamList.Add(chat);

    public void SaveToWorld(Chat chat) => worldList.Add(chat);

    public void SaveToSystem(Chat chat) => systemList.Add(chat);

    public void SaveToCurrent(Chat chat) => currentList.Add(chat);

    /// <summary>
    /// Walks the enum's values, so a new channel is cleared as soon as ListOf knows it; one without
    /// a list is skipped. The grid dictionaries are left as they are.
    /// </summary>
    public void Clear() => Array.ForEach(Enum.GetValues<ChatChannel>(), channel => ListOf(channel)?.Clear());

    /// <summary>
    /// Nickname and head image are null when PlayerData holds no user.
    /// </summary>
    public void SendChatMsg(ChatChannel channel, string msg, long targetUserId)
    {
        var user = PlayerData.Instance.user;
        NetMgr.Instance.SendChatMsg((int)channel, user?.nickname, user?.headImg, targetUserId, msg);
    }
}
