namespace Jingqi.Engine;

/// <summary>The assets that are part of the application itself, addressed by path.</summary>
public static class BuiltInResources
{
    public const string FileName = "resources.pak";

    private static readonly RunLocal<AssetBundle?> Archive = new(() => AssetBundle.Open(Path.Combine(App.ShippedFolder, FileName), 0));

    /// <summary>The path is only ever a key into the archive, so it cannot reach a file.</summary>
    public static object? Load(string path) => Archive.Value?.LoadAsset(path);

    public static void UnloadUnused() => Archive.Value?.ForgetTemplates();
}
