/*
 * Turns equipment pieces, and the strengthening and making tables, into the records the client
 * reads. A piece is described from its table line and its computed stats, and a refined one also
 * has its roll listed bonus by bonus. The two table views flatten their source into one row per
 * slot and level, or per grade that can be made. Nothing here changes a piece or a table.
 */
using System.Globalization;
using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Growth;

/// <summary>Equipment and its tables as the client reads them.</summary>
public static class EquipmentViews
{
    /// <summary>
    /// Leaves userId unset, because the tables know no player. The overload on Turn in GoodsViews
    /// calls this one and adds the owner.
    /// </summary>
    public static BaseGoods Describe(this GameTables tables, Piece piece)
    {
        var line = tables.LineOf(piece);
        var stats = tables.StatsOf(piece);
        // Grades count from 1 and Names from 0, so grade 1 takes Names[0], and a grade beyond the
        // last name throws.
        return new BaseGoods
        {
            id = piece.Id,
            goodsId = line.GoodsId(piece.Grade),
            goodsType = GoodsViews.EquipmentType,
            goodsName = line.Names[piece.Grade - 1],
            goodsDesc = line.Description,
            goodsImg = $"{line.Icon}_{piece.Grade}",
            goodsNum = 1,
            equipType = (int)line.Slot,
            hurtType = line.HurtType,
            weaponType = line.Weapon,
            grade = piece.Grade,
            star = piece.Star,
            intensifyLevel = piece.Level,
            hp = stats.Hp,
            mp = stats.Mp,
            // The compare panel shows half the difference of two necklaces' physicalAtk as the change of their attack rate.
            physicalAtk = line.Slot == Slot.Necklace ? stats.AtkRate / 5 : stats.PhysicalAtk,
            magicAtk = stats.MagicAtk,
            physicalDef = stats.PhysicalDef,
            magicDef = stats.MagicDef,
            speed = stats.Speed,
            atkRate = stats.AtkRate,
            randomAttrId = piece.Id,
            randomAttrList = piece.Refined is { } roll ? tables.Describe(roll, piece.Id) : [],
        };
    }

    /// <summary>
    /// Refining must have a row for each stat found in a roll, since First throws when none
    /// matches. The invariant culture keeps the text of a value the same whatever the server's
    /// locale.
    /// </summary>
    public static List<UserEquipRandomAttr> Describe(this GameTables tables, Roll roll, long pieceId) =>
    [
        .. roll.Bonuses.Select(bonus => new UserEquipRandomAttr
        {
            userEquipId = pieceId,
            randomAttrId = roll.Id,
            attrName = tables.Strengthening.Refining.First(row => row.Stat == bonus.Stat).Name,
            attrVal = bonus.Value,
            fixedVal = bonus.Value.ToString(CultureInfo.InvariantCulture),
            minVal = 1,
            maxVal = bonus.Max,
        }),
    ];

    /// <summary>
    /// Levels start at 1, so an unstrengthened piece has no row to look up.
    /// </summary>
    public static List<BaseIntensifyData> DescribeStrengthening(this GameTables tables) =>
    [
        .. from slot in Enum.GetValues<Slot>()
           from level in Enumerable.Range(1, Piece.HighestLevel)
           let stats = tables.Strengthening.At(slot, level)
           select new BaseIntensifyData
           {
               // Packs slot and level into one number: slot 2 at level 15 becomes 215. Ids stay
               // distinct as long as HighestLevel is at most 100.
               id = (int)slot * 100 + level,
               equipType = (int)slot,
               intensiveLevel = level,
               additionHp = stats.Hp,
               additionMp = stats.Mp,
               additionAtk = stats.PhysicalAtk,
               additionPhysicalDef = stats.PhysicalDef,
               additionMagicDef = stats.MagicDef,
               additionSpeed = stats.Speed,
               additionAtkRate = stats.AtkRate,
           },
    ];

    /// <summary>
    /// Grades without a making cost are left out. That filter must stay ahead of the two goods
    /// lookups, which read the cost and would fail on null.
    /// </summary>
    public static List<BaseGrade> DescribeMakingCosts(this GameTables tables) =>
    [
        .. from row in tables.Grades.Values
           let cost = row.Making
           where cost is not null
           let iron = tables.Goods[cost.Iron]
           let silk = tables.Goods[cost.Silk]
           select new BaseGrade
           {
               grade = row.Grade,
               goods1Id = iron.Id,
               goods1Name = iron.Name,
               goods1Img = iron.Icon,
               goods1Num = cost.Count,
               goods2Id = silk.Id,
               goods2Name = silk.Name,
               goods2Img = silk.Icon,
               goods2Num = cost.Count,
               silverCoin = cost.Silver,
           },
    ];
}
