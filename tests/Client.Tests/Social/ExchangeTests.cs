/*
 * Checks the exchange window, where arena points and defence points each buy goods from a list of
 * their own. xUnit builds a new instance for each case, so each starts with three 周仓 fragments,
 * 100 arena points and 777 defence points. Open asks for an award list and shows the window, Pick
 * opens the popup for one of the goods, Steps changes the count and Submit sends the order; they
 * must run in that order.
 */
using Jingqi.Server.Growth;

namespace Jingqi.Client.Tests.Social;

public sealed class ExchangeTests : IDisposable
{
    private readonly TestGame game = TestGame.StartingWith(turn =>
    {
        // The two amounts differ so that the points shown tell which currency the window is using.
        var zhouCang = turn.Tables.Generals.Values.First(kind => kind.Name == "周仓");
        turn.Give(Reward.FragmentsOf(zhouCang.Id, 3) with { ArenaPoints = 100, DefendPoints = 777 });
    }).EnterGame();

    private string Points => game.Text("TotalCoinBG/Text");

    private string Count => game.Text("ChangePopup/Input/Text");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_exchange_shows_its_own_awards_and_spends_its_own_points()
    {
        Open(AwardTypes.Arena);
        game.Screenshot("exchange-arena");
        Pick("周仓碎片");
        // The first three taps must come out at 1, the lowest count, so that three times AddOne
        // ends at 4.
        Steps("SubOne", "AddTen", "SubTen", "AddOne", "AddOne", "AddOne");
        Assert.Equal("4", Count);
        game.Screenshot("exchange-count");
        Submit();
        // Single also demands that the bought fragments join the three already owned instead of
        // forming a second entry.
        var fragments = Assert.Single(PlayerData.Instance.PartList!, part => part.goodsName == "周仓");
        Assert.Equal(ResMgr.Instance.LoadHeadImg(fragments.goodsImg), game.Find("MsgWindow/*/Goods/GoodsImg").Get<Image>().Sprite);
        game.Screenshot("exchange-done");
        game.Tap("AwardWrap/MaskBtn");
        // Four fragments at 25 points each use up exactly the 100 arena points.
        Assert.Equal("0", Points);
        Assert.Equal(3 + 4, fragments.goodsNum);

        game.Tap("ChangePopup/MaskBtn");
        game.Tap("ChangeWindow/*/CloseBtn");
        Open(AwardTypes.Defend);
        // A coin update must refresh the defence points and not switch the window back to the
        // arena's 0.
        EventCenter.Broadcast(EventTypes.UpdateCoin);
        Assert.Equal("777", Points);
        Assert.False(game.Shows("周仓碎片"));
        game.Screenshot("exchange-defence");
        Pick("八卦阵图");
        // The count starts again at 1, though the previous exchange ended at 4.
        Assert.Equal("1", Count);
    }

    /// <summary>
    /// Five at 25 cost 125, more than the 100 points owned. Four at 1 &lt;&lt; 30 cost 4294967296,
    /// which wraps to 0 in an int and would pass a check against 100, so the product needs a wider
    /// type.
    /// </summary>
    [Theory]
    [InlineData(25, 5)]
    [InlineData(1 << 30, 4)] // Nothing at all in 32 bits.
    public void Too_few_points_send_nothing(int price, int count)
    {
        Open(AwardTypes.Arena);
        // The price is changed after the list has arrived and before the popup opens on that
        // award.
        ChangeModel.Instance.arenaAwardList!.Find(award => award.goodsName == "周仓碎片")!.coinNum = price;
        Pick("周仓碎片");
        // The count already stands at 1, so count - 1 taps reach it.
        Steps([.. Enumerable.Repeat("AddOne", count - 1)]);
        Submit();
        Assert.Equal("100", Points);
        Assert.Equal("积分不足", game.Text("TextBG"));
    }

    private void Open(int awardType)
    {
        EventCenter.Broadcast(EventTypes.QueryChangeAward, awardType);
        game.Open(WindowType.ChangeWindow);
    }

    private void Pick(string name) => game.Tap(game.FindWithText("GoodsCell", name).Get("ChangeBtn"));

    private void Steps(params string[] buttons) => Array.ForEach(buttons, game.Tap);

    private void Submit()
    {
        game.Tap("SubmitBtn");
        game.Settle();
    }
}
