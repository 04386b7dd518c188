/*
 * Runs the star-up page's picker for the general to be spent on curRole's star. The candidates
 * come from UpstarModel, which keeps generals of the asked grade at star 0 and leaves out the one
 * being raised. InitComponent must come first, since the other members work through picker.
 */
namespace Game.Controller;

/// <summary>Picks the general who pays for a star.</summary>
public sealed class UpstarPopCtrl : Singleton<UpstarPopCtrl>
{
    private MaterialPicker picker = null!;

    public Role? materialRole => picker.Picked;

    public void InitComponent(Transform root)
    {
        var page = root.Get("UpStar");
        picker = new MaterialPicker(page, "BtnWrap/Role", UpstarModel.Instance.upstarMaterialRoleGridDic, PartnerItemClick);
        page.OnClick("MaterialRoleBG/MaskBtn", MaskBtnClick);
        ResetMaterial();
    }

    /// <summary>
    /// InitComponent calls this too, when curRole can still be null because no general has been
    /// picked yet.
    /// </summary>
    public void ResetMaterial() => picker.Reset(UpstarCtrl.Instance.curRole);

    public void ShowMaterialRoleGrid() => picker.Open(UpstarCtrl.Instance.curRole, UpstarModel.Instance.GetUpstarMaterialRoleList);

    public void PartnerItemClick(Role role) => picker.Pick(role);

    public void CloseMaterialRoleGrid() => picker.Close();

    public void MaskBtnClick() => CloseMaterialRoleGrid();
}
