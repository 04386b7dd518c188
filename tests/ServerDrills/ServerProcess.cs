/*
 * Runs the game services in a child process, so that a drill can kill them abruptly, and holds the
 * parent's end of it. One assembly plays both sides: StartAsync launches it through the dotnet
 * host, and Main, in the child, starts the services and prints their REST address and game port.
 * StartAsync reads that line before it builds the object, so the links and REST calls made from it
 * meet services that have started.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Runtime.InteropServices;
using Jingqi.Protocol;
using Jingqi.Server;
using Jingqi.WireClient;

namespace Jingqi.ServerDrills;

/// <summary>The services in a process of their own. Disposing it kills the process without warning.</summary>
public sealed class ServerProcess(Process process, string restUrl, int gamePort) : IDisposable
{
    private const string WholeLog = "--whole-log";

    public RestClient Rest { get; } = new(restUrl);

    public int RestPort { get; } = new Uri(restUrl).Port;

    /// <param name="onLine">Given every line of the log, in order, errors included.</param>
    public static async Task<ServerProcess> StartAsync(string dataDir, ConcurrentQueue<string> errors, Action<string>? onLine = null)
    {
        // The runtime directory lies three levels below the dotnet root, as shared, framework name
        // and version, so the host is found without a search path.
        var dotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));
        string[] arguments = [typeof(ServerProcess).Assembly.Location, dataDir, .. onLine is null ? [] : new[] { WholeLog }];
        var process = Process.Start(new ProcessStartInfo(dotnet, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
            {
                errors.Enqueue(line.Data);
            }
        };
        process.BeginErrorReadLine();
        // A null line means that the child closed its output without starting, which leads to the
        // throw below.
        if ((await process.StandardOutput.ReadLineAsync())?.Split(' ') is [var restUrl, var gamePort])
        {
            if (onLine is not null)
            {
                _ = Task.Run(async () =>
                {
                    while (await process.StandardOutput.ReadLineAsync() is { } line)
                    {
                        onLine(line);
                    }
                });
            }
            return new ServerProcess(process, restUrl, int.Parse(gamePort));
        }

        // The wait also drains the redirected error stream, so the message holds what the child
        // wrote before it died.
        await process.WaitForExitAsync();
        throw new InvalidOperationException($"The server did not start: {string.Join('\n', errors)}");
    }

    public Task<GameLink> ConnectAsync(UserInfo account, IPAddress? from = null) => GameLink.ConnectAsync(gamePort, account, DrillRules.Token, from);

    public void Kill()
    {
        // Kill returns before the process is gone. The wait lets a caller start another server on
        // the same folder at once.
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        // Killing a process that has already ended does nothing, so a drill may call Kill itself
        // and still dispose.
        Kill();
        process.Dispose();
        Rest.Dispose();
    }

    private static async Task Main(string[] args)
    {
        var errors = DrillRules.Errors(Console.Error.WriteLine);
        var options = DrillRules.Options(args[0], Console.Error.WriteLine);
        await using var services = await GameServices.StartAsync(args is [_, WholeLog]
            ? options with { Log = (severity, line) => { errors(severity, line); Console.Out.WriteLine(line); } }
            : options);
        Console.WriteLine($"{services.RestUrl} {services.GamePort}");
        // The input ends with the parent, so no server outlives its drill.
        await Console.In.ReadToEndAsync();
    }
}
