/*
 * Picks the resource class from the names: without a bundle name, the asset name is itself a
 * Resources path or a bundle.
 */
namespace Tevra;

public static class ResFactory
{
    private const string BundleExtension = ".ab";

    /// <summary>
    /// The bundle "ui" becomes "ui.ab", while "UI.AB" stays as it is.
    /// </summary>
    public static Res Create(string assetName, string? assetBundleName) => assetBundleName switch
    {
        null when assetName.StartsWith(ResourcesRes.Prefix, StringComparison.Ordinal) => new ResourcesRes(assetName),
        null => new AssetBundleRes(assetName),
        _ when assetBundleName.Contains(BundleExtension, StringComparison.OrdinalIgnoreCase) => new AssetRes(assetName, assetBundleName),
        _ => new AssetRes(assetName, assetBundleName + BundleExtension),
    };
}
