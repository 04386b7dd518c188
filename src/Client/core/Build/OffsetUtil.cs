namespace Game;

/// <summary>Writes the header that stands in front of every bundle's data.</summary>
public static partial class OffsetUtil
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

    /// <summary>Whether every byte of the first list stands at the same place in the second.</summary>
    public static bool IsSame(ReadOnlySpan<byte> bytes1, ReadOnlySpan<byte> bytes2) => bytes2.StartsWith(bytes1);
}
