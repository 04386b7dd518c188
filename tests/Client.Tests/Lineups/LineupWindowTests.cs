/*
 * Tests the window with the player's three lineups and the one where a formation is set for a
 * lineup. OpenLineups prepares five generals and three formation books, then opens the window.
 * Add, Slot, RosterCell and Heads turn lineup, slot and general ids into taps and pictures, with
 * lineups and slots counted from 1. Changes are followed by Settle before they are read back,
 * because the next step starts from the state they leave. The first test also enters the game
 * again to see what was kept.
 */
using Jingqi.Client.Tests.Growth;
using Jingqi.Server.Growth;

namespace Jingqi.Client.Tests.Lineups;

public sealed class LineupWindowTests
{
    private const int Hero = 1, Guanyu = 101, Zhangfei = 107, Huatuo = 118, Daqiao = 123, Liaohua = 125, CraneBook = 303;

    [Fact]
    public void Generals_are_added_swapped_and_removed_and_the_active_lineup_is_kept()
    {
        using var game = OpenLineups();
        game.Screenshot("lineup-new");
        // Lineup 2 has no generals yet, so its formation cannot be opened.
        game.Tap("WarWrap/Item2/Title");
        Assert.Equal("请选择上阵武将", game.Text("TextBG"));
        game.Run(1.5f);

        game.Tap(Slot(game, lineup: 1, slot: 2).Get("Image/PartnerImg"));
        // The five generals gained can be added, but the hero already stands in lineup 1 and has
        // no active button.
        Assert.Equal((5, false), (game.FindAll("WarWindow/*/Image/WarBtn").Count, RosterCell(Hero).Get("Image/WarBtn").SceneObject.ActiveSelf));
        game.Screenshot("lineup-adding");
        game.Tap("Hover/Image");
        Assert.False(game.IsShown("WarWindow/*/Image/WarBtn"));

        // The hero may stand in two lineups at once: he is added here and is still in lineup 1 at
        // the end.
        Add(game, lineup: 2, Liaohua, Hero, Guanyu, Zhangfei, Huatuo);
        game.Tap(Slot(game, 2, 1).Get("Image/PartnerImg"));
        game.Screenshot("lineup-swapping");
        // Slots 1 and 3 change places, which gives 关羽, hero, 廖化, 张飞, 华佗.
        game.Tap(Slot(game, 2, 3).Get("ChangeImg"));
        game.Settle();
        game.Tap(Slot(game, 2, 2).Get("Image/PartnerImg"));
        // Removes the hero from slot 2. Those behind him move up and the last slot becomes the one
        // for adding.
        game.Tap("DeleteImg/Image");
        game.Settle();
        Assert.Equal(["guanyu", "liaohua", "zhangfei", "huatuo", "add_03"], Heads(game, 2));

        game.Tap(Slot(game, 2, 5).Get("Image/PartnerImg"));
        // Lineup 2 is made the active one while the window is still in adding mode.
        game.Tap("WarWrap/Item2/Select");
        Assert.True(game.IsShown("WarWrap/Item2/*/Image/Hover"));
        // The members of the active lineup lead the roster, here in the order of their ids and not
        // of their slots.
        Assert.Equal([Guanyu, Zhangfei, Huatuo, Liaohua], WarModel.Instance.roleGridDic.Keys.Take(4));
        Assert.Equal(4, game.FindAll("PartnerItem/WarImg").Count);
        game.Settle();

        game.Reenter().Open(WindowType.WarWindow);
        // The marked image sits in Select, which sits in the item, so the second parent names the
        // active lineup.
        Assert.Equal("Item2", Assert.Single(game.FindAll("Select/Image")).Parent!.Parent!.Name);
        Assert.Equal(["hero_boy", "add_03"], Heads(game, 1));
        Assert.Equal(["add_03"], Heads(game, 3));
        game.Screenshot("lineup");
    }

    [Fact]
    public void The_slot_marks_outlive_a_closing_but_not_a_reply_that_moves_the_generals()
    {
        using var game = OpenLineups();
        Add(game, lineup: 1, Guanyu, Zhangfei, Huatuo);
        game.Tap(Slot(game, 1, 3).Get("Image/PartnerImg"));
        game.Tap("WarWindow/*/CloseBtn");
        game.TapAndSettle("MainWindow/*/WarBtn");
        // Slot 3 of four was tapped: it carries the mark for removal and the other three carry the
        // mark for a swap.
        Assert.Equal((true, 3), (Slot(game, 1, 3).Get("DeleteImg").SceneObject.ActiveSelf, game.FindAll("WarWrap/Item1/*/ChangeImg").Count));

        // Guanyu's dismissal moves Zhangfei, the one marked for a swap, up into a slot that the marks show as another's.
        game.Tap("WarWindow/*/CloseBtn");
        game.Open(WindowType.PartnerWindow).Select("关羽");
        game.Tap("DeleteBtn");
        game.TapAndSettle("ConfirmMask/*/OkBtn");
        game.Tap("PartnerWindow/*/CloseBtn");
        game.TapAndSettle("MainWindow/*/WarBtn");
        Assert.Equal(["hero_boy", "zhangfei", "huatuo", "add_03"], Heads(game, 1));
        // The marks belong to slots, so after the move they would point at the wrong generals and
        // must be gone.
        Assert.False(game.IsShown("WarWrap/Item1/*/DeleteImg") || game.IsShown("WarWrap/Item1/*/ChangeImg"));
    }

    [Fact]
    public void A_formation_is_learnt_raised_and_set_for_one_lineup()
    {
        using var game = OpenLineups();
        Add(game, lineup: 3, Daqiao, Guanyu, Huatuo, Zhangfei);
        game.Tap("WarWrap/Item3/Title");
        // Without a formation there is nothing to study, and saving is the one control shown.
        Assert.Equal(("阵型3", "SaveBfmBtn"), (game.Text("WarWrap/Title"), Controls(game)));
        game.Screenshot("formation-plain");

        game.Tap(game.FindWithText("WarItem", "八卦阵"));
        // The player holds no book of this formation, so buying is the one control offered.
        Assert.Equal("BuyBfmBtn", Controls(game));
        game.Screenshot("formation-unknown");

        game.Tap(game.FindWithText("WarItem", "鹤翼阵"));
        Assert.Equal(("NumText StudyBtn", "+12%\n+5%"), (Controls(game), game.Text("EffectItem1/Num")));
        // Each call uses one of the three books; after two the formation is known, and it can be
        // studied further or saved.
        Study();
        Study();
        Assert.Equal("Level ExpSlider NumText StudyBtn SaveBfmBtn", Controls(game));
        Study();
        Assert.Equal(("Lv.2", "100/200", "0"), (game.Text("WarWrap/Level"), game.Text("WarWrap/ExpSlider"), game.Text("WarWrap/NumText")));
        // The last book is spent, so the study button is gone, while the effects have risen with
        // level 2 from 12% and 5% to 14% and 7%.
        Assert.Equal(("Level ExpSlider NumText SaveBfmBtn", "+14%\n+7%"), (Controls(game), game.Text("EffectItem1/Num")));
        // 大乔, the first general of lineup 3, stands on place 13.
        Assert.Equal("daqiao", game.Find("Pos13/Role").Get<Image>("").Sprite!.Name);
        // Four generals leave place 5 of this formation empty but visible; place 3 does not belong
        // to it and is hidden.
        Assert.True(game.IsShown("RoleWrap/Pos5") && !game.IsShown("Pos5/Role") && !game.IsShown("RoleWrap/Pos3"));

        game.Tap("AskPopupBtn");
        game.Screenshot("formation-help");
        game.Tap("AskPop/MaskBtn");
        game.Tap("SaveBfmBtn");
        game.Settle();
        // Saving leads back to the lineups, and just the third has taken the formation.
        Assert.Equal(["无阵", "无阵", "鹤翼阵"], game.FindAll("WarWindow/*/Title").Select(game.Text));

        game.Tap("WarWrap/Item3/Title");
        Assert.Equal("Lv.2", game.Text("WarWrap/Level"));
        game.Tap("SettingWarWindow/*/CloseBtn");
        Assert.True(game.IsShown("WarWindow") && !game.IsShown("SettingWarWindow"));

        // The extra 1.5 seconds after settling let time-based effects run on before the next
        // screenshot or check.
        void Study()
        {
            game.Screenshot("formation");
            game.Tap("StudyBtn");
            game.Settle();
            game.Run(1.5f);
        }
    }

    private static TestGame OpenLineups()
    {
        var game = TestGame.StartingWith(turn =>
        {
            Array.ForEach([Liaohua, Daqiao, Huatuo, Zhangfei, Guanyu], id => turn.GainGeneral(id));
            turn.Give(Reward.Of(CraneBook, 3));
        }).EnterGame();
        game.Tap("MainWindow/*/WarBtn");
        game.Settle();
        return game;
    }

    /// <summary>
    /// Taps the first free slot, one past the members now in the model, and then the general's
    /// button in the roster. Settle has to follow each addition, because the next slot number is
    /// computed from the updated model.
    /// </summary>
    private static void Add(TestGame game, int lineup, params int[] generals)
    {
        foreach (var id in generals)
        {
            game.Tap(Slot(game, lineup, WarModel.Instance.FindByFormation(lineup).Count + 1).Get("Image/PartnerImg"));
            game.Tap(RosterCell(id).Get("Image/WarBtn"));
            game.Settle();
        }
    }

    private static Transform RosterCell(long id) => WarModel.Instance.roleGridDic[id].go.Transform;

    /// <summary>
    /// The slot number starts at 1. A slot that is not on screen makes the index fail instead of
    /// returning null.
    /// </summary>
    private static Transform Slot(TestGame game, int lineup, int slot) => game.FindAll($"WarWrap/Item{lineup}/*/PartnerItem")[slot - 1];

    private static IEnumerable<string> Heads(TestGame game, int lineup) =>
        game.FindAll($"WarWrap/Item{lineup}/*/PartnerImg").Select(head => head.Get<Image>("").Sprite!.Name);

    /// <summary>
    /// Names the controls on screen in the fixed order of this list, whatever their layout, so one
    /// string compares them all.
    /// </summary>
    private static string Controls(TestGame game) =>
        string.Join(' ', "Level ExpSlider NumText StudyBtn SaveBfmBtn BuyBfmBtn".Split(' ').Where(name => game.IsShown($"WarWrap/{name}")));
}
