using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Jingqi.Protocol;
using Jingqi.Server;
using Jingqi.WireClient;

namespace Jingqi.ServerDrills;

/// <summary>The services in a process of their own. Disposing it kills the process without warning.</summary>
public sealed class ServerProcess(Process process, string restUrl, int gamePort) : IDisposable
{
    public RestClient Rest { get; } = new(restUrl);

    public static async Task<ServerProcess> StartAsync(string dataDir, ConcurrentQueue<string> errors)
    {
        var dotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));
        var process = Process.Start(new ProcessStartInfo(dotnet, [typeof(ServerProcess).Assembly.Location, dataDir])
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
        if ((await process.StandardOutput.ReadLineAsync())?.Split(' ') is [var restUrl, var gamePort])
        {
            return new ServerProcess(process, restUrl, int.Parse(gamePort));
        }

        await process.WaitForExitAsync();
        throw new InvalidOperationException($"The server did not start: {string.Join('\n', errors)}");
    }

    public Task<GameLink> ConnectAsync(UserInfo account) => GameLink.ConnectAsync(gamePort, account, DrillRules.Token);

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        Rest.Dispose();
    }

    private static async Task Main(string[] args)
    {
        await using var services = await GameServices.StartAsync(DrillRules.Options(args[0], Console.Error.WriteLine));
        Console.WriteLine($"{services.RestUrl} {services.GamePort}");
        // The input ends with the parent, so no server outlives its drill.
        await Console.In.ReadToEndAsync();
    }
}
