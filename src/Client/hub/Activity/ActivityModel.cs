namespace Game.Model;

public sealed partial class ActivityModel : Singleton<ActivityModel>
{
    public void GetDailyTask(long activityId) => NetMgr.Instance.GetDailyTask(activityId);

    public void FindDailyActivity() => NetMgr.Instance.findDailyActivity();

    public void FindInstanceZones() => NetMgr.Instance.findInstanceZones();
}
