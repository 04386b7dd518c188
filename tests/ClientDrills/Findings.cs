using System.Collections.Concurrent;

namespace Jingqi.ClientDrills;

/// <summary>What a drill has reached and what went wrong. Any thread may add to it.</summary>
public sealed class Findings
{
    /// <summary>Turns a hang into a failure. It is no measure of speed.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private const int TrailLength = 8, LongestFault = 1200;

    private readonly ConcurrentDictionary<string, string> faults = [];
    private readonly ConcurrentDictionary<(Reach Kind, string Name), int> reached = [];
    private readonly ConcurrentQueue<string> trail = [];
    private long steps;

    public IReadOnlyCollection<string> Faults => [.. faults.Values];

    public IReadOnlyCollection<string> Names(Reach kind) => [.. reached.Keys.Where(key => key.Kind == kind).Select(key => key.Name).Order()];

    public int Times(Reach kind) => reached.Where(entry => entry.Key.Kind == kind).Sum(entry => entry.Value);

    /// <summary>Runs a drill on a thread of its own, and gives it up when it stops taking steps.</summary>
    internal static Findings Of(Action<Findings> drill)
    {
        var findings = new Findings();
        var running = Task.Factory.StartNew(() => drill(findings), TaskCreationOptions.LongRunning);
        for (var before = 0L; Task.WaitAny([running], Patience) < 0; before = Interlocked.Read(ref findings.steps))
        {
            if (Interlocked.Read(ref findings.steps) == before)
            {
                findings.Fault("The client hangs.");
                return findings;
            }
        }
        if (running.Exception?.InnerException is { } failure)
        {
            findings.Fault($"The drill could not go on: {failure}");
        }

        return findings;
    }

    internal void Count(Reach kind, string name = "") => reached.AddOrUpdate((kind, name), 1, (_, times) => times + 1);

    internal int Times(Reach kind, string name) => reached.GetValueOrDefault((kind, name));

    internal void Step(string what)
    {
        Interlocked.Increment(ref steps);
        trail.Enqueue(what);
        if (trail.Count > TrailLength)
        {
            trail.TryDequeue(out _);
        }
    }

    /// <summary>Keeps the first occurrence of each fault, with the steps that led to it: threads keep a seed from replaying exactly.</summary>
    internal void Fault(string fault)
    {
        fault = fault[..Math.Min(fault.Length, LongestFault)];
        faults.TryAdd(fault.Split(", response data")[0], $"{fault}\n  after: {string.Join("\n         ", trail)}");
    }
}

/// <summary>What the drills count, each by name.</summary>
public enum Reach { Window, Control, Command, Map, BattleType, BattleDecided, Cut, Entry, MutatedReply, ErrorOnBadData }
