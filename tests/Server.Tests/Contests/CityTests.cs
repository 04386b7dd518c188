/*
 * Checks who holds a city, what holding it pays and what happens when several players want the
 * same one. Garrisoning an empty city takes effect at once, while a held city must be won in
 * battle, so its holder can change between the first round and the last. Most of this runs on a
 * rule rig, where commands follow one another in a fixed order; the race for one empty city needs
 * a live server with several connections.
 */
using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Contests;

public sealed class CityTests
{
    private const string Empty = "City01", OtherEmpty = "City02", Zhuojun = "City06";

    /// <summary>
    /// The lord who holds the city until a player beats him, and again once that player leaves.
    /// </summary>
    private static readonly long ZhuojunLord = GameTables.Shipped.Cities.Find(Zhuojun)!.Lord!.Value;

    private readonly RuleRig rig = new();

    [Fact]
    public void A_player_holds_one_city_is_paid_twice_a_day_and_collects_tribute_once()
    {
        var player = rig.NewPlayer();
        player.Send(DEFEND, new { cityPos = "City7" }).IsRefused("没有这座城池");
        player.Send(DEFEND, new { cityPos = Zhuojun }).IsRefused("这座城池已有人驻守");
        player.Send(DEFEND, new { cityPos = Empty }).Succeeds();
        player.BeginBattle(BattleType.CityDefence, player.Id).IsRefused("不能攻击自己");

        player.BeginBattle(BattleType.CityDefence, ZhuojunLord).Succeeds();
        player.FinishBattle(BattleType.CityDefence, ZhuojunLord, Zhuojun);
        // Taking the second city empties the first, as a player holds one at a time.
        Assert.Equal((null, player.Id), (Holder(player, Empty), Holder(player, Zhuojun)));

        player.Send(DEFEND, new { cityPos = OtherEmpty }).Succeeds();
        // Of the 70 points, 50 are for the won attack. Moving on hands the captured city back to
        // its lord instead of leaving it empty.
        Assert.Equal((ZhuojunLord, 20 + 50, 2), (Holder(player, Zhuojun), player.State.DefendPoints, player.State.TimesToday(Activity.CityDefence)));

        rig.Clock.Now += TimeSpan.FromHours(12);
        // Two requests follow the jump in time, yet the balance rises by 40 only once, from 70 to
        // 110.
        player.Send(FIND_DEFEND_ROLE_LIST);
        Assert.Equal(20 + 50 + 40, player.Send(GET_USR_COIN).As<UsrCoin>().defendCoin);
    }

    [Fact]
    public void Of_two_attackers_the_first_to_win_keeps_the_city()
    {
        var (holder, first, second) = (rig.NewPlayer(), rig.NewPlayer().MadeStrong(5), rig.NewPlayer().MadeStrong(5));
        holder.Send(DEFEND, new { cityPos = Empty }).Succeeds();
        first.BeginBattle(BattleType.CityDefence, holder.Id).Succeeds();
        second.BeginBattle(BattleType.CityDefence, holder.Id).Succeeds();
        // The city named must be the one under attack. The refusal leaves the battle intact, for
        // it is won below.
        first.Send(GET_BATTLE_INFO, new { levelId = holder.Id, battleType = 7, cityPos = OtherEmpty }).IsRefused();

        var won = first.LastRound(BattleType.CityDefence, holder.Id, Empty);
        var late = second.LastRound(BattleType.CityDefence, holder.Id, Empty);
        Assert.All([won, late], last => Assert.Equal(1, last.As<BattleInfoVo>().winType));

        // Each winner's map stays open beneath the battle, and asks nothing after it.
        Assert.All([won, late], last => Assert.Contains(FIND_DEFEND_ROLE_LIST, last.Pushed));
        // Both fights end as wins, but only the first brings the city and its 50 points; the late
        // winner gets none.
        Assert.Equal((first.Id, 50, 0), (Holder(holder, Empty), first.State.DefendPoints, second.State.DefendPoints));
        Assert.Single(holder.Inbox, message => message.Command == FIND_DEFEND_ROLE_LIST);
        second.BeginBattle(BattleType.CityDefence, holder.Id).IsRefused();
    }

    [Fact]
    public void A_holder_who_moves_on_during_the_attack_keeps_his_new_city_and_hears_of_no_loss()
    {
        var (holder, attacker) = (rig.NewPlayer(), rig.NewPlayer().MadeStrong(5));
        holder.Send(DEFEND, new { cityPos = Empty }).Succeeds();
        attacker.BeginBattle(BattleType.CityDefence, holder.Id).Succeeds();
        holder.Send(DEFEND, new { cityPos = OtherEmpty }).Succeeds();
        attacker.FinishBattle(BattleType.CityDefence, holder.Id, Empty);
        // The attacker gets the city he fought for, though its holder had already left it, and the
        // holder's new city is untouched.
        Assert.Equal((attacker.Id, holder.Id), (Holder(holder, Empty), Holder(holder, OtherEmpty)));
        Assert.Empty(holder.Inbox);
    }

    [Fact]
    public async Task Of_many_who_garrison_one_city_at_once_one_gets_it()
    {
        await using var server = await LiveServer.StartAsync();
        var links = await Task.WhenAll(Enumerable.Range(1, 8).Select(n => server.EnterAsync($"诸侯{n}")));
        // The requests are all started before any reply is awaited, so they can meet on the
        // server. Any code but Refused counts as getting the city.
        var replies = await Task.WhenAll(links.Select(link => link.AskAsync(DEFEND, new { cityPos = Empty })));
        Assert.Single(replies, reply => reply.code != Response.Refused);
    }

    private static long? Holder(RigPlayer player, string city) =>
        player.Send(FIND_DEFEND_ROLE_LIST).As<UserDefendResp>().defendRoleList!.Find(held => held.cityPos == city)?.userId;
}
