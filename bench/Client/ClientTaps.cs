/*
 * Drives the client with random input through TapDrill and reports its faults and how much of the
 * game the input reached. Only faults can fail the run; a window never reached is a missed target,
 * and the other counts are notes.
 */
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
        // Windows are matched by enum name against the names the drill recorded, so a new
        // WindowType is expected to be reached as soon as it is declared.
        var windows = Enum.GetNames<WindowType>().Except([nameof(WindowType.LoadingWindow)]).ToList();
        var missed = windows.Except(found.Names(Reach.Window)).ToList();
        report.Faults($"{Acts:N0} random taps, drags, keys and pushes (seed {seed})", found.Faults);
        report.Note("links cut; entries into the world", $"{found.Times(Reach.Cut)}; {found.Times(Reach.Entry)}");
        report.Figure("windows reached", $"{windows.Count - missed.Count} of {windows.Count}", "all", missed is []);
        missed.ForEach(window => report.Note("never reached", window));
        report.Note("different controls tapped; commands sent", $"{found.Names(Reach.Control).Count}; {found.Names(Reach.Command).Count}");
        report.Note("maps walked", string.Join(' ', found.Names(Reach.Map)));
        report.Note("battle rounds; battles decided", $"{found.Times(Reach.BattleType)}; {found.Times(Reach.BattleDecided)}");
        report.Note("battle types fought", string.Join(' ', found.Names(Reach.BattleType)));
        return Task.CompletedTask;
    }
}
