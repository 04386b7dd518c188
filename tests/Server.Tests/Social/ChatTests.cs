/*
 * Tests who hears a chat line, which lines are refused and how fast a player may talk. Say sends a
 * line as the client would, and Heard reads what announcements have put in a player's inbox. The
 * sender has his line from the reply, not from the inbox. The last test covers news that the
 * server itself spreads, on the system channel.
 */
using Jingqi.Protocol;
using Jingqi.Server.Chatting;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Social;

public sealed class ChatTests
{
    private readonly RuleRig rig = new();

    [Fact]
    public void A_line_reaches_the_map_or_the_world_once_and_with_the_senders_own_head()
    {
        var (speaker, neighbour, traveller) = (rig.NewPlayer("小乔", Sex.Girl), rig.NewPlayer(), rig.NewPlayer());
        // On another map, the traveller is out of reach of the current channel but not of the
        // world.
        traveller.Arrange(turn => turn.Player.Place = new Place("level/level02", "Level02"));

        var near = Say(speaker, ChatChannel.Current, "近处").As<ChatResp>().chat!;
        var far = Say(speaker, ChatChannel.World, "远处").As<ChatResp>().chat!;

        Assert.Equal(("小乔", "hero_girl", "近处"), (near.nickname, near.headImg, near.msg));
        Assert.NotEqual(near.id, far.id);
        Assert.Equal([near, far], Heard(neighbour));
        Assert.Equal([far], Heard(traveller));
        Assert.Empty(Heard(speaker));
    }

    [Theory]
    [InlineData(ChatChannel.System, "公告")]
    [InlineData(ChatChannel.Email, "邮件")]
    [InlineData(ChatChannel.Team, "有人吗")]
    [InlineData(ChatChannel.Guild, "有人吗")]
    [InlineData(ChatChannel.Private, "有人吗")]
    [InlineData((ChatChannel)8, "有人吗")]
    [InlineData(ChatChannel.World, " 　")]
    [InlineData(ChatChannel.World, "上\n下")]
    [InlineData(ChatChannel.World, "长", ChatRules.LongestLine + 1)]
    [InlineData(ChatChannel.World, "是我", 1, "玩家2")]
    public void A_bad_line_reaches_nobody(ChatChannel channel, string text, int times = 1, string? signed = null)
    {
        // The order gives the names: the speaker is 玩家1 and the listener 玩家2, so the last case
        // signs with somebody else's name. The case before it repeats one character to a single
        // one past the limit.
        var (speaker, listener) = (rig.NewPlayer(), rig.NewPlayer());
        Say(speaker, channel, string.Concat(Enumerable.Repeat(text, times)), signed).IsRefused();
        Assert.Empty(Heard(listener));
    }

    [Fact]
    public void A_flood_is_held_to_the_pace_but_a_clock_set_back_silences_nobody()
    {
        var speaker = rig.NewPlayer();
        // Twenty tries at one instant, as the clock stands still while they run; the result is how
        // many were accepted. It can show the limit only while Burst is no more than 20.
        int Flood() => Enumerable.Range(0, 20).Count(_ => Say(speaker, ChatChannel.World, "刷屏").Reply.Code == Response.Ok);

        Assert.Equal(ChatRules.Burst, Flood());
        rig.Clock.Now += ChatRules.Pace;
        Assert.Equal(1, Flood());
        // The last lines now lie an hour in the future. The speaker gets a full burst again
        // instead of waiting for the clock to catch up.
        rig.Clock.Now -= TimeSpan.FromHours(1);
        Assert.Equal(ChatRules.Burst, Flood());
    }

    [Fact]
    public void Everybody_hears_of_a_famous_recruit_but_not_of_a_common_one()
    {
        const int GuanYu = 101, LiaoHua = 125;
        var (lord, listener) = (rig.NewPlayer("刘玄德"), rig.NewPlayer());
        // Set directly, so the test does not depend on the luck of a draw.
        lord.Arrange(turn => turn.Player.Candidates = [GuanYu, LiaoHua]);
        lord.Send(RECRUIT_ROLE, new { officierId = LiaoHua }).Succeeds();
        lord.Send(RECRUIT_ROLE, new { officierId = GuanYu }).Succeeds();

        var news = Assert.Single(Heard(listener));
        Assert.Equal((int)ChatChannel.System, news.chatChannel);
        Assert.Matches("刘玄德.*关羽", news.msg);
    }

    /// <summary>
    /// The head sent is a false one on purpose: the first test expects the server to put the
    /// player's own in its place.
    /// </summary>
    private static Answer Say(RigPlayer player, ChatChannel channel, string msg, string? signed = null) =>
        player.Send(SEND_CHAT_MSG,
            new { channel = (int)channel, nickname = signed ?? player.State.Nickname, headImg = "lvbu", targetUserId = 0, msg });

    /// <summary>
    /// Takes each frame in the inbox for a chat, so it suits only tests in which nothing else is
    /// announced.
    /// </summary>
    private static List<Chat> Heard(RigPlayer player) => [.. player.Inbox.Select(frame => WireJson.Read<ChatResp>(frame.Data).chat!)];
}
