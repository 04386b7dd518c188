/*
 * Answers the REST calls a client makes outside the game link: finding the servers, registering,
 * signing in and creating a role. AnswerAsync works out the caller's address, reads a POST body
 * into Arguments, and picks the endpoint by method and path. Account work goes to AccountService,
 * while the server lists are built here from ServerOptions and, where no address is configured,
 * from the request's Host header. Bad input leaves as a Refusal, which RestHost turns into a
 * reply.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using Microsoft.AspNetCore.Http;

namespace Jingqi.Server.Accounts;

internal sealed class RestEndpoints(AccountService accounts, ServerOptions options)
{
    /// <summary>
    /// Must stay a constant, because the patterns in AnswerAsync are built from it, and must end in
    /// a slash, because the endpoint names are appended directly.
    /// </summary>
    public const string BasePath = "/rest/";

    /// <returns>The reply's <c>data</c>, or null when there is no such endpoint.</returns>
    public async Task<string?> AnswerAsync(HttpContext context)
    {
        var request = context.Request;
        var address = Origin(context.Connection.RemoteIpAddress);
        var body = HttpMethods.IsPost(request.Method) ? await ReadBodyAsync(request) : Arguments.None;
        // The path must match exactly, so a different case or a trailing slash gives null. A
        // suggested name is returned as bare text, while the other endpoints return JSON.
        return (request.Method, request.Path.Value) switch
        {
            ("GET", BasePath + "getServerUrl") => WireJson.Write(Addresses(request)),
            ("GET", BasePath + "findBaseServer") => WireJson.Write(ServerList(request)),
            ("GET", BasePath + "randomName") => accounts.SuggestName(),
            ("POST", BasePath + "doRegister") => WireJson.Write(await accounts.RegisterAsync(body.Text("username"), body.Text("password"), address)),
            ("POST", BasePath + "doLogin") => WireJson.Write(await accounts.SignInAsync(body.Text("username"), body.Text("password"), address)),
            ("POST", BasePath + "doLoginByOpenid") => WireJson.Write(await accounts.SignInByOpenidAsync(body.Text("openid"), address)),
            ("POST", BasePath + "createRole") => WireJson.Write(await CreateRoleAsync(body, address)),
            _ => null,
        };
    }

    /// <summary>A program may call from any loopback address it likes, so they all count as one.</summary>
    public static string Origin(IPAddress? peer)
    {
        // An IPv4 peer on a dual-stack socket appears in IPv6-mapped form. Unmapping it gives one
        // caller the same text on either kind of socket, which matters because the throttles and
        // role creation compare these strings.
        var address = peer is { IsIPv4MappedToIPv6: true } ? peer.MapToIPv4() : peer;
        return $"{(address is not null && IPAddress.IsLoopback(address) ? IPAddress.Loopback : address)}";
    }

    private static async Task<Arguments> ReadBodyAsync(HttpRequest request)
    {
        using var reader = new StreamReader(request.Body);
        try
        {
            return new Arguments(Payload.Read(await reader.ReadToEndAsync()));
        }
        catch (JsonException)
        {
            // Text that is not JSON counts as a body without arguments, so the endpoint's own
            // checks decide the answer.
            return Arguments.None;
        }
    }

    private Task<UserInfo> CreateRoleAsync(Arguments body, string address)
    {
        // There is one hero of each sex.
        var sex = body.Int("sex", (int)Sex.Boy, (int)Sex.Girl);
        // The client sends the choice twice, and a request whose two values differ is refused.
        Refusal.Unless(body.Int("selectRole") == sex, Arguments.Malformed);
        // Trimmed before the length check, so surrounding spaces do not count towards the 2 to 8
        // characters of a name.
        return accounts.CreateRoleAsync(body.Long("id"), body.Text("nickname").Trim(), (Sex)sex, address);
    }

    private UrlInfo Addresses(HttpRequest request)
    {
        var rest = options.AdvertisedRestUrl ?? new UriBuilder("http", Host(request), Reached(request).Port, BasePath).ToString();
        // Bundles ship with the game; there is no file server.
        return new UrlInfo { httpUrl = rest, abUrl = "" };
    }

    /// <summary>
    /// Ids are positions in the configured order, so reordering the servers renumbers them and
    /// changes which one is recommended. Servers of categories A, A, B get ids 1, 2, 3, and the
    /// category list gets A as 1 and B as 2. The brackets of an IPv6 host are needed in a URL but
    /// are stripped for ipAddr.
    /// </summary>
    private BaseServerResp ServerList(HttpRequest request) => new()
    {
        serverList = [.. options.Servers.Select((server, index) => new BaseServer
        {
            id = index + 1,
            serverName = server.Name,
            ipAddr = server.Address ?? Host(request).Trim('[', ']'),
            category = server.Category,
            isRecommend = index == 0 ? 1 : 0,
        })],
        categoryList = [.. options.Servers.Select(server => server.Category).Distinct()
            .Select((category, index) => new BaseServer { id = index + 1, category = category })],
    };

    /// <summary>
    /// With an advertised host the Host header is not parsed here, so a malformed one cannot fail
    /// the server list.
    /// </summary>
    private string Host(HttpRequest request) => options.AdvertisedHost ?? Reached(request).Host;

    /// <summary>The host and port by which the client reached the service. A Host header that names none is bad input.</summary>
    private static (string Host, int Port) Reached(HttpRequest request)
    {
        // A missing or empty header, or more than one, falls back to the local address of the
        // connection and port 80.
        if (request.Headers.Host is not [{ Length: > 0 } value])
        {
            return ($"{request.HttpContext.Connection.LocalIpAddress}", 80);
        }
        // Read from the header itself: the request's parsed host throws on a malformed international name, and takes any port.
        var colon = value.LastIndexOf(':');
        // A colon starts a port only after any closing bracket. "[::1]:8080" splits into "[::1]"
        // and "8080", while "[::1]" stays whole because its last colon lies inside the brackets.
        var (host, port) = colon > value.LastIndexOf(']') ? (value[..colon], value[(colon + 1)..]) : (value, "");
        var number = 80;
        // Brackets must hold an IPv6 literal, so a bracketed IPv4 address is refused. Without
        // brackets no colon may remain, which refuses "a:b:80", split as "a:b" and "80".
        var isHost = host.StartsWith('[')
            ? host.EndsWith(']') && IPAddress.TryParse(host[1..^1], out var literal) && literal.AddressFamily == AddressFamily.InterNetworkV6
            : host.Length > 0 && host.IndexOfAny([':', '[', ']']) < 0;
        // An empty port, as in "host" or "host:", skips the parse and keeps 80. NumberStyles.None
        // admits digits only, so "+80" fails, and 70000 fails the upper limit of 65535.
        var isPort = port == "" || (int.TryParse(port, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number <= IPEndPoint.MaxPort);
        return isHost && isPort ? (host, number) : throw new Refusal(Arguments.Malformed);
    }
}
