namespace Game;

/// <summary>The picture and the name label of a person on the map. He may lack either.</summary>
public static class NpcLook
{
    public static string NameOf(Transform npc) => NameLabel(npc)?.Text ?? "";

    public static void SizeName(Transform npc) => NameLabel(npc)?.CharacterSize = UIDef.NPC_NAME_FONT_SIZE;

    /// <summary>The picture is on the object or on its child "Sprite"; without a <paramref name="roleImg"/> it stays as it is.</summary>
    public static void Set(Transform npc, string? roleImg, string? name)
    {
        if (!string.IsNullOrEmpty(roleImg))
        {
            (npc.Find("Sprite") ?? npc).SceneObject.GetComponent<SpriteView>()?.Sprite = ResMgr.Instance.LoadRoleImg(roleImg);
        }

        NameLabel(npc)?.Text = name;
    }

    private static TextMesh? NameLabel(Transform npc) => npc.Find("Name")?.SceneObject.GetComponent<TextMesh>();
}
