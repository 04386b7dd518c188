/*
 * Plays the daily, zone, endless and vitality activities through a simulated player and checks the
 * answers along with the state left behind. xUnit builds the class anew for every case, so each
 * starts with its own rig, clock and player. Activities are entered with Join, battles are begun,
 * fought or won through the player, and days pass only by moving rig.Clock. MadeStrong and Arrange
 * prepare the player directly, which lets a refusal be pinned on the one condition that is still
 * missing.
 */
using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Story;

public sealed class ActivityTests
{
    private const int Sweep = 1, Fort = 2;

    private readonly RuleRig rig = new();
    private readonly RigPlayer player;

    public ActivityTests() => player = rig.NewPlayer();

    [Fact]
    public void A_daily_activity_leads_from_task_to_task_until_it_is_spent_and_opens_again_at_midnight()
    {
        // He is strong enough, but no daily task has been handed out yet; Join has to come before
        // the battle.
        player.MadeStrong(level: 5).BeginBattle(BattleType.DailyTask, 3001).IsRefused();
        var (task, wins) = (Join(Sweep).As<CheckResp>().userTask, 0);
        Assert.Equal(task, Join(Sweep).As<CheckResp>().userTask);
        // One pass per task: the first sees "0/5", the fifth "4/5", and the Join after the fifth
        // win returns no task, which ends the loop with wins at 5.
        for (; task is not null; wins++)
        {
            Assert.Equal(($"{wins}/5", true), (task.curNum, task.IsDailyActivity()));
            player.Win(BattleType.DailyTask, task.id);
            player.BeginBattle(BattleType.DailyTask, task.id).IsRefused();
            // The next task is asked for with the id of the one just won, so GET_DAILY_TASK has to
            // take a task's id as well as an activity's.
            task = Join(task.taskId).As<CheckResp>().userTask;
        }
        Assert.Equal(5, wins);
        Assert.Empty(player.State.FinishedTasks);

        // The battles have taken their time, so midnight is nearer than it was.
        rig.Clock.Now = new DateTimeOffset(rig.Clock.Now.Date.AddDays(1), TimeSpan.Zero) - TimeSpan.FromSeconds(1);
        // Still spent at 23:59:59; the second added next lands on 00:00:00 exactly, so the new day
        // must include its first instant.
        Assert.Null(Join(Sweep).As<CheckResp>().userTask);
        rig.Clock.Now += TimeSpan.FromSeconds(1);
        // A move asks nothing about activities, yet its answer must carry the zeroed counts: the
        // first command after midnight brings the news.
        var idle = player.Send(UPDATE_SCENE_ID, new { sceneId = 100 });
        Assert.All(idle.Frame<ActivityResp>(FIND_DAILY_ACTIVITY).dailyActivity!, activity => Assert.Equal(0, activity.completeNum));
        Assert.NotNull(Join(Sweep).As<CheckResp>().userTask);
    }

    [Fact]
    public void A_zone_opens_at_its_level_and_shows_its_boss_after_its_guards()
    {
        bool IsAnnounced() => player.Send(FIND_WILL_GET_TASK).As<ActivityResp>().willStartList!.Any(activity => activity.id == Fort);
        Assert.True(IsAnnounced());
        Join(Fort).IsRefused("6级时开启");
        player.MadeStrong(level: 6).BeginBattle(BattleType.ZoneSubTask, 4011).IsRefused();
        Assert.False(IsAnnounced());

        Join(Fort);
        player.Win(BattleType.ZoneSubTask, 4012);
        player.BeginBattle(BattleType.ZoneSubTask, 4012).IsRefused();
        // Guards may be beaten in any order, here 4012 before 4011, but the boss is refused while
        // one of the three still stands.
        player.BeginBattle(BattleType.ZoneTask, 4001).IsRefused();
        player.Win(BattleType.ZoneSubTask, 4011);
        Assert.Contains(player.Tasks(), task => task is { doneNpc: "NPC01,NPC02", npcPos: "NPC03", curNum: "2/4" });
        player.Win(BattleType.ZoneSubTask, 4013);
        player.Win(BattleType.ZoneTask, 4001);

        // Four battles were won, but the count is 1: a run counts once, however many fights it
        // takes.
        Assert.Equal(1, player.Send(FIND_INSTANCE_ZONES).As<ActivityResp>().instanceZonesActivity!.Single().completeNum);
        Assert.Equal("", Join(Fort).As<CheckResp>().userTask!.doneNpc);
    }

    [Fact]
    public void The_endless_battle_is_open_from_the_start_and_begins_again_after_a_defeat()
    {
        Assert.Equal("Level05", Join(Activity.Endless).Frame<CheckResp>(GET_ENDLESS_MAP).userTask!.assetName);
        var wins = 0;
        while (player.Fight(BattleType.Endless, 1).winType == 1)
        {
            wins++;
        }

        Assert.InRange(wins, 2, 20);
        // The defeat has put the streak back to 0, which means a single foe; a streak of 3 would
        // mean four.
        Assert.Single(player.BeginBattle(BattleType.Endless, 1).As<BattleRole>().enemyList!);
    }

    [Fact]
    public void The_endless_battle_pays_for_its_daily_number_of_wins_and_nothing_past_it_until_midnight()
    {
        var times = GameTables.Shipped.Activities[Activity.Endless].Times;
        long WinForGold()
        {
            var gold = player.State.PendingAward.Gold;
            player.Win(BattleType.Endless, 1);
            return player.State.PendingAward.Gold - gold;
        }

        player.MadeStrong(level: 30);
        // ToList fights the battles once, here; a lazy sequence would fight them anew each time it
        // was read.
        var paid = Enumerable.Range(0, times + 2).Select(_ => WinForGold()).ToList();
        Assert.All(paid[..times], gold => Assert.True(gold > 0));
        Assert.Equal([0, 0], paid[times..]);
        Assert.Equal(times, player.Send(FIND_DAILY_ACTIVITY).As<ActivityResp>().dailyActivity!.Single(row => row.isEndless == 1).completeNum);

        // Twelve hours cross midnight only if the clock already stands at noon or later, which
        // this step relies on.
        rig.Clock.Now += TimeSpan.FromHours(12);
        Assert.True(WinForGold() > 0);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 1)]
    public void An_endless_battle_left_after_a_round_is_lost_when_the_next_begins(int roundsPlayed, int foesNext)
    {
        player.Approach(BattleType.Endless, 1).Arrange(turn => turn.Player.EndlessStreak = 3);
        Assert.Equal(4, player.BeginBattle(BattleType.Endless, 1).As<BattleRole>().enemyList!.Count);
        for (var round = 0; round < roundsPlayed; round++)
        {
            // The round must leave the battle undecided, or its own result would settle the streak
            // instead of the leaving. With no round played the same four foes return; after one,
            // the loss leaves one foe.
            Assert.Equal(0, player.Send(GET_BATTLE_INFO, new { levelId = 1, battleType = (int)BattleType.Endless }).As<BattleInfoVo>().isEnd);
        }

        Assert.Equal(foesNext, player.BeginBattle(BattleType.Endless, 1).As<BattleRole>().enemyList!.Count);
    }

    [Fact]
    public void A_vitality_chest_is_claimed_once_a_day_when_earned()
    {
        Answer Claim(int vitalityVal) => player.Send(GET_VITALITY_AWARD, new { vitalityVal });
        void FightInArena() => player.Arrange(turn => Enumerable.Range(0, 30).ToList().ForEach(_ => turn.CountActivity(Activity.Arena)));

        Claim(20).IsRefused("活跃度不足");
        FightInArena();
        Claim(40).IsRefused("活跃度不足");
        // 20 has been earned, so 19 is refused for naming no chest, not for lack of vitality.
        Claim(19).IsRefused();
        var claimed = Claim(20);
        Assert.Equal(1, claimed.Frame<UserVitalityAwardResp>(FIND_USER_VITALITY_LIST).userVitalityList![0].hasGet);
        Assert.Equal(1, claimed.Frame<InitDataResp>(SAVE_AWARD).hasAward);
        Claim(20).IsRefused("已经领取过了");

        rig.Clock.Now += TimeSpan.FromDays(1);
        Claim(20).IsRefused("活跃度不足");
        FightInArena();
        Claim(20).Succeeds();

        // A clock set back must not open the day again. If any change of date cleared the claims,
        // the arena fights would earn the chest a second time here.
        rig.Clock.Now -= TimeSpan.FromDays(1);
        FightInArena();
        Claim(20).IsRefused("已经领取过了");
    }

    private Answer Join(long activityId) => player.Send(GET_DAILY_TASK, new { activityId });
}
