using static Game.Encounter;

namespace Game;

/// <summary>A way out: to another place on this map, to another map, or into a level that must be won first.</summary>
public sealed class MainCity : Component, ITriggerListener, IBattleTrigger
{
    public const string levelPrefix = PlayerData.levelPrefix;

    public string ExitLevelAssetBundle = "";
    public string ExitLevelAsset = "";
    public string ExitPos = "";
    public string FailPos = "";
    public string Level = "";

    /// <summary>Task ids separated by commas; when there are any, the way works only while the player has one of them.</summary>
    public string taskId = "";

    public bool StartsBattle => IsOpen && IsGuarded;

    private bool HasExit => ExitLevelAssetBundle != "" && ExitLevelAsset != "" && ExitPos != "";

    private bool IsGuarded => Level != "" && Preferences.GetString(levelPrefix + Level) == "";

    private bool IsOpen => taskId == ""
        || taskId.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Any(id => MainModel.Instance.GetTaskById(id) is not null);

    public void OnTriggerEnter(Collider other)
    {
        if (Main.isFindPath || !IsOpen)
        {
            return;
        }

        if (HasExit && Main.IsCurrentMap(ExitLevelAssetBundle, ExitLevelAsset))
        {
            Main.AgentStopMove();
            Main.SetPlayerPos(ExitPos);
        }
        else if (IsGuarded)
        {
            if (HasExit && FailPos != "")
            {
                BattleModel.Instance.enterSceneInfo = new Vo.EnterSceneInfo(ExitLevelAssetBundle, ExitLevelAsset, ExitPos, FailPos);
            }

            Main.ToBattle(long.Parse(Level), BattleTypes.Level);
        }
        else
        {
            BattleModel.Instance.enterSceneInfo = null;
            if (HasExit)
            {
                Main.LoadLevel(ExitLevelAssetBundle, ExitLevelAsset, ExitPos);
            }
        }
    }
}
