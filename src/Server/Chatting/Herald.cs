using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Chatting;

/// <summary>The server's own lines in the chat. They reach only players who are linked.</summary>
public static class Herald
{
    /// <summary>A line in everybody's system channel.</summary>
    public static void Proclaim(this Turn turn, string text) => turn.TellAll(SEND_CHAT_MSG, Line(ChatChannel.System, text));

    /// <summary>A line in the system channel of the player whose turn it is.</summary>
    public static void Notify(this Turn turn, string text) => turn.Tell(turn.Player.Id, SEND_CHAT_MSG, Line(ChatChannel.System, text));

    /// <summary>A line in one player's mail channel.</summary>
    public static void Mail(this Turn turn, long playerId, string text) => turn.Tell(playerId, SEND_CHAT_MSG, Line(ChatChannel.Email, text));

    /// <summary>The id only keeps lines apart on screen, so it is not taken from the dice that decide the game.</summary>
    internal static ChatResp Line(ChatChannel channel, string text, Player? speaker = null) => new()
    {
        chat = new Chat
        {
            id = Random.Shared.NextInt64(),
            chatChannel = (int)channel,
            nickname = speaker?.Nickname,
            headImg = speaker?.HeroKey,
            msg = text,
        },
    };
}
