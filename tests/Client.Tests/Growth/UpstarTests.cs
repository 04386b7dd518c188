/*
 * Tests the two ways of strengthening a general: raising a star and, once his stars are full,
 * advancing his grade. A star is paid for with fragments, souls or another general; an advance
 * uses up another general after a confirmation. The window shows the present state in OldRole and
 * the preview in NewRole. Values reads either panel, so a test can keep the preview and compare it
 * with the present state after the upgrade.
 */
using Jingqi.Server.Growth;
using static Jingqi.Client.Tests.Growth.GeneralScenes;

namespace Jingqi.Client.Tests.Growth;

public sealed class UpstarTests
{
    /// <summary>
    /// Labels of the generals offered in the picker for material.
    /// </summary>
    private const string Candidates = "MaterialRoleWrap/*/NameText";

    private static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void Fragments_then_souls_pay_for_stars_that_give_what_the_preview_showed()
    {
        using var game = TestGame.StartingWith(turn =>
        {
            turn.Enlist(Guanyu, stars: 5);
            turn.Enlist(Liaohua);
            turn.Give(Reward.FragmentsOf(Liaohua, 17) + Reward.Of(FirstSoul, 15));
        }).EnterAndOpen("UpgradeBtn");

        // The answer about the first general arrives when the second, who has no next star, is already selected.
        UpstarCtrl.Instance.PartnerItemClick(Player.getRole(Liaohua), isClick: false);
        // No Settle stands between the two calls, so both requests are under way together. The
        // late answer about 廖化 must not fill the preview of 关羽, which stays empty.
        UpstarCtrl.Instance.PartnerItemClick(Player.getRole(Guanyu), isClick: false);
        game.Settle();
        Assert.All(Values(game, "NewRole"), Assert.Empty);
        Assert.Equal((true, false), (game.IsShown("OldRole/StarTipsImg"), game.IsShown("NewRole/RoleImg")));
        game.Screenshot("upstar-top");
        game.TapAndSettle("Upbtn");
        game.AwaitToast("已达到最大星数");

        game.Select("廖化");
        // Both ways of paying need 10 and both are covered; the fragments are the ones marked as
        // chosen.
        Assert.Equal(("17/10", "15/10", true), (game.Text("Part/TotalImg"), game.Text("Wuhun/TotalImg"), game.IsShown("Part/Hover")));
        game.Screenshot("upstar");
        // Kept before the upgrade, because the panels are redrawn for the following star
        // afterwards.
        var promised = Values(game, "NewRole");
        game.TapAndSettle("Upbtn");
        Assert.Equal(promised, Values(game, "OldRole"));
        Assert.Equal(("2_1", "7/10"), (game.Sprite("OldRole/StarImg"), game.Text("Part/TotalImg")));
        // 17 - 10 leaves 7 fragments, too few for the next star. The 15 souls would be enough, but
        // payment does not switch to them by itself.
        game.TapAndSettle("Upbtn");
        game.AwaitToast("材料不足");

        game.Tap("Wuhun/Normal");
        game.TapAndSettle("Upbtn");
        // The second star took 10 of the 15 souls.
        Assert.Equal((2, 5), (Player.getRole(Liaohua)?.star, Player.GetWuhun(1)?.goodsNum));
    }

    [Fact]
    public void A_starless_general_of_the_same_grade_pays_for_a_star_and_leaves()
    {
        using var game = TestGame.StartingWith(turn =>
        {
            Array.ForEach([Guanyu, Liaohua, Zoujing], id => turn.Enlist(id));
            turn.Enlist(Caoxing, stars: 1);
            // Gives the future material a piece of armour, to see where it goes when he is used
            // up.
            turn.Player.OwnGeneral(Zoujing).Worn.Add(turn.Player.NewPiece(Armour));
        }).EnterAndOpen("UpgradeBtn");
        game.Tap("Role/*/GoodsImg");
        game.Screenshot("upstar-picker-empty");
        // The picker was open when the link was lost, and it must not be open on return.
        game.LoseLink().StartGame().Open(WindowType.UpstarWindow);
        Assert.False(game.IsShown("MaterialRoleBG"));

        game.Select("廖化");
        game.Tap("Role/*/GoodsImg");
        // 曹性 has a star and 关羽 is of another grade, so neither is offered, and 廖化 himself is not
        // offered either.
        Assert.Equal(["邹靖"], game.Texts(Candidates));
        game.Select("邹靖", "MaterialRoleWrap");
        Assert.Equal("zoujing", game.Sprite("Role/*/GoodsImg"));
        game.Screenshot("upstar-general");
        // Opening the picker again and leaving it by the mask drops the earlier choice, so the
        // upgrade asks for a general.
        game.Tap("Role/*/GoodsImg");
        game.Tap("MaskBtn");
        game.TapAndSettle("Upbtn");
        game.AwaitToast("请选择材料武将");

        game.Tap("Role/*/GoodsImg");
        game.Select("邹靖", "MaterialRoleWrap");
        game.TapAndSettle("Upbtn");
        Assert.Equal(("廖化", "2_1"), (game.Text("OldRole/NameImg"), game.Sprite("OldRole/StarImg")));
        Assert.DoesNotContain("邹靖", game.Texts("PartnerName"));
        // The armour of the general used up has come back to the bag.
        Assert.Equal(Armour, Assert.Single(Player.EquipList!).goodsId);
    }

    [Fact]
    public void A_general_with_all_his_stars_advances_by_using_up_another_after_a_confirmation()
    {
        using var game = TestGame.StartingWith(turn =>
        {
            turn.Enlist(Guanyu);
            turn.Enlist(Zoujing, stars: 2);
            // Two runs of consecutive ids, six and three generals, all put at grade 2. They have
            // their full 3 stars except 关平, who has 2.
            foreach (var id in Enumerable.Range(Zhoucang, 6).Concat(Enumerable.Range(Caoxing, 3)))
            {
                turn.Enlist(id, stars: id == Guanping ? 2 : 3).Grade = 2;
            }
        }).EnterAndOpen("UpgradeBtn");
        game.Tap("UpGradeBtn");
        Assert.Equal(("进阶", "5星", true), (game.Text("TitleBg"), game.Text("StarNumText"), game.IsShown("OldRole/StarTipsImg")));
        game.Screenshot("advance-top");
        // The selected general is still without stars, so the advance is refused before any
        // material is considered.
        game.Tap("Upbtn");
        game.AwaitToast("满星武将才能进阶");

        game.Select("周仓");
        game.Tap("Upbtn");
        game.AwaitToast("请选择材料武将");
        game.Tap("MaxStarOfficier/*/GoodsImg");
        // Seven of the nine are offered: 周仓 is the one advancing, and 关平 lacks a star.
        Assert.Equal(["黄盖", "陈宫", "大乔", "蔡文姬", "曹性", "简雍", "孙乾"], game.Texts(Candidates));
        game.Screenshot("advance-picker");
        game.Select("孙乾", "MaterialRoleWrap");
        game.Screenshot("advance");
        game.Tap("Upbtn");
        Assert.Equal("孙乾", game.Text("MaterialNameText"));
        game.Screenshot("advance-confirm");
        // Tapping beside the question cancels it, and the grade stays at 2.
        game.TapAndSettle("ConfirmMask/MaskBtn");
        Assert.Equal(2, Player.getRole(Zhoucang)?.grade);

        var promised = Values(game, "NewRole");
        // The chosen material outlives the cancelled question, so the button asks again without a
        // new choice.
        game.Tap("Upbtn");
        game.TapAndSettle("ConfirmMask/*/OkBtn");
        Assert.Equal(promised, Values(game, "OldRole"));
        Assert.Equal(("star_bg_3", "4_0"), (game.Sprite("OldRole/BorderBG"), game.Sprite("OldRole/StarImg")));
        Assert.DoesNotContain("孙乾", game.Texts("PartnerName"));
    }

    /// <summary>
    /// Takes the first child of every row under the panel's TextDesc, which holds the value as a
    /// label. The result is an array, so it stays as it was when the panel is redrawn later.
    /// </summary>
    private static string[] Values(TestGame game, string panel) =>
        [.. game.Find($"{panel}/TextDesc").Children.Select(row => row.GetChild(0).Get<Label>().Text)];
}
