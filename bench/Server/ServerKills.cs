/*
 * Runs KillDrill with a random seed and reports its faults beside the number of acknowledged
 * commands, printing the seed with them.
 */
using Jingqi.ServerDrills;

namespace Jingqi.Bench.Server;

internal sealed class ServerKills : IBenchmark
{
    private const int Kills = 50;

    public string Name => "server-kills";

    public async Task RunAsync(Report report)
    {
        var seed = Random.Shared.Next(1_000_000);
        var (acknowledged, faults) = await KillDrill.RunAsync(Kills, seed);
        report.Faults($"{Kills} kills amid {acknowledged:N0} commands (seed {seed})", faults);
    }
}
