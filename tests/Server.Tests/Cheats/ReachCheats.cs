using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;
using Jingqi.WireClient;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Cheats;

/// <summary>A scripted client that claims to be where a new player cannot yet be.</summary>
public sealed class ReachCheats
{
    private const long City = 100, Outskirts = 101, Guangzong = 103;

    [Fact]
    public async Task A_newcomer_who_names_a_far_map_gets_nothing_from_it_and_stays_where_he_is()
    {
        await using var server = await LiveServer.StartAsync();
        var (cheat, neighbour) = (await server.EnterAsync("莽夫"), await server.EnterAsync("邻居"));
        var before = await HoldingsAsync(cheat);

        Response[] replies =
        [
            await cheat.AskAsync(UPDATE_SCENE_ID, new { sceneId = Guangzong }),
            await cheat.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8031 }),
            await cheat.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8032 }),
            await cheat.AskAsync(UPDATE_POS, new { assetBundle = "level/level03", asset = "Level03", x = -4.6f, y = -1.3f }),
        ];

        Assert.All(replies, reply => Assert.Equal(Response.NoContent, reply.code));
        Assert.Equal(replies.Length, server.Notes.Count(line => line.Contains("is ignored")));
        Assert.Equal(before, await HoldingsAsync(cheat));

        // His current channel is still that of the city.
        (await cheat.AskAsync(SEND_CHAT_MSG, new { channel = (int)ChatChannel.Current, nickname = "莽夫", headImg = "", targetUserId = 0, msg = "我在广宗" })).As<ChatResp>();
        Response? heard;
        do
        {
            heard = await neighbour.ReceiveAsync();
        }
        while (heard is { command: not SEND_CHAT_MSG });
        Assert.Equal("我在广宗", heard!.As<ChatResp>().chat!.msg);
    }

    /// <summary>City chest 8002 lies 5.8 away from where a newcomer stands, 8001 on the far side of the city.</summary>
    [Fact]
    public async Task A_walk_told_in_many_reports_takes_as_long_as_walking_it_and_starts_where_he_was_last_seen()
    {
        await using var server = await LiveServer.StartAsync();
        var cheat = await server.EnterAsync("飞毛腿");
        Task<Response> Report(float x, float y) => cheat.AskAsync(UPDATE_POS, new { assetBundle = "level/level01", asset = "Level00", x, y });
        var before = await HoldingsAsync(cheat);

        foreach (var x in (float[])[-1.6f, -3.5f, -5.4f])
        {
            await Report(x, -0.3f);
        }
        await cheat.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8002 });
        Assert.Equal(3, server.Notes.Count(line => line.Contains("is ignored")));
        Assert.Equal(before[..^1], (await HoldingsAsync(cheat))[..^1]);
        Assert.Equal("-1.6", UserOf(await cheat.AskAsync(GET_USER_BY_ID)).mapPosx);

        // Given the time, he may go on from where he was last seen, and nowhere else.
        server.Clock.Now += TimeSpan.FromSeconds(10);
        Assert.Equal(Response.NoContent, (await Report(-5, 0)).code);
        Assert.Equal(Response.NoContent, (await cheat.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8001 })).code);
        Assert.Equal(50, (await cheat.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8002 })).As<UsrSceneAwardResp>().goodsList!.Single().goodsNum);
        Assert.Equal(4, server.Notes.Count(line => line.Contains("is ignored")));
    }

    /// <summary>The city's north gate leads to the marker at the west end of the outskirts; chest 8012 is at the east end.</summary>
    [Fact]
    public async Task One_who_takes_a_portal_arrives_at_its_marker_only()
    {
        await using var server = await LiveServer.StartAsync();
        var player = await server.EnterAsync("过客");
        Task<Response> Open() => player.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8012 });

        await player.AskAsync(UPDATE_SCENE_ID, new { sceneId = Outskirts });
        server.Clock.Now += TimeSpan.FromSeconds(5);
        await player.AskAsync(UPDATE_SCENE_ID, new { sceneId = Outskirts });
        Assert.Equal(Response.NoContent, (await Open()).code);
        Assert.Equal(Outskirts, UserOf(await player.AskAsync(GET_USER_BY_ID)).sceneId);
        Assert.Equal(2, server.Notes.Count(line => line.Contains("is ignored")));

        server.Clock.Now += TimeSpan.FromSeconds(6);
        Assert.Equal(Response.Ok, (await Open()).code);
    }

    /// <summary>The story's people beyond the city's gate cannot be talked to or fought from within it.</summary>
    [Fact]
    public async Task The_story_cannot_be_played_from_the_city()
    {
        await using var server = await LiveServer.StartAsync();
        var cheat = await server.EnterAsync("坐家");
        server.Clock.Now += TimeSpan.FromMinutes(1);
        HashSet<long> tried = [];
        while ((await cheat.AskAsync(FIND_TASK)).As<InitDataResp>().taskList!.FirstOrDefault(task => tried.Add(task.taskId)) is { } task)
        {
            if (task.taskCategory == TaskViews.Talk)
            {
                await cheat.AskAsync(DO_TASK, new { task.taskId, task.taskType });
                continue;
            }

            var before = await HoldingsAsync(cheat);
            var refused = await cheat.AskAsync(GET_BATTLE_ROLE, new { levelId = task.taskId, battleType = task.taskType });
            Assert.Equal((Response.Refused, "当前没有这个任务"), (refused.code, refused.msg));
            Assert.Equal("战斗已结束", (await cheat.AskAsync(GET_BATTLE_INFO, new { levelId = task.taskId, battleType = task.taskType })).msg);
            Assert.Equal(before, await HoldingsAsync(cheat));
        }

        var gate = await cheat.AskAsync(GET_BATTLE_ROLE, new { levelId = 5001, battleType = 4 });
        Assert.Equal((Response.Refused, "没有这场战斗"), (gate.code, gate.msg));
        Assert.Equal([1001L, 1002], (await cheat.AskAsync(FIND_TASK)).As<InitDataResp>().finishedTaskIds!);
    }

    /// <summary>Ignored commands write a few lines a minute for each player, and one of the next minute's counts the rest.</summary>
    [Fact]
    public async Task A_flood_of_ignored_commands_writes_a_few_lines_to_the_log()
    {
        await using var server = await LiveServer.StartAsync();
        // From an address of his own: the cheat's share of the log is also his address's.
        var (cheat, other) = (await server.EnterAsync("话痨"), await server.EnterAsync("旁人", IPAddress.Parse("127.0.0.2")));
        var logged = server.Notes.Count;
        const int Flood = 2000;
        for (var i = 0; i < Flood; i++)
        {
            await cheat.AskAsync(i % 2 == 0 ? SAVE_SCENE_AWARD : UPDATE_SCENE_ID, new { sceneAwardId = 8001, sceneId = Guangzong });
        }
        await other.AskAsync(UPDATE_SCENE_ID, new { sceneId = Guangzong });
        Assert.InRange(server.Notes.Skip(logged).Sum(line => Encoding.UTF8.GetByteCount(line) + 1), 1, 2_000);
        Assert.Single(server.Notes, line => line.Contains($"player {other.Account.id} is ignored"));

        server.Clock.Now += TimeSpan.FromMinutes(1);
        await cheat.AskAsync(UPDATE_SCENE_ID, new { sceneId = Guangzong });
        Assert.Equal($"The player {cheat.Account.id} has {Flood - WarningQuota.LinesAMinute + 1} more lines left out of the log", server.Notes.SkipLast(1).Last());
    }

    /// <summary>
    /// One player links again and again, each time with one ignored command, and links from his address that never sign in
    /// come between: a minute's share of lines, and the next minute a count of the rest.
    /// </summary>
    [Fact]
    public async Task A_churn_of_links_writes_a_few_lines_to_the_log_and_counts_the_rest()
    {
        const int Links = 200;
        await using var server = await LiveServer.StartAsync();
        var (cheat, other) = (await server.EnterAsync("走马灯"), await server.EnterAsync("过路人"));
        var forged = new UserInfo { id = cheat.Account.id, aesKey = other.Account.aesKey };
        var logged = server.Notes.Count;
        async Task IgnoredAsync()
        {
            using var link = await server.ConnectAsync(cheat.Account);
            Assert.Equal(Response.NoContent, (await link.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8031 })).code);
        }

        for (var i = 0; i < Links; i++)
        {
            await IgnoredAsync();
            using var stranger = await server.ConnectAsync(forged);
            Assert.Equal(Response.LinkError, (await stranger.AskAsync(GET_USR_COIN)).code);
        }
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        var lines = server.Notes.Skip(logged).ToList();
        Assert.InRange(lines.Sum(line => Encoding.UTF8.GetByteCount(line) + 1), 1, 1_000);

        server.Clock.Now += TimeSpan.FromMinutes(1);
        await IgnoredAsync();
        lines = [.. server.Notes.Skip(logged)];
        var counted = lines.Select(line => Regex.Match(line, @"^The player \d+ has (\d+) more")).Where(count => count.Success);
        Assert.Equal(Links + 1, lines.Count(line => line.StartsWith(SAVE_SCENE_AWARD)) + counted.Sum(count => int.Parse(count.Groups[1].Value)));
        Assert.InRange(lines.Count, 1, 2 * WarningQuota.LinesAMinute);
    }

    /// <summary>
    /// Saved at the gate of the outskirts, he goes to the city, which is open from anywhere, and signs in again at once: he enters
    /// in the city, and the gate is as far as ever.
    /// </summary>
    [Fact]
    public async Task Signing_in_again_takes_him_back_to_no_map_he_left()
    {
        const long Gate = 5001;
        await using var server = await Newcomers.StartAsync(turn =>
        {
            Newcomers.SaveAtGate(turn, Gate);
            Newcomers.MakeVeteran(turn);
        });
        var cheat = await server.EnterAsync("回马枪");
        Assert.Equal(Response.NoContent, (await cheat.AskAsync(UPDATE_SCENE_ID, new { sceneId = City })).code);
        server.Clock.Now += TimeSpan.FromSeconds(4.4);

        var again = await server.ConnectAsync(cheat.Account);
        (await again.AskAsync(FIRST_DATA)).As<InitDataResp>();
        var user = UserOf(await again.AskAsync(GET_USER_BY_ID));
        Assert.Equal((City, "Level00"), (user.sceneId, user.mapAsset));
        var gate = await again.AskAsync(GET_BATTLE_ROLE, new { levelId = Gate, battleType = (int)BattleType.Level });
        Assert.Equal((Response.Refused, "没有这场战斗"), (gate.code, gate.msg));
    }

    /// <summary>
    /// He stands beside the smith and takes the task list to the outskirts. There he plays the three tasks before the smith's,
    /// which opens only then: the smith's dialogue was never open as he left, so its end counts nowhere but beside the smith.
    /// </summary>
    [Fact]
    public async Task A_dialogue_cannot_be_ended_on_a_map_left_before_its_task_opened()
    {
        const long Smith = 1006;
        var world = GameTables.Shipped.World;
        await using var server = await Newcomers.StartAsync(turn =>
        {
            Newcomers.MakeVeteran(turn);
            turn.Player.FinishedTasks.UnionWith([1001, 1002]);
            Newcomers.SaveAt(turn, City, world.Maps[City].Talks[Smith][0].At);
        });
        var cheat = await server.EnterAsync("铁匠铺");
        Assert.Equal(Response.NoContent, (await cheat.AskAsync(UPDATE_SCENE_ID, new { sceneId = Outskirts })).code);

        var (here, outskirts) = (world.Maps[Outskirts].Markers["StartPos"], GameTables.Shipped.Scenes[Outskirts]);
        foreach (var taskId in (long[])[1003, 1004, 1005])
        {
            var task = world.Maps[Outskirts].Talks[taskId][0].At;
            server.Clock.Now += TimeSpan.FromSeconds(here.DistanceTo(task) / world.Speed);
            Assert.Equal(Response.NoContent, (await cheat.AskAsync(UPDATE_POS, new { assetBundle = outskirts.Bundle, asset = outskirts.Map, x = task.X, y = task.Y })).code);
            await FinishAsync(server, cheat, taskId);
            here = task;
        }
        Assert.Contains(Smith, (await cheat.AskAsync(FIND_TASK)).As<InitDataResp>().taskList!.Select(task => task.taskId));
        Assert.DoesNotContain(server.Notes, line => line.Contains("is ignored"));

        var before = await HoldingsAsync(cheat);
        Assert.Equal(Response.NoContent, (await cheat.AskAsync(DO_TASK, new { taskId = Smith, taskType = 1 })).code);
        Assert.Equal(before, await HoldingsAsync(cheat));
        Assert.Contains(Smith, (await cheat.AskAsync(FIND_TASK)).As<InitDataResp>().taskList!.Select(task => task.taskId));
        Assert.Single(server.Notes, line => line.Contains("is ignored"));
    }

    /// <summary>
    /// He reports himself at the city's north gate, and 6.8 s later opens chest 8002 at the far west end, a walk of more than that.
    /// Signing in again at once enters him beside the chest, and the gate is as far as ever; without the grant he would be back.
    /// </summary>
    [Fact]
    public async Task Signing_in_again_after_a_granted_chest_enters_him_beside_it()
    {
        await using var server = await LiveServer.StartAsync();
        var cheat = await server.EnterAsync("宝箱客");
        server.Clock.Now += TimeSpan.FromSeconds(4);
        Assert.Equal(Response.NoContent, (await cheat.AskAsync(UPDATE_POS, new { assetBundle = "level/level01", asset = "Level00", x = 3f, y = 0.75f })).code);
        server.Clock.Now += TimeSpan.FromSeconds(6.8);
        Assert.Equal(Response.Ok, (await cheat.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8002 })).code);

        var again = await server.ConnectAsync(cheat.Account);
        (await again.AskAsync(FIRST_DATA)).As<InitDataResp>();
        var before = await HoldingsAsync(again);
        Assert.Equal(Response.NoContent, (await again.AskAsync(UPDATE_SCENE_ID, new { sceneId = Outskirts })).code);
        Assert.Equal(before, await HoldingsAsync(again));
        var user = UserOf(await again.AskAsync(GET_USER_BY_ID));
        Assert.Equal((City, "-5.85"), (user.sceneId, user.mapPosx));
        Assert.Single(server.Notes, line => line.Contains("is ignored"));
    }

    /// <summary>
    /// Beside the Truant, with his task open, he is called to the drill ground, which leaves its dialogue open on the city; after a
    /// sign-in its end counts there no more.
    /// </summary>
    [Fact]
    public async Task A_dialogue_left_open_on_a_map_cannot_be_ended_after_a_sign_in()
    {
        const long Truant = 2011;
        await using var server = await Newcomers.StartAsync(turn =>
        {
            Newcomers.MakeVeteran(turn);
            turn.Player.TakenTasks.Add(Truant);
            Newcomers.SaveAt(turn, City, turn.Tables.World.Maps[City].Talks[Truant][0].At);
        });
        var cheat = await server.EnterAsync("小豆子");
        Assert.Equal(Response.NoContent, (await cheat.AskAsync(UPDATE_SCENE_ID, new { sceneId = GameTables.Shipped.Endless.Scene })).code);

        var again = await server.ConnectAsync(cheat.Account);
        (await again.AskAsync(FIRST_DATA)).As<InitDataResp>();
        var before = await HoldingsAsync(again);
        Assert.Equal(Response.NoContent, (await again.AskAsync(DO_TASK, new { taskId = Truant, taskType = 1 })).code);
        Assert.Equal(before, await HoldingsAsync(again));
        Assert.Contains(Truant, (await again.AskAsync(FIND_TASK)).As<InitDataResp>().taskList!.Select(task => task.taskId));
        Assert.Single(server.Notes, line => line.Contains("is ignored"));
    }

    /// <summary>Ends a task beside its NPC: by the talk, or by its battle, each round asked for once the last has been shown.</summary>
    private static async Task FinishAsync(LiveServer server, GameLink link, long taskId)
    {
        if (GameTables.Shipped.Tasks[taskId].Battle is null)
        {
            (await link.AskAsync(DO_TASK, new { taskId, taskType = 1 })).As<InitDataResp>();
            return;
        }

        (await link.AskAsync(GET_BATTLE_ROLE, new { levelId = taskId, battleType = (int)BattleType.ZoneTask })).As<BattleRole>();
        BattleInfoVo round;
        do
        {
            round = (await link.AskAsync(GET_BATTLE_INFO, new { levelId = taskId, battleType = (int)BattleType.ZoneTask })).As<BattleInfoVo>();
            server.Clock.Now += Pace.Replay(round, GameTables.Shipped);
        }
        while (round.isEnd == 0);
        Assert.Equal(1, round.winType);
    }

    private static User UserOf(Response reply) => reply.As<InitDataResp>().user!;

    /// <summary>His coins, bags and saved place, as the client would be told them.</summary>
    private static async Task<List<string?>> HoldingsAsync(GameLink player)
    {
        List<string?> answers = [];
        foreach (var query in (string[])[GET_USR_COIN, FIND_GOODS_LIST, FIND_EQUIP_LIST, GET_USER_BY_ID])
        {
            answers.Add((await player.AskAsync(query)).data);
        }
        return answers;
    }
}
