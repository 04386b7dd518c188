namespace Game;

public static class Dialogue
{
    /// <summary>Keeps lines from breaking at spaces, and puts the coloured names in place of "npc" and "player".</summary>
    public static string Dress(string text, string? npcName) => text
        .Replace(' ', '\u00a0')
        .Replace("npc", Highlight(npcName))
        .Replace("player", Highlight(PlayerData.Instance.user?.nickname));

    private static string Highlight(string? name) => $"<color=\"yellow\">{name}</color>";
}
