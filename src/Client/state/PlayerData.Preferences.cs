/*
 * Saves the sign-in, the chosen server, the auto-battle switch and the levels won through
 * Preferences, and reads them back. The password and the open id pass through Secrets.Protect on
 * the way in and Secrets.Reveal on the way out, so read them through these methods rather than by
 * key. An empty string is taken to mean that nothing was saved.
 */
namespace Game;

// The little that outlives a run.
public sealed partial class PlayerData
{
    public const string levelPrefix = "Level";

    private const string UsernameKey = "username";
    private const string PasswordKey = "password";
    private const string OpenidKey = "openid";
    private const string ServerNameKey = "serverName";
    private const string ServerAddressKey = "ipAddr";
    private const string AutoBattleKey = "isAutoBattle";

    /// <summary>
    /// Only a stored 1 counts as on.
    /// </summary>
    public bool IsAutoBattle => Preferences.GetInt(AutoBattleKey) == 1;

    public static void ClearPreferences() => Preferences.DeleteAll();

    public void SetUserAccount(UserInfo account)
    {
        Preferences.SetString(UsernameKey, account.username);
        Preferences.SetString(PasswordKey, Secrets.Protect(account.password));
        userInfo = account;
    }

    /// <summary>
    /// Changes the account in memory only; GetUserAccount still reads the one last saved.
    /// </summary>
    public void SetUserInfo(UserInfo account) => userInfo = account;

    /// <summary>
    /// Builds a new object from the saved name and password; its other fields keep their defaults,
    /// and userInfo is not consulted.
    /// </summary>
    public UserInfo GetUserAccount() =>
        new() { username = Preferences.GetString(UsernameKey), password = Secrets.Reveal(Preferences.GetString(PasswordKey)) };

    /// <summary>
    /// Leaves the open id and the account in memory as they are.
    /// </summary>
    public void ClearLocalLoginInfo()
    {
        Preferences.DeleteKey(UsernameKey);
        Preferences.DeleteKey(PasswordKey);
    }

    public string GetOpenid() => Secrets.Reveal(Preferences.GetString(OpenidKey));

    /// <summary>Protected like the password, because the open id alone signs a player in. An empty one is not stored.</summary>
    public void SetOpenid(string openid)
    {
        if (openid != "")
        {
            Preferences.SetString(OpenidKey, Secrets.Protect(openid));
        }
    }

    public void ClearLocalOpenid() => Preferences.DeleteKey(OpenidKey);

    public void SetBaseServer(BaseServer server)
    {
        Preferences.SetString(ServerNameKey, server.serverName);
        Preferences.SetString(ServerAddressKey, server.ipAddr);
    }

    /// <summary>
    /// Half a saved server is useless, so a missing name or address gives null.
    /// </summary>
    public BaseServer? GetBaseServer()
    {
        var server = new BaseServer { serverName = Preferences.GetString(ServerNameKey), ipAddr = Preferences.GetString(ServerAddressKey) };
        return server.serverName == "" || server.ipAddr == "" ? null : server;
    }

    public void SetAutoBattle() => Preferences.SetInt(AutoBattleKey, 1);

    public void CancelAutoBattle() => Preferences.SetInt(AutoBattleKey, 0);

    /// <summary>
    /// Each level has its own key, such as Level12 for id 12, and is written only while that key is
    /// empty.
    /// </summary>
    public void SetLevelWin(long levelId)
    {
        if (Preferences.GetString(levelPrefix + levelId) == "")
        {
            Preferences.SetString(levelPrefix + levelId, "win");
        }
    }
}
