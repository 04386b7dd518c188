namespace Tevra;

/// <summary>One asset of a bundle. Its key is its name alone, which is why asset names are unique across bundles.</summary>
public sealed class AssetRes(string assetName, string mOwnerBundleName) : Res(assetName)
{
    protected override IReadOnlyList<string> Prerequisites => [mOwnerBundleName];

    protected override object? Fetch() => mResLoader.LoadSync<AssetBundle>(mOwnerBundleName)?.LoadAsset(Name);
}
