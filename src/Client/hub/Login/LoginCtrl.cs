/*
 * Sets up the login window and switches between its login, main, server and registration panels.
 * SetTransform must come first, then InitComponent finds the panels, binds their buttons and
 * starts the sign-in that was saved last. ShowPanel is the single place that changes which panel
 * is visible, and ClickTo adds the click sound.
 */
namespace Game.Controller;

/// <summary>The login window's four panels, of which one shows at a time, and its privacy text.</summary>
public sealed partial class LoginCtrl : MonoSingleton<LoginCtrl>
{
    private Transform trans = null!;
    private Transform loginPopup = null!;
    private Transform mainTab = null!;
    private Transform serverTab = null!;
    private Transform registerPopup = null!;
    private Transform privatePolicyWrap = null!;
    private AccountFields loginFields = null!;
    private AccountFields registerFields = null!;

    /// <summary>The service behind the platform login button.</summary>
    public IPlatformAccount Platform { get; set; } = null!;

    private static LoginModel Model => LoginModel.Instance;

    public void SetTransform(Transform root) => trans = root;

    public void InitComponent()
    {
        loginPopup = trans.Get("LoginPopup");
        mainTab = trans.Get("MainTab");
        serverTab = trans.Get("ServerTab");
        registerPopup = trans.Get("RegisterPopup");
        ShowPanel(null);

        InitLoginPanel();
        // Needs loginFields, which a saved account is filled into, and mainTab, which a successful
        // reply shows; both are set above.
        SignInBySavedChoice();
        InitRegisterPanel();
        InitMainTab();
        InitServerTab();
        InitPrivacyPanel();
        // Shows the login panel whatever the saved choice did. A successful reply that comes later
        // replaces it with the main tab.
        ToLogin();
    }

    public void ToLogin() => ClickTo(loginPopup);

    public void ToRegister() => ClickTo(registerPopup);

    /// <summary>
    /// Goes straight on to the platform login; the login panel stays behind it for the player who
    /// declines.
    /// </summary>
    public void ChangeAccountBtnClick()
    {
        // The loading overlay can be tapped away, so an entry of the old account may still be under way.
        NetMgr.Instance.Release();
        ToLogin();
        KivoLoginBtnClick();
    }

    private void ShowPanel(Transform? panel) => panel.ShowOnly(loginPopup, mainTab, serverTab, registerPopup);

    private void ClickTo(Transform panel)
    {
        AudioMgr.Instance.BtnClick();
        ShowPanel(panel);
    }

    private void InitLoginPanel()
    {
        loginFields = new AccountFields(loginPopup);
        // Set anew by each InitComponent, so another service has to be assigned after that call.
        Platform = new LocalPlatformAccount(trans.Get("PlatformPopup"));
        loginPopup.OnClick("LoginBtn", LoginBtnClick);
        loginPopup.OnClick("RegisterText", ToRegister);
        loginPopup.OnClick("KivoLoginBtn", KivoLoginBtnClick);
    }

    private void InitRegisterPanel()
    {
        registerFields = new AccountFields(registerPopup);
        registerPopup.OnClick("LoginBtn", ToLogin);
        registerPopup.OnClick("RegisterBtn", DoRegister);
    }

    private void InitPrivacyPanel()
    {
        privatePolicyWrap = trans.Get("TextWrap");
        GameStart.ScrollPrivacyText(privatePolicyWrap);
        trans.OnClick("Mask/PrivateText", () => GameStart.ShowPrivacyText(privatePolicyWrap));
        privatePolicyWrap.OnClick("AgreeBtn", () => privatePolicyWrap.SetActive(false));
        privatePolicyWrap.OnClick("RejectBtn", () =>
        {
            // HandlePreferences carries over only values above 0, so a refusal is not taken along
            // at a sign-in.
            Preferences.SetInt(GameStart.ConsentKey, 0);
            App.Quit();
        });
        privatePolicyWrap.SetActive(false);
    }
}
