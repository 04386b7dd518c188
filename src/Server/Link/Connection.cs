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

    /// <summary>Frames received and not yet handed out.</summary>
    private readonly Queue<byte[]> ahead = new();
    private int aheadBytes;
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
        while (true)
        {
            while (!Overflowed && !stopReading.IsCancellationRequested && ahead.TryDequeue(out var frame))
            {
                aheadBytes -= frame.Length;
                yield return frame;
            }
            if (Overflowed || await ReceiveAsync(stopReading.Token) is not (> 0 and var count))
            {
                yield break;
            }
            Take(count);
        }
    }

    /// <summary>
    /// Completes when the peer closes the link, which is then read no more, or once <paramref name="until"/> is cancelled. What the
    /// peer sends meanwhile is kept for <see cref="ReadFramesAsync"/>, up to a frame's worth, so it may only run while the frame
    /// before is being served. Without it a peer's close is noticed only when its next frame is asked for.
    /// </summary>
    public async Task WatchAsync(CancellationToken until)
    {
        try
        {
            while (!Overflowed && aheadBytes < limits.FrameBytes)
            {
                // Reading nothing waits for the peer without taking bytes that a cancellation could lose.
                await socket.ReceiveAsync(Memory<byte>.Empty, SocketFlags.None, until);
                if (await ReceiveAsync(stopReading.Token) is not (> 0 and var count))
                {
                    StopReading();
                    return;
                }
                Take(count);
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (SocketException)
        {
            StopReading();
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

    private void Take(int count)
    {
        bytesRead += count;
        foreach (var frame in splitter.Feed(buffer.AsSpan(0, count)))
        {
            ahead.Enqueue(frame);
            aheadBytes += frame.Length;
        }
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
