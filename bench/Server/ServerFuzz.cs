/*
 * Sends mutated frames and parameters to the server through FuzzDrill and reports the faults. It
 * also checks that the commands were not merely refused, as a command never accepted has had
 * little of its handling tried.
 */
using Jingqi.ServerDrills;

namespace Jingqi.Bench.Server;

internal sealed class ServerFuzz : IBenchmark
{
    private const int Steps = 100_000;

    public string Name => "server-fuzz";

    public async Task RunAsync(Report report)
    {
        var seed = Random.Shared.Next(1_000_000);
        var (reached, _, faults) = await FuzzDrill.RunAsync(Steps, seed);
        report.Faults($"{Steps:N0} mutated frames and parameter sets (seed {seed})", faults);
        var sendable = FuzzDrill.AllCommands.Except(FuzzDrill.NeverSent).ToList();
        var refused = sendable.Except(reached).ToList();
        report.Figure("commands that were accepted at least once", $"{sendable.Count - refused.Count} of {sendable.Count}", "all", refused is []);
        refused.ForEach(command => report.Note("always refused", command));
    }
}
