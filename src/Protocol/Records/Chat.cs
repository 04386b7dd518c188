/*
 * Carries chat messages, several in chatList or one in chat; either may be null, so check before
 * use.
 */
namespace Jingqi.Protocol;

public sealed record Chat
{
    public long id { get; set; }
    public int chatChannel { get; set; }
    public string? nickname { get; set; }
    public string? headImg { get; set; }
    public string? msg { get; set; }
}

public sealed record ChatResp
{
    public List<Chat>? chatList { get; set; }
    public Chat? chat { get; set; }
}
