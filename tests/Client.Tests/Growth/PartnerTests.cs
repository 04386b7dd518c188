/*
 * Exercises the window of the player's generals: selection, attributes, skills and dismissal. Each
 * test prepares the player through the turn callback of StartingWith, opens the window and then
 * compares what it shows with the client's PlayerData. The hero 赵小龙 is in the list without being
 * enlisted, so the counts here are one higher than the number of enlisted generals.
 */
using static Jingqi.Client.Tests.Growth.GeneralScenes;

namespace Jingqi.Client.Tests.Growth;

public sealed class PartnerTests
{
    private static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void The_window_shows_the_selected_general_his_attributes_and_his_skills()
    {
        using var game = TestGame.StartingWith(turn =>
        {
            Array.ForEach([Zhoucang, Liaohua, Guanping, Huanggai, Zhugeliang], id => turn.Enlist(id));
            turn.Enlist(Guanyu, stars: 3);
        }).EnterAndOpen("RoleBtn");
        // 关羽 was enlisted last and nothing has been tapped, so the opening selection does not
        // follow the order of enlisting.
        Assert.Equal(("武将属性", "关羽"), (game.Text("TitleBg"), game.Text("PlayerInfo/NameText")));
        game.Screenshot("generals");

        game.Select("诸葛亮");
        var role = Player.getRole(Zhugeliang)!;
        Assert.Equal(($"{role.hp}/{role.hp}", $"{role.magicAtk}"), (game.Text("HpSlider/Text"), game.Text("JingShengText")));
        game.Tap("HeightBtn");
        Assert.Equal(($"{role.witVal}", false), (game.Text("ZhiLiText"), game.IsShown("SubBasePanel")));
        game.Tap("HeightSkillWrap/*/SkillImg");
        // The high skill is the last entry of the role's skill list.
        Assert.Equal((role.skillList![^1].name, "skill_height"), (game.Text("SkillName"), game.Sprite("RemarkWrap/Border")));
        game.Screenshot("generals-skill");
        game.Tap("RemarkWrap/MaskBtn");

        game.Tap("StudyBtn");
        Assert.Equal(("修炼", false), (game.Text("TitleBg"), game.IsShown("PlayerInfo")));
        game.Screenshot("generals-training");
        game.Tap("BtnGroup/RoleBtn");

        (role.talentType, role.talentImg, role.positionId) = (null, "", 99);
        // The role held by the client is altered in place, and the next selection redraws from it.
        // The new list is built completely before it is assigned, so skillList[0] still reads the
        // old list while the five copies get ids 1 to 5.
        role.skillList = [.. Enumerable.Range(1, 5).Select(id => role.skillList[0] with { id = id })];
        game.Select("诸葛亮");
        Assert.Equal(("无", "", false), (game.Text("TalentTitle"), game.Text("RoleTypeText"), game.IsShown("TalentSkill/*/SkillImg")));
        Assert.Equal(5, game.FindAll("BaseSkillWrap/*/SkillItem").Count);
        // With no high skill among the copies, the high row holds four placeholders under negative
        // keys, and tapping the border of one must open no remark.
        Assert.Equal([-100, -99, -98, -97], PartnerModel.Instance.heightSkillGridDic.Keys);
        game.Tap("HeightSkillWrap/*/Border");
        Assert.False(game.IsShown("RemarkWrap"));
    }

    [Fact]
    public void A_dismissal_returns_the_equipment_and_never_falls_on_another_general()
    {
        using var game = TestGame.StartingWith(turn =>
        {
            turn.Enlist(Guanyu);
            turn.Enlist(Zhoucang).Worn.Add(turn.Player.NewPiece(Armour));
        }).EnterAndOpen("RoleBtn");
        game.Select("周仓");
        game.Tap("DeleteBtn");
        Assert.True(game.IsShown("ConfirmMask"));
        game.Screenshot("generals-dismiss");
        game.TapAndSettle("ConfirmMask/*/CancelBtn");
        // The hero, 关羽 and 周仓: cancelling has removed nobody.
        Assert.Equal(3, Player.PartnerList!.Count);

        game.Tap("DeleteBtn");
        // The link is lost while the confirmation is open. The question must be gone on return, or
        // its OK button could act on whichever general is then selected.
        game.LoseLink().StartGame().Open(WindowType.PartnerWindow);
        Assert.False(game.IsShown("ConfirmMask"));

        Dismiss("周仓");
        Assert.Equal(["关羽", "赵小龙"], game.Texts("PartnerName"));
        // The armour 周仓 wore is the one piece in the bag after he has left.
        Assert.Equal(Armour, Assert.Single(Player.EquipList!).goodsId);
        Dismiss("关羽");
        Dismiss("赵小龙");
        game.AwaitToast("主角不能离队");
        game.Screenshot("generals-alone");

        // Selects, asks and confirms in one go, so the hero's refusal above comes even after the
        // OK button.
        void Dismiss(string name)
        {
            game.Select(name);
            game.Tap("DeleteBtn");
            game.TapAndSettle("ConfirmMask/*/OkBtn");
        }
    }
}
