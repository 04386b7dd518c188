/*
 * Checks the course of a battle between its opening and its end: countdowns, the button row,
 * cancelling, fleeing, and recovery from failures. Tests drive the client by tapping buttons or,
 * where a press must not depend on the window, by calling BattleCtrl. They then move the game's
 * time on and read the stage, texts and units. Several start a second battle after leaving the
 * first, since state in the shared models and controllers could otherwise leak from one to the
 * next.
 */
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Battle;

public sealed class BattleFlowTests : IDisposable
{
    private static readonly Foe Weakling = new("yt_archer", 1);
    /// <summary>
    /// Two foes of modest level, for tests that need the battle to last beyond its first round.
    /// </summary>
    private static readonly Foe[] EvenMatch = [new("yt_brute", 2), new("yt_brute", 2)];

    private readonly Sparring sparring = new();

    private TestGame Game => sparring.Game;

    /// <summary>
    /// The button names in child order, joined by spaces, and "" when the row is empty. The order
    /// matters to the comparisons in the tests.
    /// </summary>
    private string Buttons => string.Join(' ', Game.FindAll("RightMiddlePanel/*/Btns").SelectMany(row => row.Children).Select(button => button.Name));

    public void Dispose() => sparring.Dispose();

    [Fact]
    public void The_countdown_presses_the_button_itself_and_automatic_rounds_wait_two_seconds()
    {
        sparring.Start([], EvenMatch);
        Assert.Equal(("30", "BattleBtn FleeBtn"), (Game.Text("RoundLargeText"), Buttons));
        // No button is tapped, so the round can begin only because the countdown runs out.
        Assert.Equal(29, SecondsUntilNextRound(), tolerance: 0.6);
        // Cancel has replaced the battle button, which shows that the expired countdown also
        // switched to automatic rounds.
        Assert.Equal(("1", "FleeBtn CancelBtn"), (Game.Text("RoundText"), Buttons));

        sparring.PlayRound();
        Assert.Equal(2, SecondsUntilNextRound(), tolerance: 0.1);
        Assert.Equal("2", Game.Text("RoundText"));
    }

    [Fact]
    public void Cancel_takes_effect_at_the_rounds_end_and_an_empty_round_leaves_one_countdown()
    {
        sparring.Start([], EvenMatch);
        Game.Tap("BattleBtn");
        Game.Tap("CancelBtn");
        // Both buttons are gone until the round ends, as the cancel waits for that moment.
        Assert.Equal("", Buttons);
        sparring.PlayRound();
        Game.Run(5.5f);
        // 5.5 seconds into the new countdown 30 has dropped to 25. An automatic round would have
        // begun after two seconds and raised the count of rounds above 1.
        Assert.Equal(("25", "BattleBtn FleeBtn", 1), (Game.Text("RoundLargeText"), Buttons, sparring.RoundsPlayed));

        BattleCtrl.Instance.BattleBtnClick();
        BattleCtrl.Instance.CancelBtnClick();
        // A round without actions ends as soon as it is built. With one countdown the text reads
        // 27 after 3.2 seconds; a second one running beside it would have taken it lower.
        PlayerData.Instance.battleInfo = new BattleInfoVo();
        EventCenter.Broadcast(EventTypes.BuildBattle);
        Game.Run(3.2f);
        Assert.Equal("27", Game.Text("RoundLargeText"));
    }

    [Fact]
    public void A_flight_in_mid_round_lets_the_actor_finish_first()
    {
        sparring.Start([], EvenMatch);
        MainCtrl.Instance.ContinueNext = true;
        Game.Tap("BattleBtn");
        Game.Until(() => Sparring.Actor is not null);
        // Remembered so that the wait below can tell the end of this actor's turn from the start
        // of another's.
        var actor = Sparring.Actor;
        Game.Tap("FleeBtn");
        Assert.True(Game.IsShown("BattleWindow"));
        // Ends either when the window closes or when someone else steps up. The second case is let
        // through on purpose, so that the null check on the next line can fail.
        Game.Until(() => Sparring.Actor != actor && (Sparring.Actor is not null || !Game.IsShown("BattleWindow")));
        Assert.Equal((null, false, false), (Sparring.Actor, MainCtrl.Instance.ContinueNext, PlayerData.Instance.IsAutoBattle));
        Game.Run(1.1f);
        Assert.Empty(Sparring.Units);
    }

    [Theory]
    [InlineData(BattleStage.CountingDown)]
    [InlineData(BattleStage.AwaitingRound)]
    [InlineData(BattleStage.Replaying)]
    public void Nothing_of_a_fled_battle_touches_the_next(BattleStage fledWhile)
    {
        sparring.Start([], EvenMatch);
        // Leaves about 20 seconds on the first countdown. Should it survive the flight, it would
        // run out within the 25.5 seconds watched below and start a round.
        Game.Run(10);
        if (fledWhile != BattleStage.CountingDown)
        {
            BattleCtrl.Instance.BattleBtnClick();
        }

        Game.Until(() => Sparring.Stage == fledWhile && BattleModel.Instance.mActionQueue.Count == 0);
        BattleCtrl.Instance.FleeBtnClick();
        // Pressing the battle button turned automatic rounds on, and the next battle must open
        // with a full countdown.
        PlayerData.Instance.CancelAutoBattle();

        BattleModel.Instance.SetBattleParam("cityPos", "City07");
        sparring.Start([101], Weakling);
        Game.Run(25.5f);
        // 30 less 25 full seconds leaves 5. The three figures are the hero, general 101 and the
        // one foe, so no unit of the fled battle remains.
        Assert.Equal(("5", 0, 3), (Game.Text("RoundLargeText"), sparring.RoundsPlayed, Game.FindAll("Facing").Count));
        Assert.Equal(["cityPos"], BattleModel.Instance.param.Keys);
        Assert.All(Sparring.Units, unit => Assert.Equal(1000, unit.fsm.data.HpSlider!.Value));
    }

    [Fact]
    public void The_expiring_buffs_of_a_fled_battle_leave_the_opening_effects_of_the_next_alone()
    {
        // Unit ids run from 1 in every battle, so the same sides come back under the same ids.
        var sides = Sparring.Troop([], new Foe("zhangjiao", 5));
        sparring.Start(sides);
        // Gives the opening buffs one round to live, under keys made of id and side, so the first
        // battle is left with effects about to expire.
        BattleModel.Instance.SkillBuffMap = [.. Sparring.Units.Select(unit => unit.fsm.data.Role).Select(role => new SkillBuffMap
        {
            key = $"{role.id}-{role.roleType}",
            buffList = [.. role.preBuffList!.Select(buff => new SkillProperty { assetName = buff.assetName, remainderRound = 1 })],
        })];
        Game.Tap("FleeBtn");

        sparring.Start(sides);
        Game.Run(0.1f);
        var opening = Effects();
        // An empty set is a subset of anything, so without this the last check could pass with no
        // effects at all.
        Assert.NotEmpty(opening);
        Game.Tap("BattleBtn");
        Game.Step();
        // Assert.Subset takes the larger set first: the opening effects must still be there, and
        // new ones may have joined them.
        Assert.Subset(Effects(), opening);

        static HashSet<string> Effects() => [.. Sparring.Units.SelectMany(unit => unit.Transform.Children).Select(child => child.Name).Where(name => name.StartsWith("buff_"))];
    }

    [Fact]
    public void A_refused_battle_returns_to_the_world()
    {
        // The refusal is thrown while the server builds the foe's side, so the client gets a
        // message in place of a battle.
        sparring.Start(_ => throw new Refusal("尚未开放"));
        Assert.True(Game.Shows("尚未开放"));
        Assert.False(Game.IsShown("BattleWindow") || LoadingMgr.Instance.IsShown);
    }

    [Fact]
    public void A_second_battle_cannot_break_into_the_first()
    {
        sparring.Start([], Weakling);
        MainCtrl.Instance.ToBattle(1, BattleTypes.Endless);
        Game.Tap("BattleBtn");
        sparring.PlayToTheEnd();
        // Level 77 belongs to the first battle, so its win shows that the second request did not
        // replace it.
        Assert.Equal("win", Preferences.GetString("Level77"));
    }

    [Fact]
    public void A_round_that_cannot_be_built_can_still_be_fled()
    {
        sparring.Start([], EvenMatch);
        const int UnknownSkill = -1;
        RoleInfoVo Attack(int skillId) => new() { id = 1, type = 1, hp = 1, isAction = 1, skillId = skillId, otherRole = [new() { id = 2 }] };
        BattleCtrl.Instance.BattleBtnClick();
        // The first attack is valid and the second is not, so building fails when part of the
        // round may already be set up.
        PlayerData.Instance.battleInfo = new BattleInfoVo { roleList = [Attack(SkillDef.WeaponAttack), Attack(UnknownSkill)] };
        // Called directly, not by an event, so that the exception reaches the assertion.
        Assert.Throws<KeyNotFoundException>(BattleCtrl.Instance.BuildBattle);
        Game.Tap("FleeBtn");
        Assert.False(Game.IsShown("BattleWindow"));
    }

    [Fact]
    public void A_side_that_cannot_be_placed_can_still_be_fled()
    {
        Game.ExpectError("加载资源出错");
        const int OffTheField = 16;
        // Moves the first foe to a position without a place on the field, which makes the loading
        // of the battle fail.
        EventCenter.AddListener(EventTypes.ShowCurrentBattleRole, () => BattleModel.Instance.mEnemyList![0].pos = OffTheField);
        sparring.Open(Sparring.Troop([], EvenMatch));
        Game.Until(() => Game.HasLogged("加载资源出错"));
        Game.Run(1.5f);
        // The loading screen stays up and no countdown has begun, so leaving is the player's way
        // out: first through the screen, then by the flee button.
        Assert.Equal((true, false), (LoadingMgr.Instance.IsShown, BattleCtrl.Instance.stage == BattleStage.CountingDown));
        Game.Tap("LoadingMgr/Mask/Image");
        Game.Tap("FleeBtn");
        Assert.False(Game.IsShown("BattleWindow"));
    }

    [Theory]
    [InlineData("CancelBtn")]
    [InlineData("FleeBtn")]
    public void A_stalled_round_gives_the_flee_button_back(string firstPress)
    {
        sparring.Start([], EvenMatch);
        Game.Tap("BattleBtn");
        Game.Until(() => Sparring.Actor is not null);
        // An inactive actor cannot finish his turn, so the round stalls.
        Sparring.Actor!.SceneObject.SetActive(false);
        Game.Tap(firstPress);
        Assert.Equal("", Buttons);

        Game.Until(() => Buttons == "FleeBtn");
        Game.Tap("FleeBtn");
        Game.Run(21);
        // After the first tap the flight may still be waiting for the stalled actor. The window
        // may then stand after 21 seconds, and a second tap has to close it.
        if (Game.IsShown("BattleWindow"))
        {
            Game.Tap("FleeBtn");
        }
        Assert.False(Game.IsShown("BattleWindow"));
    }

    [Fact]
    public void A_link_lost_in_mid_round_leaves_nothing_for_the_next_account()
    {
        sparring.Start([], EvenMatch);
        Game.Tap("BattleBtn");
        Game.Until(() => Sparring.Actor is not null);
        // Leaves a cancel pending and the button row empty when the link breaks, which is the
        // state that must not carry over.
        Game.Tap("CancelBtn");
        Game.StopServer();
        Game.Until(() => Game.Shows("连接断开"));
        Game.StartServer();
        Game.Tap("NetError/OkBtn");
        Assert.Empty(Sparring.Units);

        LoginCtrl.Instance.ToLogin();
        Game.EnterGame("孙小妹", girl: true, account: "player2");
        sparring.Start([], Weakling);
        // The girl's figure shows that the window follows the new account, and the full row that
        // the pending cancel is gone.
        Assert.Equal(("hero_girl", "BattleBtn FleeBtn"), (Game.Find("BattleWindow/*/RoleImg").Get<Image>().Sprite?.Name, Buttons));
    }

    /// <summary>
    /// Measures the wait until a round is under way. Call it between rounds, since it returns at
    /// once if one is running. The limit of 40 seconds leaves room for a full countdown of 30.
    /// </summary>
    private double SecondsUntilNextRound()
    {
        var start = Time.Now;
        Game.Until(() => BattleCtrl.Instance.inBattle, seconds: 40);
        return Time.Now - start;
    }
}
