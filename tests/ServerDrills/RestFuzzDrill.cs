using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Jingqi.Protocol;
using Jingqi.Server;
using Jingqi.Server.Rules;
using Jingqi.WireClient;

namespace Jingqi.ServerDrills;

/// <summary>
/// Sends the REST service of a server process requests put together from odd methods, paths, headers and bodies, then floods it
/// from one address with requests it cannot use, and has twenty players of one address send the longest error report at once.
/// Each request must be answered, and none may be answered as a fault of the server's or log a stack trace; the flood and the
/// reports may add only a few kB to the log.
/// </summary>
public sealed class RestFuzzDrill(ServerProcess server, ConcurrentQueue<string> log, ConcurrentQueue<string> faults, long roleless)
{
    /// <summary>What one address may add to the log in the two minutes that a burst may straddle.</summary>
    public const int FewKilobytes = 2 * WarningQuota.LinesAMinute * WarningQuota.LongestLine;

    private const int FloodLinks = 4, Reporters = 20;

    private static readonly string[] Methods = ["PUT", "HEAD", "OPTIONS", "DELETE", "get", "G\u00e9T", "", "GET GET", "POST"];

    private static readonly string[] Paths =
    [
        "", "getServerUrl?x=%ff", "getServerUrl/", "%2e%2e/getServerUrl", "getServerUrl#x", "\u0444", new string('a', 9000), "doLogin%00",
        "*", "//getServerUrl", "GETSERVERURL",
    ];

    private static readonly string?[] Hosts =
    [
        null, "", "a:65536", "a:99999999999", "a:-1", "a:", ":80", "[::1]", "[::1]:65536", "[::1", "[", "]", "::1", "[zz]:80",
        "a:80:80", "a b", "\u4f8b\u5b50.\u4e2d\u56fd", "a\u00e9", new string('a', 9000), $"{new string('a', 300)}:1", "xn--:1", "a%zz",
        "[fe80::1%25eth0]:1", "0:0",
    ];

    private static readonly string[] Headers =
    [
        "Content-Type: text/plain; charset=bogus", "Content-Type: multipart/form-data; boundary=", "Content-Type: application/x-www-form-urlencoded",
        "Content-Type:", "Expect: 100-continue", "X-Forwarded-Host: a:65536", "Accept: \u4e2d", $"X-Long: {new string('x', 9000)}",
        "Transfer-Encoding: chunked", "Content-Length: -1", "Content-Length: 0", "Cookie: =;=", "Host: b", "Connection: upgrade",
    ];

    private static readonly string[] Bodies =
    [
        "", "{}", "[]", "null", "not json", "{\"username\":1}", "username=a&password=b", new string('[', 5000), "\"\\ud800\"",
        "0\r\n\r\n", new string('a', 9000), "{\"a\":{\"b\":1}}", "\u00ff\u00fe",
    ];

    private static readonly string?[] Values =
    [
        null, "", " ", "-1", "0", "2", "99999999999999999999", "1e3", "\u0000", "\n", new string('\u4e2d', 3000), "\ud800", "a\u0000b",
    ];

    /// <summary>The endpoints, each with what an honest client sends it.</summary>
    private readonly (string Method, string Path, Dictionary<string, string?> Body)[] endpoints =
    [
        ("GET", "getServerUrl", []), ("GET", "findBaseServer", []), ("GET", "randomName", []),
        ("POST", "doRegister", new() { ["username"] = "user", ["password"] = "secret" }),
        ("POST", "doLogin", new() { ["username"] = "user", ["password"] = "secret" }),
        ("POST", "doLoginByOpenid", new() { ["openid"] = $"{Guid.NewGuid()}" }),
        ("POST", "createRole", new() { ["id"] = $"{roleless}", ["nickname"] = "无名", ["sex"] = "1", ["selectRole"] = "1" }),
    ];

    private int marks;

    public static async Task<IReadOnlyCollection<string>> RunAsync(int requests, int floodRequests, int seed)
    {
        ConcurrentQueue<string> faults = [], log = [];
        using var folder = TempFolder.OnDisk();
        using var server = await ServerProcess.StartAsync(folder.Path, faults, log.Enqueue);
        var roleless = (await server.Rest.PostAsync("doLoginByOpenid", new { openid = Guid.NewGuid() })).As<UserInfo>().id;
        var drill = new RestFuzzDrill(server, log, faults, roleless);
        var random = new Random(seed);
        for (var request = 0; request < requests; request++)
        {
            await drill.AskAsync(drill.Invent(random));
        }

        await drill.FloodAsync(floodRequests);
        await drill.ReportAsync();
        foreach (var trace in log.Where(line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal)).Take(1))
        {
            faults.Enqueue($"A request logged a stack trace: {trace}");
        }
        return faults;
    }

    /// <summary>An honest request to one of the endpoints with one or two of its parts made odd.</summary>
    private byte[] Invent(Random random)
    {
        var (method, path, honest) = endpoints[random.Next(endpoints.Length)];
        var host = (string?)$"127.0.0.1:{server.RestPort}";
        List<string> headers = ["Content-Type: application/json"];
        Dictionary<string, string?> values = new(honest);
        string? body = null;
        for (var odd = random.Next(1, 3); odd > 0; odd--)
        {
            switch (random.Next(6))
            {
                case 0: method = Pick(Methods); break;
                case 1: path = Pick(Paths); break;
                case 2: host = Pick(Hosts); break;
                case 3: headers.Add(Pick(Headers)); break;
                case 4: body = Pick(Bodies); break;
                default:
                    values[values.Count > 0 && random.Next(4) > 0 ? Pick([.. values.Keys]) : "extra"] = Pick(Values);
                    break;
            }
        }
        body ??= method == "GET" ? "" : Payload.Write(values);

        List<string> lines = [$"{method} {(path == "*" ? path : $"/rest/{path}")} HTTP/1.1", .. host is null ? [] : new[] { $"Host: {host}" }, .. headers];
        // Never a body shorter than it claims, which would only wait for the service's patience to run out.
        if (lines.Contains("Transfer-Encoding: chunked"))
        {
            body = $"{Encoding.UTF8.GetByteCount(body):x}\r\n{body}\r\n0\r\n\r\n";
        }
        else if (!lines.Exists(line => line.StartsWith("Content-Length")))
        {
            lines.Add($"Content-Length: {Encoding.UTF8.GetByteCount(body)}");
        }
        lines.Add("Connection: close");
        return Encoding.UTF8.GetBytes($"{string.Join("\r\n", lines)}\r\n\r\n{body}");

        T Pick<T>(T[] items) => items[random.Next(items.Length)];
    }

    /// <summary>One request on a link of its own, whose reply must not be a fault of the server's.</summary>
    private async Task AskAsync(byte[] request)
    {
        using var link = await HttpLink.ConnectAsync(server.RestPort);
        var reply = await link.ExchangeLastAsync(request);
        if (reply is null || reply.Status >= 500 || reply.Body.Contains(Refusal.ServerFault))
        {
            var head = Encoding.UTF8.GetString(request).Split("\r\n\r\n")[0].Split("\r\n").Select(line => line[..Math.Min(line.Length, 60)]);
            var envelope = reply?.Body.Split("\r\n").LastOrDefault(line => line.StartsWith('{'));
            faults.Enqueue($"{string.Join(" | ", head)} was answered {reply?.Status}: {envelope}");
        }
    }

    private async Task FloodAsync(int requests)
    {
        var request = "GET /rest/getServerUrl HTTP/1.1\r\nHost: a:65536\r\n\r\n"u8.ToArray();
        var grown = await GrowthAsync(() => Parallel.ForAsync(0, FloodLinks, async (_, _) =>
        {
            using var link = await HttpLink.ConnectAsync(server.RestPort);
            for (var sent = 0; sent < requests / FloodLinks; sent++)
            {
                if (await link.ExchangeAsync(request) is not { Status: 200 } reply || !reply.Body.Contains($"\"code\":{Response.Refused}"))
                {
                    faults.Enqueue("A request with a bad Host was not answered as a refusal.");
                    return;
                }
            }
        }));
        if (grown > FewKilobytes)
        {
            faults.Enqueue($"{requests} requests with a bad Host from one address wrote {grown} bytes of log.");
        }
    }

    private async Task ReportAsync()
    {
        var logInfo = new string('\u9519', 2000);
        var links = await Task.WhenAll(Enumerable.Range(0, Reporters)
            .Select(async n => await server.ConnectAsync(await server.Rest.NewPlayerAsync($"报告者{n}"))));
        var grown = await GrowthAsync(() => Task.WhenAll(links.Select(link =>
            link.AskAsync(Commands.LOG, new { logType = "error", logInfo }))));
        if (grown > FewKilobytes)
        {
            faults.Enqueue($"{Reporters} players of one address reporting {logInfo.Length} Chinese characters each wrote {grown} bytes of log.");
        }
        Array.ForEach(links, link => link.Dispose());
    }

    /// <summary>
    /// The bytes that the log grows by while the burst runs. Each end is marked by a report from an address of its own, so that
    /// all the burst has written is read once the mark is.
    /// </summary>
    private async Task<long> GrowthAsync(Func<Task> burst)
    {
        var start = await MarkAsync();
        await burst();
        var end = await MarkAsync();
        return log.SkipWhile(line => !line.Contains(start)).TakeWhile(line => !line.Contains(end)).Skip(1)
            .Sum(line => Encoding.UTF8.GetByteCount(line) + 1L);
    }

    private async Task<string> MarkAsync()
    {
        var mark = $"mark{++marks}";
        using var link = await server.ConnectAsync(await server.Rest.NewPlayerAsync(mark), new IPAddress([127, 0, 0, (byte)(1 + marks)]));
        await link.AskAsync(Commands.LOG, new { logType = "mark", logInfo = mark });
        using var patience = new CancellationTokenSource(HttpLink.Patience);
        while (!log.Any(line => line.Contains(mark)))
        {
            await Task.Delay(10, patience.Token);
        }
        return mark;
    }
}
