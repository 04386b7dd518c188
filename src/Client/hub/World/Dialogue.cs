namespace Game;

/// <summary>Turns the texts of maps and tasks into what the dialogue panel shows.</summary>
public static class Dialogue
{
    public static string Highlight(string? name) => $"<color=\"yellow\">{name}</color>";

    /// <summary>Keeps lines from breaking at blanks, and puts the two speakers' names in place of "npc" and "player".</summary>
    public static string Dress(string? text, string? npcName) => (text ?? "")
        .Replace(' ', '\u00a0')
        .Replace("npc", Highlight(npcName))
        .Replace("player", Highlight(MainCtrl.Instance.GetUser()?.nickname));

    /// <summary>Dresses a text for an NPC who is named by his label, and who says "..." when he has nothing to say.</summary>
    public static string DressFor(Component npc, string? text) => Dress(string.IsNullOrEmpty(text) ? "..." : text, NpcLook.NameOf(npc.Transform));
}
