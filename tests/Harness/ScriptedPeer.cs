using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Jingqi.Protocol;

namespace Jingqi.Harness;

/// <summary>Stands where the game server would, and says only what the test tells it to. It echoes heartbeats.</summary>
public sealed class ScriptedPeer : IDisposable
{
    public const string Key = "0123456789abcdef";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Lock sending = new();
    private Socket? link;
    private int heartbeats;

    public ScriptedPeer() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Every message received, heartbeats apart.</summary>
    public ConcurrentQueue<string> Received { get; } = [];

    /// <summary>How many heartbeats have come, each of them echoed.</summary>
    public int Heartbeats => heartbeats;

    /// <summary>Ends when the client closes the link that was accepted last.</summary>
    public Task Closed { get; private set; } = Task.CompletedTask;

    public static byte[] Reply(string command, string json, string key = Key) =>
        Frames.Encode(new Response { code = Response.Ok, command = command, data = PayloadCipher.Encrypt(json, key) });

    /// <summary>Takes the link that the client has just opened.</summary>
    public void Accept()
    {
        var accepted = link = listener.AcceptSocket();
        accepted.NoDelay = true;
        Closed = Task.Factory.StartNew(() => Listen(accepted), TaskCreationOptions.LongRunning);
    }

    public void Send(ReadOnlySpan<byte> bytes)
    {
        lock (sending)
        {
            link?.Send(bytes);
        }
    }

    public void HangUp() => link?.Shutdown(SocketShutdown.Send);

    public void Dispose()
    {
        link?.Dispose();
        listener.Dispose();
    }

    private void Listen(Socket accepted)
    {
        var (splitter, buffer) = (new FrameSplitter(), new byte[4096]);
        try
        {
            while (accepted.Receive(buffer) is > 0 and var count)
            {
                foreach (var message in splitter.Feed(buffer.AsSpan(0, count)).Select(Encoding.UTF8.GetString))
                {
                    if (message == Frames.Heart)
                    {
                        Interlocked.Increment(ref heartbeats);
                        Send(Frames.Encode(message));
                    }
                    else
                    {
                        Received.Enqueue(message);
                    }
                }
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // One side has cut the link, which ends it like a close.
        }
        accepted.Dispose();
    }
}
