/*
 * Runs a bare Kestrel server on a socket that is handed in already bound, and wraps the answers of
 * RestEndpoints in the Response envelope. For each request Kestrel calls CreateContext,
 * ProcessRequestAsync and then DisposeContext. ProcessRequestAsync gets its reply from ReplyAsync,
 * which turns refusals and faults into envelopes. Call StartAsync once, and DisposeAsync at the
 * end to stop listening.
 */
using System.Net.Sockets;
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Jingqi.Server.Accounts;

/// <summary>Kestrel without the generic host, which would slow the game's start and take over its signals and environment.</summary>
internal sealed class RestHost : IHttpApplication<HttpContext>, IAsyncDisposable
{
    /// <summary>
    /// In bytes, so 8192. Reading a longer body throws an exception derived from IOException, which
    /// ReplyAsync lets through to Kestrel.
    /// </summary>
    private const int LargestBody = 8 * 1024;
    /// <summary>
    /// How long requests in progress may take to finish on shutdown before Kestrel aborts their
    /// connections.
    /// </summary>
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(2);

    private readonly KestrelServer kestrel;
    private readonly RestEndpoints endpoints;
    private readonly WarningQuota quota;

    public RestHost(Socket socket, RestEndpoints endpoints, WarningQuota quota)
    {
        this.endpoints = endpoints;
        this.quota = quota;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = LargestBody } };
        options.Listen(socket.LocalEndPoint!, listen => listen.Protocols = HttpProtocols.Http1);
        // Kestrel would otherwise bind a socket of its own. The callback ignores the endpoint and
        // returns the same socket, so there must be only one Listen call.
        var transport = new SocketTransportOptions { CreateBoundListenSocket = _ => socket };
        // Kestrel's own log messages are dropped, so a fault in an endpoint is reported only
        // through the quota.
        var logs = NullLoggerFactory.Instance;
        kestrel = new KestrelServer(Options.Create(options), new SocketTransportFactory(Options.Create(transport), logs), logs);
    }

    public Task StartAsync() => kestrel.StartAsync(this, CancellationToken.None);

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(StopLimit);
        await kestrel.StopAsync(patience.Token);
        kestrel.Dispose();
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    /// <summary>
    /// Only an unknown endpoint changes the HTTP status. A refusal or a server fault still goes out
    /// with status 200 and carries its 400 in the envelope's code, so a client has to read the body
    /// to see a failure.
    /// </summary>
    public async Task ProcessRequestAsync(HttpContext context)
    {
        if (await ReplyAsync(context) is not { } reply)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.WriteAsync(WireJson.Write(reply));
    }

    private async Task<Response?> ReplyAsync(HttpContext context)
    {
        try
        {
            return await endpoints.AnswerAsync(context) is { } data ? new Response { code = Response.Ok, data = data } : null;
        }
        catch (Refusal refusal)
        {
            // A Refusal's message is meant for the player and is sent as it stands.
            return new Response { code = Response.Refused, msg = refusal.Message };
        }
        // Kestrel itself answers an oversized or broken-off request.
        catch (Exception fault) when (fault is not (IOException or OperationCanceledException))
        {
            var address = RestEndpoints.Origin(context.Connection.RemoteIpAddress);
            // The exception goes to the quota, while the client gets only the general ServerFault
            // text.
            quota.Fault($"{context.Request.Method} {context.Request.Path} from address {address}", fault, $"address {address}");
            return new Response { code = Response.Refused, msg = Refusal.ServerFault };
        }
    }
}
