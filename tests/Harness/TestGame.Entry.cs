namespace Jingqi.Harness;

// A new player's road from the consent notice to the main screen, through the real widgets.
public sealed partial class TestGame
{
    public const string Account = "player1";
    public const string Password = "open-sesame";

    /// <summary>Registers a new player and takes him to the main screen, with every reply applied.</summary>
    public TestGame EnterGame(string nickname = "赵小龙", bool girl = false, string account = Account) =>
        Register(account).ChooseServer().CreateRole(nickname, girl);

    public TestGame Register(string account = Account, string password = Password)
    {
        PassConsent().Settle();
        Tap("LoginPopup/RegisterText");
        return SubmitAccount("RegisterPopup", "RegisterBtn", account, password);
    }

    public TestGame SignIn(string account = Account, string password = Password)
    {
        PassConsent().Settle();
        return SubmitAccount("LoginPopup", "LoginBtn", account, password);
    }

    public TestGame ChooseServer()
    {
        Tap("MainTab/*/ClickSelect");
        Tap(FindAll("ServerCell")[0]);
        return this;
    }

    public TestGame CreateRole(string nickname, bool girl = false)
    {
        Tap("StartGame");
        Tap(girl ? "RoleGirlBtn" : "RoleBoyBtn");
        Type("NickName", nickname);
        Tap("EnterGameBtn");
        return AwaitMainScreen();
    }

    /// <summary>Presses the start button of an account that has a role.</summary>
    public TestGame StartGame()
    {
        Tap("StartGame");
        return AwaitMainScreen();
    }

    /// <summary>Starts the client again and enters with the same account, so that everything is loaded afresh.</summary>
    public TestGame Reenter(string account = Account)
    {
        RestartClient();
        PassConsent().Settle();
        return (IsShown("LoginPopup") ? SignIn(account) : this).StartGame();
    }

    private TestGame SubmitAccount(string panel, string button, string account, string password)
    {
        Type($"{panel}/UserName", account);
        Type($"{panel}/Password", password);
        Tap($"{panel}/{button}");
        Settle();
        return this;
    }

    public TestGame AwaitMainScreen()
    {
        // The first data's early frames lower the busy count, so without this the game's clock could run out before the last.
        Settle();
        Until(() => IsShown("MainWindow") && !IsShown("LoadingMgr/Mask"));
        Settle();
        return this;
    }
}
