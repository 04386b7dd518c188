namespace Jingqi.ClientDrills;

/// <summary>
/// The objects on the stage, and the live bytes of the process. The large blocks are counted apart:
/// they include the runtime's pooled buffers, which come and go by megabytes and would hide a slow leak.
/// </summary>
public readonly record struct Footprint(int Objects, long SmallBytes, long LargeBytes)
{
    private const int LargeObjectHeap = 3;

    internal static Footprint Take()
    {
        var all = GC.GetTotalMemory(forceFullCollection: true);
        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking).GenerationInfo[LargeObjectHeap];
        var large = heap.SizeAfterBytes - heap.FragmentationAfterBytes;
        return new(Stage.Roots.Sum(root => root.SelfAndDescendants().Count()), all - large, large);
    }
}
