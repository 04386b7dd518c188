using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// The sound library on Linux reaches the device through ALSA, which prints a screenful of its own complaints on the terminal
/// when there is none. The game says so in one line of its own, so ALSA's are dropped.
/// </summary>
internal static unsafe class AlsaErrors
{
    /// <summary>Must run before the sound library first opens ALSA; the handler is kept by the one copy of it in the process.</summary>
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // ALSA calls it with more arguments after the format; a callee that does not read them needs no more.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
