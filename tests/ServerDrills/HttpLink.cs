using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Jingqi.ServerDrills;

/// <summary>HTTP/1.1 over one socket, read as far as the end of each reply.</summary>
public sealed class HttpLink(Socket socket) : IDisposable
{
    /// <summary>Longer than any reply takes, however loaded the machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<byte> unread = [];
    private readonly byte[] buffer = new byte[8192];

    public static async Task<HttpLink> ConnectAsync(int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return new HttpLink(socket);
    }

    /// <summary>Sends a request that asks the service to close the link after its reply.</summary>
    /// <returns>What came back until the service closed the link, or null when it said nothing.</returns>
    public async Task<Reply?> ExchangeLastAsync(byte[] request)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await socket.SendAsync(request, patience.Token);
            while (await socket.ReceiveAsync(buffer, patience.Token) is > 0 and var count)
            {
                unread.AddRange(buffer.AsSpan(0, count));
            }
        }
        catch (Exception ended) when (ended is SocketException or OperationCanceledException)
        {
            // What came before the end is still an answer.
        }
        var text = Encoding.UTF8.GetString([.. unread]);
        return text.Split(' ', 3) is [_, var code, _] && int.TryParse(code, out var status) ? new Reply(status, text) : null;
    }

    /// <returns>Null when the link ends before a whole reply.</returns>
    public async Task<Reply?> ExchangeAsync(byte[] request)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await socket.SendAsync(request, patience.Token);
            var head = await ReadUntilAsync("\r\n\r\n"u8.ToArray(), patience.Token);
            if (head.Split(' ') is not [_, var code, ..] || !int.TryParse(code, out var status))
            {
                return null;
            }

            var headers = head.Split("\r\n").Skip(1).Select(line => line.Split(": ", 2)).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0].ToLowerInvariant(), pair => pair[1]);
            List<byte> body = [];
            if (headers.GetValueOrDefault("transfer-encoding") == "chunked")
            {
                while (Convert.ToInt32(await ReadUntilAsync("\r\n"u8.ToArray(), patience.Token), 16) is > 0 and var length)
                {
                    body.AddRange((await ReadAsync(length + 2, patience.Token))[..length]);
                }
                await ReadUntilAsync("\r\n"u8.ToArray(), patience.Token);
            }
            else if (int.TryParse(headers.GetValueOrDefault("content-length"), out var length))
            {
                body.AddRange(await ReadAsync(length, patience.Token));
            }
            return new Reply(status, Encoding.UTF8.GetString([.. body]));
        }
        catch (Exception ended) when (ended is SocketException or OperationCanceledException or EndOfStreamException or FormatException)
        {
            return null;
        }
    }

    public void Dispose() => socket.Dispose();

    private async Task<string> ReadUntilAsync(byte[] end, CancellationToken cancellation)
    {
        int at;
        while ((at = IndexOf(end)) < 0)
        {
            await FillAsync(cancellation);
        }
        var text = Encoding.UTF8.GetString([.. unread.Take(at)]);
        unread.RemoveRange(0, at + end.Length);
        return text;
    }

    private async Task<byte[]> ReadAsync(int count, CancellationToken cancellation)
    {
        while (unread.Count < count)
        {
            await FillAsync(cancellation);
        }
        var bytes = unread.Take(count).ToArray();
        unread.RemoveRange(0, count);
        return bytes;
    }

    private async Task FillAsync(CancellationToken cancellation)
    {
        var count = await socket.ReceiveAsync(buffer, cancellation);
        unread.AddRange(count > 0 ? buffer.AsSpan(0, count) : throw new EndOfStreamException());
    }

    private int IndexOf(byte[] end) => CollectionsMarshal.AsSpan(unread).IndexOf(end);
}

public sealed record Reply(int Status, string Body);
