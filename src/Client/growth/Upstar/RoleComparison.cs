namespace Game;

/// <summary>The two panels of a page that show a general as he is and as the next star or grade would leave him.</summary>
public sealed class RoleComparison
{
    private static readonly string[] Pictures = ["NameImg", "RoleImg", "StarImg", "BorderBG"];

    private static readonly (string Path, Func<Role, int> Of)[] Values =
    [
        ("TextDesc/Gongji/GongjiText", role => role.physicalAtk),
        ("TextDesc/Jinshen/JinshenText", role => role.magicAtk),
        ("TextDesc/Shudu/ShudoText", role => role.speed),
        ("TextDesc/PhysicalDef/PhysicalDefText", role => role.physicalDef),
        ("TextDesc/MagicDef/MagicDefText", role => role.magicDef),
    ];

    private readonly Transform oldPanel, newPanel;
    private long? previewedId;

    public RoleComparison(Transform page)
    {
        (oldPanel, newPanel) = (page.Get("OldRole"), page.Get("NewRole"));
        Reset();
    }

    public void Reset()
    {
        previewedId = null;
        foreach (var panel in (Transform[])[oldPanel, newPanel])
        {
            panel.SetText("NameImg/Text", "");
            panel.SetActive("StarTipsImg", false);
            Array.ForEach(Pictures, path => panel.SetActive(path, false));
            ShowValues(panel, null);
        }
    }

    /// <param name="isAtTop">Marks him as having no next step.</param>
    public void ShowCurrent(Role role, bool isAtTop)
    {
        ShowPortrait(oldPanel, role, isMarked: isAtTop);
        ShowValues(oldPanel, role);
    }

    /// <summary>Shows his next grade and stars. The values wait for the server's answer.</summary>
    public void ShowNext(Role next)
    {
        previewedId = next.id;
        ShowPortrait(newPanel, next, isMarked: true);
    }

    public void ShowNextValues(Role next)
    {
        // The answer may be about a general who was selected a moment ago.
        if (next.id == previewedId)
        {
            ShowValues(newPanel, next);
        }
    }

    private static void ShowPortrait(Transform panel, Role role, bool isMarked)
    {
        var pictures = ResMgr.Instance;
        panel.SetText("NameImg/Text", role.name);
        panel.SetSprite("NameImg", pictures.LoadRecruitPartnerBgByGrade(UIDef.GetRecruitPartnerNameBgName(role.grade)));
        panel.SetSprite("RoleImg", pictures.LoadRoleImg(role.roleImg));
        panel.SetSprite("StarImg", pictures.LoadIcon(role.maxStar, role.star));
        panel.SetSprite("BorderBG", pictures.LoadHeadBorderImg($"star_bg_{role.grade}"));
        panel.SetActive("StarTipsImg", isMarked);
        Array.ForEach(Pictures, path => panel.SetActive(path, true));
    }

    private static void ShowValues(Transform panel, Role? role) =>
        Array.ForEach(Values, value => panel.SetText(value.Path, role is null ? "" : value.Of(role)));
}
