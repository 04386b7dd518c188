/*
 * Holds the window objects by type and passes requests to open, close, preload or update them on
 * to BaseWindow. The objects are made together with this component, but each builds its scene copy
 * only when first preloaded or opened. On waking, it listens for Redirect events, adds the
 * components that the client shares and shows the login window. BaseWindow calls back into
 * HasOpenWindow to decide whether the joystick shows.
 */
namespace Game;

/// <summary>Keeps one object of each window class, and opens, closes and preloads them by type.</summary>
public sealed class WindowMgr : MonoSingleton<WindowMgr>
{
    /// <summary>Every walk over the windows goes in this order, which also decides who hears an event first.</summary>
    private static BaseWindow[] Registry() =>
    [
        new UpstarWindow(),
        new WarWindow(),
        new PartnerWindow(),
        new RecruitWindow(),
        new PackageWindow(),
        new IntensifyWindow(),
        new MainWindow(),
        new BattleWindow(),
        new SettingWarWindow(),
        new MallWindow(),
        new LoginWindow(),
        new CreateRoleWindow(),
        new ActivityWindow(),
        new MainCityWindow(),
        new ArenaWindow(),
        new NorthernExpeditionWindow(),
        new DefendWindow(),
        new ChatWindow(),
        new ChangeWindow(),
        new ValiantWindow(),
        new MsgWindow(),
        new SystemWindow(),
    ];

    /// <summary>
    /// Keeps the order of Registry. Two windows with the same type would make this constructor
    /// throw.
    /// </summary>
    private readonly OrderedDictionary<WindowType, BaseWindow> windowDic =
        new(Registry().Select(window => KeyValuePair.Create(window.GetWindowType(), window)));

    public BaseWindow? GetWindow(WindowType type) => windowDic.GetValueOrDefault(type);

    /// <summary>
    /// Returns null, after logging, for a type that is not registered. The action runs only if the
    /// window could be built.
    /// </summary>
    public BaseWindow? OpenWindow(WindowType type, Action? action = null)
    {
        var window = GetWindow(type);
        if (window is null)
        {
            Log.Error($"OpenWindow Error:{type}");
        }
        window?.Open(action);
        return window;
    }

    public void CloseWindow(WindowType type, bool isDestroy = false)
    {
        var window = GetWindow(type);
        if (window is null)
        {
            Log.Error($"CloseWindow Error:{type}");
        }
        window?.Close(isDestroy);
    }

    /// <summary>
    /// The action runs even when the type is not registered or its window could not be built.
    /// </summary>
    public void PreLoadWindow(WindowType type, Action? action = null)
    {
        GetWindow(type)?.PreLoad();
        action?.Invoke();
    }

    public void PreLoadWindow(ScenesType type, Action? action = null)
    {
        WindowsOf(type).ForEach(window => window.PreLoad());
        action?.Invoke();
    }

    public void HideAllWindow(ScenesType type, bool isDestroy = false) => WindowsOf(type).ForEach(window => window.Close(isDestroy));

    /// <summary>
    /// Destroys the windows that are active now; BaseWindow.Close leaves the built copy of a hidden
    /// one in place.
    /// </summary>
    public void ForceCloseWindow(ScenesType type) => HideAllWindow(type, isDestroy: true);

    public bool IsVisible(WindowType type) => GetWindow(type)?.IsVisible() ?? false;

    /// <summary>Whether anything but the main screen and the notices is open.</summary>
    public bool HasOpenWindow() =>
        WindowsOf(ScenesType.Main)
            .Exists(window => window.IsVisible() && window.GetWindowType() is not (WindowType.TipsWindow or WindowType.MainWindow));

    public void ToLogin()
    {
        PreLoadWindow(WindowType.TipsWindow);
        OpenWindow(WindowType.LoginWindow);
    }

    /// <summary>
    /// The base class stores the instance before calling this, which ToLogin relies on, since
    /// BaseWindow.Open reads WindowMgr.Instance. AppMgr is added before ToLogin because the first
    /// window built may create UIRoot, whose canvas takes its camera from AppMgr.
    /// </summary>
    protected override void OnAwake()
    {
        EventCenter.AddListener<WindowType, Action?>(EventTypes.Redirect, Redirect);
        SceneObject.AddComponent<EventMgr>();
        SceneObject.AddComponent<NetMgr>();
        SceneObject.AddComponent<AppMgr>();
        SceneObject.AddComponent<PlayerData>();
        SceneObject.SurvivesSceneChange = true;
        ToLogin();
    }

    protected override void OnFrame()
    {
        // Visibility is checked as the walk arrives, so a window opened by an earlier one gets its
        // first frame in the same pass.
        foreach (var window in windowDic.Values)
        {
            if (window.IsVisible())
            {
                window.OnFrame(Time.Delta);
            }
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventCenter.RemoveListener<WindowType, Action?>(EventTypes.Redirect, Redirect);
    }

    /// <summary>
    /// BaseWindow fixes the scene type at Main, so for Main this lists the whole registry, in its
    /// order.
    /// </summary>
    private List<BaseWindow> WindowsOf(ScenesType type) => [.. windowDic.Values.Where(window => window.GetScenesType() == type)];

    private void Redirect(WindowType type, Action? action)
    {
        // One pass closes every window but the target, the main screen included. Going from
        // MallWindow to ArenaWindow, the mall closes first, then the arena opens and hides the
        // joystick, and the later closes leave it hidden because a window is open.
        foreach (var window in windowDic.Values)
        {
            if (window.GetWindowType() == type)
            {
                Log.Info($"OpenWindow:{type}");
                window.Open(action);
            }
            else
            {
                Log.Info($"CloseWindow:{type}");
                window.Close();
            }
        }
    }
}
