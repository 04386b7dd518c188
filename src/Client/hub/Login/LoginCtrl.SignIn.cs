/*
 * Signs the player in by account and password, by registration or by the platform's open id. All
 * three ways meet in PostRequest, whose reply goes through SaveUser to ApplySignIn. There the
 * preferences are reset, the new key and account are stored and the main tab is shown. LOGIN_TYPE
 * records the way that was used, and SignInBySavedChoice repeats it at the next start. The two
 * ways exclude each other: choosing one clears what the other had saved.
 */
namespace Game.Controller;

public sealed partial class LoginCtrl
{
    private const string doLogin = "doLogin";
    private const string doRegister = "doRegister";
    private const string doLoginByOpenid = "doLoginByOpenid";

    /// <summary>The preference that says how the next start signs in by itself.</summary>
    private const string LOGIN_TYPE = "loginType";
    private const int ByAccount = 1;
    private const int ByPlatform = 2;

    private string uname = "";
    private string pwd = "";
    private Routine? platformLogin;

    private static string client_id => ClientSettings.Current.PlatformClientId;

    public void LoginBtnClick()
    {
        AudioMgr.Instance.BtnClick();
        loginFields.Submit((username, password) =>
        {
            // Runs only when both fields are filled, so an incomplete form leaves the saved choice
            // as it was.
            Preferences.SetInt(LOGIN_TYPE, ByAccount);
            Model.ClearLocalOpenid();
            DoLogin(username, password);
        });
    }

    public void DoRegister() => registerFields.Submit(DoRegister);

    /// <summary>A double click must not sign in twice: each sign-in voids the last one's key, and the replies may come in any order.</summary>
    public void KivoLoginBtnClick() => After(0.001f, () =>
    {
        platformLogin?.Stop();
        platformLogin = StartRoutine(ToKivoLogin());
    });

    public void DoLogin(string username, string password) => PostAccount(username, password, doLogin);

    public void DoRegister(string username, string password) => PostAccount(username, password, doRegister);

    public void DoLogin(string openid) => StartRoutine(PostRequest(RestCall.Body(("openid", openid)), doLoginByOpenid));

    public IEnumerator<Wait> ToKivoLogin()
    {
        Platform.Init(client_id);
        var login = Platform.LogIn();
        yield return Wait.For(login);
        // The first test guards the second: Result would throw on a failed or cancelled task.
        // Failure and refusal both lead back to the login panel.
        if (!login.IsCompletedSuccessfully || !login.Result)
        {
            ShowPanel(loginPopup);
            yield break;
        }

        var profile = Platform.FetchOpenid();
        yield return Wait.For(profile);
        // A failed fetch throws here, before anything is stored, so the earlier sign-in choice
        // stands.
        string openid = profile.GetAwaiter().GetResult();
        Model.SetOpenid(openid);
        Preferences.SetInt(LOGIN_TYPE, ByPlatform);
        Model.ClearLocalLoginInfo();
        DoLogin(openid);
    }

    /// <summary>
    /// Has no yield of its own, so the body runs during the call and not when the routine first
    /// steps.
    /// </summary>
    public IEnumerator<Wait> PostRequest(string data, string command)
    {
        // Taken now, since another account may be submitted before the reply comes.
        var submitted = command == doLoginByOpenid ? null : new UserInfo { username = uname, password = pwd };
        return RestCall.Post(command, data, reply => SaveUser(reply, submitted));
    }

    /// <param name="submitted">The account name and password that the reply answers; null for a platform sign-in.</param>
    public void SaveUser(string? text, UserInfo? submitted)
    {
        // Applying a reply runs inside the request's callback; an exception ends here in a log
        // entry and a request to retry.
        try
        {
            ApplySignIn(text, submitted);
        }
        catch (Exception failure)
        {
            Log.Error($"The sign-in could not be applied: {failure.Message}");
            EventCenter.Toast(UIDef.RetryText);
        }
    }

    /// <summary>Forgets what belonged to the last account, and keeps the choices that belong to the installation.</summary>
    public void HandlePreferences()
    {
        var settings = SystemModel.Instance;
        int loginType = Preferences.GetInt(LOGIN_TYPE);
        int consent = Preferences.GetInt(GameStart.ConsentKey);
        string openid = Model.GetOpenid();
        bool musicIsMute = settings.GetMusicIsMute();
        bool soundIsMute = settings.GetSoundIsMute();

        // Whatever must survive has to be read above this call and written again below it; a new
        // setting to be kept needs both steps.
        Model.ClearPreferences();
        Preferences.SetInt(LOGIN_TYPE, loginType);
        Model.SetOpenid(openid);
        // Only a given consent is written back; a value of 0 is left out.
        if (consent > 0)
        {
            Preferences.SetInt(GameStart.ConsentKey, consent);
        }

        settings.SetMusicIsMute(musicIsMute);
        settings.SetSoundIsMute(soundIsMute);
    }

    private void ApplySignIn(string? text, UserInfo? submitted)
    {
        // Read before HandlePreferences clears the preferences, and stored again by
        // ResetServerName at the end, so the chosen server outlasts a change of account.
        var server = Model.GetBaseServer();
        if (RestCall.ReadAccount(text) is not { } account)
        {
            return;
        }

        HandlePreferences();
        AesUtil.AesKey = account.aesKey;
        if (submitted is not null)
        {
            (account.username, account.password) = (submitted.username, submitted.password);
            Model.SetUserAccount(account);
            // Matters after a registration, whose name and password were typed into the other
            // panel.
            loginFields.Fill(account);
        }
        else
        {
            // A platform sign-in has no name or password to keep with the account.
            Model.SetUserInfo(account);
        }
        ShowPanel(mainTab);
        ResetServerName(server);
    }

    private void SignInBySavedChoice()
    {
        switch (Preferences.GetInt(LOGIN_TYPE))
        {
            // Without a saved open id this choice matches no case at all, and the login panel
            // comes from the ToLogin call that ends InitComponent.
            case ByPlatform when Model.GetOpenid() is { Length: > 0 } openid:
                DoLogin(openid);
                break;
            case ByAccount:
                var saved = Model.GetUserAccount();
                loginFields.Fill(saved);
                DoLogin(saved.username ?? "", saved.password ?? "");
                break;
            // Takes each value that is neither of the two known ways.
            case not ByPlatform:
                ShowPanel(loginPopup);
                break;
        }
    }

    /// <summary>
    /// The fields must be set before PostRequest copies them. If "ann" is submitted and then "bob",
    /// each reply is still paired with its own name and password.
    /// </summary>
    private void PostAccount(string username, string password, string command)
    {
        (uname, pwd) = (username, password);
        StartRoutine(PostRequest(RestCall.Body(("username", username), ("password", password)), command));
    }
}
