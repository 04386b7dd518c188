using System.Net.Sockets;
using System.Threading.Channels;

namespace Game;

/// <summary>A TCP connection that carries terminated messages. Both notices come on its own receiving thread, in order.</summary>
internal sealed class FramedSocket(Action<byte[]> received, Action disconnected) : IDisposable
{
    private const int BufferLength = 1024000;

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private volatile bool isOpen;

    public void Connect(string host, int port, TimeSpan timeout)
    {
        // WaitAsync also bounds a name lookup, which no cancellation interrupts.
        socket.ConnectAsync(host, port).WaitAsync(timeout).GetAwaiter().GetResult();
        isOpen = true;
        new Thread(Receive) { IsBackground = true, Name = "Game link" }.Start();
        _ = Task.Run(Transmit);
    }

    /// <summary>Queues the message and returns at once; a later failure shows as a lost connection.</summary>
    /// <exception cref="IOException">The connection is not open, or the message is too long.</exception>
    public void Send(ReadOnlySpan<byte> message)
    {
        if (message.Length > Frames.MaxMessageBytes)
        {
            throw new IOException($"A message of {message.Length} bytes is too long.");
        }

        if (!isOpen || !outgoing.Writer.TryWrite(Frames.Encode(message)))
        {
            throw new IOException("The link is not connected.");
        }
    }

    public void Close()
    {
        if (isOpen)
        {
            socket.Shutdown(SocketShutdown.Both);
        }
    }

    public void Dispose()
    {
        isOpen = false;
        outgoing.Writer.TryComplete();
        socket.Dispose();
    }

    private static bool EndsTheLink(Exception failure) => failure is SocketException or ObjectDisposedException;

    private void Receive()
    {
        var splitter = new FrameSplitter();
        var buffer = new byte[BufferLength];
        try
        {
            while (socket.Receive(buffer) is > 0 and int count)
            {
                splitter.Feed(buffer.AsSpan(0, count)).ForEach(received);
            }
        }
        catch (Exception failure) when (EndsTheLink(failure))
        {
            // A reset is reported like an orderly end, below.
        }
        Dispose();
        disconnected();
    }

    private async Task Transmit()
    {
        try
        {
            await foreach (byte[] frame in outgoing.Reader.ReadAllAsync())
            {
                await socket.SendAsync(frame);
            }
        }
        catch (Exception failure) when (EndsTheLink(failure))
        {
            // This wakes the receiving thread, which reports the loss.
            Dispose();
        }
    }
}
