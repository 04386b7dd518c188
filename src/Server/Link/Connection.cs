using System.Net.Sockets;
using System.Threading.Channels;
using Jingqi.Protocol;

namespace Jingqi.Server.Link;

/// <summary>A socket as frames in and frames out, within the link limits. Sending never waits for the peer.</summary>
internal sealed class Connection : IAsyncDisposable
{
    private const int StrangerBytes = 64 * 1024;
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(2);

    private readonly Socket socket;
    private readonly LinkLimits limits;
    private readonly FrameSplitter splitter;
    private readonly byte[] buffer = new byte[4096];
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true, AllowSynchronousContinuations = true });
    private readonly CancellationTokenSource stopReading = new();
    private readonly CancellationTokenSource abort = new();
    private readonly CancellationTokenRegistration onShutdown;
    private readonly Task sending;
    private int unsentBytes;
    private long bytesRead;
    private bool isKnown;

    public Connection(Socket socket, LinkLimits limits, CancellationToken shutdown)
    {
        this.socket = socket;
        this.limits = limits;
        splitter = new FrameSplitter(limits.FrameBytes);
        stopReading.CancelAfter(limits.FirstRequest);
        onShutdown = shutdown.Register(Abort);
        sending = SendAllAsync();
    }

    /// <summary>Only a peer who has proved himself may make the server hold a large frame.</summary>
    public bool Overflowed => splitter.Overflowed || (!isKnown && bytesRead > StrangerBytes);

    /// <summary>Ends when the peer does, stays silent too long or sends an oversized frame, or after <see cref="StopReading"/>.</summary>
    public async IAsyncEnumerable<byte[]> ReadFramesAsync()
    {
        while (await ReceiveAsync(stopReading.Token) is > 0 and var count)
        {
            var frames = splitter.Feed(buffer.AsSpan(0, count));
            bytesRead += count;
            if (Overflowed)
            {
                yield break;
            }

            foreach (var frame in frames.TakeWhile(_ => !stopReading.IsCancellationRequested))
            {
                yield return frame;
            }
        }
    }

    /// <summary>Says that a known player has been heard from.</summary>
    public void KeepAlive()
    {
        isKnown = true;
        stopReading.CancelAfter(limits.Silence);
    }

    public void StopReading() => stopReading.Cancel();

    /// <summary>Cancelled once the link reads no more, so that nothing waits to answer it.</summary>
    public CancellationToken Leaving => stopReading.Token;

    /// <summary>May be called from any thread. A peer that lets too much pile up is cut off.</summary>
    public void Send(byte[] frames)
    {
        if (Interlocked.Add(ref unsentBytes, frames.Length) > limits.UnsentBytes)
        {
            Abort();
        }
        else
        {
            outbox.Writer.TryWrite(frames);
        }
    }

    public async ValueTask DisposeAsync()
    {
        outbox.Writer.TryComplete();
        abort.CancelAfter(Farewell);
        await sending;
        // Closing with bytes unread would reset the link, and the peer could lose the last frame.
        while (await ReceiveAsync(abort.Token) > 0) { }
        await onShutdown.DisposeAsync();
        Abort();
        socket.Dispose();
    }

    /// <summary>Ends the link at once, without waiting for what is unsent or unread.</summary>
    public void Abort()
    {
        abort.Cancel();
        stopReading.Cancel();
    }

    private async ValueTask<int> ReceiveAsync(CancellationToken cancellation)
    {
        try
        {
            return await socket.ReceiveAsync(buffer, cancellation);
        }
        catch (Exception ended) when (ended is SocketException or OperationCanceledException)
        {
            return 0;
        }
    }

    private async Task SendAllAsync()
    {
        try
        {
            socket.NoDelay = true;
            await foreach (var frames in outbox.Reader.ReadAllAsync())
            {
                for (var sent = 0; sent < frames.Length;)
                {
                    sent += await socket.SendAsync(frames.AsMemory(sent), abort.Token);
                }

                Interlocked.Add(ref unsentBytes, -frames.Length);
            }
            socket.Shutdown(SocketShutdown.Send);
        }
        catch (Exception ended) when (ended is SocketException or OperationCanceledException)
        {
            Abort();
        }
    }
}
