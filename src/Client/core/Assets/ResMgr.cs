namespace Game;

/// <summary>Hands out pictures by name from the game's atlases, which stay loaded for the run.</summary>
public sealed class ResMgr : Tevra.Singleton<ResMgr>
{
    private const string mAtlasAssetBundle = "atlas/atlas";

    private readonly ResLoader ResLoader = new();
    private readonly Dictionary<string, SpriteAtlas?> atlases = [];

    public Sprite? LoadSkillImg(string? spriteName) => Load("SkillAtlas", spriteName);

    public Sprite? LoadSkillImage(string? spriteName) => LoadSkillImg(spriteName);

    public Sprite? LoadHeadBorderImg(string? spriteName) => Load("HeadBorderAtlas", spriteName);

    public Sprite? LoadIcon(string? spriteName) => Load("IconAtlas", spriteName);

    public Sprite? LoadIcon(int maxStar, int star) => LoadIcon($"{maxStar}_{star}");

    public Sprite? LoadEquipStar(int star) => LoadIcon($"e_{star}");

    public Sprite? LoadRoleImg(string? spriteName) => Load("RoleImgAtlas", spriteName);

    public Sprite? LoadRoleImg2(string? spriteName) => Load("RoleImg2Atlas", spriteName);

    public Sprite? LoadRecruitPartnerBgByGrade(string? spriteName) => Load("RecruitPartnerBgAtlas", spriteName);

    public Sprite? LoadHeadImg(string? spriteName) => Load("RoleHeadAtlas", spriteName);

    public Sprite? LoadEquipImg(string? spriteName) => Load("EquipAtlas2", spriteName);

    public Sprite? LoadEquipBorderImg(string? spriteName) => Load("EquipBorderAtlas", spriteName);

    public Sprite? LoadGoodsImg(string? spriteName) => Load("GoodsAtlas", spriteName);

    public Sprite? LoadIntensifyImg(int grade) => LoadGoodsImg($"qhs_{grade}");

    /// <summary>The frame of a general's head, by grade.</summary>
    public Sprite? HeadBorder(int grade) => LoadHeadBorderImg(UIDef.GetHeadBorderImg(grade));

    /// <summary>The frame of an item, by grade.</summary>
    public Sprite? ItemBorder(int grade) => LoadEquipBorderImg(UIDef.GetEquipBorderImg(grade));

    /// <summary>The picture of a piece of equipment (kind 1), of goods (2) or of a general's fragment or a soul (3).</summary>
    public Sprite? ItemPicture(int goodsType, string? goodsImg) => goodsType switch
    {
        1 => LoadEquipImg(goodsImg),
        2 => LoadGoodsImg(goodsImg),
        3 => LoadHeadImg(goodsImg) ?? LoadGoodsImg(goodsImg),
        _ => null,
    };

    private Sprite? Load(string atlasName, string? spriteName)
    {
        var atlas = atlases.GetValueOrDefault(atlasName) ?? ResLoader.LoadSync<SpriteAtlas>(mAtlasAssetBundle, atlasName);
        atlases[atlasName] = atlas;
        return atlas?.GetSprite(spriteName);
    }
}
