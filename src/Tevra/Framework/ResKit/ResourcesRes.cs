/*
 * Loads a built-in resource by the path that follows the prefix, and refuses a path that does not
 * resolve below the shipped folder.
 */
namespace Tevra;

/// <summary>One built-in resource.</summary>
public sealed class ResourcesRes(string address) : Res(address)
{
    public const string Prefix = "resources://";

    private readonly string mAssetPath = address[Prefix.Length..];

    protected override object? Fetch()
    {
        if (SafeFile.Below(App.ShippedFolder, mAssetPath) is null)
        {
            Log.Error($"Refused the resource name '{mAssetPath}': it leads outside the resources");
            return null;
        }
        return BuiltInResources.Load(mAssetPath);
    }

    protected override void OnReleaseRes()
    {
        if (Asset is SceneObject)
        {
            BuiltInResources.UnloadUnused();
        }
        base.OnReleaseRes();
    }
}
