namespace Tevra;

/// <summary>A whole bundle, with the bundles it depends on.</summary>
public sealed partial class AssetBundleRes(string bundleName) : Res(bundleName)
{
    private readonly string? mPath = ResKitUtil.FullPathForAssetBundle(bundleName);

    protected override IReadOnlyList<string> Prerequisites => ResData.Instance.GetDirectDependencies(Name);

    protected override object? Fetch() => mPath is null ? null : AssetBundle.Open(mPath, (long)ResKitUtil.OFFSET_LENGTH);
}
