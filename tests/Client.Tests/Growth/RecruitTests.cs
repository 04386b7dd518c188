/*
 * Covers the recruit window, with its low and high draws, and the codex of generals reached from
 * the city. A draw brings candidates, and taking one makes him a general or, if he is already
 * owned, fragments. The tests follow tokens, gold and the number of draws through successive
 * steps, so each expected balance rests on the steps before it. Costs and Detail gather several
 * labels into one tuple, so that a single assertion compares them together.
 */
using Jingqi.Server.Growth;
using static Jingqi.Client.Tests.Growth.GeneralScenes;

namespace Jingqi.Client.Tests.Growth;

public sealed class RecruitTests
{
    private static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void A_draw_takes_a_token_first_then_gold_and_is_refused_without_either()
    {
        using var game = TestGame.StartingWith(turn => turn.Give(Reward.Of(LowToken, 1))).EnterAndOpen("RecruitBtn");
        Assert.False(game.IsShown("PartnerItem"));
        // One low token is held, so the low draw is priced in tokens; with no high token, the high
        // draw is priced at 1000 gold.
        Assert.Equal(("recruit_low", "1", "jin", "1000"), Costs());
        game.Screenshot("recruit-empty");

        game.TapAndSettle("RecruitHeightBtn");
        Assert.True(game.IsShown("TextBG"));
        // The 600 gold cannot cover 1000, so neither the gold nor the number of draws changes.
        Assert.Equal(("600", "0"), (game.Text("GoldCoinTotal"), game.Text("RecruitNumText")));
        game.Until(() => !game.IsShown("XunFang") && !game.IsShown("TextBG"));

        // The second half of a double tap buys nothing.
        game.Host.Sounds.Clear();
        game.TapAndSettle("RecruitLowBtn");
        var button = game.Find("RecruitLowBtn");
        var pixel = button.SceneObject.GetComponentInParents<Canvas>()!.ToScreen(button.LocalToWorld.Translation);
        // The pointer is pressed at the button's screen position through the raw input, so the
        // press lands on whatever covers that pixel by now.
        Input.PressPointer(pixel);
        Input.ReleasePointer(pixel);
        game.Run(0.6f);
        Assert.True(game.IsShown("XunFangEffect"));
        Assert.Single(game.Host.Sounds);
        game.Screenshot("recruit-effect");
        game.Until(() => !game.IsShown("XunFang"));
        Assert.Equal(("jin", "180", "jin", "1000"), Costs());
        // The token paid for the draw and the gold is untouched. With no token left, the low draw
        // is now priced at 180 gold.
        Assert.Equal(("600", "0"), (game.Text("GoldCoinTotal"), game.Text("LowTotal")));
        Assert.Equal(Player.RecruitRoleList!.Select(role => role.name), game.Texts("PartnerItem/BorderImg/NameText"));

        // Takes the candidates until no button is left; together with the hero, the three of them
        // make four generals.
        while (game.IsShown("DoRecruitBtn"))
        {
            game.TapAndSettle("DoRecruitBtn");
        }
        Assert.Equal(4, Player.PartnerList!.Count);
        game.TapAndSettle("RecruitLowBtn");
        // The window is closed straight after a paid draw, and reopening it must show the result:
        // 600 - 180 = 420 gold and two draws in all.
        game.Tap("RecruitWindow/*/CloseBtn");
        game.TapAndSettle("MainWindow/*/RecruitBtn");
        Assert.Equal(("420", "2"), (game.Text("GoldCoinTotal"), game.Text("RecruitNumText")));

        (string?, string, string?, string) Costs() =>
            (game.Sprite("Tab1/Low"), game.Text("Tab1/Low"), game.Sprite("Tab1/Height"), game.Text("Tab1/Height"));
    }

    [Fact]
    public void A_prized_candidate_holds_both_draws_back_until_he_is_taken_even_as_fragments()
    {
        using var game = TestGame.StartingWith(turn =>
        {
            turn.Give(Reward.Of(HighToken, 4));
            turn.Enlist(Guanyu);
            // 关羽 is placed among the candidates although the player already owns him, so taking
            // him must give fragments.
            turn.Player.Candidates = [Zhoucang, Guanyu, Liaohua];
        }).EnterAndOpen("RecruitBtn");
        game.Screenshot("recruit");

        game.TapAndSettle("RecruitHeightBtn");
        game.Screenshot("recruit-notice");
        foreach (var second in (string[])["3", "2", "1"])
        {
            Assert.Equal(second, game.Text("SecondText"));
            // Slightly more than a second, so that each pass moves the countdown by one step.
            // After three passes, about 3.15 seconds, the notice has closed by itself.
            game.Run(1.05f);
        }
        Assert.False(game.IsShown("MsgWin"));
        game.TapAndSettle("RecruitLowBtn");
        // Here the notice is tapped away at once, without waiting for its countdown.
        game.Tap("MsgWin");
        Assert.False(game.IsShown("MsgWin") || game.IsShown("TextBG"));

        game.Tap(game.FindWithText("PartnerItem", "关羽").Get("DoRecruitBtn"));
        game.Settle();
        Assert.Equal(["周仓", "廖化"], game.Texts("PartnerItem/BorderImg/NameText"));
        // Taking a general who is already owned gives 10 fragments of grade 5 instead of a second
        // copy.
        Assert.Equal(10, Player.GetPart(Guanyu, grade: 5)?.goodsNum);
        game.TapAndSettle("RecruitHeightBtn");
        // Four tokens have become three and the count is one, which shows that the two draws held
        // back earlier cost nothing and were not counted.
        Assert.Equal(("3", "1"), (game.Text("HeightTotal"), game.Text("RecruitNumText")));
    }

    [Fact]
    public void The_codex_lists_every_general_and_starts_from_the_first_at_each_opening()
    {
        using var game = new TestGame().EnterAndOpen("ReturnCityBtn");
        game.TapAndSettle("ValiantBtn");
        Assert.Equal(30, game.FindAll("OfficierWrap/Items/Model").Count);
        game.Screenshot("codex");

        game.Tap(game.FindWithText("Model", "糜竺"));
        // 糜竺 is the last entry of the model's list, so the details are compared with that entry.
        var shown = ValiantModel.Instance.mRoleList![^1];
        Assert.Equal(("糜竺", "辅佐", $"{shown.witVal}", shown.talentRemark), Detail());

        game.Tap("ValiantWindow/*/CloseBtn");
        game.Open(WindowType.ValiantWindow);
        // The selection is back at the first general, and the count is still 30, so reopening has
        // not added the cells a second time.
        Assert.Equal(("关羽", 30), (Detail().Name, game.FindAll("OfficierWrap/Items/Model").Count));

        (string Name, string, string, string?) Detail() =>
            (game.Text("Detail/OfficierName"), game.Text("Detail/TypeImg"), game.Text("ZhiLiText"), game.Text("Talent/Remark"));
    }
}
