/*
 * Checks the arena's rules by sending players' commands through a rule rig and comparing ranks,
 * attempts, points and reports. A challenge is begun, then played round by round; the rank it wins
 * is settled by the ladder as it stands when the battle ends, not when it began. The lords fill
 * the ladder from rank 1 to Lords.Count, so expected ranks are written relative to that count.
 * xUnit builds the class anew for every test, so no ladder or clock carries over.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Contests;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Contests;

public sealed class ArenaTests
{
    /// <summary>
    /// Runs from the top of the ladder down: Lords[^1] starts on rank Lords.Count, and Lords[^8] on
    /// rank Lords.Count - 7.
    /// </summary>
    private static readonly IReadOnlyList<Lord> Lords = GameTables.Shipped.Lords;

    private readonly RuleRig rig = new();

    [Fact]
    public void A_new_player_beats_the_last_lord_and_the_lords_grow_stronger_towards_the_top()
    {
        var player = rig.NewPlayer();
        var offer = player.Send(FIND_ARENA_ROLE_LIST).As<ArenaRoleResp>();
        Assert.Equal((0, 5, Lords[^1].Id), (offer.arenaRole!.rankNum, offer.arenaRoleList!.Count, offer.arenaRoleList[^1].userId));

        player.Win(BattleType.Arena, Lords[^1].Id);
        Assert.Equal(Lords.Count, Rank(player));

        // Sorting the powers in descending order must change nothing, as the list starts with the
        // top lord; equal neighbours would pass too.
        var powers = player.Run(turn => Lords.Select(lord => Rival.Find(turn, lord.Id)!.Power).ToList());
        Assert.Equal(powers.OrderDescending(), powers);
    }

    [Fact]
    public void The_panel_shows_the_power_of_a_level_gained_by_the_win()
    {
        var player = rig.NewPlayer();
        // One point short of leaving level 1, so that the win itself brings level 2. A panel
        // worked out before that gain would show a smaller power than the one asked for
        // afterwards.
        player.Run(turn => turn.Player.Exp = turn.Tables.Levels.ExpToLeave(1) - 1);
        var lord = Lords[^1].Id;
        player.BeginBattle(BattleType.Arena, lord).Succeeds();
        Answer round;
        do
        {
            round = player.Send(GET_BATTLE_INFO, new { levelId = lord, battleType = 6 }).Succeeds();
        }
        while (!round.Pushed.Contains(GET_ARENA_INFO));

        var shown = round.Frame<ArenaRoleResp>(GET_ARENA_INFO).arenaRole!;
        Assert.Equal((2, player.Send(GET_ARENA_INFO).As<ArenaRoleResp>().arenaRole!.ce), (shown.curLevelId, shown.ce));
    }

    [Fact]
    public void Attempts_are_charged_with_the_first_round_and_return_at_midnight()
    {
        // Lords[^8] is the highest lord a player without a rank can reach; Lords[^9], one rank
        // further up, is refused, and so is a player who has not yet fought.
        var (player, lord) = (rig.NewPlayer(), Lords[^8].Id);
        player.BeginBattle(BattleType.Arena, player.Id).IsRefused("不能挑战自己");
        player.BeginBattle(BattleType.Arena, Lords[^9].Id).IsRefused();
        player.BeginBattle(BattleType.Arena, rig.NewPlayer().Id).IsRefused();
        player.BeginBattle(BattleType.Arena, lord).Succeeds();
        Assert.Equal(5, player.Send(GET_USR_COIN).As<UsrCoin>().remainCount);

        // Beginning left the count at 5; the first round takes it to 4, and both coin messages
        // pushed with it must agree.
        var firstRound = player.Send(GET_BATTLE_INFO, new { levelId = lord, battleType = 6 });
        Assert.Equal(4, firstRound.Frame<UsrCoin>(GET_USR_COIN).remainCount);
        Assert.Equal(4, firstRound.Frame<ArenaCoinResp>(UPDATE_ARENA_COIN).arenaCoin!.remainCount);
        for (var attempt = 0; attempt < 4; attempt++)
        {
            player.Fight(BattleType.Arena, lord);
        }

        // The first attempt, left after its first round, was lost when the next began.
        player.BeginBattle(BattleType.Arena, lord).IsRefused("没有剩余次数");
        // All five attempts were lost, including the abandoned one. Each still earns 15 points, 75
        // in all, and the player stands just below the lords.
        Assert.Equal((Lords.Count + 1, 5 * 15), (Rank(player), player.State.ArenaPoints));
        Assert.Equal(5, Reports(player).Count(report => report == (Lords[^8].Name, 0)));

        // Twelve hours take the rig's clock past midnight. Beginning again shows the full 5, since
        // no round has been asked for.
        rig.Clock.Now += TimeSpan.FromHours(12);
        Assert.Equal(5, player.BeginBattle(BattleType.Arena, lord).Frame<UsrCoin>(GET_USR_COIN).remainCount);
    }

    [Fact]
    public void Two_who_go_for_one_rank_end_on_different_ranks_and_both_sides_get_reports()
    {
        var (holder, first, second) = (rig.NewPlayer("守擂者"), rig.NewPlayer("先到者").MadeStrong(5), rig.NewPlayer("后到者").MadeStrong(5));
        holder.Win(BattleType.Arena, Lords[^1].Id);
        holder.Send(REMOVE_USR_WAR, new { formation = 1, id = holder.State.HeroId }).Succeeds();

        first.BeginBattle(BattleType.Arena, holder.Id).Succeeds();
        second.BeginBattle(BattleType.Arena, holder.Id).Succeeds();
        first.FinishBattle(BattleType.Arena, holder.Id);
        second.FinishBattle(BattleType.Arena, holder.Id);
        // The holder had pushed the last lord down to Lords.Count + 1. The first winner swaps with
        // the holder, who drops to Lords.Count + 2; the second then swaps with him there, which
        // leaves him on Lords.Count + 3.
        var ranks = (Lords.Count, Lords.Count + 2, Lords.Count + 3);
        Assert.Equal(ranks, (Rank(first), Rank(second), Rank(holder)));

        // The holder now ranks below his challenger, so this win moves nobody but is still
        // reported.
        first.Win(BattleType.Arena, holder.Id);
        Assert.Equal(ranks, (Rank(first), Rank(second), Rank(holder)));
        Assert.Equal([("先到者", 0), ("后到者", 0), ("先到者", 0), (Lords[^1].Name, 1)], Reports(holder));
        Assert.Equal([("守擂者", 1)], Reports(second));
        Assert.Contains(holder.Inbox, message => message.Command == GET_ARENA_INFO);
    }

    [Fact]
    public void A_player_in_reach_is_always_offered_and_is_shown_who_took_his_rank()
    {
        var (holder, challenger) = (rig.NewPlayer().MadeStrong(3), rig.NewPlayer().MadeStrong(20));
        holder.Win(BattleType.Arena, Lords[^3].Id);
        // Repeated, because a single list could include him by chance.
        for (var refresh = 0; refresh < 10; refresh++)
        {
            Assert.Contains(challenger.Send(FIND_ARENA_ROLE_LIST).As<ArenaRoleResp>().arenaRoleList!, rival => rival.userId == holder.Id);
        }

        challenger.Win(BattleType.Arena, holder.Id);
        Assert.Contains($"{challenger.Id}", Assert.Single(holder.Inbox, message => message.Command == FIND_ARENA_ROLE_LIST).Data);
    }

    [Fact]
    public void A_battle_left_open_does_not_follow_its_opponent_out_of_reach()
    {
        var (climber, lurker) = (rig.NewPlayer(), rig.NewPlayer().MadeStrong(5));
        climber.Win(BattleType.Arena, Lords[^1].Id);
        lurker.BeginBattle(BattleType.Arena, climber.Id).Succeeds();
        // Moves the climber to rank 1 directly on the shared ladder. The lurker's win then counts
        // as a win but leaves him at the bottom, Lords.Count + 2, and nothing is pushed to him.
        climber.Arrange(turn => turn.Shared<Ladder>().Swap(climber.Id, Lords[0].Id));

        Assert.Equal(1, lurker.FinishBattle(BattleType.Arena, climber.Id).winType);
        Assert.Equal((1, Lords.Count + 2), (Rank(climber), Rank(lurker)));
        Assert.Empty(lurker.Inbox);
    }

    [Fact]
    public void A_challenger_who_is_pushed_down_during_his_battle_still_takes_the_rank_he_fought_for()
    {
        var (challenger, newcomer) = (rig.NewPlayer().MadeStrong(30), rig.NewPlayer());
        // The challenge is at the very edge of reach, and the newcomer's entry lengthens the
        // ladder while it is open.
        challenger.BeginBattle(BattleType.Arena, Lords[^8].Id).Succeeds();
        newcomer.Win(BattleType.Arena, Lords[^1].Id);

        challenger.FinishBattle(BattleType.Arena, Lords[^8].Id);
        Assert.Equal(Lords.Count - 7, Rank(challenger));
    }

    private static int Rank(RigPlayer player) => player.Send(GET_ARENA_INFO).As<ArenaRoleResp>().arenaRole!.rankNum;

    /// <summary>
    /// Newest first, with isWin seen from the side of the player who asks.
    /// </summary>
    private static IEnumerable<(string, int)> Reports(RigPlayer player) =>
        player.Send(FIND_ARENA_LOG).As<ArenaLogResp>().arenaLogList!.Select(report => (report.enemyNickName!, report.isWin));
}
