using Game.Vo;

namespace Game.Model;

/// <summary>The order in which every roster shows the generals, and the cells of the generals window.</summary>
public sealed class PartnerModel : Singleton<PartnerModel>
{
    public readonly Dictionary<long, RoleGrid> roleGridDic = [];
    public readonly Dictionary<int, GoodsGrid> equipGridDic = [];
    public readonly Dictionary<long, SkillGrid> baseSkillGridDic = [];
    public readonly Dictionary<long, SkillGrid> heightSkillGridDic = [];

    /// <summary>The player's own list, sorted in place with the highest level first.</summary>
    public List<Role> GetRoleList()
    {
        var roles = PlayerData.Instance.PartnerList ?? [];

        // A stable sort, so that generals of one level keep their places from one rebuild to the next.
        var ordered = roles.OrderByDescending(role => role.intensifyLevel).ToArray();
        roles.Clear();
        roles.AddRange(ordered);
        return roles;
    }

    public BasePositionResp? GetPositionById(long positionId) => PlayerData.Instance.GetPositionById(positionId);

    public Role? GetRoleById(long id) => PlayerData.Instance.getRole(id);

    public void removeByRoleId(long roleId) => PlayerData.Instance.removeByRoleId(roleId);

    public void RemoveRole(long roleId) => NetMgr.Instance.removeRole(roleId);

    public RoleGrid? GetRoleByKey(long key) => roleGridDic.GetValueOrDefault(key);

    public void AddRole2Grid(long key, RoleGrid cell) => roleGridDic[key] = cell;

    public void ClearRoleGrid() => roleGridDic.Clear();
}
