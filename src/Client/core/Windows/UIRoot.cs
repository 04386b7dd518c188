namespace Game;

/// <summary>The canvas of the windows: hidden ones wait in the pool, open ones sit on the work station, notices above them.</summary>
public static class UIRoot
{
    private static readonly RunLocal<Transform?> Root = new();

    public static bool isInit => Root.Value is not null;
    public static Transform trans => Root.Value ?? Init();
    public static Transform recyclePool => trans.Get("recyclePool");
    public static Transform workstation => trans.Get("workstation");
    public static Transform noticestation => trans.Get("noticestation");
    public static Canvas mainCanvas => trans.Get<Canvas>();

    public static Transform Init()
    {
        if (Root.Value is null)
        {
            Root.Value = ((SceneObject)BuiltInResources.Load("BaseUI/UIRoot")!).Clone().Transform;
            mainCanvas.RenderCamera = AppMgr.Instance?.MainCamera;
        }
        return Root.Value;
    }

    /// <summary>The window becomes its new parent's last child, and so is drawn above its siblings.</summary>
    public static void SetParent(Transform window, bool isOpen, bool isTipsWindow) =>
        window.SetParent(isTipsWindow ? noticestation : isOpen ? workstation : recyclePool);
}
