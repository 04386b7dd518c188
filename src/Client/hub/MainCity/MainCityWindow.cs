namespace Game.View;

/// <summary>The menu of the main city. It stays open below the window that is chosen from it.</summary>
public sealed class MainCityWindow() : BaseWindow(WindowType.MainCityWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        MainCityCtrl.Instance.SetTransform(Root);
    }

    protected override void RegisterUIEvent()
    {
        var windows = WindowMgr.Instance;
        Bind("ValiantBtn", () => windows.OpenWindow(WindowType.ValiantWindow));
        Bind("ZhushouBtn", () => windows.OpenWindow(WindowType.DefendWindow));
        Bind("BeifaBtn", () => windows.OpenWindow(WindowType.NorthernExpeditionWindow));
        Bind("ArenaBtn", () => windows.OpenWindow(WindowType.ArenaWindow, () => EventCenter.Broadcast(EventTypes.GetArenaInfo)));
        Bind("CloseBtn", () => Close());
    }
}
