/*
 * Tests the exchange of arena and defence points for goods. USER_CHANGE takes the points and
 * leaves the goods as an unclaimed award; ADD_AWARD2_USR_GOODS then puts them in the bag. The
 * tests set points directly and check the balance, the bag and the reason for a refusal.
 */
using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Social;

public sealed class ExchangeTests
{
    /// <summary>
    /// 201 names the offer and 28 the goods it delivers. One of the refused cases sends 28 where an
    /// offer belongs.
    /// </summary>
    private const int TokenOffer = 201, Token = 28, TokenPrice = 150;

    private readonly RigPlayer player = new RuleRig().NewPlayer();

    [Theory]
    [InlineData(AwardTypes.Arena)]
    [InlineData(AwardTypes.Defend)]
    public void Every_listed_award_is_delivered_for_its_price_in_its_own_points(int awardType)
    {
        var awards = player.Send(QUERY_BASE_CHANGE_AWARD, new { awardType }).As<ChangeAwardResp>().changeAwardList!;
        Assert.NotEmpty(awards);
        foreach (var award in awards)
        {
            var (cost, held) = (award.coinNum * 3, player.State.Count((int)award.goodsId));
            // Both balances hold the full cost, so paying from the wrong one would succeed and be
            // caught below. For a price of 150, 450 in arena points must become 0 while 450 in
            // defence points stay.
            player.Arrange(turn => turn.Player.ArenaPoints = turn.Player.DefendPoints = cost);

            Assert.Contains(SAVE_AWARD, player.Send(USER_CHANGE, new { awardId = award.id, changeNum = 3 }).Succeeds().Pushed);
            player.Send(ADD_AWARD2_USR_GOODS).Succeeds();

            Assert.Equal(awardType == AwardTypes.Arena ? (0, cost) : (cost, 0), (player.State.ArenaPoints, player.State.DefendPoints));
            Assert.Equal(held + 3, player.State.Count((int)award.goodsId));
        }
    }

    [Theory]
    [InlineData(TokenOffer, 0, Arguments.Malformed)]
    [InlineData(TokenOffer, -1, Arguments.Malformed)]
    [InlineData(TokenOffer, 3, "积分不足")]
    [InlineData(TokenOffer, (1L << 32) / TokenPrice + 1, "积分不足")] // 104 points in 32 bits
    [InlineData(Token, 1, "没有这件奖品")]
    public void A_bad_exchange_is_refused(int awardId, long changeNum, string notice)
    {
        // That is 449 points, one short of three tokens. The huge amount would cost only 104 if
        // the product wrapped at 32 bits, and would then seem affordable.
        player.Arrange(turn => turn.Give(new Reward { ArenaPoints = TokenPrice * 3 - 1, DefendPoints = 9999 }));
        player.Send(USER_CHANGE, new { awardId, changeNum }).IsRefused(notice);
    }

    [Fact]
    public void What_would_not_fit_is_refused_counting_what_is_still_unclaimed()
    {
        // The bag is one short of a full stack and the points pay for two. The first token fills
        // the last place though still unclaimed, so the second is refused and its 150 points stay.
        player.Arrange(turn => turn.Give(Reward.Of(Token, Player.MaxStack - 1 - turn.Player.Count(Token)) with { ArenaPoints = TokenPrice * 2 }));
        player.Send(USER_CHANGE, new { awardId = TokenOffer, changeNum = 1 }).Succeeds();
        player.Send(USER_CHANGE, new { awardId = TokenOffer, changeNum = 1 }).IsRefused(Player.BagIsFull);
        Assert.Equal(TokenPrice, player.State.ArenaPoints);
    }
}
