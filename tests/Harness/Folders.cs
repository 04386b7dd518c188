namespace Jingqi.Harness;

/// <summary>Where the build left things, as seen from a test or benchmark program beside them.</summary>
public static class Folders
{
    private static readonly DirectoryInfo Own = new(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

    public static string Artifacts { get; } = Own.Parent!.Parent!.Parent!.FullName;
    public static string Launcher { get; } = Path.Combine(Artifacts, "bin", "Launcher", Own.Name);
    public static string Content { get; } = Path.Combine(Launcher, "Content");
    public static string Screens { get; } = Path.Combine(Artifacts, "screens");
}
