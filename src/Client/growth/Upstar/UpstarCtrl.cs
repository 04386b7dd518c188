/*
 * Keeps the roster and passes the general picked in it to both tabs. ShowPartnerItem rebuilds the
 * cells and picks a general by id; PartnerItemClick then stores him in curRole, marks his cell,
 * and has him drawn here and by UpgradeCtrl. InitComponent must run before that, because it
 * creates the roster and the panels.
 */
namespace Game.Controller;

/// <summary>The star-up window's roster, whose selection both tabs work on, and the star-up tab.</summary>
public sealed partial class UpstarCtrl : Singleton<UpstarCtrl>
{
    public Role? curRole;

    private Roster roster = null!;
    private RoleComparison panels = null!;

    private static UpstarModel Model => UpstarModel.Instance;

    public void InitComponent(Transform root)
    {
        roster = new Roster(root.Get("RoleWrap/Items"), root.Get("RoleHover"), Model.roleGridDic, role => PartnerItemClick(role, isClick: true));
        panels = new RoleComparison(root.Get("UpStar"));
        InitMaterials(root.Get("UpStar/BtnWrap"));
        WindowTabs.Bind(root, new("UpStarBtn", "UpStar", "升星"), new("UpGradeBtn", "UpGrade", "进阶"));
    }

    public void ShowPartnerItem()
    {
        var roles = roster.Rebuild();
        // The selection is matched by id across a rebuild; if that general is gone the first one
        // takes over, and an empty roster gives null, which PartnerItemClick ignores.
        PartnerItemClick(roles.Find(role => role.id == curRole?.id) ?? roles.FirstOrDefault(), isClick: false);
    }

    public void PartnerItemClick(Role? role, bool isClick)
    {
        if (isClick)
        {
            AudioMgr.Instance.BtnClick();
        }
        if (role is null)
        {
            return;
        }
        // Looked up again by id, so curRole is what PartnerModel returns now and not the object
        // the cell was built with.
        curRole = PartnerModel.Instance.GetRoleById(role.id);
        roster.Mark(role.id);
        partType = Fragments;
        ShowRoleInfo(role.id);
        UpgradeCtrl.Instance.ShowRoleInfo(role.id);
    }

    public void ShowRoleInfo(long roleId)
    {
        panels.Reset();
        if (PartnerModel.Instance.GetRoleById(roleId) is not { } role)
        {
            return;
        }
        panels.ShowCurrent(role, isAtTop: role.star >= role.maxStar);
        // With a maxStar of 5, star 4 previews star 5, while star 5 has nothing to preview and
        // sends no request.
        if (role.star < role.maxStar)
        {
            ShowNextLevelRoleInfo(role);
            NetMgr.Instance.FindNextIntensifyAttr(role.id);
        }
        ShowPartAndWuhun();
    }

    /// <summary>
    /// The copy leaves the held general's own star alone; his other values stay those of the
    /// present star until ShowNextStarRoleInfo gets new ones.
    /// </summary>
    public void ShowNextLevelRoleInfo(Role role) => panels.ShowNext(role with { star = role.star + 1 });

    public void ShowNextStarRoleInfo(Role role) => panels.ShowNextValues(role);

    public void RemovePartnerInList(long roleId) => PartnerModel.Instance.removeByRoleId(roleId);

    public void FindEquipList() => Model.FindEquipList();
}
