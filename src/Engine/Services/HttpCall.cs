using System.Net.Http.Headers;
using System.Text;

namespace Jingqi.Engine;

/// <summary>An HTTP request for a routine to wait on: <c>using var call = HttpCall.Get(url); yield return call.Done;</c></summary>
public sealed class HttpCall : IDisposable
{
    private const float DefaultTimeout = 15;
    private const int LargestReply = 256 << 20;

    private static readonly Lazy<HttpClient> RemoteClient = new(() => NewClient(useProxy: true));

    /// <summary>A proxy named in the environment cannot reach this machine's services, and must not see their passwords.</summary>
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => NewClient(useProxy: false));


    private static int inFlight;

    private readonly CancellationTokenSource cancellation;
    private readonly Task transfer;

    private HttpCall(HttpMethod method, string url, HttpContent? body, float timeout)
    {
        cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(timeout));
        var token = cancellation.Token;
        Interlocked.Increment(ref inFlight);
        transfer = Task.Run(() => TransferAsync(method, url, body, token));
        transfer.ContinueWith(_ => Interlocked.Decrement(ref inFlight));
    }

    /// <summary>How many calls of the process are still transferring.</summary>
    public static int InFlight => inFlight;

    public Wait Done => Wait.For(transfer);

    /// <summary>Why the call failed (no connection, a cut transfer, an error status), or null.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error is not null;

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The share of the reply received so far.</summary>
    public float Progress { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static HttpCall Get(string url, float timeout = DefaultTimeout) => new(HttpMethod.Get, url, null, timeout);

    public static HttpCall PostJson(string url, string json) =>
        new(HttpMethod.Post, url, new StringContent(json, new MediaTypeHeaderValue("application/json")), DefaultTimeout);

    /// <summary>Blocks until the call is done, for code that runs outside any routine.</summary>
    public void Finish() => transfer.Wait();

    public void Dispose()
    {
        if (!transfer.IsCompleted)
        {
            cancellation.Cancel();
        }
        cancellation.Dispose();
    }

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };

    private async Task TransferAsync(HttpMethod method, string url, HttpContent? body, CancellationToken token)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            var client = request.RequestUri is { IsAbsoluteUri: true, IsLoopback: true } ? LoopbackClient : RemoteClient;
            using var reply = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            Status = (int)reply.StatusCode;
            reply.EnsureSuccessStatusCode();

            using var source = await reply.Content.ReadAsStreamAsync(token);
            using var received = new MemoryStream();
            var buffer = new byte[16384];
            while (await source.ReadAsync(buffer, token) is > 0 and var count)
            {
                received.Write(buffer, 0, count);
                Progress = received.Length / (float)(reply.Content.Headers.ContentLength ?? long.MaxValue);
                if (received.Length > LargestReply)
                {
                    throw new InvalidDataException("The reply is too large.");
                }
            }
            (Bytes, Progress) = (received.ToArray(), 1);
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
    }
}
