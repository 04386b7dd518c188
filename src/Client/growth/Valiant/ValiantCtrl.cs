/*
 * Lists the codex's generals as cells and shows one of them in the detail pane. FindOfficierList
 * only sends the request; ShowOfficierItem draws whatever mRoleList holds when it is called and
 * opens its first general. A click on a cell leads to the same ShowDetail. InitComponent must run
 * before anything is drawn.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The codex: every general of the game, whether the player owns him or not.</summary>
public sealed class ValiantCtrl : Singleton<ValiantCtrl>
{
    private CellList cells = null!;
    private Transform detail = null!;

    private static ValiantModel Model => ValiantModel.Instance;

    public void InitComponent(Transform root)
    {
        cells = new CellList(root.Get("OfficierWrap/Items"), "Model");
        detail = root.Get("Detail");
        // Blanks the texts so that the layout's own wording does not show before a general is
        // opened.
        Array.ForEach(["Attribute/Wrap/WuLiText", "Attribute/Wrap/ZhiLiText", "Attribute/Wrap/MingJieText", "Attribute/Wrap/TongLvText",
            "Attribute/Wrap/ShiQiText", "Talent/Name", "Talent/Remark"], path => detail.SetText(path, ""));
    }

    public void FindOfficierList() => Model.FindOfficierList();

    public void ShowOfficierItem()
    {
        cells.Rebuild(Model.mRoleList, Model.roleGridDic, role => role.id, Hold, ShowIdentity, byKey: true);
        // The pattern fails on a null list and on an empty one alike, so the detail is filled only
        // when there is a first general.
        if (Model.mRoleList is [var first, ..])
        {
            ShowDetail(first);
        }
    }

    public void ShowDetail(Role role)
    {
        ShowIdentity(detail, role);
        if (PartnerModel.Instance.GetPositionById(role.positionId) is { } position)
        {
            detail.SetText("TypeImg/Text", position.name);
        }
        PersonalAttributes.Show(detail.Get("Attribute/Wrap"), role);
        detail.SetSprite("Talent/Border/SkillImg", ResMgr.Instance.LoadSkillImg(role.talentImg));
        detail.SetText("Talent/Name", role.talentType);
        detail.SetText("Talent/Remark", role.talentRemark);
    }

    /// <summary>A cell and the detail name a general with the same widgets.</summary>
    private static void ShowIdentity(Transform view, Role role)
    {
        view.Get("Border").SetHead("Image", role);
        view.SetGradedText("OfficierName", role.name, role.grade);
        view.SetPositionIcon("TypeImg", role);
    }

    /// <summary>
    /// Makes the dictionary entry for a cell and ties the cell's click to the role it was made
    /// with; ShowIdentity, passed to the same Rebuild, fills the widgets.
    /// </summary>
    private RoleGrid Hold(Role role, SceneObject cell)
    {
        cell.Transform.OnClick("", () => ShowDetail(role));
        return new RoleGrid(role, cell);
    }
}
