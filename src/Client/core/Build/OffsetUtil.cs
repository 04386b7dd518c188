namespace Game;

/// <summary>Writes the header that stands in front of every bundle's data.</summary>
public static class OffsetUtil
{
    public static ReadOnlySpan<byte> RANDOM_CODE => "JINGQI-BUNDLE-001"u8;

    /// <summary>Puts the marker and zeros, <paramref name="codeCount"/> bytes in all, in front of a file that lacks them.</summary>
    public static void ABOffsetEncryption(string filePath, int codeCount)
    {
        var start = new byte[RANDOM_CODE.Length];
        using (var file = File.OpenRead(filePath))
        {
            file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        }
        if (!IsSame(start, RANDOM_CODE))
        {
            SafeFile.Replace(filePath, [.. RANDOM_CODE, .. new byte[codeCount - RANDOM_CODE.Length], .. File.ReadAllBytes(filePath)]);
        }
    }

    /// <summary>Random decimal digits. They follow from the time, so they are no secret.</summary>
    public static string GenerateCheckCodeNum(int codeCount) => new Random((int)DateTime.Now.Ticks).GetString("0123456789", codeCount);

    /// <summary>Whether every byte of the first list stands at the same place in the second.</summary>
    public static bool IsSame(ReadOnlySpan<byte> bytes1, ReadOnlySpan<byte> bytes2) => bytes2.StartsWith(bytes1);
}
