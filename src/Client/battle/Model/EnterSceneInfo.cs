namespace Game.Vo;

/// <summary>Where the avatar goes after a battle started from a map: to the exit after a win, otherwise to the marker <c>FailPos</c>.</summary>
public sealed record EnterSceneInfo(string? ExitLevelAssetBundle, string? ExitLevelAsset, string? ExitPos, string? FailPos)
{
    public EnterSceneInfo(string? FailPos = null) : this(null, null, null, FailPos) { }
}
