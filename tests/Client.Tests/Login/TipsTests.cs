/*
 * Drives the award popup, the toast and the network error dialog by broadcasting events and
 * reading the screen of a headless game. The three share MsgWindow, so its visibility tells
 * whether a notice is still up. Time passes only as far as a test runs the game, which makes the
 * expiry checks exact.
 */
namespace Jingqi.Client.Tests.Login;

public sealed class TipsTests : IDisposable
{
    private static readonly List<BaseGoods> Awards =
    [
        new() { goodsId = 1, goodsType = 2, grade = 1, goodsImg = "silver", goodsName = "银两", goodsNum = 2 },
        new() { goodsId = 2, goodsType = 3, grade = 5, goodsImg = "guanyu", goodsName = "关羽", partType = 1 },
        new() { goodsId = 3, goodsType = 1, grade = 3, goodsImg = "weapon1_3", goodsName = "青釭剑", goodsNum = 1 },
        new() { goodsId = 1, goodsType = 2, grade = 4, goodsImg = "pearl", goodsName = "烈焰珠", goodsNum = 3 },
    ];

    private readonly TestGame game = new TestGame().PassConsent();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Awards_show_one_cell_a_kind_and_notices_go_by_themselves()
    {
        EventCenter.Broadcast(EventTypes.ShowUserAward, new List<BaseGoods>());
        Assert.False(game.IsShown("MsgWindow"));

        EventCenter.Broadcast(EventTypes.ShowUserAward, Awards);
        game.Run(1.5f);
        game.Screenshot("tips-awards");
        // Four awards give three cells: the first and last share goodsId 1 and goodsType 2, so
        // they fill one cell, in first place, with the later picture.
        Assert.Equal([ResMgr.Instance.LoadGoodsImg("pearl"), ResMgr.Instance.LoadHeadImg("guanyu"), ResMgr.Instance.LoadEquipImg("weapon1_3")],
            game.FindAll("Goods/GoodsImg").Select(picture => picture.Get<Image>().Sprite));
        // Still up at 1.5 seconds and gone by 1.7.
        game.Run(0.2f);
        Assert.False(game.IsShown("MsgWindow"));

        EventCenter.Toast("操作成功");
        game.Tap("RegisterText");
        game.Run(0.9f);
        Assert.Equal("操作成功", game.Text("TextBG"));
        game.Run(0.2f);
        Assert.False(game.IsShown("MsgWindow"));
    }

    [Fact]
    public void Only_its_button_takes_the_network_error_dialog_away()
    {
        RaiseOtherNotices();
        EventCenter.Broadcast(EventTypes.NetError, "");
        RaiseOtherNotices();
        // Two seconds outlast both an award popup and a toast, so a dialog still standing was
        // closed neither by their expiry nor by the notices raised around it.
        game.Run(2);
        game.Tap("NetError/Shade");
        Assert.Equal("网络错误", game.Text("NetError/Text"));

        game.Tap("NetError/OkBtn");
        Assert.False(game.IsShown("MsgWindow"));
        Assert.True(game.IsShown("LoginPopup"));

        static void RaiseOtherNotices()
        {
            EventCenter.Toast("操作成功");
            EventCenter.Broadcast(EventTypes.ShowUserAward, Awards);
        }
    }
}
