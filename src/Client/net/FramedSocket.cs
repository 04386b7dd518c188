using System.Net.Sockets;
using System.Threading.Channels;

namespace Game;

/// <summary>A TCP connection that carries terminated messages. Both notices come on its own receiving thread, in order.</summary>
internal sealed class FramedSocket(Action<byte[]> received, Action disconnected) : IDisposable
{
    private const int BufferLength = 1024000;

    /// <summary>A peer that takes nothing for this long is gone, and must not hold a synchronous send for ever.</summary>
    private const int WriteTimeoutMs = 5000;

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, SendTimeout = WriteTimeoutMs };
    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });

    // Frames go out whole and in the order they were given, whichever thread writes them.
    private readonly Lock writing = new();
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
        if (!isOpen || !outgoing.Writer.TryWrite(Frame(message)))
        {
            throw new IOException("The link is not connected.");
        }
    }

    /// <summary>Writes the message after those still queued, and returns once the socket has taken it.</summary>
    /// <exception cref="IOException">
    /// The connection is not open, the message is too long, or a write failed. A failed write of this message leaves the
    /// connection as it is, to its caller; one of the messages queued before it ends the connection, as it would have later.
    /// </exception>
    public void SendNow(ReadOnlySpan<byte> message)
    {
        var frame = Frame(message);
        lock (writing)
        {
            if (!isOpen)
            {
                throw new IOException("The link is not connected.");
            }
            try
            {
                WriteQueued();
            }
            catch (Exception failure) when (EndsTheLink(failure))
            {
                Dispose();
                throw new IOException(failure.Message, failure);
            }
            try
            {
                socket.Send(frame);
            }
            catch (Exception failure) when (EndsTheLink(failure))
            {
                throw new IOException(failure.Message, failure);
            }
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

    private static byte[] Frame(ReadOnlySpan<byte> message) => message.Length <= Frames.MaxMessageBytes
        ? Frames.Encode(message)
        : throw new IOException($"A message of {message.Length} bytes is too long.");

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

    /// <summary>Holds the writing lock.</summary>
    private void WriteQueued()
    {
        while (outgoing.Reader.TryRead(out var frame))
        {
            socket.Send(frame);
        }
    }

    private async Task Transmit()
    {
        try
        {
            while (await outgoing.Reader.WaitToReadAsync())
            {
                lock (writing)
                {
                    WriteQueued();
                }
            }
        }
        catch (Exception failure) when (EndsTheLink(failure))
        {
            // This wakes the receiving thread, which reports the loss.
            Dispose();
        }
    }
}
