namespace Game;

public static class StringUtil
{
    public const string STREAMING_KEYWORDS = "content";
    public const string DOWNLOAD_KEYWORDS = "download";

    /// <summary>A bundle's key: its path below the folder that the keywords stand for, whatever the folders above are called.</summary>
    public static string GetFullName(string fullName, string keywords)
    {
        var folder = keywords switch
        {
            STREAMING_KEYWORDS => App.ShippedFolder,
            DOWNLOAD_KEYWORDS => Tevra.ResKitUtil.mDownLoadPath,
            _ => throw new ArgumentException($"'{keywords}' names no bundle folder", nameof(keywords)),
        };
        return Path.GetRelativePath(folder, fullName).Replace('\\', '/');
    }
}
