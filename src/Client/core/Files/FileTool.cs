namespace Game;

public static class FileTool
{
    /// <summary>Puts the bytes in place of whatever file was there, making its folder if need be.</summary>
    public static void CreateFile(string filePath, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        SafeFile.Replace(filePath, bytes);
    }
}
