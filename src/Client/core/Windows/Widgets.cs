namespace Game;

/// <summary>The things that every controller does with the widgets below a transform.</summary>
public static class Widgets
{
    public static void OnClick(this Transform root, string path, Action onClick) => root.Get<Button>(path).Clicked += onClick;

    public static void SetText(this Transform root, string path, object? text) => root.Get<Label>(path).Text = text?.ToString();

    /// <summary>Sets a name and paints it in the colour of its grade.</summary>
    public static void SetGradedText(this Transform root, string path, string? text, int grade)
    {
        var label = root.Get<Label>(path);
        (label.Text, label.Color) = (text, UIDef.GetHeadNameColor(grade));
    }

    public static void SetSprite(this Transform root, string path, Sprite? sprite) => root.Get<Image>(path).Sprite = sprite;

    /// <summary>Frames a head by grade and sets the picture inside the frame. A missing head is logged, and the picture kept.</summary>
    public static void SetHead(this Transform border, string picture, int grade, string? headImg, string? ownerName)
    {
        border.SetSprite("", ResMgr.Instance.HeadBorder(grade));
        if (string.IsNullOrEmpty(headImg))
        {
            Log.Info(ownerName + "headImg is null");
        }
        else
        {
            border.SetSprite(picture, ResMgr.Instance.LoadHeadImg(headImg));
        }
    }

    public static void SetActive(this Transform root, string path, bool active) => root.Get(path).SetActive(active);

    /// <summary>Tells the name of each toggle below <paramref name="group"/> when it is switched on; switching off does nothing.</summary>
    public static void OnTab(this Transform group, Action<string> onSelected)
    {
        foreach (var toggle in group.SceneObject.GetComponentsInChildren<Toggle>())
        {
            toggle.ValueChanged += isOn =>
            {
                if (isOn)
                {
                    onSelected(toggle.Name);
                }
            };
        }
    }

    /// <summary>Shows one of a set of panels and hides the others.</summary>
    public static void ShowOnly(this Transform? shown, params ReadOnlySpan<Transform> panels)
    {
        foreach (var panel in panels)
        {
            panel.SetActive(panel == shown);
        }
    }
}
