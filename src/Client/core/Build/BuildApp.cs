namespace Game;

/// <summary>The steps that the content build runs over the shipped bundle folder. The running client never does.</summary>
public static partial class BuildApp
{
    private static readonly string[] NotBundles = [".meta", ".manifest", ".bytes"];

    public static void EncryptAB(string bundleFolder)
    {
        var files = Directory.GetFiles(bundleFolder, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => !NotBundles.Any(file.EndsWith)))
        {
            OffsetUtil.ABOffsetEncryption(file, (int)Tevra.ResKitUtil.OFFSET_LENGTH);
        }
        Log.Info("加密完成, 共处理数量: " + files.Length);
    }
}
