/*
 * Tests the ways into an account, by password and through the platform, and the steps that follow:
 * the server list, the naming of the role and the privacy consent. The constructor brings each
 * test to the login screen of its own TestGame with three servers. Some tests work through the
 * screen; others call LoginCtrl directly to make requests overlap. One replaces the account
 * service with a local listener that gives unusable replies. AnswerPlatform, AnswerOnce and
 * AssertHidden hold the steps the tests share.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Jingqi.Client.Tests.Login;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// The first two servers name no category and are listed together; the third has a category of
    /// its own.
    /// </summary>
    private readonly TestGame game =
        new(options => options with { Servers = [new("桃园结义"), new("三顾茅庐"), new("赤壁鏖兵", Category: "江东大区")] });

    /// <summary>
    /// The test framework creates a new instance for each test case, so this runs every time and no
    /// case inherits another's sign-in.
    /// </summary>
    public SignInTests() => game.PassConsent().Settle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Signing_in_by_keyboard_resets_the_preferences_and_leaves_no_secret_in_the_clear()
    {
        // The quote and the backslash have to survive every encoding on the way to the service and
        // into the saved account.
        const string Password = "密\"码\\secret";
        game.Register(password: Password).ChooseServer().RestartClient();
        game.PassConsent().Settle();
        PlayerData.Instance.SetAutoBattle();
        SystemModel.Instance.SetSoundIsMute(true);

        game.Tap("LoginPopup/LoginBtn");
        Assert.Equal("请输入帐号", game.Text("TextBG"));
        game.SignIn(password: "wrong");
        // A refused sign-in leaves the popup open and does not reset the preferences.
        Assert.True(game.IsShown("LoginPopup") && PlayerData.Instance.IsAutoBattle);
        Assert.Contains("密码", game.Text("TextBG"));

        // The spaces around the account name must not keep it from being recognised.
        game.Type("LoginPopup/UserName", $" {TestGame.Account} ");
        // Tab moves on to the password field, so the text typed next lands there, and Enter
        // submits the form.
        game.Press(Key.Tab);
        Input.Type(Password);
        game.Press(Key.Enter);
        game.Settle();
        Assert.Equal("桃园结义", game.Text("MainTab/*/ServerName"));
        // A successful sign-in resets automatic battle but keeps the sound setting and, below, the
        // consent.
        Assert.Equal((false, true), (PlayerData.Instance.IsAutoBattle, SystemModel.Instance.GetSoundIsMute()));
        Assert.Equal(1, Preferences.GetInt(GameStart.ConsentKey));
        Assert.Equal(Password, PlayerData.Instance.GetUserAccount().password);
        // Searches for the plain part of the password, which escaping would leave unchanged, so it
        // would be found even in an escaped copy.
        AssertHidden("secret", AesUtil.AesKey!);
    }

    [Fact]
    public void Double_clicks_and_overlapping_sign_ins_leave_the_right_key_and_password()
    {
        var notices = new List<string>();
        EventCenter.AddListener<string>(EventTypes.Msg, notices.Add);
        var login = LoginCtrl.Instance;
        // Five requests start before any answer has been handled. The one notice belongs to the
        // wrong password, so the repeated registration adds none.
        login.DoRegister("first", "one");
        login.DoRegister("first", "one");
        login.DoRegister("second", "two");
        login.DoLogin("second", "two");
        login.DoLogin("second", "wrong");
        game.Settle();
        Assert.Equal(["帐号或密码错误"], notices);
        // The refused password must not replace the one that worked.
        Assert.Equal("two", PlayerData.Instance.GetUserAccount().password);

        game.ChooseServer().Tap("StartGame");
        game.Type("NickName", "花木兰");
        Input.PressKey(Key.Enter);
        // The second Enter follows at once, and it must bring no further notice, such as one about
        // a name already taken.
        game.Press(Key.Enter);
        game.AwaitMainScreen();
        Assert.Single(notices);
    }

    [Fact]
    public void A_double_click_on_the_platform_button_signs_in_once()
    {
        var requests = 0;
        game.PassConsent().Settle();
        // Counts how often the busy overlay is asked for, which stands here for the number of
        // requests.
        EventCenter.AddListener<bool>(EventTypes.Loading2, isBusy => requests += isBusy ? 1 : 0);
        LoginCtrl.Instance.KivoLoginBtnClick();
        LoginCtrl.Instance.KivoLoginBtnClick();
        // Lets both clicks take effect before the popup is answered.
        game.Step(2);
        game.Tap("PlatformPopup/ConfirmBtn");
        game.Settle();
        Assert.Equal(1, requests);
    }

    [Fact]
    public void The_platform_asks_first_and_then_always_gives_the_same_account()
    {
        game.Register();
        AnswerPlatform("ChangeAccount", "CancelBtn");
        // Cancelling the platform's question leaves the saved password account in place.
        Assert.True(game.IsShown("LoginPopup") && Preferences.HasKey("password"));

        AnswerPlatform("KivoLoginBtn", "ConfirmBtn");
        var account = PlayerData.Instance.userInfo!.id;
        Assert.True(game.IsShown("MainTab"));
        // The platform account takes the place of the password account, whose saved name and
        // password are removed.
        Assert.False(Preferences.HasKey("username") || Preferences.HasKey("password"));
        AssertHidden(PlayerData.Instance.GetOpenid());

        game.RestartClient();
        game.PassConsent().Settle();
        // After the restart the saved platform identity signs in without a new question.
        Assert.Equal(account, PlayerData.Instance.userInfo?.id);

        AnswerPlatform("ChangeAccount", "CancelBtn");
        game.SignIn();
        // Signing in by password removes the platform identity in turn, yet the platform gives the
        // same account when asked again.
        Assert.False(Preferences.HasKey("openid"));
        AnswerPlatform("ChangeAccount", "ConfirmBtn");
        Assert.Equal(account, PlayerData.Instance.userInfo?.id);
    }

    [Fact]
    public void Servers_are_listed_by_category_and_a_refused_name_can_be_redrawn()
    {
        game.Register().ChooseServer().Tap("MainTab/*/ServerName");
        game.Screenshot("login-servers");
        // The list opens with the category of the first two servers; the third appears once its
        // own category is tapped.
        Assert.Equal(["桃园结义", "三顾茅庐"], game.FindAll("ServerCell").Select(game.Text));
        game.Tap(game.FindWithText("CategoryCell", "江东大区"));
        game.Tap(Assert.Single(game.FindAll("ServerCell")));
        Assert.Equal("赤壁鏖兵", PlayerData.Instance.GetBaseServer()?.serverName);

        game.Tap("StartGame");
        game.Tap("EnterGameBtn");
        Assert.Equal("请输入名称", game.Text("TextBG"));
        game.Type("NickName", "赵");
        game.Press(Key.Enter);
        game.Settle();
        // Another notice than the one for an empty name: this name was sent and refused, and the
        // form stays open for a new one.
        Assert.NotEqual("请输入名称", game.Text("TextBG"));

        game.Tap("RandomNameBtn");
        game.Run(1.5f);
        game.Screenshot("create-role");
        var name = game.Text("NickName");
        game.Tap("EnterGameBtn");
        game.AwaitMainScreen();
        // No sex was chosen, so the girl's picture is what the form gives by default.
        Assert.Equal((name, "hero_girl"), (PlayerData.Instance.user?.nickname, PlayerData.Instance.user?.headImg));
    }

    [Fact]
    public void The_privacy_text_can_be_read_again_and_consent_withdrawn()
    {
        game.Tap("RegisterText");
        game.Screenshot("login-register");
        game.Tap("PrivateText");
        game.Screenshot("login-privacy");
        game.Tap("AgreeBtn");
        game.Tap("PrivateText");
        game.Tap("RejectBtn");
        // Rejecting the text takes back the consent given earlier and quits the client.
        Assert.Equal((true, 0), (game.Host.HasQuit, Preferences.GetInt(GameStart.ConsentKey)));
    }

    /// <summary>A reply that cannot be read is only logged; the account's data that cannot be read fails the sign-in as any other fault.</summary>
    [Theory]
    [InlineData(500, """{"code":200}""", "操作失败, 请重试", "获取服务器列表失败")]
    [InlineData(200, "", "操作失败, 请重试", "获取服务器列表失败")]
    [InlineData(200, """{"code":403,"msg":"closed"}""", "closed", "获取服务器列表失败")]
    [InlineData(200, """{"code":403}""", "操作失败, 请重试", "获取服务器列表失败")]
    [InlineData(200, "<html>", null, null)]
    [InlineData(200, """{"code":200,"data":"<html>"}""", "操作失败, 请重试", null)]
    [InlineData(200, """{"code":200,"data":""}""", "操作失败, 请重试", "获取服务器列表失败")]
    public void An_unusable_reply_shows_the_failure_of_its_call(int status, string body, string? signInNotice, string? serverListNotice)
    {
        // Port 0 lets the system choose a free port, and the address below is taken from the
        // listener.
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        UIDef.BaseUrl = $"http://{service.LocalEndpoint}/";
        if (body.Contains("<html>"))
        {
            // Unreadable replies are logged as errors, so the game is told to expect them.
            game.ExpectError("could not be");
        }
        var notices = new List<string>();
        EventCenter.AddListener<string>(EventTypes.Msg, notices.Add);

        // The listener has already started, so the client can connect even before this task begins
        // to accept.
        _ = AnswerOnce(service, status, body);
        game.SignIn();
        // A null notice in the case data means that nothing at all may be shown.
        Assert.Equal(signInNotice is null ? [] : [signInNotice], notices);
        Assert.Null(PlayerData.Instance.userInfo);

        notices.Clear();
        // An answer serves a single connection, so the second request needs its own.
        _ = AnswerOnce(service, status, body);
        LoginCtrl.Instance.FindServerList();
        game.Settle();
        Assert.Equal(serverListNotice is null ? [] : [serverListNotice], notices);
        // The log entry must appear for the unreadable bodies and must be missing for the others,
        // whose failure is shown as a notice.
        Assert.Equal(body.Contains("<html>"), game.HasLogged("could not be used"));
    }

    /// <summary>
    /// Takes one connection, writes the prepared reply and then reads until the caller closes, so
    /// the connection is not dropped while the request is still arriving. The length counts
    /// characters, which equals the bytes sent because the bodies used here are ASCII.
    /// </summary>
    private static Task AnswerOnce(TcpListener service, int status, string body) => Task.Run(async () =>
    {
        using var caller = await service.AcceptTcpClientAsync();
        var answer = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        await caller.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        await caller.GetStream().CopyToAsync(Stream.Null);
    });

    /// <summary>
    /// Taps the control that calls up the platform's question, waits for the popup, which does not
    /// appear at once, and gives the answer.
    /// </summary>
    private void AnswerPlatform(string opener, string answer)
    {
        game.Tap(opener);
        game.Until(() => game.IsShown("PlatformPopup"));
        game.Screenshot("login-platform");
        game.Tap(answer);
        game.Settle();
    }

    /// <summary>
    /// Looks for each text in the files at the top level of the client's data folder and in
    /// everything logged so far. The query is lazy, so the files are read again for each text.
    /// </summary>
    private void AssertHidden(params string[] secrets)
    {
        var clientFiles = Directory.GetFiles(game.Data.Path).Select(File.ReadAllText);
        Assert.All(secrets, secret => Assert.DoesNotContain(clientFiles.Concat(game.Logged), text => text.Contains(secret)));
    }
}
