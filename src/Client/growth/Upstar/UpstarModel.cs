using Game.Vo;

namespace Game.Model;

public sealed class UpstarModel : Singleton<UpstarModel>
{
    // The cells of the roster, of the star-up's picker and of the advance's picker, by general id.
    public readonly Dictionary<long, RoleGrid> roleGridDic = [], upstarMaterialRoleGridDic = [], materialRoleGridDic = [];

    public int GetMaxGrade() => PlayerData.Instance.MaxGrade;

    /// <summary>The generals who can pay for another's star.</summary>
    public List<Role>? GetUpstarMaterialRoleList(int grade, long curRoleId) => Peers(grade, curRoleId)?.FindAll(role => role.star == 0);

    /// <summary>The generals who can pay for another's advance.</summary>
    public List<Role>? GetMaterialRoleList(int grade, long curRoleId) => Peers(grade, curRoleId)?.FindAll(role => role.star == role.maxStar);

    public void upStar(long roleId, int partType, long officierId) => NetMgr.Instance.upStar(roleId, partType, officierId);

    public void upGrade(long roleId, long officierId) => NetMgr.Instance.upGrade(roleId, officierId);

    public void FindEquipList() => NetMgr.Instance.findEquipList();

    private static List<Role>? Peers(int grade, long curRoleId) => PlayerData.Instance.PartnerList is null
        ? null
        : PartnerModel.Instance.GetRoleList().FindAll(role => role.grade == grade && role.id != curRoleId);
}
