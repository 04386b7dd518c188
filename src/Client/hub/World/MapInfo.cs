namespace Game;

/// <summary>What a map says about itself, on its root. An empty field leaves things as the previous map had them.</summary>
public sealed class MapInfo : Component
{
    public string SceneId = "";
    public string SceneName = "";
    public string BGM = "";
    public string BattleBG = "";
}
