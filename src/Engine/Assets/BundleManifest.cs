namespace Jingqi.Engine;

/// <summary>Which bundles each bundle needs: one line a bundle, its name and then theirs, separated by tabs.</summary>
public sealed class BundleManifest(string text) : Asset(AssetName)
{
    public const string AssetName = "AssetBundleManifest";

    private readonly Dictionary<string, string[]> dependencies = text
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('\t'))
        .ToDictionary(fields => fields[0], fields => fields[1..]);

    public string[] GetDirectDependencies(string bundleName) => dependencies.GetValueOrDefault(bundleName, []);
}
