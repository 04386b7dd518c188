namespace Game;

/// <summary>The list of a version's bundles.</summary>
public sealed record ABMD5(List<ABMD5Base> ABMD5List)
{
    /// <summary>The files of a folder that such a list speaks of.</summary>
    public static IEnumerable<string> FilesBelow(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
            .Where(file => !file.EndsWith(".meta") && !file.EndsWith(".manifest"))
            .Order(StringComparer.Ordinal);
}

/// <param name="Size">The length in units of 1024 bytes.</param>
/// <param name="FullName">The path below the bundle root, beginning with the platform's folder.</param>
public sealed record ABMD5Base(string Name, string Md5, float Size, string FullName)
{
    public static ABMD5Base Describe(string shippedFile) => new(
        Path.GetFileName(shippedFile),
        MD5Manager.Instance.BuildFileMd5(shippedFile) ?? throw new IOException($"{shippedFile} could not be read"),
        new FileInfo(shippedFile).Length / 1024f,
        StringUtil.GetFullName(shippedFile, StringUtil.STREAMING_KEYWORDS));
}

/// <summary>How much there is to download and how much of it is done, in units of 1024 bytes.</summary>
public readonly record struct DownloadProcess(float total, float readySize);

public sealed record ServerInfo(List<VersionInfo> GameVersion);

public sealed record VersionInfo(string Version, List<Patch> Pathces);

public sealed record Patch(string Name, string Url, string Platform, string Md5, float Size);
