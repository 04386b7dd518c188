/*
 * Handles the main tab, where the player starts the game, and the server tab, where he picks a
 * server by category. FindServerList fetches both lists into the model, and ShowCategory draws the
 * categories and selects the first one. A click on a category draws its servers, and a click on a
 * server stores it and returns to the main tab. StartGameBtnClick then needs that server and a
 * signed-in account before it opens the link or the role creation window.
 */
using Game.Vo;

namespace Game.Controller;

// The main tab with its start button, and the choice of a server.
public sealed partial class LoginCtrl
{
    private const string findServerList = "findBaseServer";
    private const string ServerLabel = "SelectServer/InputBg/ServerName";
    private const string NoServerList = "获取服务器列表失败";

    private CellList categoryCells = null!;
    private CellList serverCells = null!;

    public void StartGameBtnClick()
    {
        MainCtrl.Instance.FirstEnterGame = true;
        // The server is checked before the account, because role creation needs its address as
        // well when it opens the link. A server with a null address counts as not chosen.
        if (Model.GetBaseServer() is not { ipAddr: { } address })
        {
            EventCenter.Toast("请选择服务器");
            return;
        }

        AudioMgr.Instance.BtnClick();
        if (Model.GetUserInfo() is not { } account)
        {
            ShowPanel(loginPopup);
            return;
        }

        EventCenter.Broadcast(EventTypes.Loading, true);
        // An account without a nickname has no role yet, so the link waits until CreateRoleCtrl
        // has made one. With a nickname the link opens at once.
        if (string.IsNullOrEmpty(account.nickname))
        {
            WindowMgr.Instance.OpenWindow(WindowType.CreateRoleWindow);
            WindowMgr.Instance.CloseWindow(WindowType.LoginWindow);
        }
        else
        {
            NetMgr.Instance.Init(address);
        }
    }

    public void GetFirstData() => Model.GetFirstData();

    public void FindServerList() => StartRoutine(GetRequest(findServerList));

    public IEnumerator<Wait> GetRequest(string command) => RestCall.Get(command, SaveServerList, NoServerList);

    public void SaveServerList(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            EventCenter.Toast(NoServerList);
        }
        else
        {
            // Only stores the lists; the cells are drawn when ShowCategory runs.
            Model.SetServerLists(WireJson.Read<BaseServerResp>(text));
        }
    }

    public void SelectServerBtnClick()
    {
        ClickTo(serverTab);
        // InitServerTab has already asked for the lists, so another request goes out only while no
        // category is held.
        if (Model.GetCategoryList() is [])
        {
            FindServerList();
        }

        ShowCategory();
    }

    public void CloseSelectServer() => ShowPanel(mainTab);

    public void ShowCategory()
    {
        if (CategoriesOrToast() is [_, ..] categories)
        {
            ShowCategoryItem(categories, Model.categoryGridDic, categoryCells);
        }
    }

    /// <summary>
    /// The list must not be empty, since its first entry is selected at the end; ShowCategory makes
    /// sure of that. The cells must be built before that selection, which marks them through the
    /// grids.
    /// </summary>
    public void ShowCategoryItem(List<BaseServer> categories, Dictionary<long, ServerGrid> grids, CellList cells)
    {
        ShowCells(categories, grids, cells, (cell, category) => cell.SetText("Name", category.category), CategoryItemClick);
        CategoryItemClick(categories[0]);
    }

    public void CategoryItemClick(BaseServer category)
    {
        if (CategoriesOrToast() is [])
        {
            return;
        }

        // The mark goes by the category's id, while the servers below are found by its name.
        foreach (var (id, grid) in Model.categoryGridDic)
        {
            grid.go.Transform.SetActive("Selected", id == category.id);
        }

        ShowServerItem(Model.GetServerList(category.category), Model.serverGridDic, serverCells);
    }

    public void ShowServerItem(List<BaseServer>? servers, Dictionary<long, ServerGrid> grids, CellList cells)
    {
        // Read once before the rebuild, so that all cells are compared with the same choice.
        var chosen = Model.GetBaseServer();
        ShowCells(servers, grids, cells, Fill, ServerItemClick);

        void Fill(Transform cell, BaseServer server)
        {
            cell.SetText("ServerName", server.serverName);
            // Name and address must both match, not the id. With no server chosen both sides are
            // null, so a server with a name or an address stays unmarked.
            cell.SetActive("Selected", (server.serverName, server.ipAddr) == (chosen?.serverName, chosen?.ipAddr));
        }
    }

    public void ServerItemClick(BaseServer server)
    {
        AudioMgr.Instance.BtnClick();
        ShowServerInfo(server);
        ShowPanel(mainTab);
        Model.SetBaseServer(server);
    }

    public void ShowServerInfo(BaseServer? server) => mainTab.SetText(ServerLabel, server?.serverName ?? "请选择");

    /// <summary>
    /// Null shows the prompt in place of a name and leaves the stored server alone.
    /// </summary>
    public void ResetServerName(BaseServer? server)
    {
        ShowServerInfo(server);
        if (server != null)
        {
            Model.SetBaseServer(server);
        }
    }

    private static List<BaseServer> CategoriesOrToast()
    {
        var categories = Model.GetCategoryList();
        if (categories is [])
        {
            EventCenter.Toast(NoServerList);
        }

        return categories;
    }

    /// <summary>
    /// Draws categories and servers alike, with the record's id as the key of its grid. The click
    /// handler captures the record, so a click passes on exactly what the cell was filled with.
    /// </summary>
    private static void ShowCells(
        List<BaseServer>? records, Dictionary<long, ServerGrid> grids, CellList cells, Action<Transform, BaseServer> fill, Action<BaseServer> onClick)
    {
        cells.Rebuild(records, grids, record => record.id, (record, cell) => new ServerGrid(record, cell), (cell, record) =>
        {
            fill(cell, record);
            cell.Get<Button>().Clicked += () => onClick(record);
        }, byKey: true);
    }

    private void InitMainTab()
    {
        mainTab.OnClick("StartGame", StartGameBtnClick);
        ShowServerInfo(Model.GetBaseServer());
        mainTab.OnClick(ServerLabel, SelectServerBtnClick);
        mainTab.OnClick("SelectServer/InputBg/ClickSelect", SelectServerBtnClick);
        mainTab.OnClick("ChangeAccount", ChangeAccountBtnClick);
    }

    private void InitServerTab()
    {
        serverTab.OnClick("CloseServerTabBtn", CloseSelectServer);
        // Both cell lists must exist before the server tab can be opened, since ShowCategory and
        // CategoryItemClick draw into them.
        categoryCells = new CellList(serverTab.Get("Content/CategoryWrap/Items"), "CategoryCell");
        serverCells = new CellList(serverTab.Get("Content/ServerWrap/Items"), "ServerCell");
        FindServerList();
    }
}
