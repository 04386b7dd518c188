/*
 * Passes frames both ways between each client connection and a new connection to the server. Serve
 * accepts in a loop and starts two pumps per connection, one that shows requests to OnRequest and
 * one that runs replies through OnReply. Both decrypt with the key that was current when the
 * connection was accepted, while heartbeats skip these steps.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Jingqi.ClientDrills;

/// <summary>Stands between the client and the game server, to read what passes, alter replies and cut the link.</summary>
internal sealed class Relay : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Holds only the latest connection; volatile because Cut may run on another thread than the
    /// accept loop.
    /// </summary>
    private volatile Socket? toClient;

    public Relay() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Sees each request with its parameters, on a thread of the relay's.</summary>
    public Action<string, Dictionary<string, string?>> OnRequest { get; set; } = (_, _) => { };

    /// <summary>Gives the reply to pass on in place of the server's. Both have their data in the clear.</summary>
    public Func<Response, Response> OnReply { get; set; } = reply => reply;

    public static byte[] Encipher(Response reply, string? key) =>
        Encoding.UTF8.GetBytes(WireJson.Write(reply with { data = PayloadCipher.Encrypt(reply.data, key) }));

    public void Serve(int serverPort) => Task.Run(async () =>
    {
        while (await listener.AcceptSocketAsync() is var client)
        {
            var (server, key) = (new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true }, AesUtil.AesKey);
            await server.ConnectAsync(IPAddress.Loopback, serverPort);
            (toClient, client.NoDelay) = (client, true);
            _ = PumpAsync(client, server, message => PassRequest(message, key));
            _ = PumpAsync(server, client, message => PassReply(message, key));
        }
    });

    /// <summary>
    /// Closing one socket is enough: the pump that reads from it ends, and its finally block closes
    /// the server's side too.
    /// </summary>
    public void Cut() => toClient?.Dispose();

    public void Dispose() => listener.Dispose();

    private static async Task PumpAsync(Socket from, Socket to, Func<string, byte[]> pass)
    {
        var (splitter, buffer) = (new FrameSplitter(), new byte[64 * 1024]);
        try
        {
            while (await from.ReceiveAsync(buffer) is > 0 and var count)
            {
                // A read may hold part of a message or several, so the splitter must live across
                // reads, and each direction needs its own.
                foreach (var message in splitter.Feed(buffer.AsSpan(0, count)).Select(Encoding.UTF8.GetString))
                {
                    await to.SendAsync(message == Frames.Heart ? Frames.Encode(message) : pass(message));
                }
            }
        }
        finally
        {
            from.Dispose();
            to.Dispose();
        }
    }

    private byte[] PassRequest(string message, string? key)
    {
        var request = WireJson.Read<WireRequest>(message);
        OnRequest(request.command!, Payload.Read(PayloadCipher.Decrypt(request.content, key)));
        // The request goes on with its content as it came; the decrypted copy is only for
        // OnRequest.
        return Frames.Encode(message);
    }

    private byte[] PassReply(string message, string? key)
    {
        var reply = WireJson.Read<Response>(message);
        return Frames.Encode(Encipher(OnReply(reply with { data = PayloadCipher.Decrypt(reply.data, key) }), key));
    }
}
