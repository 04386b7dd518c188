namespace Tevra;

public static class ResKitUtil
{
    /// <summary>The length of the header in front of every bundle's data.</summary>
    public const ulong OFFSET_LENGTH = 128;

    public static string mDownLoadPath => App.DataFolder + "/DownLoad";

    public static string GetPlatformName() => App.PlatformName;

    /// <summary>The downloaded copy if there is one, else the shipped one; null, with an error, for a name that leads elsewhere.</summary>
    public static string? FullPathForAssetBundle(string bundleName)
    {
        var downloaded = SafeFile.Below(Path.Combine(mDownLoadPath, GetPlatformName()), bundleName);
        if (downloaded is null)
        {
            Log.Error($"Refused the bundle name '{bundleName}': it leads outside the bundle folder");
        }
        return File.Exists(downloaded) ? downloaded : SafeFile.Below(Path.Combine(App.ShippedFolder, GetPlatformName()), bundleName);
    }
}
