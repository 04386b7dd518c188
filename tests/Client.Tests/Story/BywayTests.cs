/*
 * Sends a well-advanced player down roads, portals and activities that the main story does not
 * need. Veteran prepares the player on the server's side and enters the game; a Traveller then
 * walks and fights, while Data, Listed and Map tell what the client knows. Finds and HasBusiness
 * work out whom to visit on the current map. Each test owns its game and disposes of it at the
 * end.
 */
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;
using static Jingqi.Client.Tests.Story.Traveller;

namespace Jingqi.Client.Tests.Story;

/// <summary>The corners of the world that the whole journey passes by.</summary>
public sealed class BywayTests
{
    private const long SmithsErrand = 2001, ThePass = 1014;

    private static GameTables Tables => GameTables.Shipped;

    [Fact]
    public void A_veteran_walks_every_road_and_finds_every_side_task_chest_and_officer()
    {
        // Only this one side task is given; the others must be picked up from people met on the
        // tour.
        using var game = Veteran(finished: TasksOf(TaskLine.Main), taken: SmithsErrand);
        var veteran = new Traveller(game);
        (string Map, string Exit)[] tour =
        [
            ("Level00", "North"), ("Level01", "North"), ("Level04", "West"), ("Level01", "East"), ("Level02", "East"), ("Level03", "West"),
            ("Level02", "West"), ("Level01", "City"), ("Level00", "East"), ("Level05", "South"), ("Level00", "South"), ("Level05", "West"),
        ];
        var explored = new HashSet<string>();
        // Each exit must lead to the map of the next entry, so the order of the tour is itself
        // checked: North from Level00 has to arrive in Level01, and so on.
        foreach (var (map, exit) in tour)
        {
            Assert.Equal(map, Map);
            // Add is true only on the first arrival, so Level01, crossed three times, is searched
            // once. Finds returns a finished list, which the visits cannot disturb while it is
            // walked through.
            foreach (var path in explored.Add(map) ? Finds(game) : [])
            {
                veteran.Visit(path);
            }

            Assert.False(game.IsShown("AwardWrap/*/Chest"));
            veteran.Visit(exit);
        }
        // The limit of 20 keeps a task that never ends from hanging the test; the checks below
        // then report it as unfinished.
        for (var taps = 0; Listed("支线") is { } task && taps < 20; taps++)
        {
            veteran.Follow(task);
        }

        // Except leaves just the side tasks that are missing, so the finished main tasks do not
        // matter here.
        Assert.Empty(TasksOf(TaskLine.Side).Except(Data.finishedTaskIds!));
        Assert.Empty(Tables.Scenes.Values.SelectMany(scene => scene.Officers).Select(it => (long)it.General)
            .Except(Data.PartnerList!.Select(it => it.id)));
    }

    [Fact]
    public void A_barrier_and_a_flight_leave_the_hero_where_his_task_can_be_tapped_again()
    {
        // TakeWhile stops at the first match and so relies on the order of the task table: what
        // stands before ThePass is finished, and ThePass comes next.
        using var game = Veteran(finished: TasksOf(TaskLine.Main).TakeWhile(id => id != ThePass));
        var veteran = new Traveller(game);
        game.TapTask("强夺隘口");
        game.FinishDialogue();
        // The button can already be shown under the loading mask, which has to be gone before the
        // tap.
        game.Until(() => game.IsShown("FleeBtn") && !game.IsShown("LoadingMgr/Mask"));
        game.Tap("FleeBtn");
        // Time passes before the check, so that a battle or dialogue starting again by itself
        // would be noticed.
        game.Run(2);
        Assert.False(game.IsShown("BattleWindow") || game.IsShown("MainWindow/Dialogue"));

        game.WalkTo(new Vector2(0.4f, -0.4f));
        game.WalkTo(new Vector2(3, -0.8f));
        Assert.Contains("拒马", game.FinishDialogue()[0]);
        // Pushing on to the right must not carry the hero past the barrier: he was sent towards x
        // = 3 but stays between 1 and 1.3.
        game.PushStick(Vector2.UnitX, 2);
        Assert.InRange(game.HeroPosition.X, 1, 1.3f);

        veteran.Follow(Listed("强夺隘口")!);
        veteran.Follow(Listed("大兴山之战")!);
        Assert.NotNull(Listed("回城报捷"));
    }

    [Fact]
    public void One_portal_leads_across_its_own_map_and_another_opens_only_for_the_raid()
    {
        using var game = Veteran(finished: TasksOf(TaskLine.Main));
        var veteran = new Traveller(game);
        // North and East lead from Level00 by way of Level01 to Level02. The last North ends in
        // Level02 again, as that portal leads to another place on the same map.
        veteran.Travel("North", "East", "North");
        Assert.Equal("Level02", Map);

        veteran.Travel("East");
        game.WalkTo(new Vector2(6, -2.6f));
        // The stick is held by hand because the end is marked by the jump to a negative x, not by
        // a set time. It must be let go afterwards, or the hero would walk away from HanCamp
        // before his position is compared.
        Input.StickPush = Vector2.UnitX;
        game.Until(() => game.HeroPosition.X < 0);
        Input.StickPush = Vector2.Zero;
        Assert.InRange(Vector2.Distance(game.HeroPosition, game.Find("Level03/HanCamp").Position), 0, 0.1f);

        veteran.Join("InstanceZonesBtn", "夜袭黑风寨");
        veteran.AwaitMeeting();
        veteran.SeeThrough();
        veteran.Travel("West", "East", "North");
        Assert.Equal("Level04", Map);
    }

    [Fact]
    public void Every_activity_takes_the_player_to_its_battles()
    {
        using var game = Veteran(finished: []);
        var veteran = new Traveller(game);
        // Activities without tasks have no battles to lead to and are passed over.
        foreach (var activity in Tables.Activities.Values.Where(activity => activity.Tasks.Length > 0))
        {
            veteran.Complete(activity.IsZone ? "InstanceZonesBtn" : "DailyBtn", activity.Name);
            // A row may stand in either list, but Single demands that it occurs exactly once in
            // both together.
            var shown = Data.dailyActivity!.Concat(Data.instanceZonesActivity!).Single(row => row.id == activity.Id);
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
            veteran.StopChain();
        }
        // Two joinings with two fights each make four completed rounds, so the second joining adds
        // to the first.
        Assert.Equal(4, Data.dailyActivity!.Single(row => row.isEndless == 1).completeNum);
    }

    /// <summary>The chests, officers and task givers that the map now shows, and the people that a listed task names.</summary>
    private static List<string> Finds(TestGame game) =>
    [
        .. game.FindAll("FixedNpc").Concat(game.FindAll("HideNpc")).SelectMany(group => group.Children).Where(HasBusiness)
            .Concat(game.FindAll("AwardWrap").Concat(game.FindAll("OfficierWrap")).SelectMany(group => group.Children)
                .Where(it => it.SceneObject.ActiveSelf))
            .Select(find => $"{find.Parent!.Name}/{find.Name}"),
    ];

    /// <summary>
    /// Tells whether a visit to this person would achieve anything: he is active, and either has a
    /// task to offer now or is named by a listed task as its place on this map.
    /// </summary>
    private static bool HasBusiness(Transform npc)
    {
        var model = MainModel.Instance;
        // The three kinds of giver are tried in turn. Zero in the first place means that he offers
        // nothing, zero in the second that his task needs no earlier one.
        var (offers, needs) = npc.SceneObject.GetComponent<GetTaskNpc>() is { } giver ? (giver.taskId, 0L)
            : npc.SceneObject.GetComponent<GetTaskHasPreTaskNpc>() is { } later ? (later.taskId, later.preTaskId)
            : npc.SceneObject.GetComponent<GetTaskHideNpc>() is { } hidden ? (hidden.taskId, 0L)
            : (0L, 0L);
        // A task is on offer while it is neither finished nor in hand and its forerunner, if any,
        // is done. A giver with (12, 11), say, counts only once 11 is finished, and no longer once
        // 12 is taken.
        var offering = offers != 0 && !model.IsFinished(offers) && model.getByTaskId(offers) is null && (needs == 0 || model.IsFinished(needs));
        return npc.SceneObject.ActiveSelf && (offering || model.GetByMapAssetAndPos(MainCtrl.Instance.mapAsset, npc.Name) is not null);
    }

    /// <summary>
    /// The changes are made to the server's player before EnterGame, so the client meets them as
    /// ordinary saved progress. Without further arguments no task is in hand.
    /// </summary>
    private static TestGame Veteran(IEnumerable<long> finished, params long[] taken) => TestGame.StartingWith(turn =>
    {
        turn.Player.Level = 20;
        turn.Player.FinishedTasks.UnionWith(finished);
        turn.Player.TakenTasks.UnionWith(taken);
        // Takes up to four recruitable generals of grade 5; each is gained first and then placed
        // in the lineup.
        foreach (var kind in Tables.Recruitable.Where(kind => kind.Grade == 5).Take(4))
        {
            turn.GainGeneral(kind.Id);
            turn.Player.ActiveLineup.Generals.Add(kind.Id);
        }
    }).EnterGame();
}
