/*
 * Names the keys by which WindowMgr finds a window and the scene groups by which it selects
 * several.
 */
namespace Game;

/// <summary>
/// The numbers do not set the walking order: UpstarWindow is 3 yet comes first in WindowMgr's
/// registry.
/// </summary>
public enum WindowType
{
    MainWindow = 0,
    WarWindow = 1,
    IntensifyWindow = 2,
    UpstarWindow = 3,
    PartnerWindow = 4,
    RecruitWindow = 5,
    PackageWindow = 6,
    TipsWindow = 7,
    BattleWindow = 8,
    SettingWarWindow = 9,
    MallWindow = 10,
    ActivityWindow = 11,
    ValiantWindow = 12,
    ArenaWindow = 13,
    NorthernExpeditionWindow = 14,
    DefendWindow = 15,
    LoginWindow = 16,
    CreateRoleWindow = 17,
    MainCityWindow = 18,
    ChangeWindow = 19,
    ChatWindow = 20,
    SystemWindow = 21,
    LoadingWindow = 22,
}

public enum ScenesType { Main = 0 }
