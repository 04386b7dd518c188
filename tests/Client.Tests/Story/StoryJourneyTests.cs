/*
 * Plays the main story from a new account to its end, and then lets a prepared veteran cover side
 * tasks, a lost way and the activities. The newcomer is driven by the game's own hints: he follows
 * the listed task, and the words he heard decide which window he uses next. The veteran tests
 * start from Veteran, which sets the server's state before the client enters. The outcome is read
 * from Data, the client's view of the player.
 */
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;
using static Jingqi.Client.Tests.Story.Traveller;

namespace Jingqi.Client.Tests.Story;

public sealed class StoryJourneyTests
{
    private const long SmithsErrand = 2001, ThePass = 1014;

    private static GameTables Tables => GameTables.Shipped;

    /// <summary>
    /// Keeps the order of the task table, on which both the comparison with the finished tasks and
    /// the cut before ThePass depend.
    /// </summary>
    private static IEnumerable<long> TasksOf(TaskLine line) => Tables.Tasks.Values.Where(task => task.Line == line).Select(task => task.Id);

    [Fact]
    public void A_newcomer_who_taps_his_task_and_follows_its_advice_plays_the_story_to_its_end()
    {
        using var game = new TestGame().EnterGame();
        var newcomer = new Traveller(game);
        (string Word, Action Follow)[] advice =
        [
            ("「招募」", newcomer.Recruit), ("「布阵」", newcomer.FillLineup), ("「背包」", newcomer.EquipEveryone), ("「锻造」", newcomer.StrengthenWeapon),
        ];

        // Runs until no main task is listed. A task that Follow leaves unfinished fails the check
        // below, so the loop cannot go round on the same one.
        while (Listed("主线") is { } task)
        {
            // Cleared for each task, so that advice from an earlier one is not followed again.
            newcomer.Heard.Clear();
            newcomer.Follow(task);
            Assert.Contains(task.taskId, Data.finishedTaskIds!);
            // A hint counts only with its quotation marks, as the bare word may occur in ordinary
            // talk. Several hints in one task are followed in the order of the table.
            foreach (var (word, follow) in advice.Where(hint => newcomer.Heard.Exists(line => line.Contains(hint.Word))))
                follow();
        }

        // Compares order as well as content: the newcomer finished the main tasks one after
        // another and no side task in between.
        Assert.Equal(TasksOf(TaskLine.Main), Data.finishedTaskIds);
        Assert.Equal(SmithsErrand, Data.taskList!.Single().taskId);
        var hero = Data.PartnerList!.Single(general => general.id == GeneralKind.BoyHero);
        // Shows that the advice had its effect: someone was recruited, and the hero wears more
        // than one piece, at least one of them strengthened.
        Assert.True(Data.user is { level: >= 15, recruitNum: > 0 } && hero.equipList!.Count > 1 && hero.equipList.Exists(piece => piece.intensifyLevel > 0));
    }

    [Fact]
    public void A_veteran_walks_every_road_and_finds_every_side_task_chest_and_officer()
    {
        using var game = Veteran(finished: TasksOf(TaskLine.Main), taken: SmithsErrand);
        var veteran = new Traveller(game);
        (string Map, string Exit)[] tour =
        [
            ("Level00", "North"), ("Level01", "North"), ("Level04", "West"), ("Level01", "East"), ("Level02", "East"), ("Level03", "West"),
            ("Level02", "West"), ("Level01", "City"), ("Level00", "East"), ("Level05", "South"), ("Level00", "South"), ("Level05", "West"),
        ];
        var explored = new HashSet<string>();
        foreach (var (map, exit) in tour)
        {
            // Checks where the exit of the previous entry has led before anything on the map is
            // visited.
            Assert.Equal(map, MainCtrl.Instance.mapAsset);
            // A map crossed a second time is not searched again, since Add then returns false.
            foreach (var path in explored.Add(map) ? Finds(game) : [])
                veteran.Visit(path);
            // Each chest must be gone by the time the map is left, whether it was opened just now
            // or on an earlier crossing.
            Assert.False(game.IsShown("AwardWrap/*/Chest"));
            veteran.Visit(exit);
        }
        // Side tasks may follow one another, so the list is asked again after each one, at most 20
        // times.
        for (var taps = 0; Listed("支线") is { } task && taps < 20; taps++)
            veteran.Follow(task);

        Assert.Empty(TasksOf(TaskLine.Side).Except(Data.finishedTaskIds!));
        // General is widened to long so that it can be compared with the ids of the partners.
        Assert.Empty(Tables.Scenes.Values.SelectMany(scene => scene.Officers).Select(it => (long)it.General).Except(Data.PartnerList!.Select(it => it.id)));
    }

    [Fact]
    public void A_barrier_and_a_flight_leave_the_hero_where_his_task_can_be_tapped_again()
    {
        // Finishes the main tasks that stand before 1014 in the table, which makes the pass the
        // task in hand.
        using var game = Veteran(finished: TasksOf(TaskLine.Main).TakeWhile(id => id != ThePass));
        var veteran = new Traveller(game);
        game.TapTask("强夺隘口");
        game.FinishDialogue();
        // Waits for the mask as well, because a tap during loading would not reach the button.
        game.Until(() => game.IsShown("FleeBtn") && !game.IsShown("LoadingMgr/Mask"));
        game.Tap("FleeBtn");
        game.Run(2);
        // After the flight the hero must be back on the map with nothing open, or he could not
        // walk on.
        Assert.False(game.IsShown("BattleWindow") || game.IsShown("MainWindow/Dialogue"));

        // Goes by way of a first point, then aims beyond the barrier, whose message proves that it
        // stopped him.
        game.WalkTo(new Vector2(0.4f, -0.4f));
        game.WalkTo(new Vector2(3, -0.8f));
        Assert.Contains("拒马", game.FinishDialogue()[0]);
        game.PushStick(Vector2.UnitX, 2);
        Assert.InRange(game.HeroPosition.X, 1, 1.3f);

        // Having fled and been stopped, the hero can still tap the same task and win; the two
        // tasks done must bring up a third.
        veteran.Follow(Listed("强夺隘口")!);
        veteran.Follow(Listed("大兴山之战")!);
        Assert.NotNull(Listed("回城报捷"));
    }

    [Fact]
    public void Every_activity_takes_the_player_to_its_battles()
    {
        using var game = Veteran(finished: []);
        var veteran = new Traveller(game);
        foreach (var activity in Tables.Activities.Values.Where(activity => activity.Tasks.Length > 0))
        {
            veteran.Join(activity.IsZone ? "InstanceZonesBtn" : "DailyBtn", activity.Name);
            do
            {
                // The body runs at least once, and the loop ends when the activity is no longer
                // listed. Between its battles a zone's task has to be tapped again, while a daily
                // activity leads on without that.
                veteran.AwaitMeeting();
                veteran.SeeThrough();
                if (activity.IsZone && Listed(activity.Name) is not null)
                    game.TapTask(activity.Name);
            }
            while (Listed(activity.Name) is not null);
            var shown = Data.dailyActivity!.Concat(Data.instanceZonesActivity!).Single(row => row.id == activity.Id);
            // A zone counts as one completion however many battles it has; a daily activity must
            // reach its full number of times.
            Assert.Equal(activity.IsZone ? 1 : activity.Times, shown.completeNum);
        }

        // The second joining finds the hero still standing before the drillmaster.
        for (var joinings = 0; joinings < 2; joinings++)
        {
            veteran.Join("DailyBtn", "无尽演武");
            veteran.AwaitMeeting();
            veteran.Fight();
            veteran.AwaitMeeting();
            veteran.Fight();
            // The endless battles would go on, so the chain is broken here, once the message of
            // the last victory no longer covers the mask button.
            game.Until(() => game.IsShown("BattleIng") && !game.IsShown("MsgWindow"));
            game.Tap("BattleIng/MaskBtn");
        }
        // Twice two fights: the count must carry on over the second joining and not start afresh.
        Assert.Equal(4, Data.dailyActivity!.Single(row => row.isEndless == 1).completeNum);
    }

    /// <summary>The chests, officers and task givers that the map now shows.</summary>
    private static List<string> Finds(TestGame game) =>
    [
        .. game.FindAll("Sign/Mark").Select(mark => mark.Parent!.Parent!)
            .Concat(game.FindAll("AwardWrap").Concat(game.FindAll("OfficierWrap")).SelectMany(group => group.Children).Where(it => it.SceneObject.ActiveSelf))
            .Select(find => $"{find.Parent!.Name}/{find.Name}"),
    ];

    /// <summary>
    /// Builds a player of level 20 with the given tasks finished or in hand and a lineup of strong
    /// generals, so that the tests turn on the roads and not on narrow battles.
    /// </summary>
    private static TestGame Veteran(IEnumerable<long> finished, params long[] taken) => TestGame.StartingWith(turn =>
    {
        turn.Player.Level = 20;
        turn.Player.FinishedTasks.UnionWith(finished);
        turn.Player.TakenTasks.UnionWith(taken);
        foreach (var kind in Tables.Recruitable.Where(kind => kind.Grade == 5).Take(4))
        {
            turn.GainGeneral(kind.Id);
            turn.Player.ActiveLineup.Generals.Add(kind.Id);
        }
    }).EnterGame();
}
