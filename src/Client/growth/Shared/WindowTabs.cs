namespace Game;

/// <summary>The tabs on a window's edge, each of which shows its page and gives the window its title.</summary>
public static class WindowTabs
{
    /// <summary>The window starts on the first tab.</summary>
    public static void Bind(Transform root, params Tab[] tabs)
    {
        var toggles = root.Get("BG/TabWrap/BtnGroup");
        var pages = Array.ConvertAll(tabs, tab => root.Get(tab.Page));
        toggles.OnTab(name => Show(tabs.First(tab => tab.Toggle == name)));
        toggles.Get<Toggle>(tabs[0].Toggle).IsOn = true;
        Show(tabs[0]);

        void Show(Tab tab)
        {
            root.SetText("BG/BG/TitleBg/Text", tab.Title);
            root.Get(tab.Page).ShowOnly(pages);
        }
    }

    public sealed record Tab(string Toggle, string Title, string Page);
}
