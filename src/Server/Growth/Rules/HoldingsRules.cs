/*
 * Sets up a new player's hero and first supplies, reports holdings to the client, and hands out
 * the award kept in PendingAward. Register ties these to a new role, the first data and the
 * client's commands. The lists are built from Player, where goods and parts share the one Stacks
 * dictionary that Counts splits by IsPart. A claim compares holdings before and after giving, so
 * its reply names only what came in.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Growth;

/// <summary>What a role starts with, the lists of what it holds, and the awards that wait for it.</summary>
public sealed class HoldingsRules : IFeature
{
    // Other features set up a new role around its hero.
    public int Order => -100;

    public void Register(RuleBook rules)
    {
        rules.NewRole(SetOut);
        rules.User(DescribeProgress);
        rules.FirstData((turn, data) =>
        {
            data.usrCoin = turn.DescribeCoins();
            data.allRoleList = turn.DescribeRoster();
            data.equipList = turn.DescribeEquipmentBag();
            data.goodsList = turn.DescribeGoodsBag();
            data.partList = turn.DescribePartBag();
        });
        rules.View(GET_USR_COIN, turn => turn.DescribeCoins());
        rules.View(FIND_GOODS_LIST, turn => new UsrGoodsVo { goodsList = turn.DescribeGoodsBag() }, turn => Counts(turn, parts: false));
        rules.View(FIND_OFFICIER_PART_LIST, turn => new UsrGoodsVo { goodsList = turn.DescribePartBag() }, turn => Counts(turn, parts: true));
        rules.View(FIND_EQUIP_LIST, turn => new UsrGoodsVo { goodsList = turn.DescribeEquipmentBag() }, turn => turn.Player.Pieces);
        rules.View(FIND_ROLE_LIST, turn => new User { roleList = turn.DescribeRoster() }, turn => (turn.Player.Level, turn.Player.Generals));
        rules.Query(SAVE_AWARD, turn => new InitDataResp { hasAward = turn.Player.PendingAward.IsEmpty ? 0 : 1 });
        rules.Command(ADD_AWARD2_USR_GOODS, ClaimAward, GET_USR_COIN, FIND_GOODS_LIST, FIND_OFFICIER_PART_LIST, FIND_EQUIP_LIST);
    }

    private static void SetOut(Turn turn)
    {
        var (player, tables) = (turn.Player, turn.Tables);
        var kind = tables.Generals[player.HeroId];
        var hero = kind.Recruit();
        // The first weapon goes straight onto the hero, not through the bag. Grade 1 gives level
        // 0, so it starts without stars.
        hero.Worn.Add(player.NewPiece(tables.Equipment.Values.First(line => line.Weapon == kind.Weapon).GoodsId(grade: 1)));
        player.Generals.Add(hero);
        turn.Give(new Reward { Silver = 5000, Gold = 600 } + Reward.Of(tables.GoodsFor(GoodsUse.Stone, grade: 1).Id, 5));
    }

    private static void DescribeProgress(Turn turn, User user)
    {
        var (player, levels) = (turn.Player, turn.Tables.Levels);
        user.level = player.Level;
        user.exp = player.Exp;
        user.levelExp = levels.ExpToLeave(player.Level);
        // Exp counts only from the start of the present level. With 100 and 200 for the first two
        // levels, a player at level 3 with 50 has 350 in total.
        user.totalExp = levels.ExpToReach(player.Level) + player.Exp;
        user.recruitNum = player.Draws;
    }

    private static Dictionary<int, int> Counts(Turn turn, bool parts) =>
        turn.Player.Stacks.Where(stack => IsPart(turn.Tables, stack.Key) == parts).ToDictionary();

    /// <summary>
    /// Fragments have no row in the goods table, so an id without one counts as a part, as souls
    /// do.
    /// </summary>
    private static bool IsPart(GameTables tables, int stackId) => tables.Goods.GetValueOrDefault(stackId) is null or { Use: GoodsUse.Soul };

    private static InitDataResp? ClaimAward(Turn turn)
    {
        var player = turn.Player;
        var award = player.PendingAward;
        if (award.IsEmpty)
        {
            return null;
        }

        var oldPieces = player.Pieces.Count;
        // Giving changes Stacks in place, so the old counts must be copied first.
        var oldCounts = player.Stacks.ToDictionary();
        // What does not fit comes back and stays pending for a later claim.
        player.PendingAward = turn.GiveWhatFits(award);
        // Except compares id and count together: a stack that went from 5 to 8 is kept, an
        // unchanged one drops out. New pieces are found by position instead, which needs them at
        // the end of Pieces.
        var grown = player.Stacks.Except(oldCounts).Select(stack => turn.DescribeStack(stack.Key)).ToLookup(stack => stack.goodsType);
        return new InitDataResp
        {
            usrCoin = turn.DescribeCoins(),
            equipList = [.. player.Pieces.Skip(oldPieces).Select(turn.Describe)],
            goodsList = [.. grown[GoodsViews.GoodsType]],
            partList = [.. grown[GoodsViews.PartType]],
        };
    }
}
