using System.Net;
using System.Net.Sockets;
using System.Text;
using Jingqi.Protocol;

namespace Jingqi.WireClient;

/// <summary>A game link on loopback with no game behind it, for tests and benchmarks. Frames come with their data deciphered.</summary>
public sealed class GameLink(Socket socket, UserInfo account, string token) : IDisposable
{
    /// <summary>Turns a hang into a failure. It is no measure of speed.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly FrameSplitter splitter = new();
    private readonly Queue<byte[]> received = [];
    private readonly byte[] buffer = new byte[16 * 1024];

    public UserInfo Account => account;

    /// <param name="from">Another loopback address to come from, such as 127.0.0.2, which the server takes for another machine.</param>
    public static async Task<GameLink> ConnectAsync(int port, UserInfo account, string token, IPAddress? from = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        if (from is not null)
        {
            socket.Bind(new IPEndPoint(from, 0));
        }

        await socket.ConnectAsync(IPAddress.Loopback, port);
        return new GameLink(socket, account, token);
    }

    public static byte[] Encode(WireRequest request) => Frames.Encode(WireJson.Write(request));

    /// <summary>The command that the reply to <paramref name="command"/> bears.</summary>
    public static string ReplyTo(string command) => command == Commands.GET_ARENA_COIN ? Commands.UPDATE_ARENA_COIN : command;

    /// <param name="parameters">What <see cref="Parameters.Of"/> takes.</param>
    public WireRequest Request(string command, object? parameters = null)
    {
        var id = account.id.ToString();
        var values = new Dictionary<string, string?> { ["userId"] = id };
        foreach (var (key, value) in Parameters.Of(parameters))
        {
            values[key] = value;
        }

        return new()
        {
            id = id,
            userId = id,
            token = token,
            command = command,
            content = PayloadCipher.Encrypt(Payload.Write(values), account.aesKey)
        };
    }

    /// <summary>Sends a command and gives its reply, passing over any other frames ahead of it.</summary>
    public async Task<Response> AskAsync(string command, object? parameters = null)
    {
        await SendAsync(Encode(Request(command, parameters)));
        while (await ReceiveAsync() is { } frame)
        {
            if (frame.command == ReplyTo(command) || frame.code == Response.LinkError)
            {
                return frame;
            }
        }
        throw new IOException($"The link closed before {command} was answered.");
    }

    /// <summary>Sends a command and gives every frame it brings, pushes included.</summary>
    public Task<List<Response>> ExchangeAsync(string command, object? parameters = null) => ExchangeAsync(Encode(Request(command, parameters)));

    /// <summary>Follows the bytes with a heartbeat, and gives the frames that arrive before its answer or the link's end.</summary>
    public async Task<List<Response>> ExchangeAsync(byte[] bytes)
    {
        await SendAsync([.. bytes, .. Frames.Encode(Frames.Heart)]);
        List<Response> frames = [];
        while (await ReceiveAsync() is { command: not Frames.Heart } frame)
        {
            frames.Add(frame);
        }

        return frames;
    }

    public async Task SendAsync(byte[] bytes)
    {
        for (var sent = 0; sent < bytes.Length;)
        {
            sent += await socket.SendAsync(bytes.AsMemory(sent));
        }
    }

    /// <returns>The next frame, a heartbeat as the command "heart", or null when the link has ended.</returns>
    public async Task<Response?> ReceiveAsync()
    {
        while (received.Count == 0)
        {
            var count = await ReadSomeAsync();
            if (count == 0)
            {
                return null;
            }

            splitter.Feed(buffer.AsSpan(0, count)).ForEach(received.Enqueue);
        }
        var text = Encoding.UTF8.GetString(received.Dequeue());
        var frame = text == Frames.Heart ? new Response { command = Frames.Heart } : WireJson.Read<Response>(text);
        return frame with { data = PayloadCipher.Decrypt(frame.data, account.aesKey) };
    }

    public void Dispose() => socket.Dispose();

    private async Task<int> ReadSomeAsync()
    {
        try
        {
            return await socket.ReceiveAsync(buffer).WaitAsync(Patience);
        }
        catch (SocketException)
        {
            return 0;
        }
    }
}
