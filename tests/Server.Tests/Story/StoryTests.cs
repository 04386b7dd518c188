/*
 * Follows one player through the story: main tasks, errands, chests, officers and stages, each
 * checked for its order, its conditions and its single reward. Requests go through the player as a
 * client would send them, while Arrange and StandAt set up state that would take long to play for.
 * Many refusals are silent, so the tests look for an answer of nothing or an unchanged state
 * rather than an error. What can be reached depends on where he stands and how long he has had to
 * walk, hence the minutes added to the clock before chests and officers.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Story;

public sealed class StoryTests
{
    private const long FirstTalk = 1001, SecondTalk = 1002, FirstBattle = 1003, SmithsTalk = 1006, SmithsErrand = 2001, OpenErrand = 2011;

    private readonly RuleRig rig = new();
    private readonly RigPlayer player;

    public StoryTests() => player = rig.NewPlayer();

    [Fact]
    public void A_task_is_finished_once_in_its_turn_and_in_its_own_way()
    {
        Assert.False(Talk(SecondTalk).Changed);
        player.BeginBattle(BattleType.ZoneTask, FirstBattle).IsRefused();
        // This task is due, but it is a talk and cannot be won as a battle; further down,
        // FirstBattle in turn cannot be talked through.
        player.BeginBattle(BattleType.ZoneTask, FirstTalk).IsRefused();
        Talk(FirstTalk).Succeeds();
        Assert.False(Talk(FirstTalk).Changed);

        var reply = Talk(SecondTalk).As<InitDataResp>();
        // The second talk lifts him to level 2, brings a second general and leaves FirstBattle as
        // the one open task.
        Assert.Equal((1, 2, 2, FirstBattle), (reply.hasUp, reply.user!.level, reply.allRoleList!.Count, reply.taskList!.Single().taskId));
        Assert.Equal([FirstTalk, SecondTalk], reply.finishedTaskIds);

        Talk(FirstBattle).IsNothing();
        player.BeginBattle(BattleType.DailyTask, FirstBattle).IsRefused();
        player.Win(BattleType.ZoneTask, FirstBattle);
        player.BeginBattle(BattleType.ZoneTask, FirstBattle).IsRefused();
        // Spoils of the battle wait in the pending award until this command claims them.
        Assert.Equal(2, player.Send(ADD_AWARD2_USR_GOODS).As<InitDataResp>().equipList!.Count);
    }

    [Fact]
    public void Only_an_offered_task_that_is_due_can_be_taken()
    {
        // The command succeeds for each of these ids but changes nothing. The errand is not due,
        // SecondTalk belongs to the main story, and 3001 and 4001 are handed out by their
        // activities.
        foreach (var taskId in new[] { SmithsErrand, SecondTalk, 3001, 4001, 7 })
        {
            Assert.False(player.Send(ADD_TASK, new { taskId }).Succeeds().Changed);
        }

        Talk(OpenErrand).IsNothing();

        Assert.Equal([FIND_TASK], player.MeetGiver(OpenErrand).Send(ADD_TASK, new { taskId = OpenErrand }).Pushed);
        Talk(OpenErrand).As<InitDataResp>();
        Assert.False(player.Send(ADD_TASK, new { taskId = OpenErrand }).Changed);

        // Everything before SmithsTalk (1006) is done, so that talk alone still holds the errand
        // back. Its reply then lists the errand, with no further ADD_TASK.
        player.Arrange(turn => turn.Player.FinishedTasks.UnionWith([1001, 1002, 1003, 1004, 1005]));
        player.MeetGiver(SmithsErrand).Send(ADD_TASK, new { taskId = SmithsErrand });
        Assert.DoesNotContain(player.Tasks(), task => task.taskId == SmithsErrand);
        Assert.Contains(Talk(SmithsTalk).As<InitDataResp>().taskList!, task => task.taskId == SmithsErrand);
    }

    /// <summary>The weakest player we owe the ending: he lines up the generals he is given, and never equips, recruits or strays.</summary>
    [Fact]
    public void The_story_needs_no_grinding()
    {
        var (defeats, players) = (new List<long>(), 10);
        // Seeds 0 to 9 give ten separate players whose fights can be repeated exactly. Their
        // defeats share one list, so the limit of ten allows one loss per player on average, not
        // ten each.
        for (var seed = 0; seed < players; seed++)
        {
            var plodder = new RuleRig(seed).NewPlayer();
            // Takes the first open task each time; a lost battle stays open and is tried again on
            // the next pass.
            while (plodder.Tasks() is [var task, ..])
            {
                if (task.taskCategory == TaskViews.Talk)
                {
                    plodder.Meet(task.taskId).Send(DO_TASK, new { task.taskId, task.taskType });
                }
                else if (plodder.Fight((BattleType)task.taskType, task.taskId).winType != 1)
                {
                    defeats.Add(task.taskId);
                }

                // Checked inside the loop, because a battle that could not be won would otherwise
                // be retried forever.
                Assert.True(defeats.Count <= players, $"Lost too often: {string.Join(' ', defeats)}");
                foreach (var general in plodder.State.Generals)
                {
                    plodder.Send(SAVE_USR_WAR, new { formation = 1, roleId = general.Id });
                }
            }
            // Equality shows both that no main task was skipped and that no side task slipped in.
            Assert.Equal(GameTables.Shipped.Tasks.Values.Count(task => task.Line == TaskLine.Main), plodder.State.FinishedTasks.Count);
        }
    }

    [Fact]
    public void A_chest_opens_once_for_a_player_who_can_stand_before_it()
    {
        Answer Open(long sceneAwardId) => player.Send(SAVE_SCENE_AWARD, new { sceneAwardId });
        var silver = player.State.Silver;

        Open(8021).IsNothing();
        player.Send(UPDATE_SCENE_ID, new { sceneId = 99 }).IsNothing();
        player.StandAt(102, GameTables.Shipped.World.Maps[102].Markers[MapLayout.Start]);
        rig.Clock.Now += TimeSpan.FromMinutes(1);
        // He has had time to walk there, so what keeps 8022 shut is task 1014, which is finished
        // further down.
        Open(8022).IsNothing();
        var opened = Open(8021);
        Assert.Equal(silver + 1500, opened.As<UsrSceneAwardResp>().usrCoin!.silverCoin);
        Assert.Equal([FIND_GOODS_LIST], opened.Pushed);
        Open(8021).IsNothing();
        var chests = player.Send(FIND_SCENE_AWARD_BY_SCENE_ID, new { sceneId = 102 }).As<UsrSceneAwardResp>().sceneAwardList!;
        Assert.Equal([0, 1], chests.Select(chest => chest.isShow));

        player.Arrange(turn => turn.Player.FinishedTasks.Add(1014));
        // Opening 8021 placed him beside that chest, so the walk to 8022 needs time of its own.
        rig.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(3, Open(8022).As<UsrSceneAwardResp>().awardType);
        Assert.Single(player.Send(ADD_AWARD2_USR_GOODS).As<InitDataResp>().equipList!);
    }

    [Fact]
    public void An_officer_is_won_once_by_talk_or_battle_as_he_demands()
    {
        const long Scholar = 7001, Archer = 7005;
        Answer Ask(long sceneOfficierId) => player.Send(SAVE_SCENE_OFFICIER, new { sceneOfficierId });

        Ask(Scholar).IsNothing();
        player.MadeStrong(level: 10).Arrange(turn => turn.Player.FinishedTasks.Add(SecondTalk));
        player.BeginBattle(BattleType.SceneOfficer, Scholar).IsRefused();
        // The Archer stands in scene 105 and he is still in the city, so strength and story do not
        // help.
        player.BeginBattle(BattleType.SceneOfficer, Archer).IsRefused();
        rig.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(129, Ask(Scholar).As<UsrSceneOfficierResp>().role!.id);
        Ask(Scholar).IsNothing();

        player.Send(UPDATE_SCENE_ID, new { sceneId = 105 }).Succeeds();
        rig.Clock.Now += TimeSpan.FromMinutes(1);
        // He now owns general 127 beforehand, so the win pays ten of an item instead of a second
        // copy.
        player.Arrange(turn => turn.Player.Generals.Add(turn.Tables.Generals[127].Recruit()));
        Ask(Archer).IsNothing();
        var last = player.Win(BattleType.SceneOfficer, Archer);
        Assert.Equal((2, 10), (last.awardType, last.usrGoods!.goodsNum));
        player.BeginBattle(BattleType.SceneOfficer, Archer).IsRefused();
        var officers = player.Send(FIND_SCENE_OFFICIER_BY_SCENE_ID, new { sceneId = 105 }).As<UsrSceneOfficierResp>().sceneOfficierList!;
        Assert.Equal(0, officers.Single().isShow);
    }

    [Fact]
    public void A_stage_checks_the_right_to_it_and_pays_its_first_reward_once()
    {
        player.BeginBattle(BattleType.Level, 5002).IsRefused("请先完成主线任务");
        player.BeginBattle(BattleType.HighLevel, 6001).IsRefused("10级时开启");
        // Stage 6001 exists, but as a HighLevel battle; the id is looked up together with its
        // type.
        player.MadeStrong(level: 20).BeginBattle(BattleType.Level, 6001).IsRefused("没有这场战斗");

        player.Win(BattleType.HighLevel, 6001);
        player.Win(BattleType.HighLevel, 6001);
        var stage = GameTables.Shipped.Stages[6001];
        // The first win pays First alone and the second Repeat alone. If the first paid both,
        // Repeat would be in the total twice.
        Assert.Equal(stage.First.Gold + stage.Repeat.Gold, player.State.PendingAward.Gold);
    }

    [Fact]
    public void A_chest_whose_loot_would_overflow_a_stack_leaves_it_pending()
    {
        const int Token = 219;
        // One short of a full stack, so the chest's three tokens cannot all fit.
        player.StandAt(102, GameTables.Shipped.World.Maps[102].Markers[MapLayout.Start]).Arrange(turn => turn.Player.Stacks[Token] = Player.MaxStack - 1);
        rig.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(3, player.Send(SAVE_SCENE_AWARD, new { sceneAwardId = 8021 }).As<UsrSceneAwardResp>().awardType);

        var claimed = player.Send(ADD_AWARD2_USR_GOODS).As<InitDataResp>();
        // Claiming takes what fits: one token fills the stack and the other two stay pending for a
        // later claim, so none is lost.
        Assert.Equal(Player.MaxStack, claimed.goodsList!.Single(goods => goods.goodsId == Token).goodsNum);
        Assert.Equal(2, player.State.PendingAward.Goods[Token]);
    }

    /// <summary>
    /// Meet first puts him where the task's talk takes place, so a refusal is about the task and
    /// not the distance.
    /// </summary>
    private Answer Talk(long taskId) => player.Meet(taskId).Send(DO_TASK, new { taskId, taskType = 1 });
}
