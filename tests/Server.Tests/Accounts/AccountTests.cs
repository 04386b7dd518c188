/*
 * Runs the account rules over real connections: finding the server, registering, signing in by
 * password or open id, creating a role, and connecting to the game with the result. Each test
 * starts a LiveServer of its own and talks to it mostly through its REST client, so tests share
 * nothing but the password constant. The order is the client's: an account is registered or signed
 * in first, then gets its role, and its reply is what opens the game connection. Some tests also
 * reach behind the service, through its database, clock or data folder, to set up a case or to
 * check what was kept.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using Jingqi.ServerDrills;
using Jingqi.WireClient;

namespace Jingqi.Server.Tests.Accounts;

public sealed class AccountTests
{
    /// <summary>
    /// The quote, the backslash and the Chinese characters have to survive JSON escaping and UTF-8
    /// on the way in, or signing in again fails.
    /// </summary>
    private const string Password = "pa\"ss\\密码word";

    [Fact]
    public async Task A_new_player_gets_from_discovery_to_first_data_and_enters_again_after_a_restart()
    {
        await using var server = await LiveServer.StartAsync();
        Assert.Equal(server.Services.RestUrl, (await server.Rest.GetAsync("getServerUrl")).As<UrlInfo>().httpUrl);
        var list = (await server.Rest.GetAsync("findBaseServer")).As<BaseServerResp>();
        // The one server listed must belong to the one category listed; Single fails on none as
        // well as on two.
        Assert.Equal(("127.0.0.1", list.categoryList!.Single().category), (list.serverList!.Single().ipAddr, list.serverList![0].category));

        var account = await server.Rest.RegisterAsync("liubei", Password);
        // Ids start where 32 bits end and stay within 2^53, up to which a double holds each whole
        // number exactly.
        Assert.InRange(account.id, 1L << 32, 1L << 53);
        // The nickname stays empty until a role is created, and the password is not echoed back.
        Assert.Equal(("", null), (account.nickname, account.password));
        var nickname = (await server.Rest.GetAsync("randomName")).data!;
        var created = (await server.Rest.CreateRoleAsync(account.id, nickname, sex: 2)).As<UserInfo>();
        // This reply carries no key, so the connection below is made with the account from
        // registration.
        Assert.Equal((account.id, nickname, null), (created.id, created.nickname, created.aesKey));

        // The account object from before the restart is used after it, so what the server needs to
        // accept it must outlast the process.
        await server.StopAsync();
        await server.ResumeAsync();
        var frames = await (await server.ConnectAsync(account)).ExchangeAsync(Commands.FIRST_DATA);
        // The order of the frames is part of the check, and it is what makes index 3 below the
        // firstUserDataPart2 frame.
        Assert.Equal(["firstDataPart1", "firstDataPart2", "firstUserDataPart1", "firstUserDataPart2", "firstDataV2"], frames.Select(f => f.command));
        var user = frames[3].As<InitDataResp>().user!;
        // The avatar follows from the sex of 2 given when the role was created.
        Assert.Equal((nickname, "avatar_hero_girl"), (user.nickname, user.roleAsset));
        Assert.Equal(nickname, (await server.Rest.SignInAsync("liubei", Password)).nickname);
    }

    /// <summary>
    /// Discovery gives back the host and port by which the service was reached. A Host header that names none is bad input, and
    /// is refused unless the addresses to give out are set, when it is not read at all.
    /// </summary>
    [Theory]
    [InlineData("a:8", "http://a:8/rest/", "a")]
    [InlineData("[::1]:8", "http://[::1]:8/rest/", "::1")]
    [InlineData("xn--:8", "http://xn--:8/rest/", "xn--")]
    [InlineData("a:65536", null, null)]
    [InlineData("a:99999999999", null, null)]
    [InlineData("[::1]:65536", null, null)]
    public async Task Discovery_gives_back_the_host_it_was_reached_by_and_refuses_one_that_names_none(string host, string? url, string? address)
    {
        await using var server = await LiveServer.StartAsync();
        // This one has its addresses set, so each case is asked of both kinds of server.
        await using var behindProxy = await LiveServer.StartAsync(options => options with { AdvertisedRestUrl = "https://b/rest/", AdvertisedHost = "c" });
        async Task<(string? Url, string? Address)> DiscoverAsync(LiveServer reached)
        {
            async Task<Response> GetAsync(string endpoint)
            {
                // The request is written by hand so that the Host header goes out exactly as the
                // case spells it, even when it is malformed.
                using var link = await HttpLink.ConnectAsync(reached.Services.RestPort);
                var request = $"GET /rest/{endpoint} HTTP/1.1\r\nHost: {host}\r\nConnection: close\r\n\r\n";
                var reply = Assert.IsType<Reply>(await link.ExchangeLastAsync(Encoding.UTF8.GetBytes(request)));
                // Exactly one line of the body may start with a brace; other lines, such as the
                // sizes in a chunked reply, are passed over.
                return WireJson.Read<Response>(reply.Body.Split("\r\n").Single(line => line.StartsWith('{')));
            }
            var (addresses, servers) = (await GetAsync("getServerUrl"), await GetAsync("findBaseServer"));
            // Both endpoints must accept or refuse the same header alike.
            Assert.Equal(addresses.code, servers.code);
            // A refusal with the expected message becomes two nulls, as in the data rows; any
            // other message is put in the URL's place, so that the failed comparison shows it.
            return addresses.code == Response.Ok
                ? (addresses.As<UrlInfo>().httpUrl, servers.As<BaseServerResp>().serverList!.Single().ipAddr)
                : (Assert.IsType<string>(addresses.msg) == Arguments.Malformed ? null : addresses.msg, null);
        }

        // "a:8" comes back as a URL with its port and as a bare host, and "[::1]:8" loses its
        // brackets in the address. Port 65536 is one more than a port can be, so it gives nulls.
        Assert.Equal((url, address), await DiscoverAsync(server));
        Assert.Equal(("https://b/rest/", "c"), await DiscoverAsync(behindProxy));
    }

    [Fact]
    public async Task Bad_credentials_are_refused()
    {
        await using var server = await LiveServer.StartAsync();
        // The calls below need this account: "LiuBei" is refused because it differs only in case,
        // and one sign-in has the right name with a wrong password.
        await server.Rest.RegisterAsync("liubei", Password);
        (string Endpoint, object Body)[] calls =
        [
            ("doRegister", new { username = "LiuBei", password = "x" }),
            ("doRegister", new { username = "", password = "x" }),
            ("doRegister", new { username = "guanyu", password = "" }),
            ("doRegister", new { username = new string('a', 33), password = "x" }),
            ("doLogin", new { username = "liubei", password = "x" }),
            ("doLogin", new { username = "nobody", password = Password }),
            ("doLogin", """{"username":"liubei","password":null}"""),
            ("doLogin", """{"username":"\ud800","password":1}"""),
            ("doLogin", "not json"),
            ("doLoginByOpenid", new { openid = "" }),
        ];
        foreach (var (endpoint, body) in calls)
        {
            var reply = await server.Rest.PostAsync(endpoint, body);
            // A refusal is a regular reply with a message to show and no data; the text names the
            // row that broke this.
            Assert.True(reply is { code: Response.Refused, msg.Length: > 0, data: null }, $"{endpoint} {body}");
        }
        // A body this long fails as an HTTP error instead of bringing a regular refusal, hence the
        // exception.
        await Assert.ThrowsAsync<HttpRequestException>(() => server.Rest.PostAsync("doLogin", new string(' ', 20_000)));
        // Only the first registration left a row; the refused ones stored nothing.
        Assert.Equal(1L, server.Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public async Task Repeated_wrong_passwords_make_even_the_right_one_wait()
    {
        await using var server = await LiveServer.StartAsync();
        await server.Rest.RegisterAsync("liubei", Password);
        // Eight wrong tries go out together, so the count has to hold up under simultaneous
        // requests.
        await Task.WhenAll(Enumerable.Range(0, 8).Select(password => server.Rest.PostAsync("doLogin", new { username = "liubei", password })));

        Assert.Equal("尝试次数过多，请稍后再试", (await server.Rest.PostAsync("doLogin", new { username = "liubei", password = Password })).msg);
        if (OperatingSystem.IsLinux())
        {
            // The right password is refused from a second address too, so changing the address
            // does not get round the wait.
            using var disguised = new RestClient(server.Services.RestUrl, CallingFrom("127.0.0.2"));
            Assert.Equal(Response.Refused, (await disguised.PostAsync("doLogin", new { username = "liubei", password = Password })).code);
        }

        // The wait is measured on the server's clock, which the test moves by hand, so no real
        // time passes.
        server.Clock.Now += TimeSpan.FromSeconds(5);
        await server.Rest.SignInAsync("liubei", Password);
    }

    [Fact]
    public async Task A_role_needs_a_sound_free_name_and_an_account_without_one_signed_in_from_that_address()
    {
        await using var server = await LiveServer.StartAsync();
        var taken = await server.Rest.NewPlayerAsync("Zhao云");
        var account = await server.Rest.RegisterAsync("liubei", Password);

        // Nine characters are too many, while the eight of the names further down pass. The names
        // with invisible characters would look like the taken one or like nothing, and the last
        // differs from the taken one only in case.
        foreach (var name in new[] { "", "刘", "一二三四五六七八九", "<b>刘备", "刘|备", "刘\n备", "Zhao\u200B云", "Zhao云\uFE0F", "\u3164\u3164", "zhao云" })
        {
            Assert.Equal(Response.Refused, (await server.Rest.CreateRoleAsync(account.id, name)).code);
        }

        Assert.Equal(Response.Refused, (await server.Rest.CreateRoleAsync(account.id, "玄德", sex: 3)).code);
        // Two ids fail here for different reasons: the first is not that of the registered
        // account, and the next already has its role.
        Assert.Equal(Response.Refused, (await server.Rest.CreateRoleAsync(account.id + 1, "玄德")).code);
        Assert.Equal(Response.Refused, (await server.Rest.CreateRoleAsync(taken.id, "玄德")).code);
        // With another address on record, a request with a good name and id is refused.
        server.Sql($"UPDATE accounts SET address = '192.0.2.1' WHERE id = {account.id}");
        Assert.Equal(Response.Refused, (await server.Rest.CreateRoleAsync(account.id, "玄德")).code);

        // Signing in puts the present address on record again, so that only the race below
        // decides.
        await server.Rest.SignInAsync("liubei", Password);
        // Six different, valid names are asked for at once, and the account may still get only one
        // role.
        var atOnce = await Task.WhenAll(Enumerable.Range(0, 6).Select(n => server.Rest.CreateRoleAsync(account.id, $"一二三四五六七{n}")));
        Assert.Single(atOnce, reply => reply.code == Response.Ok);
    }

    [Fact]
    public async Task No_password_open_id_or_key_is_stored_or_logged_in_the_clear()
    {
        await using var server = await LiveServer.StartAsync();
        const string openid = "open-id-of-this-installation";
        var byPassword = await server.Rest.RegisterAsync("liubei", Password);
        var first = (await server.Rest.PostAsync("doLoginByOpenid", new { openid })).As<UserInfo>();
        var again = (await server.Rest.PostAsync("doLoginByOpenid", new { openid })).As<UserInfo>();
        // The first call with an open id makes the account and the second finds it again.
        Assert.Equal(first.id, again.id);
        await server.Rest.CreateRoleAsync(again.id, "玄德");
        // The client's own log text carries the key, which must not reach the server's log as it
        // was sent.
        await (await server.ConnectAsync(again)).AskAsync(Commands.LOG, new { logType = "error", logInfo = $"failed with {again.aesKey}" });
        // The server is stopped before its files are read, so that it is no longer writing to
        // them.
        await server.StopAsync();

        var everything = Assert.Single(server.Notes) + string.Concat(
            Directory.GetFiles(server.Options.DataDir, "*", SearchOption.AllDirectories).Select(file => File.ReadAllText(file)));
        // Finding the user name shows that the search really covers stored text; without it, an
        // empty folder would pass the next check.
        Assert.Contains("liubei", everything);
        Assert.All([Password, openid, byPassword.aesKey!, again.aesKey!], secret => Assert.DoesNotContain(secret, everything));
    }

    /// <summary>On Linux any program may call from any of the sixteen million loopback addresses.</summary>
    private static SocketsHttpHandler CallingFrom(string address) => new()
    {
        UseProxy = false,
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            // Binding before connecting sets the address the server sees; port 0 lets the system
            // pick a free one.
            socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            // The stream owns the socket, so closing the connection closes both.
            return new NetworkStream(socket, ownsSocket: true);
        },
    };
}
