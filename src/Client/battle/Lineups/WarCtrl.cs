/*
 * Draws the roster of generals beside the three lineup panels and keeps both in step with the
 * active lineup. InitComponent needs transform and must run first. Choosing a panel goes through
 * FormationItemClick, which reorders the roster and marks the placed generals. When an empty slot
 * is tapped, WarItemCtrl calls ShowWarBtn to offer generals, and WarBtnClick returns the chosen
 * one to it. A panel's title leads to the formation window.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The lineup window's roster, and the headings of its three lineups.</summary>
public sealed class WarCtrl : Singleton<WarCtrl>
{
    private const string AddButton = "Image/WarBtn";

    public Transform transform = null!;
    private CellList roleItems = null!;
    private Transform item1 = null!, item2 = null!, item3 = null!;

    private static WarModel Model => WarModel.Instance;

    public void InitComponent()
    {
        roleItems = new CellList(transform.Get("PartnerWrap/Items"), "PartnerItem");
        (item1, item2, item3) = (InitPanel(1), InitPanel(2), InitPanel(3));
    }

    public void FindUsrWar() => Model.FindUsrWar();

    public void ShowPartnerItem(List<Role>? roles = null) => FillRoster(roles);

    /// <summary>Marks a lineup as the active one, without waiting for the server.</summary>
    public void FormationItemClick(int formation, bool isClick)
    {
        // Only a tap tells the server. WarItemCtrl.ShowItem also calls this after each redraw, and
        // must not send a change request by doing so.
        if (isClick)
        {
            Model.ChangeFormation(formation);
        }

        Panel(formation).Get("Select/Image").ShowOnly(item1.Get("Select/Image"), item2.Get("Select/Image"), item3.Get("Select/Image"));
        // The roster is rebuilt before the marks are set, because RefreshWarImg works on the grids
        // in roleGridDic.
        FillRoster(Model.RefreshRoleList(Model.FindByFormation(formation)));
        RefreshWarImg(formation);
    }

    public void RefreshWarImg(int formation)
    {
        var placements = Model.FindByFormation(formation);
        foreach (var (id, grid) in Model.roleGridDic)
        {
            // Set for every general in the roster, so those who have left the lineup lose the
            // mark.
            grid.go.Transform.SetActive("WarImg", placements.Exists(placement => placement.roleId == id));
        }
    }

    /// <summary>Offers the generals who stand in none of the slots, or withdraws the offer.</summary>
    public void ShowWarBtn(bool isShow, Dictionary<int, WarGrid>? slots = null)
    {
        foreach (var (id, grid) in Model.roleGridDic)
        {
            // Without slots every general is offered; with them, those already standing in that
            // lineup are skipped. When isShow is false all the buttons go, whatever the slots
            // hold.
            grid.go.Transform.SetActive(AddButton, isShow && slots?.Values.Any(slot => slot.data?.roleId == id) != true);
        }
    }

    public void WarBtnClick(long roleId)
    {
        ShowWarBtn(false);
        // The lineup isn't passed on, as WarItemCtrl remembers the one whose slot was tapped.
        WarItemCtrl.Instance.SaveUsrWar(roleId);
    }

    public void PartnerItemClick(Role role, bool isClick)
    {
        if (isClick)
        {
            AudioMgr.Instance.BtnClick();
        }
    }

    public void ShowFormationName(int formation) => Panel(formation).SetText("Title/Text", Model.GetUsrWarFormation(formation).formationName);

    /// <summary>
    /// Any number but 1 and 2 picks the third panel, the same rule as in WarModel.SlotsOf.
    /// </summary>
    private Transform Panel(int formation) => formation switch
    {
        1 => item1,
        2 => item2,
        _ => item3,
    };

    private Transform InitPanel(int formation)
    {
        var panel = transform.Get($"WarWrap/Item{formation}");
        panel.OnClick("Title", () => TitleClick(formation));
        panel.OnClick("Select", () => FormationItemClick(formation, isClick: true));
        return panel;
    }

    private static void TitleClick(int formation)
    {
        // Comes before the check, which reads the list saved here. The formation window later
        // works on the same lineup and list.
        Model.SaveRoleListByFormation(formation);
        if (Model.currentFormationRoleList is [])
        {
            EventCenter.Toast("请选择上阵武将");
        }
        else
        {
            // The formation window is opened by the action given to Close, not directly from here.
            WindowMgr.Instance.GetWindow(WindowType.WarWindow)!.Close(action: () => WindowMgr.Instance.OpenWindow(WindowType.SettingWarWindow));
        }
    }

    /// <summary>
    /// A null list stands for the whole roster in its usual order.
    /// </summary>
    private void FillRoster(List<Role>? roles) =>
        roleItems.Rebuild(roles ?? Model.GetRoleList(), Model.roleGridDic, role => role.id, (role, go) => new RoleGrid(role, go), FillCell);

    private void FillCell(Transform cell, Role role)
    {
        Roster.Draw(cell, role);
        // The position's name is written only when the id is known.
        if (Model.GetPositionById(role.positionId) is { } position)
        {
            cell.SetText("TypeImg/Text", position.name);
        }

        cell.SetActive("PartnerLevelText", false);
        cell.OnClick(AddButton, () => WarBtnClick(role.id));
        cell.OnClick("", () => PartnerItemClick(role, isClick: true));
    }
}
