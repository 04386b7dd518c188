/*
 * Checks how equipment is strengthened, made into a higher grade, refined, swapped, worn and
 * stored. The player gets exactly the goods and silver a case needs, sends the client's commands,
 * and the replies are compared with the shipped tables or the player's state. Many expectations
 * rest on what is left over, so a change to the starting goods or to a cost shows up here as well.
 */
using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;
using static Jingqi.Server.Tests.Growth.GrowthScenes;

namespace Jingqi.Server.Tests.Growth;

public sealed class EquipmentTests
{
    private readonly RigPlayer player = new RuleRig().NewPlayer();

    [Theory]
    [InlineData(Spear)]
    [InlineData(Armour)]
    [InlineData(3011)]
    [InlineData(4011)]
    [InlineData(5011)]
    [InlineData(6011)]
    public void Every_step_to_the_top_gives_what_the_table_shows_and_costs_what_it_lists(int goodsId)
    {
        var tables = player.Run(turn => turn.DescribeFirstData());
        var id = player.With(Pearl, 25).Wear(Hero, goodsId);
        // Exactly enough for the whole climb: 25 strengthenings at 300 silver and a pearl each,
        // five stars in each of five grades, plus the listed cost of every new grade.
        player.Arrange(turn => turn.Player.Silver = 25 * 300 + tables.baseGradeList!.Sum(cost => cost.silverCoin));
        tables.baseGradeList!.ForEach(cost => player.With((int)cost.goods1Id, cost.goods1Num).With((int)cost.goods2Id, cost.goods2Num));
        var hero = player.Run(turn => turn.DescribeRoster()[0]);
        var piece = hero.equipList!.Single(worn => worn.id == id);
        var (strengthen, make) = (new { id, roleId = Hero, expendType = 1, intensifyType = 1 }, new { equipId = id, roleId = Hero });

        foreach (var row in tables.intensifyDataList!.Where(row => row.equipType == piece.equipType))
        {
            // Below the top star only strengthening is allowed, and at the top star only making.
            // The wrong command is sent first and must cost nothing, or the exact supplies would
            // run short later.
            var (oldPiece, isMaking) = (piece, piece.star == Piece.MaxStar);
            (isMaking ? player.Send(INTENSIFY_EQUIP, strengthen) : player.Send(UPGRADE_EQUIP, make)).IsRefused();
            hero = isMaking
                ? player.Send(UPGRADE_EQUIP, make).As<UpgradeEquipResp>().role!
                : player.Send(INTENSIFY_EQUIP, strengthen).As<IntensifyEquipResp>().role!;
            piece = hero.equipList!.Single(worn => worn.id == id);

            Assert.Equal(
                (row.additionHp, row.additionMp, row.additionAtk, row.additionPhysicalDef, row.additionMagicDef, row.additionSpeed),
                (piece.hp, piece.mp, piece.magicAtk, piece.physicalDef, piece.magicDef, piece.speed));
            Assert.Equal((row.intensiveLevel, row.additionAtkRate), (piece.intensifyLevel, piece.atkRate));
            // Type 4 derives its physical attack from the attack rate, a fifth of it; the other
            // types show the same value as magic attack.
            Assert.Equal(piece.equipType == 4 ? piece.atkRate / 5 : piece.magicAtk, piece.physicalAtk);
            Assert.True(piece.equipType != 6 || piece.hp == piece.mp);
            Assert.True(piece.GetCe() > oldPiece.GetCe());
        }

        Assert.Equal((5, 5, 0L), (piece.grade, piece.star, player.State.Silver));
        // The pearls and grade materials are used up to the last one, which leaves only the
        // stones.
        Assert.Equal([Stone], player.State.Stacks.Where(stack => stack.Value > 0).Select(stack => stack.Key));
        player.Send(INTENSIFY_EQUIP, strengthen).IsRefused("已强化到最高等级");
        player.Send(UPGRADE_EQUIP, make).IsRefused("已达到最高品阶");
    }

    [Fact]
    public void Ten_tries_stop_when_the_silver_runs_out_and_stones_can_fail()
    {
        // An intensifyType of 2 asks for a series of ten tries, and 1 for a single try. Here the
        // silver, not the stones, ends the series early.
        var series = new { id = player.HeroWeapon(), roleId = Hero, expendType = 2, intensifyType = 2 };
        player.With(Stone, 995).Arrange(turn => turn.Player.Silver = 250);
        Assert.Equal(998, player.Send(INTENSIFY_EQUIP, series).As<IntensifyEquipResp>().usrGoods!.goodsNum);
        player.Send(INTENSIFY_EQUIP, series).IsRefused("银两不足");

        player.Arrange(turn => turn.Player.Silver = 1_000_000);
        var successes = Enumerable.Range(0, 200).Count(_ =>
        {
            // Sets the weapon back to level 4 before each try, so that all 200 have the same odds.
            // The bounds of 55 and 105 accept a success rate from 27.5 to 52.5 per cent.
            player.Arrange(turn => turn.Player.Generals[0].Worn[0].Level = 4);
            return player.Send(INTENSIFY_EQUIP, series with { intensifyType = 1 }).As<IntensifyEquipResp>().isSuccess;
        });
        Assert.InRange(successes, 55, 105);
    }

    [Fact]
    public void A_roll_waits_for_its_own_piece_and_counts_once_kept()
    {
        var (weapon, armour) = (player.HeroWeapon(), player.With(GoodsKind.HighRefiningStone, 2).Wear(Hero, Armour + 4));
        // Taken with the armour already worn, so the later difference comes from the kept roll
        // alone.
        var before = player.Run(turn => turn.AttributesOf(turn.Player.Generals[0]));
        List<UserEquipRandomAttr> Refine(long equipId) =>
            player.Send(BUILD_EQUIP_RANDOM_ATTR2_TMP, new { equipId, refiningType = 2 }).As<RefiningResp>().randomAttrList!;
        // The weapon is rolled second, to show that its roll does not displace the one waiting for
        // the armour.
        var (roll, otherRoll) = (Refine(armour), Refine(weapon));
        var keep = new { roleId = Hero, equipId = armour, roll[0].randomAttrId };

        Assert.Equal(4, roll.DistinctBy(bonus => bonus.attrName).Count());
        Assert.All(roll, bonus => Assert.InRange(bonus.attrVal, bonus.maxVal / 2f, bonus.maxVal));
        // This command expects the id of the piece under the name randomAttrId, not the id of a
        // roll.
        Assert.Equal(roll, player.Send(FIND_EQUIP_RANDOM_ATTR_TMP, new { randomAttrId = armour }).As<RefiningResp>().randomAttrList);
        player.Send(SAVE_EQUIP_RANDOM_ATTR, keep with { randomAttrId = otherRoll[0].randomAttrId }).IsRefused();

        Assert.Equal(roll, player.Send(SAVE_EQUIP_RANDOM_ATTR, keep).As<RefiningResp>().role!.equipList![1].randomAttrList);
        var after = player.Run(turn => turn.AttributesOf(turn.Player.Generals[0]));
        Assert.Equal(roll.Sum(bonus => bonus.attrVal), Enum.GetValues<Stat>().Sum(stat => after.Total[stat] - before.Total[stat]));
        // Keeping a roll uses it up: it can be neither kept twice nor looked up again.
        player.Send(SAVE_EQUIP_RANDOM_ATTR, keep).IsRefused();
        player.Send(FIND_EQUIP_RANDOM_ATTR_TMP, new { randomAttrId = armour }).IsNothing();
    }

    /// <summary>
    /// Armour goes on as type 2, so the last case fails for the place it names.
    /// </summary>
    [Theory]
    [InlineData(Sword, 1)]
    [InlineData(Robe, 2)]
    [InlineData(Armour, 3)]
    public void A_piece_that_does_not_fit_is_refused(int goodsId, int equipType) =>
        player.Send(PUT_ON_EQUIP, new { roleId = Hero, id = player.With(goodsId).State.Pieces[0].Id, equipType }).IsRefused("不符合穿戴条件");

    [Fact]
    public void Changing_level_swaps_grade_and_stars_downwards_only()
    {
        var plain = player.HeroWeapon();
        // Spear + 2 is the same weapon at grade 3. The first swap gives that grade to the plain
        // spear and leaves this one at grade 1; repeating it would raise the source, and is
        // refused.
        var fine = player.Wear(Hero, Spear + 2);
        var swap = new { sourceGoodsId = fine, targetGoodsId = plain };
        var reply = player.Send(CHANGE_USER_GOODS_LEVEL, swap).As<UseGoodsResp>();
        Assert.Equal((1, 3), (reply.role!.equipList![0].grade, reply.targetGoods!.grade));
        player.Send(CHANGE_USER_GOODS_LEVEL, swap).IsRefused();
    }

    [Fact]
    public void A_full_bag_takes_nothing_in_and_an_award_waits_for_room()
    {
        // Dressed before the bag is filled, so that dismissing him would need room for his armour.
        player.WithGenerals(Guanping).Wear(Guanping, Armour);
        player.With(Armour, Player.BagSize).Arrange(turn => turn.Award(Reward.Of(Robe) + new Reward { Gold = 7 }));
        player.Send(BUY_EQUIP, new { goodsId = Spear }).IsRefused(Player.BagIsFull);
        player.Send(PUT_OFF_EQUIP, new { roleId = Hero, equipId = player.HeroWeapon() }).IsRefused(Player.BagIsFull);
        player.Send(REMOVE_ROLE, new { roleId = Guanping }).IsRefused(Player.BagIsFull);
        Assert.Empty(player.Send(ADD_AWARD2_USR_GOODS).As<InitDataResp>().equipList!);

        // The hero wears no armour yet, so putting a piece on frees a place and returns nothing to
        // the bag. The robe can then be claimed, once; 607 gold is 600 plus the award's 7.
        player.Send(PUT_ON_EQUIP, new { roleId = Hero, id = player.State.Pieces[0].Id, equipType = 2 }).Succeeds();
        var claimed = player.Send(ADD_AWARD2_USR_GOODS).As<InitDataResp>();
        Assert.Equal((Robe, 607), (claimed.equipList!.Single().goodsId, claimed.usrCoin!.goldCoin));
        player.Send(ADD_AWARD2_USR_GOODS).IsNothing();
    }
}
