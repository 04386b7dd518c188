namespace Jingqi.Engine;

public static class SafeFile
{
    /// <summary>Replaces a file through a temporary one, so an interruption leaves either the old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>The full path of <paramref name="name"/> below <paramref name="folder"/>, or null when it would lead elsewhere.</summary>
    public static string? Below(string folder, string name)
    {
        var escapes = name.Length == 0 || Path.IsPathRooted(name) || name.AsSpan().ContainsAny('\0', '\\', ':') || name.Split('/').Contains("..");
        return escapes ? null : Path.GetFullPath(Path.Combine(folder, name));
    }
}
