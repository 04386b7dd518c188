/*
 * Tests what the bag does with equipment: comparing a spare piece with the worn one, putting on
 * and taking off, automatic equipping and the change of level between two pieces. The tests
 * compare the bag's pictures, in order, with the pieces in PackageCtrl's current role and in
 * PlayerData's EquipList. Those lists are addressed by position in places, so the order in which a
 * test gives its pieces matters. A separate theory checks WearRule without starting a game.
 */
using Jingqi.Server.Growth;
using static Jingqi.Client.Tests.Growth.Inventory;

namespace Jingqi.Client.Tests.Growth;

public sealed class WearingTests
{
    /// <summary>
    /// The last digit matches the number that ends the piece's picture name: Spear3 is shown as
    /// weapon3_3 and Fan5 as weapon6_5.
    /// </summary>
    private const int Spear1 = 1031, Spear2 = 1032, Spear3 = 1033, Fan5 = 1065, Robe3 = 2023, Armour1 = 2011, Necklace1 = 4011, Necklace3 = 4013;
    private const int Pendant1 = 6011, Pendant3 = 6013;

    [Fact]
    public void Pieces_are_compared_put_on_and_taken_off()
    {
        using var game = OpenWith(turn => turn.Give(Items((Fan5, 1), (Spear3, 1))));
        game.Tap("EquipBtnXianglian");
        Assert.Equal("weapon6_5 weapon3_3", game.Bag());
        // The mask marks the fan, which the current role cannot wear.
        Assert.Equal((true, false), (game.Cell("weapon6_5").Shows("Mask"), game.Cell("weapon3_3").Shows("Mask")));

        game.TapCell("weapon6_5");
        // The two conditions differ, which is why putting the fan on is refused below.
        Assert.Equal(("猛将、铁卫", "谋士、辅佐"), (game.Text("OldEquip/PositionConditionText"), game.Text("NewEquip/PositionConditionText")));
        game.Tap("NewEquip/EquipBtn");
        game.AwaitToast("不符合穿戴条件");
        game.Tap("EquipMask");

        // Computed before the exchange, because both lists change with it. Index 1 is the spear,
        // given after the fan, and index 0 of the role's list is the worn weapon.
        var gain = PlayerData.Instance.EquipList![1].physicalAtk - PackageCtrl.Instance.currentRole!.equipList![0].physicalAtk;
        game.TapCell("weapon3_3");
        Assert.Equal($"↑{gain}", game.Text("Text6"));
        // While two pieces are compared, the worn one offers no button, and there is no second
        // difference to show.
        Assert.False(game.IsShown("OldEquip/EquipBtn") || game.IsShown("Text7"));
        game.TapAndSettle("NewEquip/EquipBtn");
        Assert.Equal(("weapon6_5 weapon3_1", "weapon3_3"), (game.Bag(), game.Find("EquipBtnWuqi").Picture("Image")));

        game.TapCell("weapon3_1");
        // The same pair compared the other way round gives the same amount with the arrow
        // reversed.
        Assert.Equal($"↓{gain}", game.Text("Text6"));
        game.Tap("EquipMask");
        game.ShowBag("GoodsBtn");
        // With the goods tab open, the slot itself is tapped, so the worn piece is shown alone and
        // has its button.
        game.Tap("EquipBtnWuqi");
        game.Screenshot("bag-worn");
        game.TapAndSettle("OldEquip/EquipBtn");
        // The piece taken off goes to the end of the bag, and the slot shows its empty picture
        // again.
        Assert.Equal(("weapon6_5 weapon3_1 weapon3_3", "add_icon"), (game.Bag(), game.Find("EquipBtnWuqi").Picture("Image")));
    }

    [Fact]
    public void A_worn_pendant_reads_its_mp_and_a_compared_one_its_hp()
    {
        using var game = OpenWith(turn =>
        {
            turn.Player.Generals[0].Worn.Add(turn.Player.NewPiece(Pendant1));
            turn.Give(Items((Pendant3, 1)));
        });
        var (worn, spare) = (PackageCtrl.Instance.currentRole!.equipList!.Single(piece => piece.equipType == 6), PlayerData.Instance.EquipList![0]);
        game.ShowBag("EquipBtn");
        game.TapCell("pendant_3");
        Assert.Equal($"MP + {worn.mp}", game.Text("OldEquip/Text1"));
        // Each side shows a different stat, but the arrow compares HP with HP, so the worn piece's
        // HP counts although its label reads MP.
        Assert.Equal(($"HP + {spare.hp}", $"↑{spare.hp - worn.hp}"), (game.Text("NewEquip/Text1"), game.Text("Text6")));
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    public void A_piece_made_for_one_sex_fits_no_other(int pieceSex, int wearerSex, bool fits)
    {
        // The cases show that sex 0 fits a wearer of sex 2, and that sex 1 fits 1 but not 2. Fits
        // and Improvement must agree, or automatic equipping would choose differently from a
        // manual try.
        var (hat, wearer) = (new BaseGoods { equipType = 3, sex = pieceSex, goodsNum = 1 }, new Role { sex = wearerSex });
        Assert.Equal((fits, fits), (WearRule.Fits(hat, wearer), WearRule.Improvement([hat], wearer, hat.equipType) is not null));
    }

    [Fact]
    public void Automatic_equipping_takes_the_best_that_fits_and_beats_what_is_worn()
    {
        using var game = OpenWith(turn => turn.Give(Items((Spear1, 1), (Fan5, 1), (Robe3, 1), (Armour1, 2), (Necklace1, 1), (Necklace3, 1))));
        game.ShowBag("EquipBtn");
        game.Tap("AutoEquipBtn");
        // The dash is the place of the first armour, now worn. The better necklace was last, so
        // its place leaves no dash. The fan and the robe do not fit, and the spare spear is no
        // better than the worn one.
        Assert.Equal("weapon3_1 weapon6_5 robe_3 - armour_1 necklace_1", game.Bag());
        game.Settle();
        game.TapAndSettle("AutoEquipBtn");
        // A second run finds nothing better, so the bag keeps its order and its gap.
        Assert.Equal("weapon3_1 weapon6_5 robe_3 - armour_1 necklace_1", game.Bag());
        Assert.Equal([Spear1, Armour1, Necklace3], PackageCtrl.Instance.currentRole!.equipList!.Select(piece => piece.goodsId));
    }

    [Fact]
    public void A_change_of_level_redraws_both_pieces()
    {
        using var game = OpenWith(turn =>
        {
            var (strong, weak) = (turn.Player.NewPiece(Necklace3), turn.Player.NewPiece(Necklace1));
            strong.Level += 4;
            strong.Refined = new Roll(1, [new(Stat.Hp, 90, 120), new(Stat.Speed, 2, 9), new(Stat.PhysicalAtk, 18, 18), new(Stat.MagicDef, 6, 12)]);
            turn.Player.Generals[0].Worn.Add(strong);
            // The spear gets index 0 and the weak necklace index 1, which the lookup below relies
            // on.
            turn.Player.Pieces.AddRange(turn.Player.NewPiece(Spear2), weak);
        });
        var (worn, spare) = (PackageCtrl.Instance.currentRole!.equipList![1], PlayerData.Instance.EquipList![1]);
        game.ShowBag("EquipBtn");
        game.TapCell("necklace_1");
        // The rate is held in tenths of a percent: 25 would read as 2.5%.
        Assert.Equal($"攻击加成 + {spare.atkRate / 10f}%", game.Text("NewEquip/Text2"));
        // The difference shown is half the attack difference, by integer division, so 7 would give
        // 3.
        Assert.Equal($"↓{(worn.physicalAtk - spare.physicalAtk) / 2}", game.Text("Text7"));
        // The first refined stat, HP, stands at 90 of 120.
        Assert.Equal("+90", game.Text("OldEquip/Attr1Slider"));
        game.Screenshot("bag-compare");

        game.Tap("ChangeLevelBtn");
        game.Screenshot("bag-change-level-empty");
        game.TapCell("weapon3_2");
        game.Tap("CloseChangeLevelBtn");
        game.Tap("EquipBtnXianglian");
        game.Tap("ChangeLevelBtn");
        // The spear tapped before the tab was closed no longer counts as the target, so the button
        // asks for one.
        game.Tap("ChangeLevelTab/ChangeLevelBtn");
        game.AwaitToast("请选择目标装备");
        game.TapCell("necklace_1");
        // The second tap replaces the necklace as the target, and the necklace is left as it was.
        game.TapCell("weapon3_2");
        game.Screenshot("bag-change-level");
        game.TapAndSettle("ChangeLevelTab/ChangeLevelBtn");

        Assert.Equal("weapon3_3 necklace_1", game.Bag());
        // The spear has gone from weapon3_2 to weapon3_3 and carries the 4 added levels, while the
        // worn necklace has dropped to necklace_2 without a star.
        Assert.Equal(("elevel_3", "e_4"), (game.Cell("weapon3_3").Picture(), game.Cell("weapon3_3").Picture("StarImg")));
        Assert.Equal(("necklace_2", false), (game.Find("EquipBtnXianglian").Picture("Image"), game.Find("EquipBtnXianglian").Shows("StarImg")));
    }
}
