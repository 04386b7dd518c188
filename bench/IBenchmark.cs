namespace Jingqi.Bench;

/// <summary>A measurement or a drill. Every implementation in this project is found by itself.</summary>
internal interface IBenchmark
{
    /// <summary>What to type after <c>./run bench</c> to run it alone.</summary>
    string Name { get; }

    Task RunAsync(Report report);
}
