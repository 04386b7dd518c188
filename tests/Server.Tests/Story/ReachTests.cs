using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Story;

public sealed class ReachTests
{
    private const long City = 100, Outskirts = 101, Mountain = 102, Guangzong = 103, Fort = 104, DrillGround = 105;
    private const long ToTheMountain = 5001, Raid = 4001;

    private readonly RuleRig rig = new();
    private readonly RigPlayer player;

    public ReachTests() => player = rig.NewPlayer();

    private static GameTables Tables => GameTables.Shipped;

    [Theory]
    [InlineData(City, Outskirts, 0, 0, true)]
    [InlineData(City, Guangzong, 0, 0, false)]
    [InlineData(City, 99, 0, 0, false)]
    [InlineData(Outskirts, Mountain, 0, 0, false)]
    [InlineData(Outskirts, Mountain, ToTheMountain, 0, true)]
    [InlineData(Mountain, Fort, 0, 0, false)]
    [InlineData(Guangzong, Fort, 0, Raid, true)]
    [InlineData(Guangzong, City, 0, 0, true)]
    [InlineData(Fort, DrillGround, 0, 0, true)]
    public void A_move_is_taken_only_along_a_way_of_the_game(long from, long to, long wonStage, long heldTask, bool moves)
    {
        player.Arrange(turn =>
        {
            var scene = turn.Tables.Scenes[from];
            (turn.Player.SceneId, turn.Player.Place) = (from, new(scene.Bundle, scene.Map));

            // With a minute on the map, he could stand before any portal of it.
            turn.Player.Footing = [new(turn.Tables.World.Maps[from].Markers[MapLayout.Start], 0, turn.Now - TimeSpan.FromMinutes(1))];
            turn.Player.WonStages.Add(wonStage);
            turn.Player.TakenTasks.Add(heldTask);
        });

        var answer = player.Send(UPDATE_SCENE_ID, new { sceneId = to });
        answer.IsNothing();
        Assert.Equal((moves ? to : from, moves), (player.State.SceneId, answer.Warning is null));
        Assert.Equal(Tables.Scenes[moves ? to : from].Map, player.State.Place.Map);
    }

    /// <summary>The saved place, beside a chest, is more than a moment's walk from every marker of its map.</summary>
    [Fact]
    public void He_reenters_where_he_was_saved()
    {
        player.Arrange(turn => turn.Player.Place = new("level/level03", "Level03", -2.1f, 0.5f));
        player.Send(FIRST_DATA).Succeeds();
        Assert.Null(player.Send(UPDATE_SCENE_ID, new { sceneId = Guangzong }).Warning);
        Assert.Null(player.Send(UPDATE_POS, new { assetBundle = "level/level03", asset = "Level03", x = -2.1f, y = 0.6f }).Warning);
        Assert.Equal(Guangzong, player.State.SceneId);
        player.Send(SAVE_SCENE_AWARD, new { sceneAwardId = 8031 }).As<UsrSceneAwardResp>();

        // Or at the start of the map, where the client puts him when it will not take the saved place.
        player.Send(FIRST_DATA).Succeeds();
        var start = Tables.World.Maps[Guangzong].Markers[MapLayout.Start];
        Assert.Null(player.Send(UPDATE_POS, new { assetBundle = "level/level03", asset = "Level03", x = start.X, y = start.Y }).Warning);

        // A map change saves where it put him, and he enters there, not on the map he left.
        player.Send(UPDATE_SCENE_ID, new { sceneId = City }).IsNothing();
        player.Send(FIRST_DATA).Succeeds();
        var exit = Tables.World.Maps[City].Markers[MapLayout.Start];
        Assert.Equal((City, "Level00", exit.X, exit.Y), (player.State.SceneId, player.State.Place.Map, player.State.Place.X, player.State.Place.Y));
        Assert.NotNull(player.Send(SAVE_SCENE_AWARD, new { sceneAwardId = 8031 }).Warning);
    }

    /// <summary>The hero walks one unit a second, and a report may be two seconds late. 广宗 has a portal across itself.</summary>
    [Theory]
    [InlineData(City, 4.45f, -2.5f, 0, 8001, true)]
    [InlineData(City, -5, 0, 5, 8001, false)]
    [InlineData(City, -5, 0, 10, 8001, true)]
    [InlineData(Guangzong, 6.2f, -2.6f, 2, 8031, true)]
    [InlineData(Guangzong, 6.2f, -2.6f, 1, 8031, false)]
    [InlineData(Outskirts, -6, -1.4f, 60, 8001, false)]
    public void A_chest_opens_only_for_one_who_could_have_walked_to_it(long scene, float x, float y, int seconds, long chest, bool opens)
    {
        player.StandAt(scene, new(x, y));
        var silver = player.State.Silver;
        rig.Clock.Now += TimeSpan.FromSeconds(seconds);

        var answer = player.Send(SAVE_SCENE_AWARD, new { sceneAwardId = chest });
        Assert.Equal((opens, opens), (answer.Reply.Code == Response.Ok, player.State.Silver > silver));
        Assert.Equal(opens, answer.Warning is null);
    }

    [Fact]
    public void A_position_counts_only_on_his_own_map_and_within_his_walk()
    {
        Answer Report(string asset, float x, float y) => player.Send(UPDATE_POS, new { assetBundle = "level/level01", asset, x, y });

        Report("Level01", 0, 0).IsNothing();
        Report("Level00", 4.45f, -3).IsNothing();
        Assert.Equal((null, Tables.World.Maps[City].Markers[MapLayout.Start]), (player.State.Place.X, player.State.Footing.Single().At));
        Assert.NotNull(player.Send(SAVE_SCENE_AWARD, new { sceneAwardId = 8001 }).Warning);

        // The two walks add up: 1.5 and 2.7 take more than the two seconds and the two that a report may be late.
        Assert.Null(Report("Level00", 1.5f, -1.5f).Warning);
        rig.Clock.Now += TimeSpan.FromSeconds(2);
        Assert.NotNull(Report("Level00", 4, -2.5f).Warning);
        rig.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Null(Report("Level00", 4, -2.5f).Warning);
        Assert.Equal(("Level00", 4f), (player.State.Place.Map, player.State.Place.X));
        player.Send(SAVE_SCENE_AWARD, new { sceneAwardId = 8001 }).As<UsrSceneAwardResp>();
    }

    /// <summary>
    /// A talk, a battle or a task that the client asks for only beside someone, with the story done up to what it needs: across
    /// the map it is refused and changes nothing, beside him it is granted.
    /// </summary>
    [Theory]
    [InlineData(DO_TASK, null, 1004)]
    [InlineData(DO_TASK, null, 1012)]
    [InlineData(ADD_TASK, null, 2021)]
    [InlineData(GET_BATTLE_ROLE, BattleType.ZoneTask, 1003)]
    [InlineData(GET_BATTLE_ROLE, BattleType.DailyTask, 3001)]
    [InlineData(GET_BATTLE_ROLE, BattleType.ZoneSubTask, 4011)]
    [InlineData(GET_BATTLE_ROLE, BattleType.ZoneTask, 4001)]
    [InlineData(GET_BATTLE_ROLE, BattleType.Level, ToTheMountain)]
    [InlineData(GET_BATTLE_ROLE, BattleType.Level, 5003)]
    [InlineData(GET_BATTLE_ROLE, BattleType.HighLevel, 6001)]
    [InlineData(GET_BATTLE_ROLE, BattleType.Endless, 1)]
    public void What_is_done_beside_someone_is_granted_only_beside_him(string command, BattleType? type, long id)
    {
        player.MadeStrong(level: 30).Arrange(turn =>
        {
            turn.Player.FinishedTasks.UnionWith(Tables.Tasks.Values.Where(task => task.Line == TaskLine.Main && task.Id < Math.Min(id, 1012)).Select(task => task.Id));
            turn.Player.TakenTasks.UnionWith([Raid, 3001]);
            turn.Player.BeatenGuards.UnionWith(id == Raid ? Tables.Tasks[Raid].Guards.Select(guard => guard.Id) : []);
        });
        Answer Ask() => command switch
        {
            GET_BATTLE_ROLE => player.BeginBattle(type!.Value, id),
            _ => player.Send(command, new { taskId = id, taskType = 1 }),
        };
        var beside = (command switch { DO_TASK => player.Meet(id), ADD_TASK => player.MeetGiver(id), _ => player.Approach(type!.Value, id) }).State;
        var map = Tables.World.Maps[beside.SceneId];
        var stand = beside.Footing.Single().At;
        player.StandAt(beside.SceneId, map.Markers.Values.MaxBy(marker => marker.DistanceTo(stand)));

        var refused = Ask();
        Assert.NotNull(refused.Warning);
        Assert.False(refused.Changed);
        Assert.Equal(type is null ? Response.NoContent : Response.Refused, refused.Reply.Code);

        player.StandAt(beside.SceneId, stand);
        var granted = Ask();
        Assert.Null(granted.Warning);
        Assert.True(granted.Changed);
    }

    /// <summary>
    /// A dialogue stays open while a window takes him to another map, and its end counts where it opened: once, for a task that
    /// was open as he left, judged from where he stood then, and only until his next map change.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, false, false, true)]
    [InlineData(false, true, 0, false, false, false)]
    [InlineData(false, true, 60, false, false, false)]
    [InlineData(true, false, 0, false, false, false)]
    [InlineData(true, true, 0, true, false, false)]
    [InlineData(true, true, 0, false, true, false)]
    public void A_dialogue_begun_beside_someone_ends_with_him_after_a_map_change(
        bool beside, bool openThen, int seconds, bool movedOn, bool endedBefore, bool granted)
    {
        const long Scout = 1003;
        player.MadeStrong(level: 10).Arrange(turn => turn.Player.FinishedTasks.UnionWith(openThen ? [1001, 1002] : [1001]));
        if (beside)
        {
            player.Approach(BattleType.ZoneTask, Scout);
        }
        else
        {
            player.StandAt(Outskirts, Tables.World.Maps[Outskirts].Markers["FromEast"]);
        }

        player.Send(UPDATE_SCENE_ID, new { sceneId = DrillGround }).IsNothing();
        player.Arrange(turn => turn.Player.FinishedTasks.Add(1002));
        rig.Clock.Now += TimeSpan.FromSeconds(seconds);
        if (movedOn)
        {
            player.Send(UPDATE_SCENE_ID, new { sceneId = City }).IsNothing();
        }
        if (endedBefore)
        {
            player.BeginBattle(BattleType.ZoneTask, Scout).Succeeds();
        }

        var fight = player.BeginBattle(BattleType.ZoneTask, Scout);
        Assert.Equal((granted, granted), (fight.Warning is null, fight.Reply.Code == Response.Ok));
    }

    /// <summary>The client begins the next battle of the drill master's chain by itself, though a task has taken him away.</summary>
    [Fact]
    public void A_chain_of_battles_goes_on_wherever_he_has_gone_until_it_lapses()
    {
        player.MadeStrong(level: 10).Win(BattleType.Endless, 1);
        player.Send(UPDATE_SCENE_ID, new { sceneId = City }).IsNothing();
        Assert.Null(player.BeginBattle(BattleType.Endless, 1).Succeeds().Warning);
        Assert.Equal(1, player.FinishBattle(BattleType.Endless, 1).winType);

        rig.Clock.Now += Reach.ChainPatience + TimeSpan.FromSeconds(1);
        Assert.NotNull(player.BeginBattle(BattleType.Endless, 1).Warning);
    }

    /// <summary>Only the champions' and the drill master's battles go on by themselves, each with the same battle again.</summary>
    [Theory]
    [InlineData(BattleType.HighLevel, 6001, BattleType.HighLevel, 6001, true)]
    [InlineData(BattleType.HighLevel, 6001, BattleType.HighLevel, 6002, false)]
    [InlineData(BattleType.Level, ToTheMountain, BattleType.Level, ToTheMountain, false)]
    public void Only_a_chained_battle_is_begun_again_from_anywhere(BattleType won, long wonLevel, BattleType next, long nextLevel, bool granted)
    {
        player.MadeStrong(level: 30).Arrange(turn => turn.Player.FinishedTasks.UnionWith(Tables.Tasks.Keys));
        player.Win(won, wonLevel);
        player.StandAt(City, Tables.World.Maps[City].Markers[MapLayout.Start]);
        Assert.Equal(granted, player.BeginBattle(next, nextLevel).Warning is null);
    }

    /// <summary>
    /// Time spent standing is banked only up to the moment a report may be late: after a minute still, a walk across the city
    /// is granted at once, and the walk back takes its time.
    /// </summary>
    [Fact]
    public void Idle_time_counts_for_one_walk_only()
    {
        Answer Report(float x, float y) => player.Send(UPDATE_POS, new { assetBundle = "level/level01", asset = "Level00", x, y });
        player.StandAt(City, new(-5.85f, -0.1f));
        rig.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Null(Report(4.45f, -3).Warning);
        rig.Clock.Now += TimeSpan.FromSeconds(2);
        Assert.NotNull(Report(-5.85f, -0.1f).Warning);
    }

    /// <summary>
    /// He stands where what he was granted put him, as early as he could have: beside the NPC he has talked to, so a chest on the
    /// far side of him takes the walk from there; and, of the ways that a map change or an entry may have put him, at the
    /// soonest, so that an honest move at once after it is granted.
    /// </summary>
    [Fact]
    public void Each_grant_leaves_him_where_it_put_him_as_early_as_he_could_be_there()
    {
        Answer Report(string asset, float x, float y) => player.Send(UPDATE_POS, new { assetBundle = "level/level01", asset, x, y });

        // The recruiter and chest 8002 are on either side of him, 3.7 and 3.85 away.
        player.StandAt(City, new(-2, -0.4f));
        rig.Clock.Now += TimeSpan.FromSeconds(4);
        Assert.Null(player.Send(DO_TASK, new { taskId = 1001, taskType = 1 }).Succeeds().Warning);
        Assert.NotNull(player.Send(SAVE_SCENE_AWARD, new { sceneAwardId = 8002 }).Warning);

        // The north gate is 1.5 away, and task 1003 also loads the outskirts, at the same marker: that way he was there sooner.
        player.Arrange(turn => turn.Player.FinishedTasks.Add(1002));
        player.StandAt(City, new(3, 1.05f - 0.338f - 1.5f));
        player.Send(UPDATE_SCENE_ID, new { sceneId = Outskirts }).IsNothing();
        var arrival = Tables.World.Maps[Outskirts].Markers[MapLayout.Start];
        Assert.Null(Report("Level01", arrival.X + 1.8f, arrival.Y).Warning);

        // Saved 2.3 from the city's start, he enters at either; the report between them is nearer the start.
        player.StandAt(City, new(2.6f, -0.65f));
        player.Send(FIRST_DATA).Succeeds();
        Assert.Null(Report("Level00", 0.8f, -0.65f).Warning);
        Assert.Null(Report("Level00", -0.6f, -0.65f).Warning);
    }

    [Fact]
    public void An_officer_is_won_only_where_he_stands()
    {
        const long Scholar = 7001, Archer = 7005;
        player.MadeStrong(level: 10).Arrange(turn => turn.Player.FinishedTasks.UnionWith([1001, 1002]));
        Assert.NotNull(player.Send(SAVE_SCENE_OFFICIER, new { sceneOfficierId = Scholar }).Warning);
        player.BeginBattle(BattleType.SceneOfficer, Archer).IsRefused("这位武将不在此处");

        player.Send(UPDATE_SCENE_ID, new { sceneId = DrillGround }).IsNothing();
        rig.Clock.Now += TimeSpan.FromSeconds(20);
        Assert.Null(player.BeginBattle(BattleType.SceneOfficer, Archer).Succeeds().Warning);
    }
}
