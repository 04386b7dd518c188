namespace Game.View;

/// <summary>The loading mask in the form of a window. The window manager does not register it.</summary>
public sealed class LoadingWindow() : BaseWindow(WindowType.LoadingWindow)
{
    private CreepingBar? bar;

    protected internal override void OnFrame(float deltaTime) => bar?.Creep();

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnShow()
    {
        bar = new CreepingBar(Root.Get<Slider>("Mask/LoadingSlider"));
        bar.Restart();
    }
}

/// <summary>Marks the root of the loading window.</summary>
public sealed class LoadingCtrl : Component;
