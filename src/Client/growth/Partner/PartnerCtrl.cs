/*
 * Fills the generals window from PartnerModel. Each UpdateRoleList event rebuilds the roster and
 * selects its first general, and PartnerItemClick then writes the portrait, attributes and skills.
 * Dismissal takes two stages: the confirmation calls Model.RemoveRole, and the general leaves the
 * list through RemovePartnerInList when PartnerWindow hears RemoveRole. The buttons act on
 * curRole, the general last selected.
 */
namespace Game.Controller;

/// <summary>The generals window: the roster, the selected general's portrait, talent and attributes, and his dismissal.</summary>
public sealed class PartnerCtrl : Singleton<PartnerCtrl>
{
    public Role? curRole;

    private Roster roster = null!;
    private Transform page = null!, confirmMask = null!, basePanel = null!, heightPanel = null!;

    private static PartnerModel Model => PartnerModel.Instance;

    /// <summary>
    /// PartnerSkillCtrl must be initialised as well before a general is first selected, because
    /// selecting one draws its skill rows.
    /// </summary>
    public void InitComponent(Transform root)
    {
        roster = new Roster(root.Get("PartnerImgWrap/Items"), root.Get("RoleHover"), Model.roleGridDic,
            role => PartnerItemClick(role, isClick: true));
        WindowTabs.Bind(root, new("RoleBtn", "RoleWrap", "武将属性"), new("StudyBtn", "Tab2", "修炼"));

        page = root.Get("RoleWrap");
        page.OnClick("PlayerInfo/DeleteBtn", DeleteBtnClick);
        confirmMask = page.Get("ConfirmMask");
        confirmMask.OnClick("BG/OkBtn", OkBtnClick);
        confirmMask.OnClick("BG/CancelBtn", CancelBtnClick);

        (basePanel, heightPanel) = (page.Get("RightBottom/SubBasePanel"), page.Get("RightBottom/SubHeightPanel"));
        // Any toggle other than BaseBtn brings up heightPanel.
        page.Get("BtnGroup").OnTab(toggle => (toggle == "BaseBtn" ? basePanel : heightPanel).ShowOnly(basePanel, heightPanel));
    }

    public void ShowPartnerItem()
    {
        // The selection returns to the first general after each rebuild, without a click sound. An
        // empty roster selects nobody and leaves curRole and the page as they were.
        if (roster.Rebuild() is [var first, ..])
        {
            PartnerItemClick(first, isClick: false);
        }
    }

    public void PartnerItemClick(Role role, bool isClick)
    {
        if (isClick)
        {
            AudioMgr.Instance.BtnClick();
        }

        // Fetched again by id, since the roster cell may hold an older record. If the general is
        // gone, curRole becomes null, which disarms the dismissal buttons, while the page keeps
        // its last contents.
        curRole = Model.GetRoleById(role.id);
        if (curRole is null)
        {
            return;
        }
        ShowIdentity(curRole);
        roster.Mark(curRole.id);
        SetPropertyValue(curRole);
        PartnerSkillCtrl.Instance.ShowSkill(curRole.skillList);
    }

    /// <summary>
    /// Writes both panels, including the hidden one, so switching between them needs no refill.
    /// </summary>
    public void SetPropertyValue(Role role)
    {
        basePanel.SetText("GongJiText", role.physicalAtk);
        basePanel.SetText("JingShengText", role.magicAtk);
        basePanel.SetText("SuduText", role.speed);
        basePanel.SetText("WuFangText", role.physicalDef);
        basePanel.SetText("FaFangText", role.magicDef);
        PersonalAttributes.Show(heightPanel, role);
        ShowFullBar(page.Get<Slider>("RightTop/HpSlider"), role.hp);
        ShowFullBar(page.Get<Slider>("RightTop/MpSlider"), role.mp);
    }

    /// <summary>
    /// Without a selected general this hides the confirmation instead of opening it.
    /// </summary>
    public void DeleteBtnClick() => confirmMask.SetActive(curRole is not null);

    public void OkBtnClick()
    {
        // Checked again because the selection can become null while the confirmation is open.
        if (curRole is not null)
        {
            Model.RemoveRole(curRole.id);
            confirmMask.SetActive(false);
        }
    }

    public void CancelBtnClick() => confirmMask.SetActive(false);

    public void RemovePartnerInList(long roleId) => Model.removeByRoleId(roleId);

    /// <summary>
    /// The record gives one amount for each bar, used as both value and maximum: 350 draws a full
    /// bar labelled "350/350".
    /// </summary>
    private static void ShowFullBar(Slider bar, int amount)
    {
        (bar.MaxValue, bar.Value) = (amount, amount);
        bar.Transform.SetText("Text", $"{amount}/{amount}");
    }

    private void ShowIdentity(Role role)
    {
        var info = page.Get("PlayerInfo");
        info.SetGradedText("NameText", role.name, role.grade);
        info.SetSprite("PlayerImg", ResMgr.Instance.LoadRoleImg(role.roleImg));
        info.SetText("RoleTypeBG/RoleTypeText", Model.GetPositionById(role.positionId)?.name);
        info.SetPositionIcon("RoleTypeBG/RoleTypeImg", role);
        // A null or empty talent type is shown as 无.
        info.SetText("TalentTitle", string.IsNullOrEmpty(role.talentType) ? "无" : role.talentType);
        info.SetText("RoleDesc", role.talentRemark);
        PartnerSkillCtrl.ShowPicture(page.Get("SkillWrap/TalentSkill"), role.talentImg);
    }
}
