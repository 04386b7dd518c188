/*
 * Improves equipment that generals are wearing. Strengthen raises a piece's level star by star,
 * and Make takes it over the step to the next grade once its stars are full. Refining has two
 * stages: Refine stores a random set of bonuses as the piece's pending roll, and KeepRoll puts
 * that roll on the piece, while ShowPendingRoll only reads it. The pending rolls belong to the
 * player and are stored by the piece's id, one for each piece.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Growth;

/// <summary>Strengthening, making and refining worn equipment.</summary>
public sealed class ForgeRules : IFeature
{
    private const int WithPearl = 1;
    private const int TenTimes = 2;
    private const int HighRefining = 2;
    /// <summary>
    /// The most bonuses in a roll, whatever the grade.
    /// </summary>
    private const int MostBonuses = 4;

    public void Register(RuleBook rules)
    {
        rules.Command(INTENSIFY_EQUIP, Strengthen, FIND_ROLE_LIST, FIND_GOODS_LIST);
        rules.Command(UPGRADE_EQUIP, Make, FIND_ROLE_LIST, FIND_GOODS_LIST, GET_USR_COIN);
        rules.Command(BUILD_EQUIP_RANDOM_ATTR2_TMP, Refine, FIND_GOODS_LIST);
        rules.Query(FIND_EQUIP_RANDOM_ATTR_TMP, ShowPendingRoll);
        rules.Command(SAVE_EQUIP_RANDOM_ATTR, KeepRoll, FIND_ROLE_LIST);
    }

    /// <summary>A series of tries stops early at the last star or when the means run out; only its first try can be refused.</summary>
    private static IntensifyEquipResp Strengthen(Turn turn)
    {
        var (player, tables) = (turn.Player, turn.Tables);
        var (wearer, piece) = player.WornPiece(turn.Args.Long("id"), turn.Args.Long("roleId"));
        var expendType = turn.Args.Int("expendType", 1, 2);
        var tries = turn.Args.Int("intensifyType", 1, 2) == TenTimes ? 10 : 1;
        // Asked before the stars, so that a piece with no level left gets this answer even if its
        // stars are full as well.
        Refusal.If(piece.Level == Piece.HighestLevel, "已强化到最高等级");
        Refusal.If(piece.Star == Piece.MaxStar, "已满五星，请先打造升阶");

        var material = expendType == WithPearl ? tables.GoodsFor(GoodsUse.Pearl) : tables.GoodsFor(GoodsUse.Stone, piece.Grade);
        // Paid for each try, failed ones included: at 100 a grade, a piece of grade 3 costs 300 a
        // try. It can be worked out once, as the loop stops at full stars, before the grade can
        // change.
        var silver = tables.Strengthening.SilverPerGrade * piece.Grade;
        var oldLevel = piece.Level;
        do
        {
            // The first try runs without any check of the means, so a lack of material or silver
            // is refused here or by Pay. Later tries begin only when the loop's condition has
            // found enough of both.
            player.Spend(material.Id, 1, $"{material.Name}不足");
            player.Pay(silver);
            // A pearl succeeds without a draw. For a stone, a chance of 30 wins on the draws 0 to
            // 29, and the chance is read anew for the star reached.
            if (expendType == WithPearl || turn.Random.Next(100) < tables.Strengthening.Chances[piece.Star])
            {
                // Only the level is written, yet the loop ends on the star, so the star has to
                // follow from the level.
                piece.Level++;
            }
        }
        while (--tries > 0 && piece.Star < Piece.MaxStar && player.Count(material.Id) > 0 && player.Silver >= silver);

        return new IntensifyEquipResp
        {
            role = turn.Describe(wearer),
            usrCoin = turn.DescribeCoins(),
            usrGoods = turn.DescribeStack(material.Id),
            isSuccess = piece.Level > oldLevel,
            expendType = expendType,
        };
    }

    private static UpgradeEquipResp Make(Turn turn)
    {
        var player = turn.Player;
        var (wearer, piece) = player.WornPiece(turn.Args.Long("equipId"), turn.Args.Long("roleId"));
        // The price stands in the row of the grade to be reached. At the highest grade there is no
        // such row, and the null becomes the refusal.
        var cost = turn.Tables.Grades.GetValueOrDefault(piece.Grade + 1)?.Making ?? throw new Refusal("已达到最高品阶");
        Refusal.If(piece.Star < Piece.MaxStar, "强化到五星才能打造");

        int[] materials = [cost.Iron, cost.Silk];
        foreach (var material in materials)
        {
            player.Spend(material, cost.Count, $"{turn.Tables.Goods[material].Name}不足");
        }

        player.Pay(cost.Silver);
        // The same counter that Strengthen raises; from full stars, one more level is the step
        // into the next grade.
        piece.Level++;
        return new UpgradeEquipResp
        {
            role = turn.Describe(wearer),
            usrCoin = turn.DescribeCoins(),
            goodsList = [.. materials.Select(turn.DescribeStack)],
        };
    }

    private static RefiningResp Refine(Turn turn)
    {
        var (player, tables) = (turn.Player, turn.Tables);
        var (_, piece) = player.WornPiece(turn.Args.Long("equipId"));
        var isHigh = turn.Args.Int("refiningType", 1, 2) == HighRefining;
        var stone = tables.Goods[isHigh ? GoodsKind.HighRefiningStone : GoodsKind.LowRefiningStone];
        player.Spend(stone.Id, 1, $"{stone.Name}不足");

        // The copy is needed because Shuffle works in place and would otherwise reorder the table
        // that all players share.
        var stats = tables.Strengthening.Refining.ToArray();
        turn.Random.Shuffle(stats);
        // Taking from the front of the shuffled rows picks different rows without repeats: two at
        // grade 2, four at grade 6. They are then sorted by stat, so the order of the draw does
        // not show.
        var bonuses = stats.Take(Math.Min(piece.Grade, MostBonuses)).OrderBy(row => row.Stat).Select(row =>
        {
            var max = row.MaxPerGrade * piece.Grade;
            // The upper bound of Next is exclusive: a high stone gives 51 to 100 percent of the
            // maximum, a low one 10 to 70.
            var percent = isHigh ? turn.Random.Next(51, 101) : turn.Random.Next(10, 71);
            // Rounded up, so that a small maximum still gives at least 1. With 8 a grade at grade
            // 3 the maximum is 24, and 55 percent of it, 13.2, becomes 14.
            return new Bonus(row.Stat, (int)Math.Ceiling(max * percent / 100.0), max);
        });
        // Replaces any earlier pending roll of the piece. The new id lets KeepRoll tell this roll
        // from the one before. The bonuses are drawn only here, when the lazy query is copied into
        // the roll, and must not be enumerated again.
        var roll = player.PendingRolls[piece.Id] = new Roll(++player.LastItemId, [.. bonuses]);
        return new RefiningResp { randomAttrList = tables.Describe(roll, piece.Id), refiningGoods = turn.DescribeStack(stone.Id) };
    }

    // A piece's record gives its own id as the id of its attribute set.
    private static RefiningResp? ShowPendingRoll(Turn turn)
    {
        var pieceId = turn.Args.Long("randomAttrId");
        return turn.Player.PendingRolls.TryGetValue(pieceId, out var roll)
            ? new RefiningResp { randomAttrList = turn.Tables.Describe(roll, pieceId) }
            : null;
    }

    private static RefiningResp KeepRoll(Turn turn)
    {
        var (wearer, piece) = turn.Player.WornPiece(turn.Args.Long("equipId"), turn.Args.Long("roleId"));
        // The client names the roll it wants to keep, and its id must match the pending one, so a
        // window still showing an older roll cannot apply a newer one unseen.
        Refusal.Unless(turn.Player.PendingRolls.Remove(piece.Id, out var roll) && roll.Id == turn.Args.Long("randomAttrId"), "没有可替换的属性");
        piece.Refined = roll;
        return new RefiningResp { role = turn.Describe(wearer) };
    }
}
