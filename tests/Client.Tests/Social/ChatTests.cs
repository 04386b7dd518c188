/*
 * Tests the chat window with real messages from a second signed-in player and with lines broadcast
 * straight into the client. Join, Send and Await run the friend's side, while OpenChat, Write and
 * CloseChat work the window as a player would. Lines reads the texts in the channel on show, so
 * switching channels changes what it returns. After anything that passes through the server, the
 * game must settle before Lines is read.
 */
namespace Jingqi.Client.Tests.Social;

public sealed class ChatTests : IDisposable
{
    private const int GuanYu = 101;

    /// <summary>
    /// Guan Yu is put among the candidates so that recruiting him, which writes a system line, can
    /// succeed.
    /// </summary>
    private readonly TestGame game = TestGame.StartingWith(turn => turn.Player.Candidates = [GuanYu]).EnterGame();

    private List<string> Lines => [.. game.FindAll("ChatWindow/*/Item/Text").Select(game.Text)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_players_talk_in_plain_text_and_each_channel_keeps_its_own_lines()
    {
        // Holds both a colour tag and the frame terminator; it must cross the link whole and be
        // shown as typed.
        const string Markup = "<color=red>___$___</color>";
        using var friend = Join("小乔");
        Send(friend, Commands.SEND_CHAT_MSG, new { channel = (int)ChatChannel.World, nickname = "小乔", msg = Markup });
        Send(friend, Commands.RECRUIT_ROLE, new { officierId = GuanYu });
        OpenChat();
        Assert.Empty(Lines);
        game.Screenshot("chat-empty");

        game.Tap("WorldBtn");
        Write("今夜同去黑风寨，谁愿与我并肩？先在城郊集合，带足强化石，再把阵容排好。");
        Assert.Equal("", game.Text("InputMsg"));
        game.Settle();
        // The friend's last received message is the player's line, so both ends are compared on
        // the text that actually went round.
        var heard = Await(() => friend.ExchangeAsync([]))[^1].As<ChatResp>().chat!;
        Assert.Equal([Markup, heard.msg!], Lines);
        Assert.Equal(["小乔", "赵小龙"], game.FindAll("Item/Wrap/NickName").Select(game.Text));
        game.Screenshot("chat");

        game.Tap("ChatWindow/*/SystemBtn");
        Assert.Contains("关羽", Assert.Single(Lines));
        Assert.False(game.IsShown("InputMsg") || game.IsShown("SendMsgBtn") || game.IsShown("Item/Wrap"));
        game.Screenshot("chat-system");

        game.Tap("TeamBtn");
        Write("有人吗");
        game.Settle();
        Assert.Equal("你还没有队伍", game.Text("TextBG"));
        Assert.Empty(Lines);
    }

    [Fact]
    public void Opening_shows_the_newest_lines_and_a_new_line_moves_nothing()
    {
        OpenChat();
        var view = game.Find("ChatWrap").Get<ScrollView>();
        for (var id = 1; id <= 12; id++)
        {
            Arrive(id);
        }
        // Position 1 is the top and 0 the bottom: lines arriving in an open window do not scroll
        // it.
        Assert.Equal(1, view.VerticalPosition);

        CloseChat();
        OpenChat();
        Assert.Equal(0, view.VerticalPosition);
        game.Screenshot("chat-full");
        Arrive(13);
        // The same id a second time adds no line, nor do another channel's line or a null below,
        // so 13 remain.
        Arrive(13);
        Arrive(14, channel: 8);
        EventCenter.Broadcast<Chat?>(EventTypes.UpdateChatMsg, null);
        Assert.Equal(13, Lines.Count);
        Assert.InRange(view.VerticalPosition, 0.01f, 0.99f);

        void Arrive(int id, int channel = 1)
        {
            var line = new Chat { id = id, chatChannel = channel, nickname = "常山赵子龙在此也", headImg = "hero_girl", msg = $"第{id}阵，来战！" };
            EventCenter.Broadcast(EventTypes.UpdateChatMsg, line);
            game.Step();
        }
    }

    [Fact]
    public void The_next_account_finds_only_its_own_lines_in_the_channel_left_open()
    {
        OpenChat();
        Write("前一位的话");
        game.Type("InputMsg", "没写完的话");
        // Leaves the system channel selected, the state in which the next account will find the
        // window.
        game.Tap("ChatWindow/*/SystemBtn");
        CloseChat();
        game.Tap("SystemBtn");
        game.Tap("AccountBtn");
        game.Tap("ChangeAccountBtn");
        game.Settle();
        game.Tap("LoginWindow/*/ChangeAccount");
        game.Settle();
        game.Tap("CancelBtn");
        game.EnterGame("孙小妹", account: "player2");
        // Gives the second account a system line of its own; the name at its start tells it from
        // one left by the first.
        NetMgr.Instance.recruitRole(GuanYu);
        game.Settle();

        OpenChat();
        Assert.StartsWith("孙小妹", Assert.Single(Lines));
        game.Tap("CurrentBtn");
        Assert.Empty(Lines);

        // Only a send empties the field.
        Assert.Equal("没写完的话", game.Text("InputMsg"));
    }

    /// <summary>
    /// Starts the work on a pool thread, so that its continuations do not need the calling thread,
    /// which is blocked here.
    /// </summary>
    private static T Await<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>
    /// The caller owns the returned link and must dispose it; the REST client is needed just to
    /// create the player.
    /// </summary>
    private GameLink Join(string nickname) => Await(async () =>
    {
        using var rest = new RestClient(game.Services.RestUrl);
        var link = await GameLink.ConnectAsync(game.Services.GamePort, await rest.NewPlayerAsync(nickname), TestGame.Token);
        await link.ExchangeAsync(Commands.FIRST_DATA);
        return link;
    });

    private void Send(GameLink friend, string command, object parameters)
    {
        Await(() => friend.ExchangeAsync(command, parameters));
        game.Settle();
    }

    private void Write(string text)
    {
        game.Type("InputMsg", text);
        game.Tap("SendMsgBtn");
    }

    private void OpenChat()
    {
        game.Tap("TopMsgBtn");
        // The window slides in, and taps are held back until it has reached its place.
        game.Until(() => game.Find("ChatWindow/Wrap").LocalPosition.X == 0);
    }

    private void CloseChat()
    {
        game.Tap("ChatWindow/*/CloseBtn");
        game.Until(() => !game.IsShown("ChatWindow"));
    }
}
