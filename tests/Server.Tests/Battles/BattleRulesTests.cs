/*
 * Checks battles, lineups and formations by sending commands straight to the rules through a
 * RuleRig, with no network between. A battle is begun with GET_BATTLE_ROLE and then played by
 * asking for rounds with GET_BATTLE_INFO until one says it is the end. The nested Drill stands as
 * the kind of battle for levels, so foes, price and prize are plain numbers the tests can count
 * on. The test framework makes a new instance for each case, so each has its own rig and player.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Identity;
using Jingqi.Server.Lineups;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Battles;

public sealed class BattleRulesTests
{
    private const int Wedge = 2, WedgeBook = 302;

    private readonly RuleRig rig = new(rules: RuleBook.Of(
        new IdentityRules(), new HoldingsRules(), new LineupRules(), new FormationRules(), new BattleRules(), new Drill()));

    /// <summary>
    /// Set in the constructor, as a field's initializer cannot use another instance field such as
    /// the rig.
    /// </summary>
    private readonly RigPlayer player;

    public BattleRulesTests() => player = rig.NewPlayer();

    [Theory]
    [InlineData(1, 1, 100)]
    [InlineData(90, 0, 0)]
    public void A_battle_is_charged_and_settled_once(int levelId, int won, int prize)
    {
        var gold = player.State.Gold;
        Begin(levelId);
        Begin(levelId);
        // Beginning is free, even twice, since Drill takes its gold only in the first round.
        Assert.Equal(gold, player.State.Gold);

        BattleInfoVo round;
        do
        {
            round = Send(GET_BATTLE_INFO, levelId).As<BattleInfoVo>();
        }
        while (round.isEnd == 0);

        // No round follows the last, so the prize cannot be drawn again.
        Send(GET_BATTLE_INFO, levelId).IsRefused("战斗已结束");
        // A win at level 1 leaves 99 more gold, 1 paid and 100 won; a loss at level 90 leaves 1
        // less.
        Assert.Equal((won, won, gold - 1 + prize), (round.winType, round.hasUp, player.State.Gold));
    }

    [Fact]
    public void A_battle_needs_a_right_and_a_lineup_and_a_round_needs_its_battle()
    {
        Send(GET_BATTLE_INFO, 1).IsRefused("战斗已结束");
        // Level 0 is turned down by Drill itself, while battle type 2 below has no kind registered
        // in this rule book.
        Send(GET_BATTLE_ROLE, 0).IsRefused("尚未开放");
        player.Send(GET_BATTLE_ROLE, new { levelId = 1, battleType = 2 }).IsRefused("没有这场战斗");
        Begin(90);
        // A battle is under way, but for level 90, so a round of level 1 does not belong to it.
        Send(GET_BATTLE_INFO, 1).IsRefused("战斗已结束");
        // No general has been placed in formation 2, so switching to it leaves nobody to fight
        // with.
        player.Send(CHANGE_FORMATION, new { formation = 2 }).Succeeds();
        Send(GET_BATTLE_ROLE, 1).IsRefused("请设置上阵武将");
    }

    /// <summary>
    /// A round asked for a moment before the last could have been shown waits for its time, as a replay may run a little quicker
    /// than its estimate; one asked for further ahead than that comes from no honest client. Neither changes anything.
    /// </summary>
    [Theory]
    [InlineData(0.001, true)]
    [InlineData(5, true)]
    [InlineData(5.001, false)]
    public void A_round_asked_too_soon_waits_for_its_time_unless_it_is_far_too_soon(double early, bool waits)
    {
        const int Level = 5;
        Begin(Level);
        // The battle must outlast its first round, or there would be no next round to be early
        // for.
        Assert.Equal(0, Send(GET_BATTLE_INFO, Level).As<BattleInfoVo>().isEnd);
        var due = player.State.Battle!.NextRoundAt!.Value;
        rig.Clock.Now = due - TimeSpan.FromSeconds(early);

        var asked = player.SendAsIs(GET_BATTLE_INFO, new { levelId = Level, battleType = (int)BattleType.Level });
        asked.IsRefused(Pace.TooSoon);
        // Up to 5 seconds early, the answer names the due time and carries no warning; at 5.001 it
        // is the other way round.
        Assert.Equal((waits ? due : null, !waits, false), (asked.HeldUntil, asked.Warning is not null, asked.Changed));
    }

    [Fact]
    public void A_lineup_holds_up_to_five_own_generals_once_each_and_closes_its_gaps()
    {
        Answer Place(int roleId) => player.Send(SAVE_USR_WAR, new { formation = 1, roleId });
        // Generals 101 to 105 are now owned, and 110 is not.
        player.Arrange(turn => turn.Player.Generals.AddRange(Enumerable.Range(101, 5).Select(id => turn.Tables.Generals[id].Recruit())));
        Place(110).IsRefused("没有这名武将");
        Place(1).IsRefused("该武将已在阵中");
        // With general 1 already there, these four fill the five places, so 105 finds none.
        Assert.All([101, 102, 103, 104], id => Place(id).Succeeds());
        Place(105).IsRefused("上阵武将已满");
        Assert.Equal([(1, 3), (2, 6), (3, 10), (4, 12), (5, 14)], Begin(1).roleList!.Select(unit => (unit.pos, unit.targetPos)));

        // The swap gives 104, 101, 102, 103, 1. Removing 101 and then releasing 103 altogether
        // leaves 104, 102, 1, numbered anew from 1 to 3.
        player.Send(CHANGE_SORT, new { formation = 1, id1 = 1, id2 = 104 }).Succeeds();
        player.Send(REMOVE_USR_WAR, new { formation = 1, id = 101 }).Succeeds();
        player.Send(REMOVE_USR_WAR, new { formation = 1, id = 101 }).IsRefused("该武将不在阵中");
        player.Arrange(turn => turn.Player.Release(turn.Player.OwnGeneral(103)));
        Assert.Equal([(104, 1), (102, 2), (1, 3)], player.Send(FIND_USR_WAR).As<UsrWarResp>().item1!.Select(slot => ((int)slot.roleId, slot.sort)));
        Assert.Equal([3, 6, 10], Begin(1).roleList!.Select(unit => unit.pos));
    }

    [Fact]
    public void A_studied_formation_gives_what_its_window_shows()
    {
        Answer Study() => player.Send(STUDY_FORMATION, new { goodsId = WedgeBook });
        Answer Choose() => player.Send(SAVE_USR_WAR_FORMATION, new { formation = 1, usrFormationId = Wedge });
        // The side is built afresh from the lineup at each call, so a change of formation shows
        // without a battle.
        int Attack() => player.Run(turn => Side.OfLineup(turn).Members[0].Stats.PhysicalAtk);
        Choose().IsRefused("尚未学会该阵法");
        Study().IsRefused("没有阵法书不能学习");

        var plain = Attack();
        player.Arrange(turn => turn.Give(Reward.Of(WedgeBook, 4)));
        // Four books give levels 1, 2, 2, 3: the third adds progress but no level. ToList studies
        // each book just once, as every pass over the sequence would study again.
        Assert.Equal([1, 2, 2, 3], Enumerable.Range(0, 4).Select(_ => Study().As<BaseFormationResp>().usrFormationList![1].fmLevel).ToList());
        Choose().Succeeds();
        // The attack rises by 19 percent in whole numbers, rounded down: 150 would become 178.
        Assert.Equal(plain * (100 + 15 + 4) / 100, Attack());
    }

    private BattleRole Begin(int levelId) => Send(GET_BATTLE_ROLE, levelId).As<BattleRole>();

    private Answer Send(string command, int levelId) => player.Send(command, new { levelId, battleType = (int)BattleType.Level });

    /// <summary>One soldier of the level asked for, at one gold a try.</summary>
    private sealed class Drill : BattleKind, IFeature
    {
        public void Register(RuleBook rules) => rules.Battle(BattleType.Level, this);

        /// <summary>
        /// The level asked for is also the soldier's level, which is why level 1 is won and level
        /// 90 lost.
        /// </summary>
        public override Side Begin(Turn turn, long levelId) =>
            levelId > 0 ? Side.OfTroop(turn, [new Foe("yt_soldier", (int)levelId)]) : throw new Refusal("尚未开放");

        public override void FirstRound(Turn turn, long levelId) => turn.Player.Pay(gold: 1);

        public override void Win(Turn turn, long levelId, BattleInfoVo lastRound) => turn.Give(new Reward { Gold = 100, Exp = 1000 });
    }
}
