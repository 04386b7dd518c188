namespace Game.Controller;

/// <summary>The menu only opens other windows, which leaves its controller nothing to do.</summary>
public sealed class MainCityCtrl : Singleton<MainCityCtrl>
{
    public Transform? transform { get; private set; }

    public void SetTransform(Transform root) => transform = root;
}
