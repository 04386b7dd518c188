/*
 * Feeds mutated server replies to the client and checks that it neither faults nor keeps growing.
 * FuzzDrill first yields specimens, which ReplyDrill then mutates; both take the same seed, which
 * is printed with the result. The footprints that come back are compared between the middle and
 * the end of the run.
 */
using Jingqi.ClientDrills;
using Jingqi.ServerDrills;

namespace Jingqi.Bench.Client;

internal sealed class ClientReplies : IBenchmark
{
    private const int Replies = 100_000, Rounds = 200, StepsForSpecimens = 20_000;

    public string Name => "client-replies";

    public async Task RunAsync(Report report)
    {
        var seed = Random.Shared.Next(1_000_000);
        var specimens = (await FuzzDrill.RunAsync(StepsForSpecimens, seed)).Specimens;
        var (found, footprints) = ReplyDrill.Run(specimens, Replies, Rounds, seed);
        report.Faults($"{found.Times(Reach.MutatedReply):N0} mutated replies (seed {seed})", found.Faults);
        report.Note("commands whose replies were mutated", $"{found.Names(Reach.MutatedReply).Count} of {FuzzDrill.AllCommands.Count}");
        report.Note("names that no reply bore", string.Join(' ', FuzzDrill.AllCommands.Except(found.Names(Reach.MutatedReply))));
        report.Note("errors caught; returns to login and in again", $"{found.Times(Reach.ErrorOnBadData):N0}; {footprints.Count}");
        // The ranges below are cut by Rounds, so a run that ended early has no stretches to
        // compare.
        if (footprints.Count < Rounds)
        {
            return;
        }

        // The first half fills the caches. The least of a stretch leaves out what the windows happened to hold.
        var (middle, end) = (footprints[(Rounds * 4 / 10)..(Rounds / 2)], footprints[(Rounds * 9 / 10)..]);
        Compare("objects on the stage, half way and at the end", footprint => footprint.Objects);
        Compare("kilobytes in small objects, half way and at the end", footprint => footprint.SmallBytes >> 10);
        Compare("kilobytes in large blocks, half way and at the end", footprint => footprint.LargeBytes >> 10);

        // With 200 rounds, the least of footprints 80 to 99 is set against the least of 180 to
        // 199: from 1000, the end must stay below 1250.
        void Compare(string what, Func<Footprint, long> size) =>
            report.Figure(what, $"{middle.Min(size)}; {end.Min(size)}", "under 25 % more", end.Min(size) < middle.Min(size) * 1.25);
    }
}
