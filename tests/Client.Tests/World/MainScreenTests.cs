/*
 * Tests the main screen against a scripted peer, covering heartbeats, error reports, saved
 * positions, map loads, the opening of battles and the stick. A test provokes the client, reads
 * what it sent through Requests and feeds it chosen replies through Exchange. Requests also
 * answers what it lists with no content and forgets it, so a second call shows only what was sent
 * since, and a bare call serves to clear the slate.
 */
namespace Jingqi.Client.Tests.World;

public sealed class MainScreenTests : ScriptedWorld
{
    [Fact]
    public void The_sixty_first_unanswered_heartbeat_is_a_network_error_and_answered_ones_never_are()
    {
        // Three full rounds, in which the count rises to 1 and an answer brings it back to 0, show
        // that answered heartbeats do not add up.
        for (var tick = 0; tick < 3; tick++)
        {
            Game.Until(() => Main.KeepCount == 1);
            Await(() => Main.KeepCount == 0);
        }

        // From here on the peer's answers go unheard.
        EventCenter.RemoveListener(EventTypes.ResetKeepCount, Main.ResetKeepCount);
        // Sixty heartbeats about six seconds apart take some 360 seconds, which the limit of 400
        // covers. The sixtieth must still pass without an error, and the seven seconds allowed
        // next have room for the sixty-first.
        Game.Until(() => Main.KeepCount == 60, seconds: 400);
        Assert.False(Game.IsShown("NetError"));
        Game.Until(() => Game.IsShown("NetError"), seconds: 7);
        Assert.Equal("网络错误", Game.Text("NetError/Text"));
        // Thirteen seconds would hold two more heartbeats, so a count still at 61 shows that they
        // stop after the error.
        Game.Run(13);
        Assert.Equal(61, Main.KeepCount);
    }

    [Fact]
    public void A_heartbeat_that_cannot_be_written_fails_its_tick_in_the_log()
    {
        // As when a tick comes between the loss of the link and its notice.
        EventCenter.RemoveListener<bool>(EventTypes.UpdateSendHeart, Main.UpdateSendHeart);
        // With its listener gone, the heartbeat is not switched off when the link is lost, so the
        // next tick tries to write to it.
        Game.ExpectError("IOException: The link is not connected.");
        Game.Until(() => Main.KeepCount == 1);
        Peer.HangUp();
        // Waits in real time without stepping a frame until the event of the lost link is queued;
        // the frames after that show the notice and then reach the failing tick.
        Assert.True(SpinWait.SpinUntil(() => !EventMgr.Instance.IsEmpty, TimeSpan.FromSeconds(60)));
        Game.Until(() => Game.Shows("连接断开..."));
        Game.Until(() => Game.HasLogged("IOException: The link is not connected."), seconds: 7);
    }

    [Fact]
    public void An_error_is_reported_once_even_when_the_report_fails()
    {
        Game.ExpectError("坏了");
        Log.Error("坏了");
        Assert.StartsWith("log error 坏了\r\nStackTrace: ", Assert.Single(Requests()));

        // Whatever comes of the reply to a report, it must not call forth another report, or one
        // error would breed an endless row of them.
        Exchange(ScriptedPeer.Reply(Commands.LOG, "{}", key: "fedcba9876543210"));
        Assert.Empty(Requests());

        Game.ExpectError("A request needs a signed-in account");
        // Without an account the report cannot be sent, and that failure is itself logged as an
        // error. Finding it just once after ten frames shows that it was not reported in its turn.
        Player.userInfo = null;
        Log.Error("坏了");
        Game.Step(10);
        Assert.Single(Game.Logged, line => line.Contains("signed-in"));
    }

    [Fact]
    public void A_task_finished_in_a_dialogue_shows_its_experience_on_the_top_bar()
    {
        Exchange(ScriptedPeer.Reply(Commands.DO_TASK, """{"user":{"level":3,"exp":40,"levelExp":300}}"""));
        var experience = Game.Find("MainWindow/*/ExpSlider").Get<Slider>();
        Assert.Equal(("Lv.3", 40f, 300f), (Game.Text("MainWindow/*/LevelText"), experience.Value, experience.MaxValue));
    }

    [Fact]
    public void A_level_up_asks_again_for_the_player_and_for_the_activities_that_his_level_may_open()
    {
        Exchange(ScriptedPeer.Reply(Commands.DO_TASK, """{"hasUp":1}"""));
        // The order counts here too. The entries are bare commands because Requests leaves out the
        // first parameter of a request and these have no others.
        Assert.Equal(["getUserById", "findDailyActivity", "findInstanceZones"], Requests());
    }

    [Theory]
    [InlineData("1.27", "-0.75", "12,  -7", false)]
    [InlineData("1,5", "0", null, true)]
    [InlineData("NaN", "0", null, true)]
    [InlineData("1e39", "0", null, true)]
    [InlineData("40", "0", null, true)]
    [InlineData("-0.65", "1", null, true)] // inside the prefecture
    public void A_saved_position_is_used_once_unless_it_would_trap_the_hero(string x, string y, string? label, bool isReported)
    {
        // The label at the marker, which is also what is expected wherever the label argument is
        // null.
        var marker = Main.GetPositionText();
        (Player.user!.mapPosx, Player.user.mapPosy, Main.FirstEnterGame) = (x, y, true);
        // The label shows tenfold coordinates cut toward zero: 1.27 becomes 12 and -0.75 becomes
        // -7. The refused values fail in different ways, such as a decimal comma, a number that is
        // not one, or 1e39, which is beyond the range of a float.
        Main.SetPlayerPos(MainCtrl.StartMarker);
        Assert.Equal(label ?? marker, Main.GetPositionText());
        Assert.Equal(isReported, Requests().Exists(request => request.StartsWith("log error 初始化位置出错, ")));
        // The saved coordinates are still set, but the first call has used up the first entry, so
        // even a good position now gives way to the marker.
        Main.SetPlayerPos(MainCtrl.StartMarker);
        Assert.Equal(marker, Main.GetPositionText());
    }

    [Fact]
    public void A_saved_position_in_a_battle_trigger_gives_way_to_the_marker()
    {
        var marker = Game.HeroPosition;
        // The saved point is 0.23 from the drum's centre and its radius is 0.2, so a check of the
        // bare point would let it pass. Without the drum the same point is accepted.
        Place("<Node name='Drum' pos='1.5,-0.75'><EndlessNpc /><CircleCollider radius='0.2' trigger='true' /></Node>");
        (Player.user!.mapPosx, Player.user.mapPosy, Main.FirstEnterGame) = ("1.27", "-0.75", true);
        Assert.Equal(marker, Main.SetPlayerPos(MainCtrl.StartMarker));
    }

    [Theory]
    [InlineData("Nowhere", "StartPos", "log error 加载场景失败, 返回null, assetBundle: level/level01, asset: Nowhere, startPos: StartPos", false)]
    [InlineData("Level00", "Nowhere", "log error showBattleRole, 加载资源出错, asset:Level00error: ", true)]
    public void A_missing_map_or_marker_is_reported_and_leaves_no_overlay(string map, string marker, string report, bool hasDialog)
    {
        Game.ExpectError("Nowhere");
        // Both failures are reported and must lift the overlay, but only the missing marker, found
        // after the map itself has loaded, brings up the dialog.
        Main.LoadLevel(CityBundle, map, marker);
        Assert.Contains(Requests(), request => request.StartsWith(report));
        Assert.Equal((false, hasDialog), (Game.IsShown("LoadingMgr/Mask"), Game.Shows("资源加载出错")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_garbage_of_a_map_load_is_collected_in_the_frame_that_lifts_its_overlay(bool entering)
    {
        if (entering)
        {
            // As the login window enters again after a return to login.
            (Player.user!.mapAssetbundle, Player.user.mapAsset, Main.FirstEnterGame) = (CityBundle, "Level01", true);
            Main.InitRoleAndLevelInfo();
        }
        else
        {
            Main.LoadLevel(CityBundle, "Level01", MainCtrl.StartMarker);
        }

        // The -1 means that the overlay has not been seen yet, which keeps the wait from ending
        // before it appears.
        var (collections, underOverlay) = (Game.Host.Collections, -1);
        Game.Until(() =>
        {
            var veiled = Game.IsShown("LoadingMgr/Mask");
            // Keeps the count of the last veiled frame. It must equal the count before the load,
            // and the first unveiled frame must add exactly one, so no collection happens unseen
            // under the overlay.
            underOverlay = veiled ? Game.Host.Collections : underOverlay;
            return underOverlay >= 0 && !veiled;
        });
        Assert.Equal((collections, collections + 1), (underOverlay, Game.Host.Collections));
    }

    [Fact]
    public void A_place_that_the_next_entry_would_refuse_is_never_reported()
    {
        // A good place is sent first, so that the silence later on is due to the place and not to
        // an upload that never works.
        Main.PlayerTrans.LocalPosition = new(-3.2f, -1.1f);
        Main.UpdateUserPos();
        Assert.Contains($"updatePos {CityBundle} Level00 -3.2 -1.1", Requests());

        // Open ground in the city, but inside a wall of the map whose arrival marker is missing.
        Game.ExpectError("Nowhere");
        Main.LoadLevel("level/level04", "Level04", "Nowhere");
        Main.UpdateUserPos();
        Assert.DoesNotContain(Requests(), request => request.StartsWith("updatePos"));
    }

    [Fact]
    public void A_unit_whose_figure_is_a_window_stays_off_the_field_and_the_battle_can_be_fled()
    {
        Game.ExpectError("资源不存在: MainWindow");
        Main.ToBattle(1, BattleTypes.Level);
        // Requests answers this one with no content, so the sides come only with SendSides.
        Assert.Contains(Requests(), request => request.StartsWith("getBattleRole"));
        SendSides(enemyBundle: "view/mainwindow", enemyAsset: "MainWindow");
        Game.Run(1);
        // Only the hero's unit is counted: the foe whose asset is a window is left out of the
        // lists and not drawn.
        Assert.Equal((1, false), (BattleModel.Instance.mRoleStateList.Count + BattleModel.Instance.mEnemyStateList.Count, Game.IsShown("BattleWindow/*/MainWindow")));

        Requests();
        Game.Until(() => Game.IsShown("FleeBtn") && !Game.IsShown("LoadingMgr/Mask"));
        Game.Tap("FleeBtn");
        Game.Run(2);
        Assert.False(WindowMgr.Instance.IsVisible(WindowType.BattleWindow));
    }

    [Fact]
    public void A_press_before_the_units_stand_waits_for_them_to_start_the_round()
    {
        Main.ToBattle(1, BattleTypes.Level);

        // The sides are held back after the busy indicator has gone, as when their reply has come but is not yet applied;
        // and a map that is unveiled as the battle opens takes the overlay away before they have come.
        Assert.Contains(Requests(), request => request.StartsWith("getBattleRole"));
        // Takes the overlay away so that the tap reaches the button while both unit lists are
        // still empty.
        LoadingMgr.Instance.ShowLoading(false);
        Game.Tap("BattleBtn");
        Assert.DoesNotContain(Requests(), request => request.StartsWith("getBattleInfo"));

        SendSides(enemyBundle: "unit/liubei", enemyAsset: "unit_liubei");
        Game.Run(1);
        // One unit a side now stands, and the press made earlier is carried out without a second
        // tap.
        Assert.Equal((2, false), (BattleModel.Instance.mRoleStateList.Count + BattleModel.Instance.mEnemyStateList.Count, Game.IsShown("LoadingMgr/Mask")));
        Game.Run(2);
        Assert.Contains(Requests(), request => request.StartsWith("getBattleInfo"));
    }

    [Fact]
    public void The_chain_counts_down_to_the_next_battle_unless_the_player_stops_it()
    {
        DataModel.Instance.saveBattleInfo(1, BattleTypes.Endless);
        // A tap on the countdown and a push of the stick must each end the chain. Six seconds
        // outlast the count of five, so a battle still to come would have opened.
        foreach (var stop in new Action[] { () => Game.Tap("BattleIng/MaskBtn"), () => Game.PushStick(Vector2.UnitX, 0.1f) })
        {
            BeginCountdown();
            stop();
            Game.Run(6);
            Assert.False(Game.IsShown("BattleIng") || Game.IsShown("BattleWindow"));
            // Clears what the stopped rounds sent, so that the request checked at the end can only
            // come from the countdown that runs out.
            Requests();
        }

        BeginCountdown();
        Game.Screenshot("chain");
        // Half a second in, the readings fall mid-second, at 0.5, 1.5 and so on to 4.5, clear of
        // the moments when the digit changes. The last step ends at 5.5, after the next battle has
        // been asked for.
        Game.Run(0.5f);
        foreach (var count in "54321")
        {
            Assert.Equal($"{count}", Game.Text("BattleIng/Count"));
            Game.Run(1);
        }
        Assert.Contains("getBattleRole 1 9", Requests());

        static void BeginCountdown()
        {
            Main.ContinueNext = true;
            Main.BattleEnd();
        }
    }

    [Fact]
    public void The_mouse_works_the_stick_only_inside_its_area()
    {
        // The press at 800 is outside the stick's area, so the drag that follows moves nobody; the
        // same drag from 400 does.
        var (start, avatar) = (Game.HeroPosition, Main.PlayerComponent!.Get<Animator>());
        Input.PressPointer(new(800, 400));
        Input.MovePointer(new(860, 400));
        Game.Step(10);
        Assert.Equal(start, Game.HeroPosition);

        Input.PressPointer(new(400, 400));
        Input.MovePointer(new(460, 400));
        // Half a second at full push covers about 0.5, that is, one unit of the map a second.
        Game.Run(0.5f);
        Assert.Equal(start.X + 0.5, Game.HeroPosition.X, 0.05);
        Assert.Equal(Direction.Right, avatar.GetInteger("state"));

        // Dragging out of the area ends the run though the button is still held, and the figure
        // takes the pose that follows a walk to the right.
        Input.MovePointer(new(700, 400));
        Game.Step(3);
        Assert.Equal((false, Direction.Front), (JoyStick.Instance.IsRun(), avatar.GetInteger("state")));
    }

    [Fact]
    public void The_mouse_and_the_keys_walk_on_under_the_busy_indicator_frame_after_frame()
    {
        (Action Hold, Action Let, int Way)[] ways =
        [
            (() =>
            {
                Input.PressPointer(new(400, 400));
                Input.MovePointer(new(460, 400));
            }, () => Input.ReleasePointer(new(460, 400)), 1),
            (() => Input.StickPush = -Vector2.UnitX, () => Input.StickPush = Vector2.Zero, -1),
        ];
        // The last item is the sign of the expected step along x, so one comparison serves both
        // the mouse going right and the keys going left.
        foreach (var (hold, let, way) in ways)
        {
            hold();
            Game.Run(0.1f);
            // Comes up only after the walk has begun, since the point is that a push already held
            // is not cut off.
            Loading2Mgr.Instance.ShowLoading(true);
            for (var frame = 0; frame < 15; frame++)
            {
                // Compared frame by frame, because a hero who halts in some frames would still
                // cover ground over the whole stretch.
                var before = Game.HeroPosition.X;
                Game.Step();
                Assert.True((Game.HeroPosition.X - before) * way > 0, $"The hero stood still in frame {frame}.");
            }
            Assert.True(Game.IsShown("Loading2Mgr/Loading"));
            Loading2Mgr.Instance.ShowLoading(false);
            // Lets go and gives the walk three frames to end, so that the next way does not start
            // with this one's movement.
            let();
            Game.Step(3);
        }
    }

    /// <summary>Answers the open request for the sides with the hero against one foe drawn from the given asset.</summary>
    private void SendSides(string enemyBundle, string enemyAsset) => Exchange(ScriptedPeer.Reply(Commands.GET_BATTLE_ROLE, $$"""
        {"roleList": [{"id": 1, "pos": 1, "name": "刘备", "assetBundle": "unit/liubei", "assetName": "unit_liubei", "hp": 9, "fullHp": 9}],
         "enemyList": [{"id": 2, "pos": 1, "name": "黄巾", "assetBundle": "{{enemyBundle}}", "assetName": "{{enemyAsset}}", "hp": 9, "fullHp": 9}]}
        """));
}
