/*
 * Drives the mall window of a running client by taps and reads back its labels, toasts and the
 * bag. One test walks through tabs, filters and details without buying; the other spends the
 * starting 600 coins down to nothing. The steps within a test depend on their order, because the
 * open tab and the selected goods carry over from one step to the next.
 */
namespace Jingqi.Client.Tests.Growth;

public sealed class MallTests
{
    [Fact]
    public void Tabs_and_filters_list_their_goods_and_a_picture_opens_the_details()
    {
        using var game = new TestGame().EnterGame();
        game.Tap("MallBtn");
        Assert.Equal("600", game.Text("Line2/MoneyNum"));
        game.Screenshot("mall-activity");
        game.Tap("WeaponBtn");
        game.Screenshot("mall-weapons");
        // No cell has been tapped yet, so the description has to come from goods the tab selects
        // by itself.
        Assert.Equal(("青铜剑", "剑", "600"), (game.Text("Desc/GoodsName"), game.Text("Desc/WeaponType"), game.Text("Line2/MoneyNum")));

        game.Tap("GoodsFgBtn");
        Assert.Equal((true, true, false), (game.Shows("蒲葵扇"), game.Shows("松纹剑"), game.Shows("环首刀")));
        game.Tap(game.FindWithText("GoodsCell", "白鹤扇").Get("EquipBg"));
        // The expected bonus is read from the client's own goods list, so the check follows the
        // data instead of a fixed number.
        var fan = PlayerData.Instance.MallEquipList!.Single(goods => goods.goodsName == "白鹤扇");
        Assert.Equal(($"精神 + {fan.magicAtk}", "谋士、辅佐"), (game.Text("GoodsDetail/Text1"), game.Text("PositionText")));
        game.Tap("GoodsDetail/MaskBtn");

        game.Tap("ArmorBtn");
        game.Tap("GoodsWgBtn");
        Assert.Equal((true, false, false), (game.Shows("皮甲"), game.Shows("布袍"), game.Shows("青铜剑")));
        game.Tap(game.FindWithText("GoodsCell", "玛瑙链").Get("EquipBg"));
        game.Screenshot("mall-detail");
        game.Tap("GoodsDetail/MaskBtn");

        game.Tap("WeaponBtn");
        // The filter used on the first visit to this tab hid this blade, so it must no longer
        // apply on return.
        Assert.True(game.Shows("环首刀"));
        game.Tap("ActivityBtn");
        // Calls the handler directly while nothing is selected on this tab.
        MallCtrl.Instance.BuyBtnClick();
        game.AwaitToast("请选择物品");
    }

    [Fact]
    public void Gold_buys_goods_and_equipment_down_to_the_last_coin()
    {
        using var game = new TestGame().EnterGame();
        game.Tap("MallBtn");
        game.Tap("AssistBtn");
        game.Tap(game.FindWithText("GoodsCell", "八卦阵图"));
        game.Screenshot("mall-goods");
        game.TapAndSettle("BuyBtn");
        // The book costs 300 of the 600 coins, and the spear below takes the other 300.
        Assert.Equal("300", game.Text("Line2/MoneyNum"));
        game.AwaitToast("购买成功");
        game.Tap(game.FindWithText("GoodsCell", "八卦阵图").Get("EquipBg"));
        game.Screenshot("mall-goods-detail");
        game.Tap("GoodsDetail/MaskBtn");

        game.Tap("WeaponBtn");
        game.Tap(game.FindWithText("GoodsCell", "点钢枪"));
        game.TapAndSettle("BuyBtn");
        Assert.Equal("0", game.Text("Line2/MoneyNum"));
        // The spear is still selected after its purchase, so this tap asks for a second one with 0
        // coins left.
        game.Tap("BuyBtn");
        game.AwaitToast("钱币不足");

        game.Tap("MallWindow/*/CloseBtn");
        game.TapAndSettle("PackageBtn");
        Assert.Equal("qhs_1x5 book_6", game.Bag());
        game.ShowBag("EquipBtn");
        Assert.Equal("weapon3_2", game.Bag());
    }
}
