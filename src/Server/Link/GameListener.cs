using System.Collections.Concurrent;
using System.Net.Sockets;
using Jingqi.Server.Accounts;

namespace Jingqi.Server.Link;

/// <summary>Accepts game links.</summary>
internal sealed class GameListener : IAsyncDisposable
{
    private static readonly TimeSpan AcceptRetry = TimeSpan.FromMilliseconds(50);

    private readonly Socket socket;
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<Task, bool> links = [];
    private readonly Task accepting;

    public GameListener(Socket socket, Realm realm, LinkKeys keys, ServerOptions options)
    {
        this.socket = socket;
        var clientLog = new ClientLog(options);
        accepting = AcceptAsync(options.Limits.Links, peer =>
        {
            var connection = new Connection(peer, options.Limits, stopping.Token);
            return new PlayerLink(connection, realm, new Doorkeeper(keys, options.Token), clientLog, options).RunAsync();
        });
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        await accepting;
        socket.Dispose();
        await Task.WhenAll(links.Keys);
    }

    private async Task AcceptAsync(int mostLinks, Func<Socket, Task> serve)
    {
        while (await NextAsync() is { } peer)
        {
            if (links.Count >= mostLinks)
            {
                peer.Dispose();
                continue;
            }
            var link = Task.Run(() => serve(peer));
            links[link] = true;
            _ = link.ContinueWith(ended => links.TryRemove(ended, out _), TaskScheduler.Default);
        }
    }

    private async Task<Socket?> NextAsync()
    {
        while (true)
        {
            try
            {
                return await socket.AcceptAsync(stopping.Token);
            }
            catch (OperationCanceledException)
            {
                return null;
            }
            catch (SocketException)
            {
                // The peer gave up, or the process is out of descriptors for now.
                await Task.Delay(AcceptRetry);
            }
        }
    }
}
