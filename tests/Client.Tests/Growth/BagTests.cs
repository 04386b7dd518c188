/*
 * Plays through the inventory window as a user would: tap a cell, choose in a popup, read the grid
 * again. OpenWith endows each new role on the server and opens the window, and Bag turns the
 * visible grid into one string, in which "-" is a free cell and a count is shown only where the
 * cell shows one. The steps of a test build on each other, since each expected string follows from
 * the goods that the earlier steps left. Two tests cut the connection to see that popups and cells
 * do not outlive it.
 */
using Jingqi.Server.Growth;
using static Jingqi.Client.Tests.Growth.Inventory;

namespace Jingqi.Client.Tests.Growth;

public sealed class BagTests
{
    private const int Guanping = 120, Daqiao = 123;

    [Fact]
    public void Goods_are_used_merged_and_discarded_in_cells_that_keep_their_places()
    {
        using var game = OpenWith(turn => turn.Give(Items((21, 2), (12, 12), (15, 9), (219, 1))));
        // The five qhs_1 are not among the goods given above; a new role brings them along.
        Assert.Equal("qhs_1x5 silver_bagx2 qhs_2x12 qhs_5x9 refine_low", game.Bag());

        game.TapCell("silver_bag");
        // A silver bag cannot be merged into anything higher, so its popup offers no upgrade.
        Assert.False(game.IsShown("PackagePop/UpgradeBtn"));
        game.TapAndSettle("UseBtn");
        Assert.Equal(7000, PlayerData.Instance.UsrCoin!.silverCoin);
        game.AwaitToast("操作成功");

        game.TapCell("qhs_1");
        game.Tap("PackagePop/DiscardBtn");
        game.Screenshot("bag-discard");
        // Cancelling has to leave the stack whole; the same path is then taken again and
        // confirmed.
        game.TapAndSettle("ConfirmPop/CancelBtn");
        Assert.StartsWith("qhs_1x5", game.Bag());
        game.Tap("PackagePop/DiscardBtn");
        game.TapAndSettle("ConfirmPop/OkBtn");
        // The emptied first cell stays as "-" instead of the others moving up, and the silver bag
        // has lost its count because one of two was used.
        Assert.Equal("- silver_bag qhs_2x12 qhs_5x9 refine_low", game.Bag());

        game.TapCell("qhs_2");
        game.Screenshot("bag-goods-popup");
        game.Tap("PackagePop/UpgradeBtn");
        game.Tap("AddTen");
        // Five pieces make one of the next kind, so ten yield two.
        Assert.Equal(("10", "+2"), (game.Text("Input/Text"), game.Text("Intensify2/GoodsNumText")));
        game.Screenshot("bag-merge");
        // Closing by the mask must merge nothing: the full twelve are still needed below.
        game.Tap("IntensifyUpgradePop/MaskBtn");
        game.TapCell("qhs_2");
        game.Tap("PackagePop/UpgradeBtn");
        // With the amount brought down to nothing, submitting may only ask for a number.
        game.Tap("SubOne");
        game.Tap("SubmitBtn");
        game.AwaitToast("请输入数量");
        game.Tap("AddTen");
        game.TapAndSettle("SubmitBtn");
        // Ten of the twelve became two qhs_3, which took the first free cell, the one emptied by
        // the discard; two qhs_2 are left.
        Assert.Equal("qhs_3x2 silver_bag qhs_2x2 qhs_5x9 refine_low", game.Bag());

        game.TapCell("qhs_5");
        Assert.False(game.IsShown("PackagePop/UpgradeBtn"));
        game.TapAndSettle("UseBtn");
        Assert.True(game.IsShown("IntensifyWindow"));
        Assert.False(game.IsShown("PackageWindow"));
    }

    [Fact]
    public void Fragments_become_a_general_or_souls()
    {
        using var game = OpenWith(turn => turn.Give(Reward.FragmentsOf(Guanping, 10) + Reward.FragmentsOf(Daqiao, 9)));
        game.ShowBag("PartBtn");
        game.TapCell("daqiao");
        game.Screenshot("bag-fragment-popup");
        // Nine fragments are too few for this general, whereas the ten of the other suffice
        // further down.
        game.Tap("CreateRoleBtn");
        game.AwaitToast("材料不足");
        game.Tap("ToWuhunBtn");
        Assert.Equal(("1", "二阶武魂"), (game.Text("Input/Text"), game.Text("Wuhun/GoodsNameText")));
        // The amount starts at 1 and AddTen stops at the nine held, so SubOne gives 8: eight
        // souls, and one fragment left.
        game.Tap("AddTen");
        game.Tap("SubOne");
        game.Screenshot("bag-souls");
        game.TapAndSettle("SubmitBtn");
        Assert.Equal("guanpingx10 daqiaox1 soul_2x8", game.Bag());

        game.TapCell("guanping");
        game.TapAndSettle("CreateRoleBtn");
        Assert.Equal("武将列表: 2/30", game.Text("PartnerNum"));

        game.TapCell("soul_2");
        Assert.Equal("武将碎片", game.Text("MaskBtn/TitleText"));
        Assert.False(game.IsShown("ToWuhunBtn"));
        game.Tap("PartGoodsPop/DiscardBtn");
        game.TapAndSettle("ConfirmPop/OkBtn");
        // The cell of the used-up fragments stays free in front, while the emptied soul cell at
        // the end is cut off by Bag.
        Assert.Equal("- daqiaox1", game.Bag());
        Assert.False(game.IsShown("PartGoodsPop"));
    }

    [Fact]
    public void The_last_of_a_hundred_pieces_and_of_thirty_generals_can_be_reached()
    {
        using var game = OpenWith(turn =>
        {
            // A count of seven times the id gives each stack its own number, which makes a wrong
            // cell visible in the picture.
            turn.Give(new Reward { Goods = turn.Tables.Goods.Keys.ToDictionary(id => id, id => id * 7) });
            var everyPiece = turn.Tables.Equipment.Values.SelectMany(line => Enumerable.Range(1, 5).Select(line.GoodsId));
            turn.Give(new Reward { Goods = everyPiece.ToDictionary(id => id, _ => 1) });
            turn.Give(Reward.Of(1011, 24) + Reward.Of(1085));
            // Ids 101 to 129 are 29 generals, which make thirty with the one that a role starts
            // with; each brings 1 to 29 fragments.
            foreach (var id in Enumerable.Range(101, 29))
            {
                turn.GainGeneral(id);
                turn.Give(Reward.FragmentsOf(id, id - 100));
            }
        });
        game.Screenshot("bag-goods");
        game.ShowBag("PartBtn");
        game.Tap(game.FindAll("PartnerWrap/*/PartnerItem")[1]);
        game.Screenshot("bag-fragments");
        game.ShowBag("EquipBtn");
        game.Screenshot("bag-equipment");

        // Indexes count from zero: 29 is the thirtieth general and 99 the hundredth cell, both far
        // down lists that have to be scrolled.
        game.Tap(game.FindAll("PartnerWrap/*/PartnerItem")[29]);
        game.Tap(game.FindAll("GoodsCell/Image")[99]);
        game.Screenshot("bag-unworn");
        game.TapAndSettle("NewEquip/EquipBtn");
        Assert.Equal(("孙乾", "weapon8_5"), (game.Text("PlayerInfo/NameText"), game.Find("EquipBtnWuqi").Picture("Image")));
    }

    [Fact]
    public void A_lost_link_leaves_neither_items_nor_an_open_popup_for_the_next_entry()
    {
        // The endowment runs once for each new role, so the counter gives the weapon to the first
        // one only and the second player starts without it.
        var roles = 0;
        using var game = OpenWith(turn => turn.Give(roles++ == 0 ? Items((1033, 1)) : new Reward()));
        game.ShowBag("PartBtn");
        game.Screenshot("bag-empty");
        game.ShowBag("EquipBtn");
        Assert.Contains("weapon3_3", game.Bag());
        game.ShowBag("GoodsBtn");
        game.TapCell("qhs_1");
        game.Tap("PackagePop/DiscardBtn");

        game.LoseLink();
        var model = PackageModel.Instance;
        // The model is reached through a static Instance and outlives the login, so its cells have
        // to be emptied when the link is lost.
        Assert.All([.. model.goodsGridDic.Values, .. model.equipGridDic.Values, .. model.partGridDic.Values], cell => Assert.Null(cell.data));

        // Another player holds a stack of the same id, which the first one's confirmation would throw away.
        game.Tap("MainTab/ChangeAccount");
        game.Until(() => game.IsShown("PlatformPopup"));
        game.Tap("PlatformPopup/CancelBtn");
        game.EnterGame("花木兰", girl: true, account: "player2").TapAndSettle("PackageBtn");
        Assert.False(game.IsShown("ConfirmPop") || game.IsShown("PackagePop"));
        Assert.Equal("qhs_1x5", game.Bag());
        game.ShowBag("EquipBtn");
        Assert.Equal("", game.Bag());
    }

    [Theory]
    [InlineData("GoodsBtn", "qhs_1", "PackagePop/UpgradeBtn", "IntensifyUpgradePop")]
    [InlineData("PartBtn", "guanping", null, "PartGoodsPop")]
    [InlineData("PartBtn", "guanping", "ToWuhunBtn", "Part2WuhunWrap")]
    [InlineData("EquipBtn", "weapon3_3", null, "EquipMask")]
    [InlineData("EquipBtn", "weapon3_3", "ChangeLevelBtn", "ChangeLevelTab")]
    public void A_lost_link_closes_every_popup_of_the_bags(string tab, string cell, string? button, string popup)
    {
        using var game = OpenWith(turn => turn.Give(Reward.FragmentsOf(Guanping, 10) + Items((1033, 1))));
        game.ShowBag(tab);
        game.TapCell(cell);
        if (button is not null)
        {
            game.Tap(button);
        }
        // Without this check a popup that never opened would pass the test as closed.
        Assert.True(game.IsShown(popup));

        game.LoseLink().StartGame().TapAndSettle("PackageBtn");
        // The popup is gone, but the window comes back on the tab that was open before, which the
        // button shown only for equipment reveals.
        Assert.Equal((false, tab == "EquipBtn"), (game.IsShown(popup), game.IsShown("AutoEquipBtn")));
    }
}
