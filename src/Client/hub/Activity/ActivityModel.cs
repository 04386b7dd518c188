namespace Game.Model;

public sealed partial class ActivityModel : Singleton<ActivityModel>
{
    public void GetDailyTask(long activityId) => NetMgr.Instance.GetDailyTask(activityId);
}
