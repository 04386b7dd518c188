using System.Diagnostics;
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.WireClient;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Cheats;

/// <summary>A scripted client that repeats a won stage as fast as the link carries its requests.</summary>
public sealed class PaceCheats
{
    private const long Gate = 5001;

    /// <summary>
    /// The quickest battle that the client can show: one round of one blow struck in place, 0.7 s, the walk back, 0.2 s, and the
    /// close of the window, 1 s, before which no other battle begins. The quickest played in the window took 2.1 s; one who has
    /// won a stage must then sign in again, or flee its last round, to fight it again.
    /// </summary>
    private static readonly TimeSpan QuickestHonestBattle = TimeSpan.FromSeconds(1.9);

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1), Patience = TimeSpan.FromSeconds(0.1);

    [Fact]
    public async Task A_minute_of_scripted_repeats_earns_no_more_than_a_minute_of_honest_play()
    {
        await using var server = await StartAsync();
        var link = await server.EnterAsync("连战");
        var before = await EarnedAsync(link);

        // The script takes a tenth of a second a battle, far less than any honest one.
        var (end, wins) = (server.Clock.Now + Minute, 0L);
        while (server.Clock.Now < end)
        {
            wins += (await FightAsync(server, link, BattleType.Level, Gate)).winType;
            server.Clock.Now += Patience;
        }

        (await link.AskAsync(ADD_AWARD2_USR_GOODS)).As<InitDataResp>();
        var (silver, exp) = await EarnedAsync(link);
        var (repeat, honestWins) = (GameTables.Shipped.Stages[Gate].Repeat, (int)Math.Ceiling(Minute / QuickestHonestBattle));
        Assert.True(wins > 4 * honestWins, $"The script won only {wins} times.");
        Assert.InRange(silver - before.Silver, honestWins / 2 * repeat.Silver, honestWins * repeat.Silver);
        Assert.InRange(exp - before.Exp, honestWins / 2 * repeat.Exp, honestWins * repeat.Exp);
    }

    /// <summary>
    /// A script asks for ten rounds at once. Each waits for the time when the client could have shown the one before it, and
    /// comes then, not a moment sooner nor later, until the battle ends as it would have; only then is the rest refused.
    /// </summary>
    [Fact]
    public async Task Ten_rounds_asked_at_once_come_at_the_pace_of_their_replays_and_the_battle_goes_on()
    {
        const int Asked = 10;
        await using var server = await StartAsync(veterans: false);
        var link = await server.EnterAsync("急先锋");
        (await link.AskAsync(GET_BATTLE_ROLE, new { levelId = Gate, battleType = (int)BattleType.Level })).As<BattleRole>();
        var ask = GameLink.Encode(link.Request(GET_BATTLE_INFO, new { levelId = Gate, battleType = (int)BattleType.Level }));
        await link.SendAsync([.. Enumerable.Repeat(ask, Asked).SelectMany(frame => frame)]);

        var (round, played) = ((await link.ReceiveAsync())!.As<BattleInfoVo>(), 1);
        for (; round.isEnd == 0; played++)
        {
            var due = server.Clock.Now + Pace.Replay(round, GameTables.Shipped);
            var next = link.ReceiveAsync();
            for (var waited = 0; !server.Clock.IsSetFor(due) && !next.IsCompleted && waited < 10_000; waited++)
            {
                await Task.Delay(1);
            }
            server.Clock.Now = due - TimeSpan.FromTicks(1);
            Assert.NotSame(next, await Task.WhenAny(next, Task.Delay(TimeSpan.FromMilliseconds(50))));

            server.Clock.Now = due;
            round = (await next)!.As<BattleInfoVo>();
        }

        Assert.InRange(played, 3, Asked - 1);
        for (; played < Asked; played++)
        {
            Response? over;
            while ((over = await link.ReceiveAsync()) is { command: not GET_BATTLE_INFO }) { }
            Assert.Equal((Response.Refused, "战斗已结束"), (over!.code, over.msg));
        }
    }

    /// <summary>
    /// His second round is held, and his link leaves before it is due: closed under it, or outdated by a newer sign-in, which
    /// hears its answer at once. The held round is never played, so the battle is where the first round left it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_round_held_for_a_link_that_leaves_is_answered_too_soon_and_never_played(bool closed)
    {
        await using var server = await StartAsync(veterans: false);
        var link = await server.EnterAsync("半途");
        var battle = new { levelId = Gate, battleType = (int)BattleType.Level };
        (await link.AskAsync(GET_BATTLE_ROLE, battle)).As<BattleRole>();
        var first = (await link.AskAsync(GET_BATTLE_INFO, battle)).As<BattleInfoVo>();
        Assert.Equal(0, first.isEnd);
        var due = server.Clock.Now + Pace.Replay(first, GameTables.Shipped);
        var held = link.AskAsync(GET_BATTLE_INFO, battle);
        Assert.True(await UntilAsync(() => server.Clock.IsSetFor(due)));

        Task<Response> again;
        bool answered;
        if (closed)
        {
            link.Dispose();
            answered = await UntilAsync(() => !server.Clock.IsSetFor(due));
            again = (await server.ConnectAsync(link.Account)).AskAsync(FIRST_DATA);
        }
        else
        {
            again = (await server.ConnectAsync(link.Account)).AskAsync(FIRST_DATA);
            answered = await Task.WhenAny(held, Task.Delay(TimeSpan.FromSeconds(10))) == held;
        }

        // Were it still held, it would be played now, before the newer link is let in.
        server.Clock.Now = due;
        (await again).As<InitDataResp>();
        Assert.True(answered);
        if (!closed)
        {
            Assert.Equal((Response.Refused, Pace.TooSoon), ((await held).code, (await held).msg));
        }
        Assert.Equal(1L, server.Sql($"SELECT CAST(document AS TEXT) ->> '$.Battle.RoundsPlayed' FROM players WHERE id = {link.Account.id}"));
    }

    /// <summary>Waits a bounded while for what the server does on its own threads.</summary>
    private static async Task<bool> UntilAsync(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition() && waiting.Elapsed < TimeSpan.FromSeconds(10);)
        {
            await Task.Delay(1);
        }
        return condition();
    }

    /// <summary>
    /// Every newcomer was saved standing at the gate, where each entry puts him. A veteran is also strong enough to win the
    /// gate's stage in a round or two, and has won it once already.
    /// </summary>
    private static Task<LiveServer> StartAsync(bool veterans = true) => Newcomers.StartAsync(turn =>
    {
        Newcomers.SaveAtGate(turn, Gate);
        if (veterans)
        {
            Newcomers.MakeVeteran(turn);
            turn.Player.WonStages.Add(Gate);
        }
    });

    /// <summary>
    /// Fights a battle, asking for each round at once and again a little later each time it is refused; while one is held, his
    /// clock moves on as a script's would.
    /// </summary>
    private static async Task<BattleInfoVo> FightAsync(LiveServer server, GameLink link, BattleType type, long levelId)
    {
        (await link.AskAsync(GET_BATTLE_ROLE, new { levelId, battleType = (int)type })).As<BattleRole>();
        while (true)
        {
            var asked = link.AskAsync(GET_BATTLE_INFO, new { levelId, battleType = (int)type });
            while (await Task.WhenAny(asked, Task.Delay(TimeSpan.FromMilliseconds(5))) != asked)
            {
                server.Clock.Now += Patience;
            }
            var reply = await asked;
            if (reply.code != Response.Ok)
            {
                Assert.Equal(Pace.TooSoon, reply.msg);
                server.Clock.Now += Patience;
            }
            else if (reply.As<BattleInfoVo>() is { isEnd: 1 } last)
            {
                return last;
            }
        }
    }

    /// <summary>His silver, and all the experience he has gained since he began.</summary>
    private static async Task<(long Silver, long Exp)> EarnedAsync(GameLink link)
    {
        var silver = (await link.AskAsync(GET_USR_COIN)).As<UsrCoin>().silverCoin;
        var user = (await link.AskAsync(GET_USER_BY_ID)).As<InitDataResp>().user!;
        var levels = GameTables.Shipped.Levels;
        return (silver, Enumerable.Range(1, user.level - 1).Sum(level => (long)levels.ExpToLeave(level)) + user.exp);
    }
}
