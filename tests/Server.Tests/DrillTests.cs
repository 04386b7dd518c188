/*
 * Runs the server drills at a small size, with fixed seeds where a drill takes one, and fails when
 * a drill returns any fault.
 */
using Jingqi.ServerDrills;

namespace Jingqi.Server.Tests;

/// <summary>A short share of the drills that the benchmarks run in full.</summary>
public sealed class DrillTests
{
    [Fact]
    public async Task A_killed_server_keeps_every_acknowledged_command_and_half_of_none() =>
        AssertNone((await KillDrill.RunAsync(kills: 3, seed: 1)).Faults);

    [Fact]
    public async Task Mutated_frames_and_parameters_fault_no_rule_and_change_no_other_player() =>
        AssertNone((await FuzzDrill.RunAsync(steps: 6000, seed: 1)).Faults);

    [Fact]
    public async Task A_second_sign_in_wins_back_no_walk_no_dialogue_and_no_held_round() => AssertNone(await ReturnDrill.RunAsync());

    [Fact]
    public async Task Odd_requests_to_the_rest_service_are_each_answered_and_bad_ones_fill_no_log() =>
        AssertNone(await RestFuzzDrill.RunAsync(requests: 2000, floodRequests: 4000, seed: 1));

    /// <summary>
    /// Repeated faults are merged and five at most are shown, so that one fault met thousands of
    /// times does not swamp the message.
    /// </summary>
    private static void AssertNone(IReadOnlyCollection<string> faults) =>
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(5)));
}
