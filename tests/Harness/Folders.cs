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

/// <summary>A folder that is deleted with all it holds.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("jingqi-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
