/*
 * Sets the selected general beside a preview of his next grade and spends another general to raise
 * him. InitComponent must run first, since it makes the panels and the picker that the other
 * methods use. ShowRoleInfo draws the general and requests the next values, which
 * ShowNextGradeRoleInfo fills in later. An upgrade passes from UpBtnClick, which checks it and
 * opens the confirmation, to OkBtnClick, which sends it. The selection is read from UpstarCtrl
 * each time, not kept here.
 */
namespace Game.Controller;

/// <summary>The advance tab: a general with all his stars rises a grade by using up another of his grade who has all of his.</summary>
public sealed class UpgradeCtrl : Singleton<UpgradeCtrl>
{
    private RoleComparison panels = null!;
    private MaterialPicker picker = null!;
    private Transform buttons = null!, confirmMask = null!;

    public Role? materialRole => picker.Picked;

    private static UpstarModel Model => UpstarModel.Instance;
    private static Role? Selected => UpstarCtrl.Instance.curRole;

    public void InitComponent(Transform root)
    {
        var page = root.Get("UpGrade");
        panels = new RoleComparison(page);
        picker = new MaterialPicker(page, "BtnWrap/MaxStarOfficier", Model.materialRoleGridDic, PartnerItemClick);
        picker.Reset(Selected);
        page.OnClick("MaterialRoleBG/MaskBtn", MaskBtnClick);

        buttons = page.Get("BtnWrap");
        buttons.OnClick("MaxStarOfficier/BorderImg/GoodsImg", GoodsImgClick);
        buttons.OnClick("Upbtn", UpBtnClick);
        confirmMask = buttons.Get("ConfirmMask");
        confirmMask.OnClick("BG/OkBtn", OkBtnClick);
        confirmMask.OnClick("BG/CancelBtn", CancelBtnClick);
        confirmMask.OnClick("MaskBtn", ConfirmMaskBtnClick);
    }

    public void ShowRoleInfo(long roleId)
    {
        // Cleared before the lookup, so an id without a record leaves blank panels and an empty
        // slot.
        panels.Reset();
        picker.Reset(Selected);
        if (PartnerModel.Instance.GetRoleById(roleId) is not { } role)
        {
            return;
        }
        panels.ShowCurrent(role, isAtTop: role.grade >= Model.GetMaxGrade());
        buttons.SetText("StarNumText", $"{role.maxStar}星");
        if (role.grade < Model.GetMaxGrade())
        {
            // The copy leaves the player's record alone: grade 2 with 5 of 5 stars previews as
            // grade 3 with none. It precedes the request because it sets the id by which the
            // answer is accepted.
            panels.ShowNext(role with { grade = role.grade + 1, maxStar = role.nextGradeMaxStr, star = 0 });
            NetMgr.Instance.FindNextIntensifyAttr2(role.id);
        }
    }

    public void ShowNextGradeRoleInfo(Role role) => panels.ShowNextValues(role);

    public void GoodsImgClick() => ShowMaterialRoleGrid();

    /// <summary>
    /// Opening empties the slot first, so closing the popup without a pick leaves no material.
    /// </summary>
    public void ShowMaterialRoleGrid() => picker.Open(Selected, Model.GetMaterialRoleList);

    public void PartnerItemClick(Role role)
    {
        AudioMgr.Instance.BtnClick();
        picker.Pick(role);
    }

    public void CloseMaterialRoleGrid() => picker.Close();

    public void MaskBtnClick() => CloseMaterialRoleGrid();

    public void UpBtnClick()
    {
        if (Selected is not { } role)
        {
            EventCenter.Toast("请选择武将");
        }
        else if (role.star < role.maxStar)
        {
            EventCenter.Toast("满星武将才能进阶");
        }
        else if (materialRole is null)
        {
            EventCenter.Toast("请选择材料武将");
        }
        else
        {
            confirmMask.SetText("BG/MaterialNameText", materialRole.name);
            confirmMask.SetActive(true);
        }
    }

    public void OkBtnClick()
    {
        // Both are read again here; if either is gone, nothing is sent and the confirmation stays
        // open.
        if (Selected is { } role && materialRole is { } material)
        {
            Model.upGrade(role.id, material.id);
            confirmMask.SetActive(false);
        }
    }

    public void CancelBtnClick() => confirmMask.SetActive(false);

    public void ConfirmMaskBtnClick() => CancelBtnClick();
}
