/*
 * Checks what a battle leaves behind once it is won, lost or fled: rewards, dialogue, the hero's
 * place, the joystick and the battle that follows. A test sets up the client's shared models
 * first, then starts a battle through Sparring and lets it play to the end before reading the
 * results. OnWin stands in for the server's payout and fills in the last round's award. The foe
 * decides the outcome: Weakling is there to be beaten and Champion to win.
 */
using Game.Vo;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;

namespace Jingqi.Client.Tests.Battle;

public sealed class BattleEndTests : IDisposable
{
    private static readonly Foe Weakling = new("yt_archer", 1), Champion = new("huaxiong", 40);

    /// <summary>
    /// xUnit builds the class anew for each test, so every test gets its own Sparring, and Dispose
    /// ends it.
    /// </summary>
    private readonly Sparring sparring = new();

    private TestGame Game => sparring.Game;

    public void Dispose() => sparring.Dispose();

    [Fact]
    public void A_win_marks_the_level_pays_and_speaks_and_cannot_be_fled_or_fought_on_any_more()
    {
        // Read before the battle, so the check below measures the 70 silver gained and does not
        // depend on the starting balance.
        var silver = PlayerData.Instance.UsrCoin!.silverCoin;
        sparring.OnWin = (turn, lastRound) =>
        {
            turn.Award(new Reward { Silver = 70, Exp = 100 });
            (lastRound.awardType, lastRound.role) = (1, turn.GainGeneral(125).General);
        };
        // The dialogue is a template: "npc" must come out as the officer's name and "player" as
        // the hero's, as the last assertion shows.
        MainCtrl.Instance.usrSceneOfficier = new() { officierName = "廖化", afterDialogue = "npc：愿随player！" };
        sparring.Start([], Weakling);
        Game.Tap("BattleBtn");
        Game.Until(() => Sparring.Stage == BattleStage.Over);
        // Calls the controller directly, so the clicks arrive whatever buttons the window shows.
        // Neither may disturb the win that is already decided.
        BattleCtrl.Instance.FleeBtnClick();
        BattleCtrl.Instance.BattleBtnClick();
        sparring.PlayToTheEnd();

        var player = PlayerData.Instance;
        Assert.Equal(("win", silver + 70, 2), (Preferences.GetString("Level77"), player.UsrCoin.silverCoin, player.user!.level));
        Assert.NotNull(player.getRole(125));
        Assert.True(Game.Shows("廖化：愿随赵小龙！") && !player.EnableJoystick);
    }

    [Fact]
    public void A_chain_goes_from_one_win_to_the_next_battle_by_itself()
    {
        var wins = 0;
        sparring.OnWin = (_, _) => wins++;
        DataModel.Instance.saveBattleInfo(77, Sparring.UnusedBattleType);
        MainCtrl.Instance.ContinueNext = true;
        sparring.Start([], Weakling);
        // The single tap starts the first battle; the second and third wins must come without
        // another.
        Game.Tap("BattleBtn");
        Game.Until(() => wins == 3, seconds: 120);
    }

    [Fact]
    public void A_defeat_ends_the_chain_and_gives_the_joystick_back()
    {
        MainCtrl.Instance.usrSceneOfficier = new() { afterDialogue = "承让" };
        BattleModel.Instance.enterSceneInfo = new EnterSceneInfo("level/level02", "Level02", "StartPos", FailPos: "StartPos");
        // Taken before the stick moves the hero away. Without that push he would already stand at
        // the start, and his return after the defeat would prove nothing.
        var marker = Game.HeroPosition;
        Game.PushStick(-Vector2.UnitY, 0.2f);
        MainCtrl.Instance.ContinueNext = true;
        sparring.Start([], Champion);
        Game.Tap("BattleBtn");
        sparring.PlayToTheEnd();
        // An empty string means that no win was stored for the level.
        Assert.Equal(("", false, true), (Preferences.GetString("Level77"), MainCtrl.Instance.ContinueNext, PlayerData.Instance.EnableJoystick));
        Assert.False(Game.Shows("承让") || BattleModel.Instance.enterSceneInfo is not null);
        // The defeat must use FailPos on the current map, not the exit to Level02, which belongs
        // to a win.
        Assert.Equal(("Level00", marker), (MainCtrl.Instance.mapAsset, Game.HeroPosition));
    }

    /// <summary>A task's dialogue names its retreat long before a battle, which may be fought on another map.</summary>
    [Theory]
    [InlineData("FleeBtn")]
    [InlineData("BattleBtn")]
    public void A_retreat_marker_of_another_map_neither_holds_the_battle_open_nor_outlives_it(string press)
    {
        // Only the retreat is named, and the current map has no such marker, so the hero must stay
        // at his spot and the entry must still be cleared.
        BattleModel.Instance.enterSceneInfo = new EnterSceneInfo(FailPos: "DynamicNpc/ZhangJiao/Retreat");
        var spot = Game.HeroPosition;
        sparring.Start([], Champion);
        Game.Tap(press);
        sparring.PlayToTheEnd();
        Assert.Equal((false, null), (Game.IsShown("BattleWindow"), BattleModel.Instance.enterSceneInfo));
        Assert.Equal((spot, true), (Game.HeroPosition, PlayerData.Instance.EnableJoystick));
    }

    [Fact]
    public void A_win_leads_to_the_exit_map_and_shows_the_fragments_of_a_general_already_owned()
    {
        // Award type 2 goes with the fragments of a general already owned, where the first test
        // uses 1 for a new one.
        sparring.OnWin = (turn, lastRound) => (lastRound.awardType, lastRound.usrGoods) = (2, turn.GainGeneral(125).Fragments);

        // The sparring battle is the stage of no portal, so the server does not follow the hero to that map.
        Game.ExpectError("is ignored");
        BattleModel.Instance.enterSceneInfo = new EnterSceneInfo("level/level02", "Level02", "StartPos", FailPos: "StartPos");
        // Fielding general 125 makes him owned before the win, so GainGeneral yields fragments.
        sparring.Start([125], Weakling);
        Game.Tap("BattleBtn");
        sparring.PlayToTheEnd();
        var fragments = Assert.Single(PlayerData.Instance.PartList!, part => part.goodsName == "廖化");
        Assert.Equal(ResMgr.Instance.LoadHeadImg(fragments.goodsImg), Game.Find("MsgWindow/*/Goods/GoodsImg").Get<Image>().Sprite);

        var main = MainCtrl.Instance;
        // The expected position is read from the map now loaded, so this fails if the hero keeps
        // his place from the old one.
        Assert.Equal(("Level02", main.levelObject!.Transform.Get("StartPos").Position), (main.mapAsset, Game.HeroPosition));
        // Nothing is tapped here: the message has to close by itself before the joystick is
        // checked.
        Game.Until(() => !Game.IsShown("MsgWindow"));
        Assert.True(Game.IsShown("Joystick") && PlayerData.Instance.EnableJoystick && BattleModel.Instance.enterSceneInfo is null);
    }

    [Fact]
    public void A_won_daily_task_leads_on_to_the_next_without_a_tap()
    {
        const long FirstTask = 3001, SecondTask = 3002;
        // Automatic battle takes the place of the tap on the battle button, for the first task and
        // for the one after it.
        PlayerData.Instance.SetAutoBattle();
        ActivityModel.Instance.GetDailyTask(FirstTask);
        Game.Until(() => Sparring.Stage == BattleStage.Replaying);
        Assert.Equal(FirstTask, BattleModel.Instance.levelId);
        sparring.PlayToTheEnd();
        // The first battle has ended by now, so this waits for the replay of the next, which must
        // be task 3002.
        Game.Until(() => Sparring.Stage == BattleStage.Replaying);
        Assert.Equal((SecondTask, BattleTypes.DailyActivity), (BattleModel.Instance.levelId, BattleModel.Instance.battleType));
    }

    [Fact]
    public void An_arena_battle_asks_for_the_activities_after_each_round()
    {
        var requests = 0;
        EventCenter.AddListener(EventTypes.FindDailyActivity, () => requests++);
        PlayerData.Instance.SetAutoBattle();
        MainCtrl.Instance.ToBattle(900001, BattleTypes.Arena);
        sparring.PlayToTheEnd();
        Assert.Equal(sparring.RoundsPlayed, requests);
        // Guards the equality above, which would also hold as 0 == 0 if no round had been played.
        Assert.NotEqual(0, requests);
    }
}
