using System.Runtime;

namespace Jingqi.Launcher;

/// <summary>
/// Lets the runtime note which methods a start compiles at their first use, and compile them on another core during the
/// next start, while the window opens: generic code over the game's own types, which cannot be compiled ahead of time.
/// The notes belong to this build, so they are kept beside it; a start that cannot write there goes without them.
/// </summary>
internal static class StartProfile
{
    private const string Name = "start.jitprofile";

    /// <summary>Held until the process ends, when the runtime writes the notes, so that two games never write them at once.</summary>
    private static FileStream? claim;

    public static void Begin()
    {
        if (claim is not null)
        {
            return;
        }
        var folder = AppContext.BaseDirectory;
        try
        {
            claim = new FileStream(Path.Combine(folder, Name + ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception busy) when (busy is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(Name);
    }
}
