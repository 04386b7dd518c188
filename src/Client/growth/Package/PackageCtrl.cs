/*
 * Keeps the inventory's selected general in currentRole and draws what depends on him: his
 * details, his worn equipment and the masks over the bag. The roster's taps, ShowPartnerItem and
 * Reselect all pass through PartnerItemClick, so these parts change together. InitComponent must
 * run before InitToggle, which binds the tabs on the root stored there.
 */
namespace Game.Controller;

/// <summary>The inventory's roster, its selected general and its three tabs.</summary>
public sealed class PackageCtrl : Singleton<PackageCtrl>
{
    public Role? currentRole;

    private Transform transform = null!;
    private Roster roster = null!;
    private WindowTabs tabs = null!;

    public void InitComponent(Transform root)
    {
        transform = root;
        roster = new Roster(root.Get("Tab1/PartnerWrap/Items"), root.Get("RoleHeadHover"), PackageModel.Instance.roleGridDic,
            role => PartnerItemClick(role, isClick: true), framed: "", cached: false);
    }

    public void InitToggle()
    {
        tabs = WindowTabs.Bind(transform, new("GoodsBtn", "GoodsWrap"), new("EquipBtn", "EquipWrap"), new("PartBtn", "PartWrap"));
        // The button for automatic equipping goes with the equipment page alone and is hidden on
        // the others.
        tabs.Turned += page => PackageRoleEquipCtrl.Instance.ShowAutoEquipBtn(page.Name == "EquipWrap");
        // The handler is attached only after the tabs are bound, so the opening state is set by
        // hand.
        PackageRoleEquipCtrl.Instance.ShowAutoEquipBtn(false);
    }

    public void GoToEquipTab() => tabs.TurnTo("EquipBtn");

    public void ShowPartnerItem()
    {
        var roles = roster.Rebuild();
        // With 3 generals and room for 10 this reads 武将列表: 3/10.
        transform.SetText("Tab1/PartnerNum", $"武将列表: {roles.Count}/{PlayerData.Instance.MaxPartnerNum}");
        // Reset before the first general is picked, so that an empty roster ends with nobody
        // selected.
        currentRole = null;
        if (roles is [var first, ..])
        {
            PartnerItemClick(first, isClick: false);
        }
    }

    public void Reselect()
    {
        if (currentRole is not null)
        {
            PartnerItemClick(currentRole, isClick: true);
        }
    }

    public void PartnerItemClick(Role general, bool isClick)
    {
        if (isClick)
        {
            AudioMgr.Instance.BtnClick();
        }
        // The argument only supplies the id. If the lookup finds nobody, the selection becomes
        // null and the panels keep their last content.
        currentRole = PackageModel.Instance.GetRoleById(general.id);
        if (currentRole is not { } role)
        {
            return;
        }

        var info = transform.Get("Tab1/PlayerInfo");
        info.SetGradedText("NameText", role.name, role.grade);
        info.SetSprite("PlayerImg", ResMgr.Instance.LoadRoleImg(role.roleImg));
        info.SetText("WeaponType", EquipPanel.KindText(role.weaponType > 0, role.weaponType, role.sex));
        roster.Mark(role.id);
        PackageRoleEquipCtrl.Instance.ShowPartnerEquip(role);
        // What is masked depends on the wearer, so the bag is masked again for each newly selected
        // general.
        UpdateEquipMask();
    }

    public void UpdateEquipMask()
    {
        if (currentRole is not null)
        {
            PackageEquipCtrl.Instance.UpdateEquipMask(currentRole);
        }
    }
}
