namespace Tevra;

/// <summary>The resources that some loader holds.</summary>
public sealed class ResMgr : MonoSingleton<ResMgr>
{
    public List<Res> SharedLoadedReses { get; } = [];
}
