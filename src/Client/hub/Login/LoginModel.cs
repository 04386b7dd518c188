/*
 * Gives the login controller its access to the account, open id, server and preferences, which all
 * live in PlayerData. CreateRoleModel writes to the same place, so a new role's account is seen
 * here too. Only the two dictionaries of drawn cells are held by this class itself.
 */
using Game.Vo;

namespace Game.Model;

public sealed class LoginModel : Singleton<LoginModel>
{
    public readonly Dictionary<long, ServerGrid> categoryGridDic = [];
    public readonly Dictionary<long, ServerGrid> serverGridDic = [];

    private static PlayerData Player => PlayerData.Instance;

    public void SetUserAccount(UserInfo account) => Player.SetUserAccount(account);

    public UserInfo GetUserAccount() => Player.GetUserAccount();

    public void SetUserInfo(UserInfo account) => Player.SetUserInfo(account);

    public UserInfo? GetUserInfo() => Player.userInfo;

    public void ClearLocalLoginInfo() => Player.ClearLocalLoginInfo();

    public void SetOpenid(string openid) => Player.SetOpenid(openid);

    public string GetOpenid() => Player.GetOpenid();

    public void ClearLocalOpenid() => Player.ClearLocalOpenid();

    public void ClearPreferences() => PlayerData.ClearPreferences();

    public void SetBaseServer(BaseServer server) => Player.SetBaseServer(server);

    public BaseServer? GetBaseServer() => Player.GetBaseServer();

    public void SetServerLists(BaseServerResp lists) => (Player.baseServerList, Player.baseCategoryList) = (lists.serverList, lists.categoryList);

    /// <summary>
    /// Gives an empty list before the first reply, so callers test for empty and not for null.
    /// </summary>
    public List<BaseServer> GetCategoryList() => Player.baseCategoryList ?? [];

    /// <summary>
    /// Null means that no servers are loaded; an empty list means that none has this category. The
    /// results are new objects with only id, name and address, so their category is not filled in.
    /// </summary>
    public List<BaseServer>? GetServerList(string? category) => Player.baseServerList is [_, ..] servers
        ? [.. servers.Where(server => server.category == category)
            .Select(server => new BaseServer { id = server.id, serverName = server.serverName, ipAddr = server.ipAddr })]
        : null;

    public void GetFirstData() => NetMgr.Instance.FirstData();
}
