namespace Game;

/// <summary>The five attributes that a general is born with, as the generals window and the codex show them.</summary>
public static class PersonalAttributes
{
    public static void Show(Transform panel, Role role)
    {
        panel.SetText("WuLiText", role.forceVal);
        panel.SetText("ShiQiText", role.morale);
        panel.SetText("ZhiLiText", role.witVal);
        panel.SetText("MingJieText", role.agility);
        panel.SetText("TongLvText", role.command);
    }
}
