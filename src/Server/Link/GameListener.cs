using System.Collections.Concurrent;
using System.Net;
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
        var clientLog = new ClientLog(realm.Warnings);
        accepting = AcceptAsync(new Lobby(options.Limits), (peer, guest) =>
        {
            var connection = new Connection(peer, options.Limits, stopping.Token);
            return new PlayerLink(connection, guest, realm, new Doorkeeper(keys, options.Token), clientLog).RunAsync();
        });
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        await accepting;
        socket.Dispose();
        await Task.WhenAll(links.Keys);
    }

    private async Task AcceptAsync(Lobby lobby, Func<Socket, Lobby.Guest, Task> serve)
    {
        while (await NextAsync() is { } peer)
        {
            if (Address(peer) is not { } address || lobby.Admit(address) is not { } guest)
            {
                peer.Dispose();
                continue;
            }
            var link = Task.Run(() => serve(peer, guest));
            links[link] = true;
            _ = link.ContinueWith(ended =>
            {
                guest.Leave();
                links.TryRemove(ended, out _);
            }, TaskScheduler.Default);
        }
    }

    /// <summary>
    /// Every address counts for itself, those of loopback too, unlike on the REST service: a flood from many of them still ends
    /// in the cap on all links, and there strangers make way for players.
    /// </summary>
    private static IPAddress? Address(Socket peer)
    {
        try
        {
            return peer.RemoteEndPoint is IPEndPoint { Address: var address }
                ? address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address
                : null;
        }
        catch (SocketException)
        {
            // Gone before it could be asked.
            return null;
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
