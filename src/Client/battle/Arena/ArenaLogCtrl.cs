/*
 * Lists past arena fights in a popup. ArenaWindow sets transform and then calls InitComponent,
 * which fetches the popup and the cell list that all redrawing relies on. FindArenaLog only sends
 * the request; the reports come back through UpdateArenaLog, which stores them in ArenaModel, and
 * ShowItem draws the cells from there.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The popup of the arena's battle reports.</summary>
public sealed class ArenaLogCtrl : Singleton<ArenaLogCtrl>
{
    public Transform transform = null!;
    private Transform popup = null!;
    private CellList gridItems = null!;

    private static ArenaModel Model => ArenaModel.Instance;

    public void InitComponent()
    {
        popup = transform.Get("Popup");
        gridItems = new CellList(popup.Get("RoleWrap/Items"), "Role");
        popup.OnClick("ClosePopupBtn", () => popup.SetActive(false));
        popup.OnClick("MaskBtn", () => popup.SetActive(false));
        popup.SetActive(false);
    }

    public void FindArenaLog() => Model.FindArenaLog();

    public void UpdateArenaLog(List<ArenaLog>? reports)
    {
        // Stored first, because ShowItem reads the list from the model. The false redraws the
        // cells and leaves the popup hidden.
        Model.arenaLogList = reports;
        ShowItem(showPopup: false);
    }

    public void ShowItem(bool showPopup)
    {
        popup.SetActive(showPopup);
        gridItems.Rebuild(Model.arenaLogList, Model.arenaLogGridDic, report => report.id, (report, go) => new ArenaLogGrid(report, go), FillCell);
    }

    private static void FillCell(Transform cell, ArenaLog report)
    {
        // Only an isWin of exactly 1 counts as a victory; any other value draws both defeat
        // pictures.
        var (banner, arrow) = report.isWin == 1 ? (UIDef.WIN_IMG, UIDef.WIN_ICON_IMG) : (UIDef.FAIL_IMG, UIDef.FAIL_ICON_IMG);
        cell.Get("Border").SetHead("Img", report.enemyGrade, report.enemyHeadImg, report.enemyNickName);
        cell.SetSprite("StateImg", ResMgr.Instance.LoadIcon(banner));
        cell.SetSprite("UpDownImg", ResMgr.Instance.LoadIcon(arrow));
        cell.SetText("NickName", report.enemyNickName);
        cell.SetText("LevelText", $"Lv.{report.enemyLevelId}");
        cell.SetText("DateTime", report.createTime);
    }
}
