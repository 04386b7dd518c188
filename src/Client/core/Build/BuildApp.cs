namespace Game;

/// <summary>The steps that the content build runs over the shipped bundle folder. The running client never does.</summary>
public static class BuildApp
{
    private static readonly string[] NotBundles = [".meta", ".manifest", ".bytes"];

    public static string ENCRYPT_KEY => Tevra.AssetBundleRes.ENCRYPT_KEY;

    private static string BundleFolder => Path.Combine(App.ShippedFolder, Tevra.ResKitUtil.GetPlatformName());

    public static void EncryptAB()
    {
        var files = Directory.GetFiles(BundleFolder, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => !NotBundles.Any(file.EndsWith)))
        {
            OffsetUtil.ABOffsetEncryption(file, (int)Tevra.ResKitUtil.OFFSET_LENGTH);
        }
        Log.Info("加密完成, 共处理数量: " + files.Length);
    }

    /// <summary>Writes the list of the bundles, as the latest and as this version's. The shipped folder can then be served as it is.</summary>
    public static void WriteABMd5(string? prefix)
    {
        var list = new ABMD5([.. ABMD5.FilesBelow(BundleFolder).AsParallel().AsOrdered().Select(ABMD5Base.Describe)]);
        var name = (string.IsNullOrEmpty(prefix) ? "" : prefix + "_") + "ABMD5.bytes";
        foreach (var path in new[] { name, UIDef.LATEST_VERSION + name }.Select(file => Path.Combine(App.ShippedFolder, file)))
        {
            if (!BinarySerializeOpt.BinarySerilize(path, list))
            {
                throw new IOException($"{path} could not be written");
            }
        }
    }
}
