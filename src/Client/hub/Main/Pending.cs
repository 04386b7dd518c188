/*
 * Gives the two controllers public fields that callers set directly, along with members of
 * MainCtrl that keep no state: GetUser reads the record in PlayerData, the other getters return
 * constants, and the remaining methods have empty bodies.
 */
namespace Game.Controller;

public sealed partial class MainCtrl
{
    public bool ContinueNext;
    public UsrSceneOfficier? usrSceneOfficier;

    public User? GetUser() => PlayerData.Instance.user;
    public string GetTimeText() => "";
    public string GetSceneName() => "";
    public string GetPositionText() => "";
    public string GetBattleBg() => "level2_01";
    public void BattleEnd() { }
    public void HasUp() { }
    public void FindTask() { }
    public void AddAward2UsrGoods() { }
    public void SetPlayerPos(string? pos) { }
    public void LoadLevel(string assetBundle, string asset, string? startPos, Action? action = null) { }
    public void Enqueue(string? dialogue, string splitStr) { }
}

public sealed partial class TaskListCtrl : Singleton<TaskListCtrl>
{
    public TaskResp? task;
}
