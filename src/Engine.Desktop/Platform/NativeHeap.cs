using System.Runtime.InteropServices;

namespace Jingqi.Engine.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    private static delegate* unmanaged<nuint, int> trim;

    /// <summary>
    /// Once it has seen a large block freed, the GNU allocator keeps such blocks for itself, and every thread that ever
    /// decoded a painting holds one for good. Here one heap reuses blocks up to the size of a ground tile, and larger ones go
    /// back to the system, which halves the game's memory.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var entry))
        {
            var setOption = (delegate* unmanaged<int, int, int>)entry;
            setOption(MapThreshold, 1600 << 10);
            setOption(TrimThreshold, 8 << 20);
            setOption(MostArenas, 1);
            trim = NativeLibrary.TryGetExport(libc, "malloc_trim", out var trimmer) ? (delegate* unmanaged<nuint, int>)trimmer : null;
        }
    }

    /// <summary>
    /// The heap shrinks only from its top, and the pixels of a closed map or battle lie below what is still kept, so the
    /// room they leave is held in the working set until it is reused. Its whole pages are given back instead.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (trim != null)
        {
            trim(0);
        }
    }
}
