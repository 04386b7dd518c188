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

    /// <exception cref="ArgumentException">A panel of that name has been loaded before, even if it was unloaded since.</exception>
    public static SceneObject LoadPanel(string panelName, UILayer layer)
    {
        if (mPanelDict.Value.ContainsKey(panelName))
        {
            throw new ArgumentException($"The panel '{panelName}' has been loaded before.", nameof(panelName));
        }
        var panel = mPanelDict.Value[panelName] = Copy(panelName, UIRoot.Transform.Get(layer.ToString()));
        panel.Transform.Stretch();
        panel.Transform.Identity();
        return panel;
    }

    /// <summary>The record of the panel stays, so its name is not free again.</summary>
    public static void UnLoadPanel(string panelName) => mPanelDict.Value.GetValueOrDefault(panelName)?.Destroy();

    private static SceneObject Copy(string name, Transform? parent)
    {
        var copy = (BuiltInResources.Load(name) as SceneObject
            ?? throw new KeyNotFoundException($"There is no built-in template '{name}'.")).Clone(parent);
        copy.Name = name;
        return copy;
    }
}
