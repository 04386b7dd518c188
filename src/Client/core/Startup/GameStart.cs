/*
 * Takes the player from the consent notice to the running game. OnStart finds the update window
 * and, at once or after a click on the agree button, reaches Proceed, which schedules
 * InitServerUrl. That request stores the service addresses and calls StartLoad, which prepares the
 * progress widgets and switches on the game's objects; a failed request ends with a message in
 * updateInfo instead. OnStart binds updateInfo itself because the request may write to it before
 * InitComponent has bound the other widgets.
 */
namespace Game;

/// <summary>The first thing that runs: asks for consent, discovers the services' addresses and switches the game on.</summary>
public sealed partial class GameStart : MonoSingleton<GameStart>
{
    /// <summary>The preference that holds 1 once the player has agreed to the consent notice.</summary>
    public const string ConsentKey = "isUserPrivateAgress";

    private const string REST_API = "getServerUrl";
    private const string progressText = "更新中．";

    public Transform GameCore = null!;
    public Transform Loading = null!;

    private Transform updateTrans = null!;
    private Transform userPrivate = null!;
    private Slider updateSlider = null!;
    private Label updateInfo = null!;
    private Label updateFile = null!;
    private Label mVersion = null!;
    /// <summary>
    /// While true, ShowProgress writes progressText to the file label. A text message, a version or
    /// HideProgress clears it, but the slider is still updated.
    /// </summary>
    private bool isShowProgress;

    public void InitServerUrl() => StartRoutine(GetRequest(REST_API));

    public void StartLoad()
    {
        HotPatchManager.Instance.Init(this);
        InitComponent();
        InitGame(toLogin: false);
    }

    /// <summary>
    /// Needs updateTrans from OnStart. The timer starts last because ShowProgress uses the widgets
    /// bound above it, and each call starts one more timer.
    /// </summary>
    public void InitComponent()
    {
        updateSlider = updateTrans.Get<Slider>("UpdateSlider");
        updateFile = updateTrans.Get<Label>("UpdateFile");
        mVersion = updateTrans.Get<Label>("Version");
        updateSlider.Value = 0;
        updateInfo.Text = updateFile.Text = "";
        Every(1, 1, ShowProgress);
    }

    public void InitGame(bool toLogin)
    {
        updateTrans.SetActive(true);
        isShowProgress = true;
        EnterGame(toLogin);
    }

    /// <summary>
    /// With false no window is opened here; WindowMgr opens the login window itself in its OnAwake.
    /// </summary>
    public void EnterGame(bool toLogin)
    {
        GameCore.SetActive(true);
        Loading.SetActive(true);
        updateTrans.SetActive(false);
        if (toLogin)
        {
            WindowMgr.Instance.OpenWindow(WindowType.LoginWindow);
        }
    }

    public void ShowProgress()
    {
        updateFile.Text = isShowProgress ? progressText : "";
        (updateSlider.MinValue, updateSlider.MaxValue, updateSlider.Value) = (0, 1, HotPatchManager.Instance.GetProgress());
    }

    /// <summary>
    /// Leaves isShowProgress as it is, unlike the overload that takes a message.
    /// </summary>
    public void UpdateHotProgress(int current, int total) => updateInfo.Text = $"({current}/{total})";

    public void UpdateHotProgress(string msg) => (updateInfo.Text, isShowProgress) = (msg, false);

    public void UpdateVersion(string version) => (mVersion.Text, isShowProgress) = (version, false);

    public void HideProgress() => isShowProgress = false;

    /// <summary>The scene holds this component; it becomes the instance when first looked up.</summary>
    protected override void OnCreate() { }

    protected override void OnStart()
    {
        SystemModel.Instance.InitVolume();
        updateTrans = Transform.Get("UpdateWindow");
        userPrivate = updateTrans.Get("TextWrap");
        updateInfo = updateTrans.Get<Label>("UpdateInfo");
        if (Preferences.GetInt(ConsentKey) == 1)
        {
            Proceed();
            return;
        }

        ShowPrivacyText(userPrivate);
        userPrivate.OnClick("AgreeBtn", () =>
        {
            Preferences.SetInt(ConsentKey, 1);
            Proceed();
        });
        userPrivate.OnClick("RejectBtn", App.Quit);
    }

    /// <summary>Shows a privacy panel, here or in the login window, from the top of its text.</summary>
    public static void ShowPrivacyText(Transform panel)
    {
        panel.SetActive(true);
        ScrollPrivacyText(panel);
    }

    public static void ScrollPrivacyText(Transform panel)
    {
        panel.Get<ScrollBar>("BG/Scrollbar").Value = 1;
        panel.Get<ScrollView>("BG").VerticalPosition = 1;
    }

    private void Proceed()
    {
        userPrivate.SetActive(false);
        After(1, InitServerUrl);
    }

    private IEnumerator<Wait> GetRequest(string command)
    {
        using var call = HttpCall.Get(UIDef.ServerUrl + command);
        yield return call.Done;

        var reply = call.Failed ? null : ReadOrNull<Response>(call.Text);
        // The data field is itself JSON text, so it needs a second read. An empty httpUrl counts
        // as a failure, while a missing abUrl becomes an empty string.
        if (reply is { code: Response.Ok } && ReadOrNull<UrlInfo>(reply.data) is { httpUrl.Length: > 0 } urls)
        {
            (UIDef.BaseUrl, UIDef.HOT_UPDATE_URL) = (urls.httpUrl, urls.abUrl ?? "");
            StartLoad();
            yield break;
        }
        Log.Warning($"{UIDef.ServerUrl}{command} gave no addresses: {call.Error ?? reply?.msg ?? "its reply cannot be read"}");
        // A failed call, an unreadable reply or an Ok reply without a usable address shows the
        // general retry text; any other code shows the server's own msg.
        updateInfo.Text = reply is null or { code: Response.Ok } ? UIDef.RetryText : reply.msg;
        isShowProgress = false;
    }

    /// <summary>
    /// Null stands for empty text and malformed JSON alike, which gives the caller one failure
    /// path; other exceptions pass through.
    /// </summary>
    private static T? ReadOrNull<T>(string? json) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : WireJson.Read<T>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
