namespace Jingqi.Bench;

/// <summary>Prints figures beside their targets. A missed target depends on the machine; only a fault fails the run.</summary>
internal sealed class Report
{
    private const int FaultsShown = 5;

    public bool HasFaults { get; private set; }

    public void Note(string what, string value) => Line("", what, value);

    public void Figure(string what, string value, string target, bool met) => Line(met ? "ok" : "MISSED", what, $"{value}  (target: {target})");

    public void Faults(string what, IReadOnlyCollection<string> faults)
    {
        HasFaults |= faults.Count > 0;
        Line(faults.Count == 0 ? "ok" : "FAULT", what, $"{faults.Count} faults");
        foreach (var fault in faults.Distinct().Take(FaultsShown))
        {
            Console.WriteLine(fault);
        }
    }

    private static void Line(string verdict, string what, string value) => Console.WriteLine($"  {verdict,-7}{what,-58} {value}");
}
