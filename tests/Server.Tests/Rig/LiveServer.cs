/*
 * Gives tests a running server to reach by REST, by game links or by SQL. StartAsync builds the
 * options and calls ResumeAsync, which fills Services and Rest; the other methods need that to
 * have happened. EnterAsync makes an account through Rest, and ConnectAsync links it and keeps the
 * link for disposal. StopAsync and ResumeAsync can restart the services over the same folder,
 * since Options does not change.
 */
using System.Collections.Concurrent;
using System.Net;
using Jingqi.Protocol;
using Jingqi.WireClient;
using Microsoft.Data.Sqlite;

namespace Jingqi.Server.Tests;

/// <summary>The real services on loopback, in a folder of their own. An error left in their log fails the test.</summary>
public sealed class LiveServer : IAsyncDisposable
{
    /// <summary>
    /// Concurrent because StorageTests enters a dozen players at once.
    /// </summary>
    private readonly ConcurrentBag<GameLink> links = [];

    private LiveServer(Func<ServerOptions, ServerOptions> adjust) => Options = adjust(new ServerOptions
    {
        DataDir = Directory.CreateTempSubdirectory("jingqi-").FullName,
        Token = "12345678901234",
        RestPort = 0,
        GamePort = 0,
        Clock = Clock,
        Seed = 1,
        Log = (severity, line) => (severity == Severity.Error ? Errors : Notes).Enqueue(line),
    });

    public ServerOptions Options { get; }

    public HandClock Clock { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = [];

    public ConcurrentQueue<string> Notes { get; } = [];

    public GameServices Services { get; private set; } = null!;

    public RestClient Rest { get; private set; } = null!;

    public string DatabaseFile => Path.Combine(Options.DataDir, "jingqi.db");

    public static async Task<LiveServer> StartAsync(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var server = new LiveServer(adjust ?? (options => options));
        await server.ResumeAsync();
        return server;
    }

    public async Task<GameLink> ConnectAsync(UserInfo account, IPAddress? from = null)
    {
        var link = await GameLink.ConnectAsync(Services.GamePort, account, Options.Token, from);
        links.Add(link);
        return link;
    }

    /// <summary>A new player, linked and past his first data.</summary>
    public async Task<GameLink> EnterAsync(string nickname, IPAddress? from = null)
    {
        var link = await ConnectAsync(await Rest.NewPlayerAsync(nickname), from);
        (await link.AskAsync(Commands.FIRST_DATA)).As<InitDataResp>();
        return link;
    }

    /// <summary>Runs SQL behind the server's back.</summary>
    public object? Sql(string statement)
    {
        // Without pooling the file is closed on return, so no idle connection holds it when the
        // folder is deleted or another server opens it.
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }

    public async Task StopAsync()
    {
        Rest.Dispose();
        await Services.DisposeAsync();
    }

    /// <summary>
    /// Port 0 leaves the choice to the system, so a restart may bring other ports: take them from
    /// Services, not from Options.
    /// </summary>
    public async Task ResumeAsync()
    {
        Services = await GameServices.StartAsync(Options);
        Rest = new RestClient(Services.RestUrl);
    }

    public async ValueTask DisposeAsync()
    {
        // A test may have stopped the server already, so StopAsync must bear a second call.
        await StopAsync();
        foreach (var link in links)
        {
            link.Dispose();
        }

        Directory.Delete(Options.DataDir, recursive: true);
        // Checked last, so that a failing test still deletes its folder. A test that provokes
        // errors must clear them first.
        Assert.True(Errors.IsEmpty, string.Join('\n', Errors));
    }
}
