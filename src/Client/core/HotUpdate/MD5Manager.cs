using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>File digests, which tell whether a bundle changed or arrived whole.</summary>
public sealed class MD5Manager : Singleton<MD5Manager>
{
    private const string SideFileEnding = "_md5.dat";

    public static string Digest(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(MD5.HashData(content));

    /// <summary>Null, after an error in the log, when the file cannot be read.</summary>
    public string? BuildFileMd5(string path)
    {
        try
        {
            return Digest(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    public void SaveMd5(string filePath) => SaveMd5(filePath, filePath);

    public void SaveMd5(string filePath, string md5SavePath)
    {
        if (BuildFileMd5(filePath) is { } md5)
        {
            FileTool.CreateFile(md5SavePath + SideFileEnding, Encoding.UTF8.GetBytes(md5));
        }
    }

    /// <summary>What <see cref="SaveMd5(string)"/> kept for the path; empty when there is nothing to read.</summary>
    public string GetMd5(string path)
    {
        try
        {
            return File.ReadAllText(path + SideFileEnding);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
