/*
 * Stands between the main screen's controllers and the two places their data comes from: reads
 * return what PlayerData holds at that moment, and requests go out through NetMgr. The requests
 * return nothing, so a caller cannot read the outcome right after the call. Battle settings are
 * passed on to BattleModel, and HasWorkRole also consults WarModel.
 */
using Game.Vo;

namespace Game.Model;

/// <summary>What the main screen reads of the player and asks of the server.</summary>
public sealed class MainModel : Singleton<MainModel>
{
    public const string mLogInfo = "info", mLogDebug = "debug", mLogError = "error";

    public readonly Dictionary<long, TaskGrid> taskGridDic = [];

    private static PlayerData Player => PlayerData.Instance;
    private static NetMgr Net => NetMgr.Instance;

    public UsrCoin? GetUsrCoin() => Player.UsrCoin;
    public User? GetUser() => Player.user;
    public void GetUserById() => Net.getUserById();
    public void EnableJoinStick(bool on) => Player.EnableJoystick = on;

    /// <summary>Errors are logged from the first frame on, long before there is a link to send them by.</summary>
    public void Log(string type, string text)
    {
        // Text logged while there is no connection is dropped, not queued. The pattern also covers
        // a manager that does not exist yet.
        if (NetMgr.Instance is { IsConnected: true } link)
        {
            link.Log(type, text);
        }
    }

    public void LogError(string text) => Log(mLogError, text);

    // Tasks
    public List<TaskResp>? GetTaskList() => Player.taskList;
    /// <summary>
    /// Text that is not a whole number throws here, unlike an unknown id, which gives null.
    /// </summary>
    public TaskResp? GetTaskById(string taskId) => getByTaskId(long.Parse(taskId));
    /// <summary>
    /// Null means either that no task list is held or that no task has this id.
    /// </summary>
    public TaskResp? getByTaskId(long taskId) => Player.taskList?.Find(task => task.taskId == taskId);
    public TaskResp? GetByMapAssetAndPos(string mapAsset, string npcPos) => Player.GetByMapAssetAndPos(mapAsset, npcPos);
    /// <summary>
    /// Without a list of finished tasks, every task counts as unfinished.
    /// </summary>
    public bool IsFinished(long taskId) => Player.finishedTaskIds?.Contains(taskId) ?? false;
    public void FindTask() => Net.findTask();
    public void DoTask(long taskId, int taskType) => Net.doTask(taskId, taskType);
    public void AddTask(long taskId) => Net.AddTask(taskId);
    public void AddAward2UsrGoods() => Net.addAward2UsrGoods();

    // Battles
    public void SetBattleIds(long levelId, int battleType) => BattleModel.Instance.SetBattleIds(levelId, battleType);
    /// <summary>
    /// False both when the player's settings are missing and when their formation has nobody in it.
    /// </summary>
    public bool HasWorkRole() => Player.UsrCfg is { } settings && WarModel.Instance.FindByFormation(settings.formation).Count > 0;

    // The world
    public void UpdatePos(string assetBundle, string asset, string x, string y) => Net.UpdatePos(assetBundle, asset, x, y);
    public void FindSceneAwardBySceneId(long sceneId) => Net.FindSceneAwardBySceneId(sceneId);
    public void SaveSceneAward(long id) => Net.SaveSceneAward(id);
    public void FindSceneOfficierBySceneId(long sceneId) => Net.FindSceneOfficierBySceneId(sceneId);
    public void SaveSceneOfficier(long id) => Net.SaveSceneOfficier(id);

    public void UpdateSceneId(long sceneId)
    {
        // Zero is not sent. MainCtrl has stored the id by then, so its own sceneId becomes zero
        // while the server is told nothing.
        if (sceneId != 0)
        {
            Net.UpdateSceneId(sceneId);
        }
    }
}
