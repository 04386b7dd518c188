namespace Jingqi.Content;

/// <summary>Tells the bundle update which version shipped.</summary>
public sealed class VersionText : IContentSource
{
    public void AddTo(ContentSet content) => content.Text(ContentSet.BuiltIn, "Version", $"Version|{Game.UIDef.LATEST_VERSION};PackageName|Jingqi\n");
}
