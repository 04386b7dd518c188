using Jingqi.ServerDrills;

namespace Jingqi.Bench.Server;

internal sealed class ServerFuzz : IBenchmark
{
    private const int Steps = 100_000;

    public string Name => "server-fuzz";

    public async Task RunAsync(Report report)
    {
        var seed = Random.Shared.Next(1_000_000);
        var (reached, faults) = await FuzzDrill.RunAsync(Steps, seed);
        report.Faults($"{Steps:N0} mutated frames and parameter sets (seed {seed})", faults);
        report.Note("commands that were accepted at least once", $"{reached.Count} of {FuzzDrill.AllCommands.Count}");
        report.Note("always refused", string.Join(' ', FuzzDrill.AllCommands.Except(reached)));
    }
}
