/*
 * Measures the server's throughput and delay with 500 linked players, first among few stored
 * accounts and then among many. Each pass starts a new server on a new folder, links the players,
 * runs them flat out twice and then at a steady rate, and times bare commits for comparison.
 * Errors from both servers gather in one queue, which is judged at the end.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Jingqi.Protocol;
using Jingqi.ServerDrills;
using Jingqi.WireClient;

namespace Jingqi.Bench.Server;

/// <summary>Many linked players changing state, against a server in another process on the same machine.</summary>
internal sealed class ServerLoad : IBenchmark
{
    private const int Linked = 500;
    private const int SteadyRate = 1000;
    private const int ReferenceRowBytes = 8 * 1024;
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    public string Name => "server-load";

    public async Task RunAsync(Report report)
    {
        ConcurrentQueue<string> errors = [];
        foreach (var idle in (int[])[100, 10_000])
        {
            using var folder = TempFolder.OnDisk();
            using var server = await ServerProcess.StartAsync(folder.Path, errors);
            var accounts = new UserInfo[Linked + idle];
            await Parallel.ForAsync(0, accounts.Length, async (number, _) => accounts[number] = await server.Rest.NewPlayerAsync($"玩家{number}"));
            // Shuffled so that the linked players are scattered among the stored accounts, not
            // simply the first ones created.
            Random.Shared.Shuffle(accounts);
            var players = await Task.WhenAll(accounts.Take(Linked).Select(account => BusyPlayer.EnterAsync(server, account)));

            // The first run only lets the runtime finish compiling.
            await FlatOutAsync(players);
            var rate = await FlatOutAsync(players);
            var delays = await SteadyAsync(players);
            var bare = BareCommits.PerSecond(Linked, ReferenceRowBytes, Span);
            // SteadyAsync returns the delays sorted, which these indexes rely on: of 10,000
            // delays, they take numbers 5,000 and 9,900.
            var (median, p99) = (delays[delays.Length / 2], delays[delays.Length * 99 / 100]);

            report.Figure($"{Linked} linked, {idle:N0} more stored: rate", $"{rate:N0}/s", $"half of {bare:N0} bare commits", rate >= bare / 2);
            report.Figure($"  p99 at {SteadyRate:N0} a second", $"{p99:F1} ms, median {median:F1}", "under 50 ms", p99 < 50);
            Array.ForEach(players, player => player.Dispose());
        }
        report.Faults("the server's log", errors);
    }

    /// <summary>
    /// Each player sends the next command only once the last is answered, so at most one per player
    /// is under way. Commands begun before the time is up are still awaited and counted, hence the
    /// division by the time really taken.
    /// </summary>
    private static async Task<double> FlatOutAsync(BusyPlayer[] players)
    {
        var watch = Stopwatch.StartNew();
        var counts = await Task.WhenAll(players.Select(async player =>
        {
            var count = 0;
            for (; watch.Elapsed < Span; count++)
            {
                await player.ActAsync();
            }

            return count;
        }));
        return counts.Sum() / watch.Elapsed.TotalSeconds;
    }

    /// <returns>Milliseconds from when each command was due, so that a stall counts against all it held up, in rising order.</returns>
    private static async Task<double[]> SteadyAsync(BusyPlayer[] players)
    {
        var delays = new double[(int)(2 * Span.TotalSeconds * SteadyRate)];
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(players.Select(async (player, first) =>
        {
            // The players share out one timetable: with 500 of them, player 3 takes numbers 3, 503
            // and 1003, due at 3, 503 and 1003 ms. No two write the same slot, so the array needs
            // no lock.
            for (var number = first; number < delays.Length; number += players.Length)
            {
                var due = TimeSpan.FromSeconds((double)number / SteadyRate);
                // Rounding up avoids a delay of zero for a fraction of a millisecond, and the loop
                // waits again if the timer wakes early.
                while (due - watch.Elapsed is { Ticks: > 0 } early)
                {
                    await Task.Delay((int)Math.Ceiling(early.TotalMilliseconds));
                }

                await player.ActAsync();
                // If a reply takes 700 ms, the player's next command, due 500 ms after the first,
                // starts 200 ms late, and that wait is in its delay.
                delays[number] = (watch.Elapsed - due).TotalMilliseconds;
            }
        }));
        Array.Sort(delays);
        return delays;
    }
}
