namespace Game.View;

/// <summary>A picture and a close button: the expedition has not set out yet.</summary>
public sealed class NorthernExpeditionWindow() : BaseWindow(WindowType.NorthernExpeditionWindow, resident: false)
{
    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());
}
