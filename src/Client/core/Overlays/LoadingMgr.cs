namespace Game;

/// <summary>The full-screen mask shown while a map or the first data load.</summary>
public sealed class LoadingMgr : MonoSingleton<LoadingMgr>
{
    private CreepingBar loadingSlider = null!;
    private Transform loadMask = null!;
    private Image picture = null!;
    private bool showLoading;

    public bool IsShown => loadMask.SceneObject.ActiveSelf;

    public void ShowLoading(bool isShow)
    {
        if (isShow && !showLoading)
        {
            loadingSlider.Restart();
        }

        // Asked for as the first map is entered, the picture is ready by the time anything else brings the overlay up.
        if (isShow && picture.Sprite is { } art)
        {
            App.Host.Prepare(art);
        }
        showLoading = isShow;
        loadMask.SetActive(isShow);
        MainCtrl.Instance.ShowJoinstick(!isShow);
    }

    /// <summary>The overlay has no line of text, so there is nothing to show it on.</summary>
    public void ShowText(string text) { }

    protected override void OnCreate()
    {
        loadMask = Transform.Get("Mask");
        picture = loadMask.Get<Image>("Image");
        loadingSlider = new CreepingBar(loadMask.Get<Slider>("LoadingSlider"));
        loadMask.SetActive(false);
        EventCenter.AddListener<bool>(EventTypes.Loading, ShowLoading);
        loadMask.OnClick("Image", () => loadMask.SetActive(false));
    }

    protected override void OnFrame()
    {
        if (showLoading)
        {
            loadingSlider.Creep();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventCenter.RemoveListener<bool>(EventTypes.Loading, ShowLoading);
    }
}

/// <summary>A bar for a wait of unknown length: it creeps from 1 towards 99 of 100 and stays there.</summary>
public sealed class CreepingBar(Slider slider)
{
    public void Restart() => (slider.MinValue, slider.MaxValue, slider.Value) = (0, 100, 1);

    public void Creep() => slider.Value = Math.Min(slider.Value + 0.1f, 99);
}
