namespace Tevra;

public enum UILayer { Bg, Common, Top }

/// <summary>Loads built-in panels by name onto three layers.</summary>
public static class GUIManager
{
    private static readonly RunLocal<SceneObject?> mPrivateUIRoot = new();
    private static readonly RunLocal<Dictionary<string, SceneObject>> mPanelDict = new(() => []);

    /// <summary>Made on first use, and again once a change of scene has taken it away.</summary>
    public static SceneObject UIRoot => mPrivateUIRoot.Value is { IsDestroyed: false } root ? root : mPrivateUIRoot.Value = Copy("UIRoot", null);

    public static void SetResolution(float width, float height, float matchWidthOrHeight)
    {
        var scaler = UIRoot.Transform.Get<CanvasScaler>();
        (scaler.ReferenceResolution, scaler.MatchWidthOrHeight) = (new(width, height), matchWidthOrHeight);
    }

    /// <exception cref="ArgumentException">A panel of that name is loaded already.</exception>
    public static SceneObject LoadPanel(string panelName, UILayer layer)
    {
        if (mPanelDict.Value.GetValueOrDefault(panelName) is { IsDestroyed: false })
        {
            throw new ArgumentException($"The panel '{panelName}' is loaded already.", nameof(panelName));
        }
        var panel = mPanelDict.Value[panelName] = Copy(panelName, UIRoot.Transform.Get(layer.ToString()));
        panel.Transform.Stretch();
        panel.Transform.Identity();
        return panel;
    }

    public static void UnLoadPanel(string panelName)
    {
        mPanelDict.Value.Remove(panelName, out var panel);
        panel?.Destroy();
    }

    private static SceneObject Copy(string name, Transform? parent)
    {
        var copy = (BuiltInResources.Load(name) as SceneObject
            ?? throw new KeyNotFoundException($"There is no built-in template '{name}'.")).Clone(parent);
        copy.Name = name;
        return copy;
    }
}
