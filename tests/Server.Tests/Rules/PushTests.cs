/*
 * Checks which frames the server pushes after a reply, and that it pushes no others. The first
 * three tests each play a scene in which the client would be left with stale coins, counts or
 * candidates. The table Followers then maps a situation to the command that ends it and to the
 * exact pushes expected, and one theory runs them all. The helpers at the end set the scenes: they
 * play the preliminary commands and drop those answers, so that only the last command's frames are
 * judged.
 */
using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Battles;
using Jingqi.Server.Contests;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Rules;

/// <summary>Changes that reach the client only by a push, though the command's own reply seems to cover them.</summary>
public sealed class PushTests
{
    private readonly RuleRig rig = new();
    private readonly RigPlayer player;

    public PushTests() => player = rig.NewPlayer();

    /// <summary>
    /// The city defended on the first day has paid its tribute by the next, whichever command comes
    /// first. Frame wants exactly one coin frame, so both a missing push and a doubled one fail.
    /// </summary>
    [Theory]
    [InlineData(ADD_AWARD2_USR_GOODS)]
    [InlineData(DO_RECRUIT_PARTNER)]
    public void The_tribute_follows_a_reply_from_which_the_client_takes_no_coins(string command)
    {
        player.Arrange(turn => turn.Give(Reward.Of(GoodsKind.LowToken)));
        player.Send(DEFEND, new { cityPos = "City01" }).Succeeds();
        rig.Clock.Now += TimeSpan.FromDays(1);

        var coins = player.Send(command, new { recruitType = 1 }).Succeeds().Frame<UsrCoin>(GET_USR_COIN);
        Assert.Equal(player.State.Gold, coins.goldCoin);
    }

    /// <summary>
    /// The count goes 1, then 0 after midnight, then 1 again. The query in between shows the client
    /// the 0, so a server that compared only with yesterday's 1 would see no change and leave the
    /// client at 0.
    /// </summary>
    [Fact]
    public void A_count_that_returns_to_yesterdays_is_pushed_to_a_client_that_has_seen_it_reset()
    {
        player.Send(DEFEND, new { cityPos = "City01" }).Succeeds();
        rig.Clock.Now += TimeSpan.FromDays(1);
        player.Send(FIND_DAILY_ACTIVITY).Succeeds();

        var activities = player.Send(DEFEND, new { cityPos = "City02" }).Frame<ActivityResp>(FIND_DAILY_ACTIVITY).dailyActivity!;
        Assert.Equal(1, activities.Single(activity => activity.id == Activity.CityDefence).completeNum);
    }

    /// <summary>
    /// The draw leaves three candidates waiting, and the two talks bring the player to level 2. The
    /// candidates' new level must come with the second talk, as the client would otherwise go on
    /// showing the old one.
    /// </summary>
    [Fact]
    public void Candidates_who_wait_rise_with_the_players_level()
    {
        player.Send(DO_RECRUIT_PARTNER, new { recruitType = 1 }).Succeeds();
        player.Meet(1001).Send(DO_TASK, new { taskId = 1001 }).Succeeds();

        var candidates = player.Meet(1002).Send(DO_TASK, new { taskId = 1002 }).Frame<RecruitPartnerResp>(FIND_RECRUIT_ROLE).list!;
        Assert.Equal([2, 2, 2], candidates.Select(candidate => (int)candidate.curLevelId));
    }

    /// <summary>
    /// The scholar is won by a talk and the archer by a battle, so the two cover both ways to gain
    /// an officer.
    /// </summary>
    private const long Scholar = 7001, Archer = 7005;

    /// <summary>The levels at which an instance zone opens, and the client asks for the zones itself.</summary>
    private static readonly int[] ZoneOpens = [6, 15];

    // A push that repeats a reply, or answers what the client asks for itself, lowers the client's busy count while the answer
    // that it waits for is still on its way.
    private static readonly Dictionary<string, (Func<RuleRig, RigPlayer, Answer> Send, string[] Pushed)> Followers = new()
    {
        ["a task's talk"] = ((_, player) => player.Meet(1001).Send(DO_TASK, new { taskId = 1001 }), []),
        ["a task's talk that raises the level"] = ((_, player) =>
            NearLevelUp(player, 9).Meet(1001).Send(DO_TASK, new { taskId = 1001 }), []),
        ["a task's talk that raises the level to a zone's"] = ((_, player) =>
            NearLevelUp(player, ZoneOpens[0] - 1).Meet(1001).Send(DO_TASK, new { taskId = 1001 }), []),
        ["a task's talk that brings a general already there"] = ((_, player) =>
            Talked(Holding(player, 126), 1001).Meet(1002).Send(DO_TASK, new { taskId = 1002 }),
            [FIND_OFFICIER_PART_LIST]),
        ["a talk that wins an officer"] = ((rig, player) =>
            ByOfficers(rig, player).Send(SAVE_SCENE_OFFICIER, new { sceneOfficierId = Scholar }), []),
        ["a won battle"] = ((_, player) => LastRound(player.MadeStrong(level: 20), BattleType.HighLevel, 6001), []),
        ["a won battle that raises the level"] = ((_, player) =>
            LastRound(NearLevelUp(player.MadeStrong(level: 20), 19), BattleType.HighLevel, 6001), [FIND_ROLE_LIST]),
        ["a won battle that raises the level to a zone's"] = ((_, player) =>
            LastRound(NearLevelUp(player.MadeStrong(level: 20), ZoneOpens[1] - 1), BattleType.HighLevel, 6001), [FIND_ROLE_LIST]),
        ["a won daily task"] = ((_, player) => LastRound(player.MadeStrong(level: 5), BattleType.DailyTask, DailyTask(player)), []),
        ["a won battle for an officer"] = ((rig, player) => LastRound(ByOfficers(rig, player), BattleType.SceneOfficer, Archer), []),
        ["a won battle for an officer already there"] = ((rig, player) =>
            LastRound(Holding(ByOfficers(rig, player), 127), BattleType.SceneOfficer, Archer), []),
        ["the first round in the arena"] = ((_, player) => FirstRound(player, BattleType.Arena, Lord), [GET_USR_COIN, UPDATE_ARENA_COIN]),
        ["a draw"] = ((_, player) => player.Send(DO_RECRUIT_PARTNER, new { recruitType = 1 }), [GET_USER_BY_ID]),
        ["a garrison"] = ((_, player) => player.Send(DEFEND, new { cityPos = "City01" }), [GET_USR_COIN, FIND_DAILY_ACTIVITY]),
        ["a claimed chest"] = ((_, player) =>
            Vital(player).Send(GET_VITALITY_AWARD, new { vitalityVal = 20 }), [SAVE_AWARD, FIND_USER_VITALITY_LIST]),
    };

    private static long Lord => GameTables.Shipped.Lords[^1].Id;

    /// <summary>
    /// One point short of leaving level 9, the talk's experience raises the level and hasUp is 1.
    /// With int.MaxValue the subtraction falls below zero and is cut to 0 experience, from where
    /// the same talk does not reach level 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(int.MaxValue, 0)]
    public void A_talk_tells_of_a_level_up_only_when_it_raises_the_level(int expShort, int hasUp)
    {
        player.Arrange(turn => (turn.Player.Level, turn.Player.Exp) = (9, Math.Max(0, turn.Tables.Levels.ExpToLeave(9) - expShort)));
        Assert.Equal(hasUp, player.Meet(1001).Send(DO_TASK, new { taskId = 1001 }).As<InitDataResp>().hasUp);
    }

    /// <summary>
    /// Only the names travel as test data, which keeps the cases readable in a test report; the
    /// theory looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> Situations => [.. Followers.Keys];

    [Theory]
    [MemberData(nameof(Situations))]
    public void A_reply_is_followed_only_by_what_it_leaves_stale(string situation)
    {
        var (send, pushed) = Followers[situation];
        // The lists are compared in order, so a push that comes too early fails as well as one too
        // many. The player is a new one, untouched by other situations.
        Assert.Equal(pushed, send(rig, rig.NewPlayer()).Succeeds().Pushed);
    }

    /// <summary>A level below one that opens an activity, a point of experience short of the next.</summary>
    private static RigPlayer NearLevelUp(RigPlayer player, int level)
    {
        // In the battle cases this must come after MadeStrong(level: 20), because it sets the
        // level back, to 19 or to 14.
        player.Arrange(turn => (turn.Player.Level, turn.Player.Exp) = (level, turn.Tables.Levels.ExpToLeave(level) - 1));
        return player;
    }

    /// <summary>
    /// Leaves the player beside the scholar. The change of scene is sent as a command of its own,
    /// so what it pushes does not count in the situation under test. The battles with the archer
    /// approach him afterwards, in LastRound.
    /// </summary>
    private static RigPlayer ByOfficers(RuleRig rig, RigPlayer player)
    {
        player.MadeStrong(level: 10).Arrange(turn => turn.Player.FinishedTasks.Add(1002));
        player.Send(UPDATE_SCENE_ID, new { sceneId = 105 }).Succeeds();
        rig.Clock.Now += TimeSpan.FromMinutes(1);
        return player.Approach(BattleType.SceneOfficer, Scholar);
    }

    /// <summary>
    /// Plays an earlier talk whose pushes are not to be judged, so that the next talk's answer
    /// stands alone.
    /// </summary>
    private static RigPlayer Talked(RigPlayer player, long taskId)
    {
        player.Meet(taskId).Send(DO_TASK, new { taskId }).Succeeds();
        return player;
    }

    /// <summary>
    /// Puts the general in place beforehand, so that the task or battle which brings the same one
    /// meets a duplicate: 126 for task 1002, 127 for the archer.
    /// </summary>
    private static RigPlayer Holding(RigPlayer player, int general)
    {
        player.Arrange(turn => turn.Player.Generals.Add(turn.Tables.Generals[general].Recruit()));
        return player;
    }

    /// <summary>
    /// The start of the battle is only checked for success; the answer returned is that of the
    /// first round alone.
    /// </summary>
    private static Answer FirstRound(RigPlayer player, BattleType type, long levelId)
    {
        player.BeginBattle(type, levelId).Succeeds();
        return player.Send(GET_BATTLE_INFO, new { levelId, battleType = (int)type });
    }

    /// <summary>
    /// Returns only the frames of the round that ends the battle. The player must be strong enough
    /// to win, which the callers see to with MadeStrong.
    /// </summary>
    private static Answer LastRound(RigPlayer player, BattleType type, long levelId)
    {
        player.Approach(type, levelId).BeginBattle(type, levelId).Succeeds();
        return player.LastRound(type, levelId);
    }

    /// <summary>
    /// Asking takes a task on, and its id then serves as the battle's level id. Arguments are
    /// evaluated from left to right, so the caller's MadeStrong has run before the task is chosen.
    /// </summary>
    private static long DailyTask(RigPlayer player) => player.Send(GET_DAILY_TASK, new { activityId = 1 }).As<CheckResp>().userTask!.id;

    /// <summary>
    /// Counts thirty arena fights in one turn without playing them, enough vitality for the chest
    /// at 20.
    /// </summary>
    private static RigPlayer Vital(RigPlayer player)
    {
        player.Arrange(turn => Enumerable.Range(0, 30).ToList().ForEach(_ => turn.CountActivity(Activity.Arena)));
        return player;
    }
}
