namespace Game.View;

/// <summary>A screen of the client. It owns one copy of the template named after its class, built when first needed.</summary>
public abstract class BaseWindow
{
    private const string windowBundle = "view/";

    private readonly string resName;
    private readonly bool resident;
    private readonly WindowType selfType;
    private readonly ScenesType scenesType = ScenesType.Main;
    private readonly List<Action> listenerRemovals = [];
    private Transform? transform;
    private bool visible;

    /// <summary>Closing hides a resident window and keeps its listeners; any other window is destroyed.</summary>
    protected BaseWindow(WindowType type, bool resident = true) => (resName, selfType, this.resident) = (GetType().Name, type, resident);

    /// <summary>Every button of the instance, inactive ones included.</summary>
    protected List<Button> buttonList { get; private set; } = [];

    protected ResLoader? ResLoader { get; private set; } = new();

    /// <summary>The root of the instance, for the steps that run only while there is one.</summary>
    protected Transform Root => transform ?? throw new InvalidOperationException($"{resName} is not built");

    private bool IsTips => selfType == WindowType.TipsWindow;

    public static void InitWindowPosition(Transform root) => root.Stretch();

    public ScenesType GetScenesType() => scenesType;

    public WindowType GetWindowType() => selfType;

    public Transform? GetRoot() => transform;

    public bool IsVisible() => visible;

    public bool IsResident() => resident;

    public void PreLoad()
    {
        if (transform is null && Create())
        {
            OnCreate();
        }
    }

    public void Open(Action? action = null)
    {
        PreLoad();
        if (transform is null)
        {
            return;
        }
        if (!transform.SceneObject.ActiveSelf)
        {
            UIRoot.SetParent(transform, isOpen: true, IsTips);
            InitWindowPosition(transform);
            transform.SetActive(true);
            visible = true;
            OnShow();
        }
        action?.Invoke();
        if (WindowMgr.Instance.HasOpenWindow())
        {
            MainCtrl.Instance.ShowJoinstick(false);
        }
    }

    public void Close(bool isDestroy = false, Action? action = null)
    {
        if (transform is { SceneObject.ActiveSelf: true } shown)
        {
            OnHide();
            if (isDestroy || !resident)
            {
                OnRemoveListener();
                ResLoader?.ReleaseAll();
                shown.SceneObject.Destroy();
                (ResLoader, transform) = (null, null);
            }
            else
            {
                shown.SetActive(false);
                UIRoot.SetParent(shown, isOpen: false, isTipsWindow: false);
            }
        }
        visible = false;
        action?.Invoke();
        if (!WindowMgr.Instance.HasOpenWindow())
        {
            MainCtrl.Instance.ShowJoinstick(true);
        }
    }

    public bool Create()
    {
        ResLoader ??= new ResLoader();
        if (transform is not null)
        {
            return true;
        }
        if (ResLoader.LoadSync<SceneObject>(windowBundle + resName.ToLowerInvariant(), resName) is not { } template)
        {
            Log.Error("UI窗体未找到" + resName);
            return false;
        }
        transform = template.Clone().Transform;
        InitWindowPosition(transform);
        transform.SetActive(false);
        UIRoot.SetParent(transform, isOpen: false, IsTips);
        return true;
    }

    /// <summary>Runs each frame while the window is visible.</summary>
    protected internal virtual void OnFrame(float deltaTime) { }

    /// <summary>Runs once for each instance, right after it is built.</summary>
    protected virtual void OnCreate()
    {
        buttonList = [.. Root.SceneObject.GetComponentsInChildren<Button>()];
        RegisterUIEvent();
        OnAddListener();
    }

    protected virtual void RegisterUIEvent() { }

    protected virtual void OnAddListener() { }

    /// <summary>Removes every listener that was added with <see cref="Listen(EventTypes, Callback)"/>.</summary>
    protected virtual void OnRemoveListener()
    {
        listenerRemovals.ForEach(remove => remove());
        listenerRemovals.Clear();
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>Binds every button of that name in the window.</summary>
    protected void Bind(string buttonName, Action onClick) =>
        buttonList.FindAll(button => button.Name == buttonName).ForEach(button => button.Clicked += onClick);

    protected void Listen(EventTypes eventType, Callback listener)
    {
        EventCenter.AddListener(eventType, listener);
        listenerRemovals.Add(() => EventCenter.RemoveListener(eventType, listener));
    }

    protected void Listen<T>(EventTypes eventType, Callback<T> listener)
    {
        EventCenter.AddListener(eventType, listener);
        listenerRemovals.Add(() => EventCenter.RemoveListener(eventType, listener));
    }
}
