using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Chatting;

/// <summary>Passes a player's line on to those who are linked. No line is stored.</summary>
public sealed class ChatRules : IFeature
{
    /// <summary>The chat panel's field takes no more than this.</summary>
    public const int LongestLine = 80;

    /// <summary>So many lines may come at once; after that, one for each <see cref="Pace"/>.</summary>
    public const int Burst = 5;

    public static readonly TimeSpan Pace = TimeSpan.FromSeconds(2);

    public void Register(RuleBook rules) => rules.Command(SEND_CHAT_MSG, Say);

    private static ChatResp Say(Turn turn)
    {
        var player = turn.Player;
        var channel = (ChatChannel)turn.Args.Int("channel");
        var reaches = Audience(player, channel);
        Refusal.Unless(turn.Args.Text("nickname") == player.Nickname, "不能冒用他人的名字");
        var text = turn.Args.Text("msg").Trim();
        Refusal.If(text.Length == 0, "消息不能为空");
        Refusal.If(text.Length > LongestLine, $"消息不能超过{LongestLine}个字");
        Refusal.If(text.Any(char.IsControl), "消息含有不能显示的字符");
        KeepPace(player, turn.Now);

        var line = Herald.Line(channel, text, speaker: player);
        turn.TellAll(SEND_CHAT_MSG, line, listener => listener.Id != player.Id && reaches(listener));
        return line;
    }

    private static Func<Listener, bool> Audience(Player speaker, ChatChannel channel)
    {
        var map = speaker.Place.Map;
        return channel switch
        {
            ChatChannel.Current => listener => listener.Map == map,
            ChatChannel.World => _ => true,
            ChatChannel.Team => throw new Refusal("你还没有队伍"),
            ChatChannel.Guild => throw new Refusal("你还没有加入帮会"),
            ChatChannel.Private => throw new Refusal("没有私聊的对象"),
            _ => throw new Refusal("这个频道不能发言"),
        };
    }

    private static void KeepPace(Player player, DateTimeOffset now)
    {
        // A longer backlog than a full burst can only come from a clock that was set back, and must not silence the player.
        var backlog = player.ChatRestedAt - now;
        if (backlog < TimeSpan.Zero || backlog > Pace * Burst)
        {
            backlog = TimeSpan.Zero;
        }

        Refusal.If(backlog > Pace * (Burst - 1), "发言太快，请稍候再说");
        player.ChatRestedAt = now + backlog + Pace;
    }
}
