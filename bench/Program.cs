/*
 * Runs the benchmarks named on the command line, or all of them in order of name when none is
 * given. It exits with 0, with 1 after a fault, or with 2 for an unknown name.
 */
using Jingqi.Bench;

// Tested first, since a probe's child process would otherwise have its switch refused as an
// unknown benchmark.
if (args is [Jingqi.Bench.Client.Probe.Switch, var probe])
{
    Jingqi.Bench.Client.Probe.Run(probe);
    return 0;
}

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IBenchmark)) && !type.IsAbstract)
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name)
    .ToList();

if (args.Except(benchmarks.Select(benchmark => benchmark.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark \"{unknown}\". There are: {string.Join(", ", benchmarks.Select(benchmark => benchmark.Name))}.");
    return 2;
}

var report = new Report();
foreach (var benchmark in benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
{
    Console.WriteLine(benchmark.Name);
    await benchmark.RunAsync(report);
}
return report.HasFaults ? 1 : 0;
