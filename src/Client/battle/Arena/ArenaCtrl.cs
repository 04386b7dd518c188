/*
 * Fills the arena window and handles its buttons. InitComponent must run first, since it finds the
 * labels, list and image that the other methods write to. The Get methods only pass requests on to
 * ArenaModel; ShowItem and the Update methods are what put results on screen. Clicking a rival
 * leads through ArenaRoleClick to a battle if any attempts remain.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The arena's opponents and the player's own panel.</summary>
public sealed class ArenaCtrl : Singleton<ArenaCtrl>
{
    private const int RefreshSeconds = 5;

    /// <summary>
    /// Must be set before InitComponent, which looks up every control beneath it.
    /// </summary>
    public Transform transform = null!;
    private Label currentRank = null!, combatVal = null!, arenaCoin = null!;
    private Image headImg = null!;
    private Label freeCount = null!;
    private CellList gridItems = null!;
    private Label refreshText = null!;

    /// <summary>The seconds until the next refresh is allowed, and whether they are being counted.</summary>
    private int time = RefreshSeconds;
    private bool nextUpdate;

    private static ArenaModel Model => ArenaModel.Instance;

    public void InitComponent()
    {
        gridItems = new CellList(transform.Get("RightWrap/EnemyWrap/Items"), "EnemyItem");
        var (top, bottom) = (transform.Get("LeftWrap/Top"), transform.Get("LeftWrap/Bottom"));
        (currentRank, combatVal, arenaCoin) = (top.Get<Label>("RankText"), top.Get<Label>("CombatVal"), top.Get<Label>("ArenaVal"));
        (freeCount, refreshText) = (bottom.Get<Label>("FreeCount"), bottom.Get<Label>("RefreshBtn/Text"));
        (currentRank.Text, freeCount.Text, combatVal.Text, arenaCoin.Text) = ("-", "-", "", "0");
        headImg = transform.Get<Image>("LeftWrap/PlayerInfo/PlayerImg");
        // Stays hidden until UpdateArenaInfo has a portrait to put in it.
        headImg.Transform.SetActive(false);
        bottom.OnClick("RefreshBtn", RefreshBtnClick);
        bottom.OnClick("ChangeBtn", ChangeBtnClick);
        bottom.OnClick("ArenaReportBtn", ArenaReportBtnClick);
    }

    /// <summary>
    /// Entries are keyed by the rival's id, whereas a click on a cell passes on userId; the two are
    /// not interchangeable here.
    /// </summary>
    public void ShowItem() => gridItems.Rebuild(
        Model.GetArenaRoleList(), Model.arenaRoleGridDic, rival => rival.id, (rival, go) => new ArenaRoleGrid(rival, go), FillCell);

    public void ArenaRoleClick(long userId)
    {
        // The pattern also fails on null, so a player whose coin record is missing gets the same
        // message as one with no attempts left.
        if (MainModel.Instance.GetUsrCoin() is { remainCount: > 0 })
        {
            MainCtrl.Instance.ToBattle(userId, BattleTypes.Arena);
        }
        else
        {
            EventCenter.Toast("没有剩余次数");
        }
    }

    public void RefreshBtnClick()
    {
        // Clicks during the countdown are dropped, which limits how often the button can ask the
        // server for rivals.
        if (nextUpdate)
        {
            return;
        }

        (time, nextUpdate) = (RefreshSeconds, true);
        UpdateTime();
        GetArenaRoleListFromServer();
    }

    /// <summary>
    /// Shows the time, then hands Execute a callback that takes one off and calls this method again
    /// while any is left. From 5 it shows 5, 4, 3, 2, 1; at 0 nextUpdate turns false, which unlocks
    /// the button, and its caption returns. Start it only when no countdown is running, since two
    /// chains would share the same time and shorten it.
    /// </summary>
    public void UpdateTime()
    {
        refreshText.Text = $"{time}";
        MainCtrl.Instance.Execute(1, () =>
        {
            nextUpdate = --time > 0;
            if (nextUpdate)
            {
                UpdateTime();
            }
            else
            {
                refreshText.Text = "刷新";
            }
        });
    }

    public void ChangeBtnClick()
    {
        EventCenter.Broadcast(EventTypes.QueryChangeAward, AwardTypes.Arena);
        // The arena window is closed from the callback given to OpenWindow, not straight after the
        // call.
        WindowMgr.Instance.OpenWindow(WindowType.ChangeWindow, () => WindowMgr.Instance.CloseWindow(WindowType.ArenaWindow));
    }

    public void ArenaReportBtnClick() => ArenaLogCtrl.Instance.ShowItem(showPopup: true);

    /// <summary>
    /// A null record leaves the last shown values in place.
    /// </summary>
    public void UpdateArenaCoin(ArenaCoinVo? coinVo)
    {
        if (coinVo is not null)
        {
            (arenaCoin.Text, freeCount.Text) = ($"{coinVo.arenaCoin}", $"{coinVo.remainCount}");
        }
    }

    public void UpdateArenaInfo(ArenaRole? arenaRole)
    {
        if (arenaRole is null)
        {
            return;
        }

        (currentRank.Text, combatVal.Text) = (RankText(arenaRole), $"{arenaRole.ce}");
        headImg.Sprite = ResMgr.Instance.LoadRoleImg(PlayerData.Instance.user?.headImg);
        headImg.Transform.SetActive(true);
    }

    public void GetArenaInfo() => Model.GetArenaInfo();

    public void GetArenaCoin() => Model.GetArenaCoin();

    public void GetArenaRoleListFromServer() => Model.GetArenaRoleListFromServer();

    /// <summary>
    /// A rank of zero or below reads as "-", the same placeholder InitComponent shows before data
    /// arrives.
    /// </summary>
    private static string RankText(ArenaRole entry) => entry.rankNum > 0 ? $"{entry.rankNum}" : "-";

    private void FillCell(Transform cell, ArenaRole rival)
    {
        cell.Get("Border").SetHead("Img", rival.grade, rival.headImg, rival.roleName);
        cell.SetGradedText("Name", $"{rival.roleName}      Lv.{rival.curLevelId}", rival.grade);
        cell.SetText("RankNum", RankText(rival));
        cell.SetText("CombatVal", rival.ce);
        cell.OnClick("", () => ArenaRoleClick(rival.userId));
    }
}
