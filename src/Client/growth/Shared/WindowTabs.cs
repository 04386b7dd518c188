namespace Game;

/// <summary>The tabs on the edge of a Kit.TabbedFrame. Each shows its page and, if it has a title, gives it to the window.</summary>
public sealed class WindowTabs
{
    private readonly Transform root, toggles;
    private readonly Tab[] tabs;

    private WindowTabs(Transform root, Tab[] tabs) => (this.root, toggles, this.tabs) = (root, root.Get("BG/TabWrap/BtnGroup"), tabs);

    /// <summary>Raised with the page of a tab that has been switched on; not for the page on which the window starts.</summary>
    public event Action<Transform>? Turned;

    /// <summary>The window starts on the first tab.</summary>
    public static WindowTabs Bind(Transform root, params Tab[] tabs)
    {
        var bound = new WindowTabs(root, tabs);
        bound.TurnTo(tabs[0].Toggle);
        bound.Show(tabs[0].Toggle);
        bound.toggles.OnTab(bound.Show);
        return bound;
    }

    public void TurnTo(string toggle) => toggles.Get<Toggle>(toggle).IsOn = true;

    private void Show(string toggle)
    {
        var chosen = tabs.First(tab => tab.Toggle == toggle);
        foreach (var tab in tabs)
        {
            root.SetActive(tab.Page, tab == chosen);
        }
        if (chosen.Title is not null)
        {
            root.SetText("BG/BG/TitleBg/Text", chosen.Title);
        }
        Turned?.Invoke(root.Get(chosen.Page));
    }

    public sealed record Tab(string Toggle, string Page, string? Title = null);
}
