/*
 * Holds the list of held cities for DefendCtrl and passes its requests on to NetMgr.
 */
using Game.Vo;

namespace Game.Model;

public sealed class DefendModel : Singleton<DefendModel>
{
    /// <summary>The held cities; an empty one is not listed.</summary>
    public List<UserDefend>? userDefendList;
    public readonly Dictionary<long, DefendGrid> roleGridDic = [];

    /// <summary>
    /// Without a list the answer is null, just as for an unheld city.
    /// </summary>
    public UserDefend? GetByCityPos(string cityPos) => userDefendList?.Find(city => city.cityPos == cityPos);

    public void FindDefendUser() => NetMgr.Instance.FindDefendRoleList();

    public void Defend(string? cityPos) => NetMgr.Instance.Defend(cityPos);
}
