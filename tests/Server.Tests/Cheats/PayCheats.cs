/*
 * Plays scripted clients against a test server and checks what battles pay, what a dropped battle
 * costs and where a full stack's overflow goes. Each test starts a server whose new roles Veterans
 * has strengthened, signs one in and loads a map with GoToAsync. FightAsync then begins a battle
 * once and calls RoundAsync until a round ends it. Lineup, daily counts and pending awards live on
 * the server and carry over from one call to the next, so the order of the steps in a test
 * matters.
 */
using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Battles;
using Jingqi.Server.Contests;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using Jingqi.WireClient;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Cheats;

/// <summary>Scripted clients that fight for more pay than the game gives, over the wire, and what they get for it.</summary>
public sealed class PayCheats
{
    /// <summary>
    /// The same number names the general and the stack of his fragments.
    /// </summary>
    private const int LiaoHua = 125;
    private const long LiaoHuasBattle = 1011, BeforeIt = 1010, EndlessLevel = 1, Outskirts = 101, DrillGround = 105;

    private static readonly int EndlessTimes = GameTables.Shipped.Activities[Activity.Endless].Times;

    [Fact]
    public async Task An_endless_farm_past_the_daily_number_pays_nothing_more()
    {
        await using var server = await StartAsync();
        var link = await server.EnterAsync("刷子");
        await GoToAsync(link, DrillGround);
        async Task<long> GoldAsync() => (await link.AskAsync(GET_USR_COIN)).As<UsrCoin>().goldCoin;
        // Read before the first win, so that gold[n] is the balance after n wins.
        List<long> gold = [await GoldAsync()];
        for (var win = 0; win < EndlessTimes + 3; win++)
        {
            Assert.Equal(1, (await FightAsync(server, link, BattleType.Endless, EndlessLevel)).winType);
            await link.AskAsync(ADD_AWARD2_USR_GOODS);
            gold.Add(await GoldAsync());
        }

        // The start and every paid win: sorting without repeats leaves the list unchanged only if
        // each win raised the balance. Balances of 5, 7 and 7 would come out as 5 and 7 and fail.
        var paid = gold[..(EndlessTimes + 1)];
        Assert.Equal(paid.Distinct().Order(), paid);
        Assert.All(gold[EndlessTimes..], held => Assert.Equal(paid[^1], held));
        var shown = (await link.AskAsync(FIND_DAILY_ACTIVITY)).As<ActivityResp>().dailyActivity!.Single(row => row.isEndless == 1);
        Assert.Equal((EndlessTimes, EndlessTimes), (shown.completeNum, shown.totalNum));
    }

    [Fact]
    public async Task A_battle_dropped_after_a_round_by_beginning_another_is_lost()
    {
        await using var server = await StartAsync();
        var link = await server.EnterAsync("逃兵");
        await GoToAsync(link, DrillGround);
        // After three wins the next battle fields four enemies; a loss brings it back to a single
        // enemy, which is how the loss shows below.
        for (var win = 0; win < 3; win++)
        {
            Assert.Equal(1, (await FightAsync(server, link, BattleType.Endless, EndlessLevel)).winType);
        }

        // The hero alone is losing by the first round's end.
        var lineup = (await link.AskAsync(FIND_USR_WAR)).As<UsrWarResp>().item1!;
        foreach (var slot in lineup.Skip(1))
        {
            (await link.AskAsync(REMOVE_USR_WAR, new { formation = 1, id = slot.roleId })).As<UsrWarResp>();
        }

        Assert.Equal(4, (await BeginAsync(link, BattleType.Endless, EndlessLevel)).enemyList!.Count);
        // The battle must still be open here for the next call to drop it; one already decided
        // would prove nothing.
        Assert.Equal(0, (await RoundAsync(server, link, BattleType.Endless, EndlessLevel)).isEnd);
        Assert.Single((await BeginAsync(link, BattleType.Endless, EndlessLevel)).enemyList!);

        var lord = GameTables.Shipped.Lords[^8];
        await BeginAsync(link, BattleType.Arena, lord.Id);
        Assert.Equal(0, (await RoundAsync(server, link, BattleType.Arena, lord.Id)).isEnd);
        // Beginning a battle of another kind drops the arena one too, which leaves a lost report
        // and has spent one of the day's attempts.
        await BeginAsync(link, BattleType.Endless, EndlessLevel);
        var report = Assert.Single((await link.AskAsync(FIND_ARENA_LOG)).As<ArenaLogResp>().arenaLogList!);
        Assert.Equal((lord.Name, 0), (report.enemyNickName, report.isWin));
        Assert.Equal(GameTables.Shipped.Activities[Activity.Arena].Times - 1, (await link.AskAsync(GET_USR_COIN)).As<UsrCoin>().remainCount);
    }

    [Fact]
    public async Task A_full_stack_still_takes_the_won_round_and_keeps_the_overflow_pending()
    {
        await using var server = await StartAsync();
        var link = await server.EnterAsync("囤积者");
        await GoToAsync(link, Outskirts);
        server.Clock.Now += TimeSpan.FromMinutes(1);

        // Four fragments fill the stack and the rest of FragmentsEach stay pending; the win itself
        // still counts and finishes the task.
        var last = await FightAsync(server, link, BattleType.ZoneTask, LiaoHuasBattle);
        Assert.Equal((1, 2, Player.MaxStack), (last.winType, last.awardType, last.usrGoods!.goodsNum));
        Assert.Contains(LiaoHuasBattle, (await link.AskAsync(FIND_TASK)).As<InitDataResp>().finishedTaskIds!);
        var claimed = (await link.AskAsync(ADD_AWARD2_USR_GOODS)).As<InitDataResp>();
        Assert.DoesNotContain(claimed.partList!, part => part.goodsId == LiaoHua);

        (await link.AskAsync(DISCARD_PART, new { goodsId = LiaoHua })).As<EquipVo>();
        // Discarding the stack made room, so the same claim that gave none of them before now
        // hands over the remainder.
        var overflow = (await link.AskAsync(ADD_AWARD2_USR_GOODS)).As<InitDataResp>().partList!;
        Assert.Equal(General.FragmentsEach - 4, Assert.Single(overflow, part => part.goodsId == LiaoHua).goodsNum);
    }

    private static Task<LiveServer> StartAsync() =>
        LiveServer.StartAsync(options => options with { Rules = RuleBook.Of([.. RuleBook.ShippedFeatures, new Veterans()]) });

    /// <summary>Loads a map as the task list or the drill ground's call does, where its people stand within a walk.</summary>
    private static async Task GoToAsync(GameLink link, long sceneId) =>
        Assert.Equal(Response.NoContent, (await link.AskAsync(UPDATE_SCENE_ID, new { sceneId })).code);

    private static async Task<BattleRole> BeginAsync(GameLink link, BattleType type, long levelId) =>
        (await link.AskAsync(GET_BATTLE_ROLE, new { levelId, battleType = (int)type })).As<BattleRole>();

    /// <summary>A round, and the time that the client takes to show it.</summary>
    private static async Task<BattleInfoVo> RoundAsync(LiveServer server, GameLink link, BattleType type, long levelId)
    {
        var round = (await link.AskAsync(GET_BATTLE_INFO, new { levelId, battleType = (int)type })).As<BattleInfoVo>();
        // The server holds a round asked for before the last one's replay time has passed, and
        // nothing else in the loop moves the clock.
        server.Clock.Now += Pace.Replay(round, GameTables.Shipped);
        return round;
    }

    /// <summary>
    /// Returns the last round whether won or lost, so callers check winType.
    /// </summary>
    private static async Task<BattleInfoVo> FightAsync(LiveServer server, GameLink link, BattleType type, long levelId)
    {
        await BeginAsync(link, type, levelId);
        while (true)
        {
            if (await RoundAsync(server, link, type, levelId) is { isEnd: 1 } last)
            {
                return last;
            }
        }
    }

    /// <summary>
    /// Every newcomer wins what he fights, already has 廖化 with his fragments' stack four short of full, and stands before the
    /// battle that brings 廖化 again.
    /// </summary>
    private sealed class Veterans : IFeature
    {
        public int Order => int.MaxValue;

        public void Register(RuleBook rules) => rules.NewRole(turn =>
        {
            var player = turn.Player;
            player.Level = 30;
            foreach (var kind in turn.Tables.Recruitable.Where(kind => kind.Grade == 5).Take(4))
            {
                player.Generals.Add(kind.Recruit());
                // Owned and fielded generals are separate lists: without his id in the lineup, a
                // recruit would not fight.
                player.ActiveLineup.Generals.Add(kind.Id);
            }

            // He is owned but not fielded; because he is already owned, winning him again pays
            // fragments.
            player.Generals.Add(turn.Tables.Generals[LiaoHua].Recruit());
            // The test of the full stack counts on this 4: its expected overflow is FragmentsEach
            // less 4.
            player.Stacks[LiaoHua] = Player.MaxStack - 4;
            player.FinishedTasks.Add(BeforeIt);
        });
    }
}
