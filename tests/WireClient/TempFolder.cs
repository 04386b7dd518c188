namespace Jingqi.WireClient;

/// <summary>A folder that is deleted with all it holds.</summary>
public sealed class TempFolder(string? parent = null) : IDisposable
{
    public string Path { get; } = parent is null
        ? Directory.CreateTempSubdirectory("jingqi-").FullName
        : Directory.CreateDirectory(System.IO.Path.Combine(parent, $"scratch-{Guid.NewGuid():N}")).FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>One beside the program, because the system's temporary folder is often not on a disk.</summary>
    public static TempFolder OnDisk() => new(AppContext.BaseDirectory);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
