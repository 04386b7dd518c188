namespace Tevra;

/// <summary>The dependency manifest, read from the bundle named after the platform, which stays open for the run.</summary>
public sealed class ResData : Singleton<ResData>
{
    private readonly BundleManifest? mManifest =
        AssetBundle.Open(ResKitUtil.FullPathForAssetBundle(ResKitUtil.GetPlatformName())!, (long)ResKitUtil.OFFSET_LENGTH)
            ?.LoadAsset(BundleManifest.AssetName) as BundleManifest;

    public List<AssetBundleData> AssetBundleDatas { get; } = [];

    public string[] GetDirectDependencies(string bundleName) => mManifest?.GetDirectDependencies(bundleName) ?? [];
}

public sealed record AssetBundleData(string Name, List<AssetData> AssetDataList, string[] DependencyBundleNames);

public sealed record AssetData(string Name, string OwnerBundleName);
