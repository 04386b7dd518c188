/*
 * Connects the codex window to ValiantCtrl. OnShow broadcasts FindOfficierList, whose listener
 * asks the server for the list, and the cells are drawn only when RefreshOfficierList is raised.
 */
namespace Game.View;

public sealed class ValiantWindow() : BaseWindow(WindowType.ValiantWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ValiantCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.FindOfficierList, ValiantCtrl.Instance.FindOfficierList);
        Listen(EventTypes.RefreshOfficierList, ValiantCtrl.Instance.ShowOfficierItem);
    }

    protected override void OnShow() => EventCenter.Broadcast(EventTypes.FindOfficierList);
}
