/*
 * Checks the three forge pages, for strengthening, making and refining, by tapping through them
 * and reading their labels. OpenForge starts a game whose role has been equipped by Endow, so the
 * expected numbers go back to the pieces and goods handed out there. Select picks a general and,
 * if wanted, a slot, and Texts and StatLines read several labels at once in a fixed order. What is
 * chosen carries over from page to page and from general to general, so the order of the taps is
 * part of each test.
 */
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Growth;

public sealed class ForgeTests
{
    /// <summary>
    /// Path prefixes of the pages, needed where the same label name occurs on more than one of
    /// them.
    /// </summary>
    private const string Strengthen = "IntensifyContent/", Make = "MakeContent/", Refine = "RefiningContent/";

    [Fact]
    public void A_piece_is_strengthened_and_made_as_the_pages_promise()
    {
        using var game = OpenForge();
        Select(game, "赵小龙", "Xianglian");
        Assert.Equal(["【HP】", "40", "↑12", "【攻击加成】", "1%", "↑1%"], StatLines(game));
        game.Screenshot("forge-strengthen");

        game.TapAndSettle("LieyanZhuWrap/IntensifyBtn");
        // The promised 12 is added to 40, and one of the three stones is spent.
        Assert.Equal(("52", "2"), (game.Text("TextDesc/Text1Val"), game.Text("LieyanZhu/TotalNum")));
        game.TapAndSettle("IntensifyStoneWrap/IntensifyBtn");
        // The role's own five stones and the forty from Endow make 45, less the one just used.
        Assert.Equal("44", game.Text("Intensify/TotalNum"));
        game.TapAndSettle("BtnGroup/MakeBtn");
        game.TapAndSettle("ToMakeBtn");
        game.AwaitToast("强化到五星才能打造");

        game.TapAndSettle("BtnGroup/IntensifyBtn");
        // Stops at five stars, or after four rounds, so that a piece which never gets there fails
        // the checks below instead of looping for ever.
        for (var series = 0; series < 4 && IntensifyCtrl.Instance.curEquip!.star < 5; series++)
        {
            game.TapAndSettle("IntensifyTenBtn");
        }

        game.TapAndSettle("BtnGroup/MakeBtn");
        Assert.Equal(["打造", "1000", "↑12"], Texts(game, "", "TitleBg/Text", "ToMakeBtn/Text", "Text1NextVal"));
        Assert.Equal(["精铁", "2", "3"], Texts(game, "Material1/", "MaterialName/Text", "ExpendNum", "TotalNum"));
        game.Screenshot("forge-make");

        game.TapAndSettle("ToMakeBtn");
        Assert.Equal(["蜀锦", "0"], Texts(game, Make, "Material2/MaterialName/Text", "Material2/TotalNum"));
        game.TapAndSettle("BtnGroup/IntensifyBtn");
        // The value is 40 plus five steps of 12 from strengthening, which is 100, plus the 12 that
        // the make page promised.
        Assert.Equal(["白银链", "112", "0"], Texts(game, Strengthen, "TextDesc/EquipName", "TextDesc/Text1Val", "*/Intensify/TotalNum"));
    }

    [Fact]
    public void A_roll_stays_with_its_piece_through_a_restart_until_it_replaces_the_old_attributes()
    {
        using var game = OpenForge();
        // Reads the first and the fourth attribute of one side, "NewAttr" or "OldAttr", so that a
        // roll can be compared across sides.
        string[] Rows(string side) => Texts(game, $"{Refine}{side}/", "Attr1", "Attr1Slider/Text", "Attr4", "Attr4Slider/Text");
        game.TapAndSettle("BtnGroup/RefiningBtn");
        game.TapAndSettle("RefiningStone2Wrap/RefiningBtn");
        var roll = Rows("NewAttr");
        // Only the second kind of stone was used: one of two is left, and the four of the first
        // kind are untouched.
        Assert.Equal(["4", "1"], Texts(game, Refine, "RefiningStoneWrap/*/TotalNum", "RefiningStone2Wrap/*/TotalNum"));

        game.Reenter().Open(WindowType.IntensifyWindow);
        game.TapAndSettle("BtnGroup/RefiningBtn");
        // The game has been entered anew, so the roll can only be the same if the server kept it
        // with the piece.
        Assert.Equal(roll, Rows("NewAttr"));
        game.TapAndSettle("ReplaceAttrBtn");
        Assert.Equal(roll, Rows("OldAttr"));
        Assert.False(game.IsShown("ReplaceAttrBtn"));

        game.TapAndSettle("RefiningStoneWrap/RefiningBtn");
        game.Until(() => !game.IsShown("TextBG"));
        game.Screenshot("forge-refine");

        // The answer about the weapon's roll arrives when the hat is already selected.
        IntensifyCtrl.Instance.RoleEquipBtnClick(EquipTypes.Weapon);
        IntensifyCtrl.Instance.RoleEquipBtnClick(EquipTypes.Hat);
        game.Settle();
        Assert.False(game.IsShown("ReplaceAttrBtn"));

        // The name is remembered because the next general wears nothing, and no label may go on
        // showing the piece chosen before.
        var chosen = game.Text(Refine + "TextDesc/EquipName");
        Select(game, "廖化");
        Assert.False(game.IsShown(Refine + "*/Attr1") || game.IsShown("ReplaceAttrBtn") || game.Shows(chosen));
        game.Screenshot("forge-refine-empty");
        game.TapAndSettle("RefiningStoneWrap/RefiningBtn");
        Assert.Equal("未选中装备", game.Text("TextBG"));
    }

    [Fact]
    public void The_chosen_slot_follows_from_general_to_general_where_it_can()
    {
        using var game = OpenForge();
        // Endow raised this piece to the highest level, so there is no next value to show, and the
        // second attribute is blank as well.
        Assert.Equal(["【精神】", "194", "", "", "", ""], StatLines(game));
        game.Screenshot("forge-top");
        game.TapAndSettle("BtnGroup/MakeBtn");
        game.TapAndSettle("ToMakeBtn");
        Assert.Equal(["【已达到最大等级】", "0"], Texts(game, Make, "*/Text1NextKey", "ToMakeBtn/Text"));
        // At the top level the button must do nothing at all, not even raise a notice.
        Assert.False(game.IsShown("TextBG"));
        game.Screenshot("forge-make-top");

        game.TapAndSettle("EquipBtnGuajian");
        Assert.Equal("【HP】", game.Text("Text1NextKey"));
        game.TapAndSettle("BtnGroup/IntensifyBtn");
        Assert.Equal("【MP】", game.Text("Text1Key"));
        // Endow gives this general no Guajian piece, so the choice falls back to another slot;
        // Xiezi, which both wear, is kept in the next step.
        Select(game, "赵小龙");
        Assert.Equal("【物攻】", game.Text("Text1Key"));
        game.TapAndSettle("EquipBtnXiezi");
        Select(game, "诸葛亮");
        Assert.Equal(["【法防】", "【速度】"], Texts(game, Strengthen, "*/Text1Key", "*/Text2Key"));

        Select(game, "赵小龙", "Maozi");
        game.TapAndSettle("LieyanZhuWrap/IntensifyBtn");
        Assert.False(game.IsShown(Strengthen + "TextDesc") || game.IsShown("RoleEquipHover") || game.IsShown("TextBG"));
        // The Maozi slot is empty, so the tap must not cost anything: all three stones are still
        // there.
        Assert.Equal(["0", "3"], Texts(game, Strengthen, "*/Intensify/TotalNum", "*/LieyanZhu/TotalNum"));
        game.Screenshot("forge-empty");
        game.TapAndSettle("BtnGroup/MakeBtn");
        game.Screenshot("forge-make-empty");
    }

    private static TestGame OpenForge()
    {
        var game = TestGame.StartingWith(Endow).EnterGame();
        game.TapAndSettle("MainWindow/*/IntensifyBtn");
        return game;
    }

    /// <summary>
    /// Gives two generals different pieces and leaves the rest bare, so that the tests find full,
    /// missing and top-level slots. Index 0 is the general that the role starts with and index 1
    /// the first one gained here, 104; changing the order of the ids would move the pieces to
    /// someone else.
    /// </summary>
    private static void Endow(Turn turn)
    {
        var player = turn.Player;
        foreach (var general in new[] { 104, 125, 127, 128, 129, 130 })
        {
            turn.GainGeneral(general);
        }

        player.Generals[0].Worn.AddRange(new[] { 4011, 5011 }.Select(player.NewPiece));
        player.Generals[1].Worn.AddRange(new[] { 1065, 2024, 3023, 4012, 5013, 6014 }.Select(player.NewPiece));
        player.Generals[1].Worn[0].Level = Piece.HighestLevel;
        turn.Give(new Reward { Goods = new Dictionary<int, int> { [11] = 40, [16] = 3, [51] = 3, [61] = 2, [219] = 4, [220] = 2 } });
    }

    private static void Select(TestGame game, string general, string? slot = null)
    {
        // Without a slot only the general changes, which lets a test see where the earlier choice
        // of slot ends up.
        game.Select(general);
        if (slot is not null)
        {
            game.TapAndSettle("EquipBtn" + slot);
        }
    }

    /// <summary>
    /// The results follow the order of the paths, so expected arrays are compared by position.
    /// </summary>
    private static string[] Texts(TestGame game, string under, params string[] paths) => [.. paths.Select(path => game.Text(under + path))];

    private static string[] StatLines(TestGame game) =>
        Texts(game, Strengthen + "TextDesc/", "Text1Key", "Text1Val", "Text1NextVal", "Text2Key", "Text2Val", "Text2NextVal");
}
