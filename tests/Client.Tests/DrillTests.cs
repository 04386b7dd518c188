/*
 * Runs the tap and reply drills with few steps and a fixed seed, and fails with the first faults
 * they report.
 */
using Jingqi.ClientDrills;
using Jingqi.ServerDrills;

namespace Jingqi.Client.Tests;

/// <summary>A short share of the drills that the benchmarks run in full.</summary>
public class DrillTests
{
    [Fact]
    public void Random_taps_and_cut_links_log_no_error_and_meet_no_dead_end() => AssertNoFaults(TapDrill.Run(acts: 500, lives: 2, seed: 1));

    [Fact]
    public async Task Mutated_replies_crash_nothing_and_a_new_entry_plays_without_error()
    {
        // The fuzz drill runs first because the reply drill mutates the specimens it collects.
        var specimens = (await FuzzDrill.RunAsync(steps: 1000, seed: 1)).Specimens;
        AssertNoFaults(ReplyDrill.Run(specimens, replies: 500, rounds: 2, seed: 1).Findings);
    }

    private static void AssertNoFaults(Findings found) => Assert.True(found.Faults.Count == 0, string.Join('\n', found.Faults.Take(5)));
}
