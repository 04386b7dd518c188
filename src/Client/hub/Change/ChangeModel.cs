using Game.Vo;

namespace Game.Model;

/// <summary>The award lists of the two exchanges, each as its last reply gave it.</summary>
public sealed class ChangeModel : Singleton<ChangeModel>
{
    public List<ChangeAward>? defendAwardList;
    public List<ChangeAward>? arenaAwardList;

    /// <summary>The cells of whichever list is shown.</summary>
    public readonly Dictionary<long, ChangeGrid> defendDic = [];

    public void QueryBaseChangeAward(int awardType) => NetMgr.Instance.QueryBaseChangeAward(awardType);

    public void UserChange(long awardId, int changeNum) => NetMgr.Instance.UserChange(awardId, changeNum);
}
