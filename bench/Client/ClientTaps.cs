using Game;
using Jingqi.ClientDrills;

namespace Jingqi.Bench.Client;

internal sealed class ClientTaps : IBenchmark
{
    private const int Acts = 20_000, Lives = 8;

    public string Name => "client-taps";

    public Task RunAsync(Report report)
    {
        var seed = Random.Shared.Next(1_000_000);
        var found = TapDrill.Run(Acts, Lives, seed);
        var windows = Enum.GetNames<WindowType>().Except([nameof(WindowType.LoadingWindow)]).ToList();
        report.Faults($"{Acts:N0} random taps, drags, keys and pushes (seed {seed})", found.Faults);
        report.Note("links cut; entries after a return to login", $"{found.Times(Reach.Cut)}; {found.Times(Reach.Entry)}");
        report.Note("windows reached", $"{found.Names(Reach.Window).Count} of {windows.Count} {string.Join(' ', windows.Except(found.Names(Reach.Window)).Select(name => $"(not {name})"))}");
        report.Note("different controls tapped; commands sent", $"{found.Names(Reach.Control).Count}; {found.Names(Reach.Command).Count}");
        report.Note("maps walked", string.Join(' ', found.Names(Reach.Map)));
        report.Note("battle rounds; battles decided", $"{found.Times(Reach.BattleType)}; {found.Times(Reach.BattleDecided)}");
        report.Note("battle types fought", string.Join(' ', found.Names(Reach.BattleType)));
        return Task.CompletedTask;
    }
}
