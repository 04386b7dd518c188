/*
 * Plays out the life of a general through wire commands: gaining stars, rising a grade, leaving,
 * being drawn and recruited, and also tries experience and stone merging at their limits. Each
 * test first arranges a rigged player directly, then sends commands and checks both the reply and
 * player.State. The steps within a test lean on one another, since material spent or a place freed
 * earlier decides what a later command answers.
 */
using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;
using static Jingqi.Server.Tests.Growth.GrowthScenes;

namespace Jingqi.Server.Tests.Growth;

public sealed class GeneralTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees what another did to its player.
    /// </summary>
    private readonly RigPlayer player = new RuleRig().NewPlayer();

    [Fact]
    public void Stars_advance_and_dismissal_give_what_was_previewed_and_use_up_their_material_in_one_frame()
    {
        // The repeated Zhoucang comes as fragments. Those and the 40 SecondSoul must both stand at
        // exactly zero once the steps below are done.
        player.WithGenerals(Zhoucang, Guanping, Liaohua, Zhoucang).With(SecondSoul, 40).Wear(Guanping, Armour);
        player.Wear(Zhoucang, Armour);
        player.Wear(Liaohua, Armour);
        // The preview has to be sent first, because afterwards it would describe the step after
        // this one.
        void Step(string preview, string command, int roleId, int partType, int officierId = -1)
        {
            var expected = player.Send(preview, new { roleId }).Reply.Data;
            var answer = player.Send(command, new { roleId, partType, officierId });
            Assert.Equal(expected, WireJson.Write(answer.As<EquipVo>().role!));

            // The client asks for the equipment bag itself when the material leaves; a push would end its wait too soon.
            Assert.Empty(answer.Pushed);
        }

        // Zhoucang cannot be his own material, and Guanyu is not on this roster. The refusals must
        // cost nothing, or the steps below would run short.
        foreach (var unfit in new[] { Zhoucang, Hero, Liaohua, Guanyu })
        {
            player.Send(UP_STAR, new { roleId = Zhoucang, partType = 3, officierId = unfit }).IsRefused();
        }

        Step(FIND_NEXT_INTENSIFY_ATTR, UP_STAR, Zhoucang, partType: 1);
        Step(FIND_NEXT_INTENSIFY_ATTR, UP_STAR, Zhoucang, partType: 3, Guanping);
        // Guanping was used up as material, but the Armour he wore is back in the bag, while the
        // other two are still being worn.
        Assert.Equal(201, Assert.Single(player.State.Pieces).Line);
        Step(FIND_NEXT_INTENSIFY_ATTR, UP_STAR, Zhoucang, partType: 2);
        player.Send(UP_STAR, new { roleId = Zhoucang, partType = 2 }).IsRefused("已达到最大星数");

        player.Send(UP_GRADE, new { roleId = Hero, officierId = Zhoucang }).IsRefused("满星武将才能进阶");
        // Hero needs all three stars before UP_GRADE accepts him; the grade then rises to 3 and
        // the stars start again from 0.
        for (var star = 0; star < 3; star++)
        {
            Step(FIND_NEXT_INTENSIFY_ATTR, UP_STAR, Hero, partType: 2);
        }

        Step(FIND_NEXT_INTENSIFY_ATTR2, UP_GRADE, Hero, partType: 0, Zhoucang);

        Assert.Equal([(Hero, 3, 0), (Liaohua, 1, 0)], player.State.Generals.Select(general => (general.Id, general.Grade, general.Star)));
        Assert.Equal((0, 0), (player.State.Count(SecondSoul), player.State.Count(Zhoucang)));
        player.Send(FIND_NEXT_INTENSIFY_ATTR, new { roleId = Zhoucang }).IsNothing();
        player.Send(REMOVE_ROLE, new { roleId = Hero }).IsRefused("主角不能离队");

        var dismissal = player.Send(REMOVE_ROLE, new { roleId = Liaohua });
        Assert.Equal(3, dismissal.As<UsrGoodsVo>().goodsList!.Count);
        Assert.Empty(dismissal.Pushed);
    }

    [Theory]
    [InlineData(1, GoodsKind.LowToken, 180)]
    [InlineData(2, GoodsKind.HighToken, 1000)]
    public void A_draw_takes_a_token_first_and_then_the_shown_price(int recruitType, int token, int price)
    {
        player.With(token).Arrange(turn => turn.Player.Gold = price);
        Answer Draw()
        {
            // Candidates left by the last draw are taken in first, as a prized one still waiting
            // would block the next draw.
            player.State.Candidates.ForEach(id => player.Send(RECRUIT_ROLE, new { officierId = id }).Succeeds());
            return player.Send(DO_RECRUIT_PARTNER, new { recruitType });
        }

        // The one token pays for this draw; the next takes the gold, for example 180 down to 0,
        // and the third finds neither.
        Assert.True(Draw().As<RecruitPartnerResp>() is { costType: 1, usrGoods.goodsNum: 0, recruitNum: 1, list.Count: 3 });
        Assert.True(Draw().As<RecruitPartnerResp>() is { costType: 2, usrCoin.goldCoin: 0, recruitNum: 2 });
        Draw().IsRefused("元宝不足");
    }

    [Fact]
    public void A_prized_candidate_is_never_lost_and_a_duplicate_comes_as_fragments()
    {
        // Ids 102 to 130 make 29 generals, and with Hero the roster is full. Zoujing is among them
        // and Guanyu is not, so one candidate is a duplicate and the other has no place.
        player.WithGenerals(Enumerable.Range(102, 29)).Arrange(turn => turn.Player.Candidates = [Guanyu, Zoujing]);
        player.Send(DO_RECRUIT_PARTNER, new { recruitType = 1 }).IsRefused("还有名将等待招募");
        player.Send(RECRUIT_ROLE, new { officierId = Guanyu }).IsRefused(Player.RosterFull);

        var taken = player.Send(RECRUIT_ROLE, new { officierId = Zoujing }).As<EquipVo>();
        Assert.True(taken is { saveType: 2, role.officierId: Zoujing, usrGoods: { goodsId: Zoujing, goodsNum: 10, grade: 1 } });
        player.Send(RECRUIT_ROLE, new { officierId = Zoujing }).IsRefused();
        player.Send(CREATE_ROLE, new { goodsId = Zoujing }).IsRefused("已拥有这名武将");

        // Dismissing Liaohua frees the place that CREATE_ROLE needs. The ten fragments of Zoujing
        // become souls, and those bring Liaohua back.
        player.Send(REMOVE_ROLE, new { roleId = Liaohua }).Succeeds();
        var souls = player.Send(PART2_WUHUN, new { goodsId = Zoujing, goodsNum = 10 }).As<UsrGoodsVo>().wuhun!;
        Assert.Equal(Liaohua, player.Send(CREATE_ROLE, new { goodsId = souls.id }).As<EquipVo>().role!.id);
    }

    [Fact]
    public void Experience_carries_over_and_stops_at_the_cap()
    {
        player.Arrange(turn => turn.Award(new Reward { Exp = 99 }));
        Assert.Equal(1, player.State.Level);
        // 99 + 171 = 270 in total; levels 1 and 2 take 260 of it, which leaves 10 at level 3.
        player.Arrange(turn => turn.Award(new Reward { Exp = 171 }));
        Assert.True(player.Run(turn => turn.DescribeUser()) is { level: 3, exp: 10, totalExp: 270 });
        // Added to the 270 already earned, this no longer fits an int, so the cap must hold
        // without the sum wrapping round.
        player.Arrange(turn => turn.Give(new Reward { Exp = int.MaxValue }));
        Assert.True(player.Run(turn => turn.DescribeUser()) is { level: 60 } user && user.exp == user.levelExp);
    }

    /// <summary>
    /// 5 × 858,993,460 is 2^32 + 4, so a cost worked out in int would look like four stones; 0 and
    /// -1 would cost nothing or less.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(858_993_460)] // five times this wraps round to 4
    public void A_bad_count_merges_no_stones(int goodsNum) => player.Send(UPGRADE_INTENSIFY, new { goodsId = Stone, goodsNum }).IsRefused();
}
