/*
 * Runs the client's probes in child processes on a virtual display and judges the figures they
 * told. ClientStart compares repeated starts of the game with those of a bare window, while
 * ClientPlay sets one long session beside a bare window and a reference scene. Figures are looked
 * up by name, so a name must be spelt here just as the probe tells it, or the lookup throws.
 */
using Jingqi.Harness;

namespace Jingqi.Bench.Client;

/// <summary>Starting the game, beside starting a bare window.</summary>
internal sealed class ClientStart : IBenchmark
{
    private const int Starts = 5;

    public string Name => "client-start";

    public Task RunAsync(Report report)
    {
        using var display = new VirtualDisplay();
        // Bare and game starts alternate, so a slow spell of the machine touches both. ToList runs
        // the probes once; without it, each later query over the runs would start them all again.
        var runs = Enumerable.Range(0, Starts).Select(_ => (Bare: Probe.Measure("bare", display), Game: Probe.Measure("start", display))).ToList();
        var (bare, game) = (runs.Select(run => run.Bare["first frame"]).Percentile(50), runs.Select(run => run.Game["first frame"]).Percentile(50));
        // The worst run counts here, not the median: a single run that allocates misses the target
        // of 0.
        var bytes = runs.Max(run => run.Game["idle bytes"]);
        report.Figure($"time to first frame, median of {Starts}", $"{game:F2} s", $"2 times the bare window's {bare:F2} s", game <= 2 * bare);
        report.Figure("allocated in an idle frame", $"{bytes:F0} bytes",
            $"0; the bare window has {runs.Max(run => run.Bare["idle bytes"]):F0}", bytes == 0);
        return Task.CompletedTask;
    }
}

/// <summary>Frames, loading and memory in play, beside a reference scene.</summary>
internal sealed class ClientPlay : IBenchmark
{
    public string Name => "client-play";

    public Task RunAsync(Report report)
    {
        using var display = new VirtualDisplay();
        var (bareMemory, reference) = (Probe.Measure("bare", display)["memory"], Probe.Measure("reference", display)["frame"]);
        var play = Probe.Measure("play", display);
        foreach (var scene in (string[])["city", "full bag", "5 v 5 battle"])
        {
            var (frame, work, bytes) = (play[$"{scene} frame"], play[$"{scene} work"], play[$"{scene} bytes"]);
            report.Figure($"{scene}: whole frame", $"{frame:F1} ms", $"the reference scene's {reference:F1} ms", frame <= reference);
            report.Figure("  the game's own work, p99", $"{work:F2} ms", "under 1 ms", work < 1);
            report.Figure("  allocated in an idle frame", $"{bytes:F0} bytes", "0", bytes == 0);
        }
        Limit("building all windows at entry", play["windows"], 300);
        Limit("a map change, the slowest of the first four", play["map change"], 100);
        Limit("opening the first battle", play["battle"], 100);

        // The rounds come from PlayProbe's own constants, so the keys follow if those change. The
        // larger of the two readings is held against the bare window.
        var (warm, late) = (play[$"memory {PlayProbe.WarmRounds}"], play[$"memory {PlayProbe.Rounds}"]);
        var memory = Math.Max(warm, late);
        report.Figure("memory in play, services included", $"{memory:F0} MB", $"3 times the bare window's {bareMemory:F0} MB",
            memory <= 3 * bareMemory);
        // With 400 MB after the warm rounds and 416 MB at the end, growth is 416 / 400 - 1 = 4.0
        // %, which passes.
        report.Figure($"  growth from battle and map {PlayProbe.WarmRounds} to {PlayProbe.Rounds}", $"{late / warm - 1:P1}", "under 5 %",
            late < warm * 1.05);
        return Task.CompletedTask;

        void Limit(string what, double milliseconds, int limit) =>
            report.Figure(what, $"{milliseconds:F0} ms", $"under {limit} ms", milliseconds < limit);
    }
}
