/*
 * Tests the game link against a live server: which requests it accepts, how it cuts the byte
 * stream into frames, when it closes a link and what it logs. Most tests let Ledger.Serve answer,
 * whose "count" reply rises by one for each count served, so a request lost, repeated or wrongly
 * served shows as a wrong number. ReceiveAsync giving null means the server has closed the link.
 * The last two tests run the server's own commands and read its log through server.Notes.
 */
using System.Text;
using Jingqi.Protocol;
using Jingqi.WireClient;

namespace Jingqi.Server.Tests.Link;

public sealed class LinkTests
{
    [Fact]
    public async Task A_request_that_is_not_genuine_gets_501_and_ends_its_own_link_only()
    {
        await using var server = await LiveServer.StartAsync(Ledger.Serve);
        var (victim, other) = (await server.EnterAsync("玄德"), await server.EnterAsync("孟德"));
        var (genuine, foreign) = (victim.Request("count"), other.Request("count"));
        // Registered but without a role, so even a request made properly with its own key must be
        // turned away.
        var roleless = await server.ConnectAsync(await server.Rest.RegisterAsync("nobody", "x"));
        // Each entry spoils one aspect of a request, so a check that is missing cannot hide behind
        // another.
        WireRequest[] forged =
        [
            genuine with { token = "00000000000000" },
            genuine with { id = foreign.id },
            genuine with { content = foreign.content },
            genuine with { content = "not base64" },
            genuine with { content = null },
            genuine with { content = PayloadCipher.Encrypt("[]", victim.Account.aesKey) },
            genuine with { id = "7", userId = "7" },
            victim.Request("count", new { userId = other.Account.id }),
            roleless.Request("count"),
        ];
        var padded = new { padding = new string('a', 100_000) };
        // Too long as the first frame of a link, though the same padded request is served below on
        // the victim's signed-in link.
        var tooLongForAStranger = GameLink.Encode(victim.Request("count", padded));
        byte[][] garbage = [Frames.Encode(""), Frames.Encode("null"), Frames.Encode([0xFF, 0xFE, 0]), tooLongForAStranger];

        foreach (var bytes in forged.Select(GameLink.Encode).Concat(garbage))
        {
            var link = await server.ConnectAsync(victim.Account);
            // The genuine frame travels right behind the bad one. A single reply shows that the
            // server stopped at the first and did not serve the second.
            Assert.Equal(Response.LinkError, Assert.Single(await link.ExchangeAsync([.. bytes, .. GameLink.Encode(genuine)])).code);
            Assert.Null(await link.ReceiveAsync());
        }
        // The victim's genuine request is refused on another player's link, as it is bound to the
        // player who signed in there.
        Assert.Equal(Response.LinkError, Assert.Single(await other.ExchangeAsync(GameLink.Encode(genuine))).code);
        // An exp of 1 shows that none of the genuine copies sent above was counted, and that the
        // victim's own link outlived them all.
        Assert.Equal(1, (await victim.AskAsync("count", padded)).As<User>().exp);
        Assert.Equal(Response.LinkError, (await victim.AskAsync("count", new { padding = new string('a', server.Options.Limits.FrameBytes) })).code);
    }

    [Fact]
    public async Task Frames_are_served_once_and_in_order_however_they_are_cut()
    {
        await using var server = await LiveServer.StartAsync(Ledger.Serve);
        var link = await server.EnterAsync("玄德");
        var count = GameLink.Encode(link.Request("count"));
        var unknown = GameLink.Encode(link.Request("无此___令"));

        // One byte per send, so that each frame, its head included, reaches the server in pieces.
        foreach (var single in unknown.Concat(count))
        {
            await link.SendAsync([single]);
        }

        // Two frames in one send, the opposite case. The replies to all four requests are read
        // here, in the order they were sent.
        var frames = await link.ExchangeAsync([.. count, .. count]);
        Assert.Equal(("无此___令", Response.Refused), (frames[0].command, frames[0].code));
        Assert.Equal([1, 2, 3], frames.Skip(1).Select(frame => frame.As<User>().sceneId));

        // A count lacking its last byte must not be served when the link drops; the next full
        // count therefore gives 4 and not 5.
        await link.SendAsync(count[..^1]);
        link.Dispose();
        Assert.Equal(4, (await (await server.ConnectAsync(link.Account)).AskAsync("count")).As<User>().sceneId);
    }

    [Fact]
    public async Task A_newer_link_takes_over_without_losing_a_command_and_a_newer_sign_in_voids_the_key()
    {
        await using var server = await LiveServer.StartAsync(Ledger.Serve);
        var account = await server.Rest.RegisterAsync("liubei", "x");
        await server.Rest.CreateRoleAsync(account.id, "玄德");
        var older = await server.ConnectAsync(account);
        // Signs the older link in before the flood and uses up one count, which is why
        // answeredOnOlder starts at 1.
        await older.AskAsync("count");
        // Sent in one go and left unread, so that the newer link arrives while commands are still
        // being worked through.
        await older.SendAsync([.. Enumerable.Repeat(GameLink.Encode(older.Request("count")), 200).SelectMany(frame => frame)]);

        var newer = await server.ConnectAsync(account);
        var counted = (await newer.AskAsync("count")).As<User>();
        var answeredOnOlder = 1;
        while (await older.ReceiveAsync() is not null)
        {
            answeredOnOlder++;
        }

        // Commands served on the older link must equal the replies it got. If 120 of the 200 were
        // served, 121 were answered there and the newer link's own count is 122.
        Assert.Equal((answeredOnOlder + 1, answeredOnOlder + 1), (counted.sceneId, counted.exp));

        // Signing in again replaces the key, so a request made with the old one fails even on the
        // newest link.
        await server.Rest.SignInAsync("liubei", "x");
        Assert.Equal(Response.LinkError, (await newer.AskAsync("count")).code);
    }

    [Fact]
    public async Task A_silent_link_is_closed()
    {
        var brief = TimeSpan.FromMilliseconds(50);
        // No request follows the connection, so the limit on the first request closes it.
        await using var impatient = await LiveServer.StartAsync(options => options with { Limits = new() { FirstRequest = brief } });
        Assert.Null(await (await impatient.ConnectAsync(new UserInfo())).ReceiveAsync());

        // Here the player has signed in, so it is the limit on silence that applies; hence a
        // second server with the other limit shortened.
        await using var server = await LiveServer.StartAsync(options => options with { Limits = new() { Silence = brief } });
        Assert.Null(await (await server.EnterAsync("玄德")).ReceiveAsync());
    }

    [Fact]
    public async Task A_player_who_stops_reading_is_cut_off_and_holds_up_nobody()
    {
        await using var server = await LiveServer.StartAsync(Ledger.Serve);
        var (speaker, deaf) = (await server.EnterAsync("玄德"), await server.EnterAsync("孟德"));
        // 80 shouts of 300,000 characters come to 24 million, meant to be more than the buffers
        // between server and client will hold for someone who does not read.
        const int shouts = 80;
        var text = "___$___" + new string('a', 300_000);
        for (var shout = 0; shout < shouts; shout++)
        {
            // The speaker hears his own shout as the second frame. Waiting for it each time proves
            // that the deaf player does not hold him up.
            Assert.Equal(text, (await speaker.ExchangeAsync("shout", new { text }))[1].As<User>().nickname);
        }

        var heard = 0;
        while (await deaf.ReceiveAsync() is not null)
        {
            heard++;
        }

        // The loop ending shows that the link was closed, and fewer than 80 frames that it
        // happened before all shouts were delivered.
        Assert.InRange(heard, 0, shouts - 1);
    }

    /// <summary>
    /// What a player's share of the log has left out is told as a link of his closes, though the minute has not turned; a link
    /// from his address that never signs in has no player's count to tell.
    /// </summary>
    [Fact]
    public async Task A_players_left_out_lines_are_counted_as_his_link_closes_and_not_as_a_strangers_does()
    {
        await using var server = await LiveServer.StartAsync();
        var cheat = await server.EnterAsync("话痨");
        // One place in the minute's share is kept for the count itself, so this many warnings
        // leave exactly one out.
        for (var ignored = 0; ignored < WarningQuota.LinesAMinute; ignored++)
        {
            Assert.Equal(Response.NoContent, (await cheat.AskAsync(Commands.SAVE_SCENE_AWARD, new { sceneAwardId = 8031 })).code);
        }
        var counted = $"The player {cheat.Account.id} has 1 more lines left out of the log";

        // Claims the player's id with a different key, so he comes from the same address but does
        // not sign in as that player.
        var stranger = await server.ConnectAsync(new UserInfo { id = cheat.Account.id, aesKey = "0123456789abcdef" });
        Assert.Equal(Response.LinkError, (await stranger.AskAsync(Commands.GET_USR_COIN)).code);
        // The server has left the link by the time it closes it.
        Assert.Null(await stranger.ReceiveAsync());
        Assert.DoesNotContain(counted, server.Notes);

        cheat.Dispose();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        // The server notices the closed link in its own time, so the log is polled; after ten
        // seconds the cancelled delay throws and fails the test.
        while (!server.Notes.Contains(counted))
        {
            await Task.Delay(5, patience.Token);
        }
    }

    [Fact]
    public async Task Reports_are_all_answered_but_only_a_few_short_lines_are_logged_however_often_the_player_links()
    {
        await using var server = await LiveServer.StartAsync();
        var link = await server.EnterAsync("玄德");
        // 3000 characters of three UTF-8 bytes each make 9000 bytes, and the line break would
        // split the entry in two if it were logged as it is.
        var logInfo = "a\nb" + new string('中', 3000);
        for (var report = 0; report < 50; report++)
        {
            // A new link for each report, so a quota kept per link would let all 50 through.
            var newLink = await server.ConnectAsync(link.Account);
            Assert.Equal(Response.NoContent, (await newLink.AskAsync(Commands.LOG, new { logType = "error", logInfo })).code);
        }

        Assert.InRange(server.Notes.Count, 1, WarningQuota.LinesAMinute);
        Assert.All(server.Notes, line => Assert.True(Encoding.UTF8.GetByteCount(line) <= WarningQuota.LongestLine && !line.Contains('\n')));
    }
}
