/*
 * Holds the data the activity window's controllers draw from and forwards their requests to
 * NetMgr. The requests return nothing; willStartList and userVitalityAwardResp are filled by
 * ActivityWindow's listeners and are null until then.
 */
using Game.Vo;

namespace Game.Model;

/// <summary>The activities that open later and the day's vitality. The open activities are in <see cref="PlayerData"/>.</summary>
public sealed class ActivityModel : Singleton<ActivityModel>
{
    /// <summary>
    /// Each tab has its own dictionary, so redrawing one tab's list does not touch the grids of
    /// another.
    /// </summary>
    public readonly Dictionary<long, ActivityGrid> activityGridDic = [], instanceZonesGridDic = [], willStartGridDic = [];
    public List<BaseActivity>? willStartList;
    public UserVitalityAwardResp? userVitalityAwardResp;

    public void FindDailyActivity() => NetMgr.Instance.findDailyActivity();

    public void FindInstanceZones() => NetMgr.Instance.findInstanceZones();

    public void FindWillGetTask() => NetMgr.Instance.FindWillGetTask();

    public void FindUserVitalityList() => NetMgr.Instance.FindUserVitalityList();

    public void GetDailyTask(long activityId) => NetMgr.Instance.GetDailyTask(activityId);

    public void GetVitalityAward(int vitalityVal) => NetMgr.Instance.GetVitalityAward(vitalityVal);

    /// <summary>
    /// Gives null before the first reply as well as for a name no award bears; if several bear it,
    /// the first is taken.
    /// </summary>
    public UserVitalityAward? GetUserVitalityAwardByComponentName(string name) =>
        userVitalityAwardResp?.userVitalityList?.Find(award => award.componentName == name);
}
