using System.Collections.Concurrent;
using System.Diagnostics;

namespace Jingqi.Harness;

/// <summary>A program that a test starts, watches and ends.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;

    /// <param name="display">The X display to use; without one the program has none.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        (start.Environment["ALSOFT_DRIVERS"], start.Environment["LC_ALL"]) = ("null", "C.UTF-8");

        // Many players have a proxy set; with a dead one, any call to the game's own services that took it would fail.
        (start.Environment["http_proxy"], start.Environment["no_proxy"], start.Environment["NO_PROXY"]) = ("http://127.0.0.1:9", null, null);
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Lines { get; } = [];

    /// <summary>The built game, as a player starts it.</summary>
    public static ChildProcess Game(string? display, params string[] arguments) =>
        new("dotnet", [Path.Combine(Folders.Launcher, "Jingqi.dll"), .. arguments], display);

    /// <summary>Waits for something that the program brings about; fails if it ends first.</summary>
    public void Until(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (waited.Elapsed > Patience || process.HasExited)
            {
                throw new HarnessException($"Gave up waiting for {what}. The program said:\n{string.Join('\n', Lines)}");
            }
        }
    }

    public string WaitForLine(Func<string, bool> match)
    {
        Until(() => Lines.Any(match));
        return Lines.First(match);
    }

    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!process.WaitForExit(patience ?? Patience))
        {
            throw new HarnessException($"{process.StartInfo.FileName} did not end.");
        }

        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, so that it can clean up after itself, and insists if it does not.</summary>
    public void Dispose()
    {
        if (!process.HasExited && !OperatingSystem.IsWindows())
        {
            using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
            process.WaitForExit(TimeSpan.FromSeconds(10));
        }
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            Lines.Enqueue(line.Data);
        }
    }
}
