using System.Net;
using System.Net.Sockets;
using Jingqi.Protocol;
using Jingqi.WireClient;

namespace Jingqi.Server.Tests.Cheats;

/// <summary>Scripts that try to shut others out of the server or to fill it with accounts.</summary>
public sealed class DoorCheats
{
    // The server listens on 127.0.0.1, and Linux lets a client come from any loopback address: each is a machine of its own.
    private static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.1");
    private static readonly IPAddress Honest = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress Lurker = IPAddress.Parse("127.0.0.3");

    [Fact]
    public async Task A_flood_of_silent_links_from_one_address_holds_only_a_few_and_a_player_from_another_enters()
    {
        // Patient with silence, so that whatever the flood holds stays held while it is counted.
        var patient = new LinkLimits { FirstRequest = TimeSpan.FromMinutes(5) };
        await using var server = await LiveServer.StartAsync(options => options with { Limits = patient });
        var flood = await SilentLinksAsync(server, Flooder, 300);

        var player = await server.EnterAsync("玄德", Honest);

        var held = await Task.WhenAll(flood.Select(IsOpenAsync));
        Assert.Equal(16, held.Count(open => open));
        Assert.False(await IsOpenAsync((await SilentLinksAsync(server, Flooder, 1))[0]));
        Assert.Equal(Response.Ok, (await player.AskAsync(Commands.GET_USR_COIN)).code);
    }

    [Fact]
    public async Task A_full_server_lets_links_that_have_not_signed_in_go_before_its_players()
    {
        await using var server = await LiveServer.StartAsync(options => options with { Limits = new() { Links = 3 } });
        var first = await server.EnterAsync("玄德");
        var strangers = await SilentLinksAsync(server, Lurker, 2);

        // The one that has waited longest gives way.
        var second = await server.EnterAsync("孟德", Honest);
        var open = await Task.WhenAll(strangers.Select(IsOpenAsync));
        Assert.Equal([false, true], open);

        var third = await server.ConnectAsync(await server.Rest.NewPlayerAsync("仲谋"), IPAddress.Parse("127.0.0.4"));
        Assert.DoesNotContain(true, await Task.WhenAll(strangers.Select(IsOpenAsync)));
        Assert.Equal(Response.Ok, (await third.AskAsync(Commands.FIRST_DATA)).code);

        // Now that all three have signed in, a newcomer is the one to give way.
        Assert.False(await IsOpenAsync((await SilentLinksAsync(server, Lurker, 1))[0]));
        foreach (var player in (GameLink[])[first, second, third])
        {
            Assert.Equal(Response.Ok, (await player.AskAsync(Commands.GET_USR_COIN)).code);
        }
    }

    [Fact]
    public async Task A_burst_of_new_accounts_from_one_address_is_slowed_and_a_returning_player_is_not()
    {
        await using var server = await LiveServer.StartAsync();
        const string openid = "0123456789abcdef0123456789abcdef";
        await server.Rest.RegisterAsync("liubei", "x");
        await server.Rest.PostAsync("doLoginByOpenid", new { openid });
        // A name that is taken makes no account, so it costs no place.
        Assert.Equal("该帐号已被注册", (await server.Rest.PostAsync("doRegister", new { username = "liubei", password = "y" })).msg);

        server.Clock.Now += TimeSpan.FromMinutes(5);
        var burst = await Task.WhenAll(Enumerable.Range(0, 40).Select(number => server.Rest.PostAsync(
            number % 2 == 0 ? "doRegister" : "doLoginByOpenid",
            new { username = $"burst{number}", password = "x", openid = $"{Guid.NewGuid()}" })));
        Assert.Equal(8, burst.Count(reply => reply.code == Response.Ok));
        Assert.All(burst.Where(reply => reply.code != Response.Ok), reply => Assert.Equal(
            (Response.Refused, "注册过于频繁，请稍后再试"), (reply.code, reply.msg)));
        Assert.Equal(10L, server.Sql("SELECT count(*) FROM accounts"));

        Assert.Equal(Response.Ok, (await server.Rest.PostAsync("doLogin", new { username = "liubei", password = "x" })).code);
        Assert.Equal(Response.Ok, (await server.Rest.PostAsync("doLoginByOpenid", new { openid })).code);

        // The places come back as each grows old: those of the first two, and not yet those of the burst.
        server.Clock.Now += TimeSpan.FromMinutes(5);
        var later = await Task.WhenAll(Enumerable.Range(0, 3).Select(number =>
            server.Rest.PostAsync("doRegister", new { username = $"later{number}", password = "x" })));
        Assert.Equal(2, later.Count(reply => reply.code == Response.Ok));
    }

    [Theory]
    [InlineData("1", "平台帐号无效", 0L)]
    [InlineData("0123456789abcde", "平台帐号无效", 0L)]
    [InlineData("0123456789abcdef", null, 1L)]
    public async Task A_short_open_id_is_refused(string openid, string? refusal, long accounts)
    {
        await using var server = await LiveServer.StartAsync();
        var reply = await server.Rest.PostAsync("doLoginByOpenid", new { openid });
        Assert.Equal((refusal is null ? Response.Ok : Response.Refused, refusal), (reply.code, reply.msg));
        Assert.Equal(accounts, server.Sql("SELECT count(*) FROM accounts"));
    }

    /// <summary>Links that connect one after another and never ask anything.</summary>
    private static async Task<GameLink[]> SilentLinksAsync(LiveServer server, IPAddress from, int count)
    {
        var links = new GameLink[count];
        for (var i = 0; i < count; i++)
        {
            links[i] = await server.ConnectAsync(new UserInfo(), from);
        }

        return links;
    }

    /// <summary>A heartbeat is answered on any link that the server holds, though it does not keep a stranger's link open.</summary>
    private static async Task<bool> IsOpenAsync(GameLink link)
    {
        try
        {
            await link.SendAsync(Frames.Encode(Frames.Heart));
            return await link.ReceiveAsync() is { command: Frames.Heart };
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
