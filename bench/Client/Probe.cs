/*
 * Carries measurements between two processes. In the parent, Measure starts this program again
 * with the probe switch, waits for it and parses its output; in the child, Run picks the probe,
 * which prints its figures through Tell. The launch time travels in an environment variable, so
 * the time to the first frame includes starting the runtime.
 */
using System.Diagnostics;
using Jingqi.Harness;
using Jingqi.Launcher;
using Jingqi.WireClient;

namespace Jingqi.Bench.Client;

/// <summary>A measurement that needs a process and a window of its own. It reports in lines of "figure name = value".</summary>
internal static class Probe
{
    public const string Switch = "--probe";

    private const string Prefix = "figure ";
    private const string LaunchTime = "JINGQI_BENCH_LAUNCHED";

    /// <summary>Starts this program again as the named probe, and gives the figures it told.</summary>
    public static Dictionary<string, double> Measure(string probe, VirtualDisplay display)
    {
        // Stopwatch reads a clock that the processes of one machine share, so the child can
        // subtract this value from its own. The variable belongs to the whole process, so measure
        // one probe at a time.
        Environment.SetEnvironmentVariable(LaunchTime, $"{Stopwatch.GetTimestamp()}");
        using var child = new ChildProcess("dotnet", [typeof(Probe).Assembly.Location, Switch, probe], display.Name);
        if (child.WaitForExit(TimeSpan.FromMinutes(15)) != 0)
        {
            throw new InvalidOperationException($"The probe '{probe}' failed:\n{string.Join('\n', child.Lines)}");
        }
        // "figure frame = 16.7" becomes the key "frame" with 16.7; other output is passed over. A
        // name may not contain " = ", and telling the same name twice makes ToDictionary throw.
        return child.Lines.Where(line => line.StartsWith(Prefix)).Select(line => line[Prefix.Length..].Split(" = "))
            .ToDictionary(figure => figure[0], figure => double.Parse(figure[1]));
    }

    public static void Run(string probe)
    {
        // A name not listed here falls through to PlayProbe, which is how "play" gets there.
        Action run = probe switch
        {
            "bare" => () => BareWindow.Show(withScene: false),
            "reference" => () => BareWindow.Show(withScene: true),
            "start" => StartGame,
            _ => PlayProbe.Run,
        };
        run();
    }

    public static void Tell(string name, double value) => Console.WriteLine($"{Prefix}{name} = {value}");

    public static void TellFirstFrame() =>
        Tell("first frame", Stopwatch.GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(LaunchTime)!)).TotalSeconds);

    public static void TellMemory(string name) => Tell(name, Environment.WorkingSet / 1e6);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes an actual sample, without interpolating: 300 samples at 99 give index 297, and 5 at 50
    /// give index 2. The cap keeps 100 percent inside the array; an empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)];
    }

    /// <summary>The game as a player starts it, embedded services and all, idling on the consent notice.</summary>
    private static void StartGame()
    {
        // Counted in presented frames: allocation is read at frame 180 and again at frame 300, so
        // start-up work stays out of the average.
        const int Settled = 180, Watched = 120;
        using var data = new TempFolder();
        var (frames, allocated) = (0, 0L);
        Play.Run(new Settings(["--data-dir", data.Path]), Folders.Content, window => window.Presented += () =>
        {
            switch (++frames)
            {
                case 1:
                    TellFirstFrame();
                    break;
                case Settled:
                    allocated = GC.GetAllocatedBytesForCurrentThread();
                    break;
                case Settled + Watched:
                    Tell("idle bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Watched);
                    window.Quit();
                    break;
            }
        });
    }
}
