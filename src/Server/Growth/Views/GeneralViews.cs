/*
 * Builds the client's record of a general from his table row, his own grade, star and worn
 * equipment, and attributes worked out at the player's level. The roster is that record for each
 * general the player has. Worn pieces go through the equipment view and are then marked with the
 * general's id.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Growth;

/// <summary>Generals as the client reads them.</summary>
public static class GeneralViews
{
    /// <summary>
    /// The order is the weapon number less one, from sword at 1 to staff at 8, so moving an entry
    /// changes which sound a weapon plays.
    /// </summary>
    private static readonly string[] WeaponSounds = ["sword", "blade", "spear", "bow", "axe", "fan", "twin", "staff"];

    /// <summary>
    /// Weapon 3 gives "atk_spear". A number outside 1 to 8 throws.
    /// </summary>
    public static string AttackSound(int weapon) => $"atk_{WeaponSounds[weapon - 1]}";

    /// <summary>
    /// Takes the player's level, which also goes out as curLevelId, so generals share it and have
    /// none of their own.
    /// </summary>
    public static Attributes AttributesOf(this Turn turn, General general) => Attributes.Of(general, turn.Player.Level, turn.Tables);

    public static List<Role> DescribeRoster(this Turn turn) => [.. turn.Player.Generals.Select(turn.Describe)];

    public static Role Describe(this Turn turn, General general)
    {
        var tables = turn.Tables;
        var kind = tables.Generals[general.Id];
        // Computed once and used three ways: Total fills the main figures, while Own and Equipment
        // go out apart as baseVal and equipVal.
        var attributes = turn.AttributesOf(general);
        var total = attributes.Total;
        // The hero bears the player's nickname instead of his table name. Hp and fullHp are both
        // the total, so a general is shown unhurt. When the table has no next grade,
        // nextGradeMaxStr is 0.
        return new Role
        {
            id = general.Id,
            officierId = kind.Id,
            name = kind.IsHero ? turn.Player.Nickname : kind.Name,
            sex = kind.Sex,
            positionId = kind.Position,
            hurtType = kind.HurtType,
            weaponType = kind.Weapon,
            headImg = kind.Key,
            roleImg = kind.Key,
            assetBundle = $"unit/{kind.Key}",
            assetName = $"unit_{kind.Key}",
            atkSound = AttackSound(kind.Weapon),
            curLevelId = turn.Player.Level,
            intensifyLevel = tables.RankOf(general),
            grade = general.Grade,
            star = general.Star,
            maxStar = tables.MaxStarOf(general),
            nextGradeMaxStr = tables.Grades.GetValueOrDefault(general.Grade + 1)?.MaxStar ?? 0,
            forceVal = kind.Force,
            witVal = kind.Wit,
            command = kind.Command,
            morale = kind.Morale,
            agility = kind.Agility,
            talentType = kind.Talent.Name,
            talentImg = kind.Talent.Icon,
            talentRemark = kind.Talent.Remark,
            hp = total.Hp,
            fullHp = total.Hp,
            mp = total.Mp,
            physicalAtk = total.PhysicalAtk,
            magicAtk = total.MagicAtk,
            physicalDef = total.PhysicalDef,
            magicDef = total.MagicDef,
            speed = total.Speed,
            skillList = [.. tables.SkillsOf(kind).Select(skill => skill.ToWire())],
            baseVal = Describe(attributes.Own),
            equipVal = Describe(attributes.Equipment),
            equipList = [.. general.Worn.Select(piece => turn.Describe(piece) with { roleId = general.Id })],
        };
    }

    private static BaseProperty Describe(Stats stats) => new()
    {
        hp = stats.Hp,
        mp = stats.Mp,
        physicalAtk = stats.PhysicalAtk,
        magicAtk = stats.MagicAtk,
        physicalDef = stats.PhysicalDef,
        magicDef = stats.MagicDef,
        speed = stats.Speed,
    };
}
