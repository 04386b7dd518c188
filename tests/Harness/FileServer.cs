/*
 * Answers HTTP requests from a temporary folder, one connection at a time, on a background loop
 * that the constructor starts. Each request is noted in Asked, found or not, before its answer
 * goes out.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Jingqi.Harness;

/// <summary>Serves a folder over HTTP on loopback, and can cut a transfer short.</summary>
public sealed class FileServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Url can show only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FileServer()
    {
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public TempFolder Folder { get; } = new();
    public string Url => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>The file of which only half is sent.</summary>
    public string? Cut { get; set; }

    public void Dispose()
    {
        // Makes the pending accept fail, which ends the loop.
        listener.Dispose();
        Folder.Dispose();
    }

    private async Task ServeAsync()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // "GET /a/b.zip HTTP/1.1" gives "a/b.zip".
            var name = (await reader.ReadLineAsync())!.Split(' ')[1][1..];
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }
            Asked.Enqueue(name);

            var (status, body) =
                File.Exists(Folder[name]) ? ("200 OK", File.ReadAllBytes(Folder[name])) : ("404 Not Found", "<h1>Not found</h1>"u8.ToArray());
            await client.GetStream()
                .WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
            // The header has promised the full length, so a client can tell that a cut body is
            // short: of 1001 bytes it gets 500.
            await client.GetStream().WriteAsync(name == Cut ? body[..(body.Length / 2)] : body);
        }
    }
}
