/*
 * Gathers the constants, service addresses and lookup tables that windows draw on. The REST and
 * file-server bases start from the client's settings and can be replaced while running; RestCall
 * reads BaseUrl at each call, so a new value holds from the next call on. The tables are built by
 * Numbered from texts in key order, and the getters answer an unknown key with an empty string, or
 * with white for a name's colour, instead of throwing.
 */
namespace Game;

/// <summary>The addresses, names and lookup tables that many windows share.</summary>
public static class UIDef
{
    public const string ADD_03_ICON = "add_03";
    public const string BTN_01 = "BTN01";
    public const string AUDIO_GOODS = "GOODS";
    public const float NPC_NAME_FONT_SIZE = 0.86f;
    public const long BASE_ACTIVITY_ARENA_ID = 3;
    public const long BASE_DEFEND_ROLE_ID = 4;
    public const string WIN_IMG = "win";
    public const string FAIL_IMG = "fail";
    public const string WIN_ICON_IMG = "win_1";
    public const string FAIL_ICON_IMG = "fail_1";
    /// <summary>
    /// The grade tables below end at 5 without reading this constant, so a higher grade needs new
    /// entries there too. PlayerData.MaxGrade states its 5 separately.
    /// </summary>
    public const int MAX_GRADE = 5;
    public const int INTENSIFY_UPGRADE_NUM = 5;
    public const string LATEST_VERSION = "1.327";

    /// <summary>What the player is told when a REST call fails.</summary>
    public const string RetryText = "操作失败, 请重试";

    /// <summary>
    /// Starts as the discovery address, so a call made before discovery has replaced it goes there.
    /// Setting BaseUrl leaves ServerUrl unchanged.
    /// </summary>
    private static readonly RunLocal<string> RestBase = new(() => ServerUrl);
    private static readonly RunLocal<string> FileServerBase = new(() => ClientSettings.Current.FileServerUrl);

    /// <summary>
    /// Counts from 0, so grade 0 has a border of its own: 0 gives level_0 and 5 gives level_5.
    /// </summary>
    private static readonly Dictionary<int, string> PARTNER_DIC = Numbered(0, "level_0", "level_1", "level_2", "level_3", "level_4", "level_5");
    private static readonly Dictionary<int, string> EQUIP_BORDER_DIC =
        Numbered(0, "elevel_0", "elevel_1", "elevel_2", "elevel_3", "elevel_4", "elevel_5");
    /// <summary>
    /// Counts from 1, unlike the border tables: grade 1 gives #20C14A and 5 gives #FF0017, while 0
    /// is not in the table.
    /// </summary>
    private static readonly Dictionary<int, string> PARTNER_LEVEL_DIC = Numbered(1, "#20C14A", "#44BBF3", "#FF81FB", "#FF9845", "#FF0017");
    /// <summary>
    /// The position is the key, from 1 for 武器 to 6 for 挂件, so a text inserted in the middle would
    /// rename every type after it.
    /// </summary>
    private static readonly Dictionary<int, string> EQUIP_TYPE_DIC = Numbered(1, "武器", "衣服", "帽子", "项链", "鞋子", "挂件");
    /// <summary>
    /// The empty text holds key 0, which makes 剑 type 1 and 杖 type 8; removing it would shift them
    /// all.
    /// </summary>
    private static readonly Dictionary<int, string> WEAPON_TYPE_DIC = Numbered(0, "", "剑", "刀", "枪", "弓", "斧", "扇", "双剑", "杖");
    /// <summary>
    /// Grades 1 to 5 only; grade 0 has a head border but no recruit background.
    /// </summary>
    private static readonly Dictionary<int, string> RECRUIT_PARTNER_BG = Numbered(1, "recruit_1", "recruit_2", "recruit_3", "recruit_4", "recruit_5");
    private static readonly Dictionary<int, string> RECRUIT_PARTNER_NAME_BG =
        Numbered(1, "recruit_t1", "recruit_t2", "recruit_t3", "recruit_t4", "recruit_t5");

    /// <summary>The REST base of the discovery call.</summary>
    public static string ServerUrl => ClientSettings.Current.ServerUrl;

    /// <summary>The REST base of every later call; discovery replaces it.</summary>
    public static string BaseUrl { get => RestBase.Value; set => RestBase.Value = value; }

    /// <summary>The file-server base; discovery replaces it.</summary>
    public static string HOT_UPDATE_URL { get => FileServerBase.Value; set => FileServerBase.Value = value; }

    /// <summary>The latest bundle list, which always lies on the configured file server.</summary>
    public static string HOT_MD5_URL => ClientSettings.Current.FileServerUrl + "/Android_ABMD5.bytes";

    /// <summary>
    /// Callers must be ready for an empty name: a grade of 6 or -1 gives one.
    /// </summary>
    public static string GetHeadBorderImg(int grade) => PARTNER_DIC.GetValueOrDefault(grade, "");

    public static string GetEquipBorderImg(int grade) => EQUIP_BORDER_DIC.GetValueOrDefault(grade, "");

    /// <summary>The colour of a name by grade; white for what has no grade.</summary>
    public static Color GetHeadNameColor(int grade) => Color.Parse(PARTNER_LEVEL_DIC.GetValueOrDefault(grade, "#FFFFFF"));

    public static string GetEquipTypeText(int equipType) => EQUIP_TYPE_DIC.GetValueOrDefault(equipType, "");

    public static string GetWeaponTypeText(int weaponType) => WEAPON_TYPE_DIC.GetValueOrDefault(weaponType, "");

    public static string GetRecruitPartnerBgName(int grade) => RECRUIT_PARTNER_BG.GetValueOrDefault(grade, "");

    public static string GetRecruitPartnerNameBgName(int grade) => RECRUIT_PARTNER_NAME_BG.GetValueOrDefault(grade, "");

    public static Color GetCritTextColor() => Color.Parse("#FF3C00");

    public static Color GetCritOutlineColor() => Color.Parse("#FFC853");

    /// <summary>
    /// Gives each text the key of its position plus the first number: from 1, the texts a and b
    /// become 1 for a and 2 for b. Keys made this way cannot repeat, so ToDictionary does not throw
    /// over duplicates, even when two texts are equal.
    /// </summary>
    private static Dictionary<int, string> Numbered(int first, params string[] texts) =>
        texts.Index().ToDictionary(entry => first + entry.Index, entry => entry.Item);
}
