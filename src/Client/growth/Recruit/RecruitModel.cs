/*
 * Passes draw and recruit requests to NetMgr, reads the candidates from PlayerData, and keeps
 * their cards for RecruitCtrl to rebuild.
 */
using Game.Vo;

namespace Game.Model;

public sealed class RecruitModel : Singleton<RecruitModel>
{
    public const int LowDraw = 1, HeightDraw = 2;

    /// <summary>The candidates' cards by their ids.</summary>
    public readonly Dictionary<long, RoleGrid> roleGridDic = [];

    public void DoRecruitRole(int recruitType) => NetMgr.Instance.doRecruitPartner(recruitType);

    /// <summary>
    /// Sends officierId, not the id that keys the cards.
    /// </summary>
    public void RecruitRole(Role candidate) => NetMgr.Instance.recruitRole(candidate.officierId);

    public List<Role>? FindRecruitRoleList() => PlayerData.Instance.RecruitRoleList;
}
