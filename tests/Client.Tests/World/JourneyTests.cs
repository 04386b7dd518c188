/*
 * Plays through the main screen on real maps with a real server: tasks, travel, the city menu, a
 * change of account and path finding. A new game is entered for each test and disposed of after
 * it, so no test inherits another's progress. Where a test is about saving, it lets time run for
 * the upload and then re-enters, because only what the server kept can come back.
 */
namespace Jingqi.Client.Tests.World;

/// <summary>The shipped maps, against the real server.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly TestGame game = new TestGame().EnterGame();

    private static MainCtrl Main => MainCtrl.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hero_talks_opens_a_chest_travels_to_a_task_and_stands_there_after_a_restart()
    {
        var experience = game.Find("MainWindow/*/ExpSlider").Get<Slider>();
        TalkForFirstTask();
        Assert.True(experience.Value > 0);

        // The chest is opened by walking onto it, and being opened shows as its object going
        // inactive.
        var chest = Stage.FindComponents<SceneAward>().First().SceneObject;
        game.WalkTo(chest.Transform.Position);
        game.Settle();
        Assert.False(chest.ActiveSelf);

        TalkForFirstTask();
        // The next task lies on another map: the tap first carries him there and then sets him
        // walking, which is when isFindPath turns true.
        game.Tap(game.FindAll("TaskCell")[0]);
        game.Until(() => Main.isFindPath);
        Assert.Equal("涿郡城郊", Main.GetSceneName());
        game.Run(0.5f);
        // Taking the stick must drop both the walk and the task that it served, or the walk could
        // resume later.
        game.PushStick(-Vector2.UnitY, 0.2f);
        Assert.Equal((false, null), (Main.isFindPath, TaskListCtrl.Instance.task));

        var stood = game.HeroPosition;
        // Leaves time for the position upload, since the restart puts him where the server last
        // heard of him.
        game.Run(5.1f);
        game.Settle();
        game.Reenter();
        Assert.Equal(("涿郡城郊", stood), (Main.GetSceneName(), game.HeroPosition));
    }

    [Fact]
    public void A_touch_of_the_stick_calls_off_a_walk_that_has_not_begun()
    {
        TaskListCtrl.Instance.TaskItemClick(PlayerData.Instance.taskList![0], isClick: false, saveTaskToCurrent: true);
        game.PushStick(-Vector2.UnitY, 0.1f);
        // Read after the push, which may itself have moved him; from here on only the cancelled
        // walk could change his position.
        var stood = game.HeroPosition;
        game.Run(2);
        Assert.Equal(stood, game.HeroPosition);
    }

    [Fact]
    public void A_map_that_does_not_load_is_not_saved()
    {
        game.ExpectError("Nowhere");
        Main.LoadLevel("level/level01", "Nowhere", MainCtrl.StartMarker);
        game.Run(6);
        game.Settle();
        game.Reenter();
        Assert.NotEqual("Nowhere", PlayerData.Instance.user!.mapAsset);
    }

    [Fact]
    public void The_keep_alive_comes_on_six_seconds_after_the_main_screen_is_built_whatever_the_player_did_meanwhile()
    {
        MsgCtrl.Instance.ErrorBtnClick();
        // Switches the heartbeat off by hand; a count of zero after thirteen seconds would mean
        // that it had stayed off.
        Main.UpdateSendHeart(false);
        game.Run(13);
        Assert.InRange(Main.KeepCount, 1, 2);
    }

    [Fact]
    public void Each_door_of_the_city_menu_opens_its_window()
    {
        game.Tap("ReturnCityBtn");
        game.Screenshot("city-menu");
        (string Door, string Window)[] doors =
            [("ArenaBtn", "ArenaWindow"), ("ZhushouBtn", "DefendWindow"), ("ValiantBtn", "ValiantWindow"), ("BeifaBtn", "NorthernExpeditionWindow")];
        // The menu stays open behind each window, so the next door can be tapped as soon as the
        // last window is closed.
        foreach (var (door, window) in doors)
        {
            game.Tap(door);
            game.Settle();
            game.Tap($"{window}/*/CloseBtn");
        }
        game.Tap("MainCityWindow/*/CloseBtn");
        Assert.True(game.IsShown("Joystick"));
    }

    [Fact]
    public void Another_account_finds_nothing_of_the_first()
    {
        TalkForFirstTask();
        game.Tap(game.FindAll("TaskCell")[0]);
        game.Until(() => Main.IsTalking);
        game.Screenshot("dialogue");
        // Starts the countdown to a next battle while a dialogue is open, so that the return to
        // login has both to clear away.
        Main.ContinueNext = true;
        Main.BattleEnd();
        MsgCtrl.Instance.ErrorBtnClick();
        game.Step(2);
        Assert.False(game.IsShown("Joystick") || game.IsShown("LevelWrap/Level00") || game.IsShown("Player/avatar_hero_boy"));

        game.Tap("MainTab/ChangeAccount");
        game.Until(() => game.IsShown("PlatformPopup"));
        game.Tap("PlatformPopup/CancelBtn");
        game.EnterGame("花木兰", girl: true, account: "player2");
        // Longer than the countdown of five seconds, so a chain left over from the first account
        // would have opened its battle by now.
        game.Run(7);
        Assert.False(game.Shows("赵小龙") || game.Shows("郡守点将") || Main.IsTalking || game.IsShown("BattleIng") || game.IsShown("BattleWindow"));
        Assert.Equal(Main.levelObject!.Transform.Get(MainCtrl.StartMarker).Position, game.HeroPosition);
        Assert.Equal(0, game.Find("MainWindow/*/ExpSlider").Get<Slider>().Value);
        TalkForFirstTask();
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        // One list serves all the frames, so storage that it gains in an early spell is there for
        // the later ones and the minimum can still be zero.
        var frame = new DrawList();

        // The least of several spells, since the position upload and the heartbeat fall into some.
        Assert.Equal(0, Enumerable.Range(0, 6).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                Stage.Step(TestStage.FrameTime);
                frame.Record();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    [Fact]
    public void An_agent_walks_between_any_two_connected_places_of_every_map()
    {
        // The hero is put on maps that no way of his leads to, which the server ignores, and counts once its log has had enough.
        game.ExpectError("is ignored");
        game.ExpectError("left out of the log");
        var (random, agent) = (new Random(1), Main.PlayerTrans.Get<NavAgent>());
        foreach (var number in Enumerable.Range(0, 6))
        {
            // Level00 and Level01 share the bundle level01, hence the Max: number 0 gives
            // level/level01 with Level00, number 3 gives level/level03 with Level03.
            Main.LoadLevel($"level/level{Math.Max(1, number):00}", $"Level{number:00}", MainCtrl.StartMarker);
            var (map, start) = (Main.levelObject!, game.HeroPosition);
            // Removes the objects that carry colliders, which could otherwise react to the hero as
            // he crosses the map.
            map.GetComponentsInChildren<Collider>().ToList().ForEach(collider => collider.SceneObject.Destroy());
            var ground = WalkMap.Of(map.Transform, 0.1f);
            // An endless lazy sequence of points with x from -7 to 7 and y from -4 to 4, ended by
            // Take once twelve can be reached from the start. The fixed seed repeats the same
            // points on each run, and each walk begins where the last one ended.
            var places = Enumerable.Range(0, int.MaxValue).Select(_ => new Vector2(random.NextSingle() * 14 - 7, random.NextSingle() * 8 - 4));
            foreach (var place in places.Where(place => ground.Connects(start, place)).Take(12))
            {
                var ended = false;
                agent.MaxSpeed = 8;
                agent.SetDestination(place, () => ended = true);
                game.Until(() => ended);
                Assert.True(Vector2.Distance(place, game.HeroPosition) < 0.02, $"On {map.Name} he got to {game.HeroPosition} instead of {place}.");
            }
        }
    }

    private void TalkForFirstTask()
    {
        // Kept in a local because finishing the task changes the list, while its id is still
        // needed for the last check.
        var task = PlayerData.Instance.taskList![0];
        game.Until(() => !game.IsShown("MsgWindow"));
        game.TapTask(task.taskName!);
        game.FinishDialogue();
        game.Settle();
        game.Until(() => !game.IsShown("MsgWindow"));
        Assert.True(Main.IsFinished(task.taskId));
    }
}
