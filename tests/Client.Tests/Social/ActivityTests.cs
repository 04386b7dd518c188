/*
 * Plays through the activity window against a game with its own services: its tabs, joining,
 * progress and reward chests. Open enters the game and brings up the window, and Cell finds an
 * activity by the name on its cell. Progress is put into the player's state through StartingWith
 * before entry, because the window shows what the services hold. Actions that reach the server are
 * followed by Settle before anything is checked.
 */
using Jingqi.Server.Activities;

namespace Jingqi.Client.Tests.Social;

public sealed class ActivityTests
{
    [Fact]
    public void A_newcomer_sees_what_is_open_and_what_is_to_come_and_joins_a_daily_task()
    {
        using var game = Open(new TestGame());
        game.Screenshot("activity");
        game.Tap("InstanceZonesBtn");
        Assert.False(game.IsShown("ActivityCell"));
        game.Screenshot("activity-zones-empty");
        game.Tap("WillStartBtn");
        Assert.Equal("6级时开启", game.Text(Cell(game, "夜袭黑风寨").Get("StartLevelText")));
        game.Screenshot("activity-coming");

        game.Tap("ActivityWindow/*/CloseBtn");
        game.Tap("TopActivityBtn");
        game.Tap(Cell(game, "剿灭黄巾").Get("JoinBtn"));
        game.Settle();
        Assert.False(game.IsShown("ActivityWindow"));
        // The window closes on joining, so the proof that the task was taken is in the player's
        // data.
        Assert.Contains(PlayerData.Instance.taskList!, task => task.taskId == 3001);
    }

    [Theory]
    [InlineData("竞技场", "ArenaWindow")]
    [InlineData("驻守城池", "DefendWindow")]
    public void A_contest_opens_above_the_activities(string activity, string window)
    {
        using var game = Open(new TestGame());
        game.Tap(Cell(game, activity).Get("JoinBtn"));
        game.Settle();
        // The contest's own close button must uncover the activities, which shows that opening it
        // did not replace them.
        game.Tap($"{window}/*/CloseBtn");
        Assert.True(game.IsShown("ActivityWindow"));
    }

    [Fact]
    public void A_full_day_fills_the_bar_and_leaves_only_the_endless_battle_to_join()
    {
        using var game = Open(TestGame.StartingWith(turn =>
        {
            turn.Player.Level = 20;
            // Sets each activity's count to its own limit, so whatever can still be joined has no
            // daily limit in effect.
            turn.Player.ActivityCounts = turn.Tables.Activities.Values.ToDictionary(activity => activity.Id, activity => activity.Times);
        }));
        var done = Cell(game, "剿灭黄巾");
        Assert.Equal(("5/5", "30/30"), (game.Text(done.Get("ActivityNum")), game.Text(done.Get("ActiveNum"))));
        // Single proves that one join button is left, and its parent that it belongs to the
        // endless battle.
        Assert.Same(Cell(game, "无尽演武"), Assert.Single(game.FindAll("JoinBtn")).Parent);
        Assert.Equal(100, game.Find("VitalityWrap/Slider").Get<Slider>().Value);
        game.Screenshot("activity-full");
        game.Tap("InstanceZonesBtn");
        Assert.Equal(2, game.FindAll("ActivityCell").Count);
        game.Screenshot("activity-zones");
    }

    [Fact]
    public void Only_an_earned_chest_can_be_claimed_and_only_once()
    {
        const int SilverBag = 21;
        using var game = Open(TestGame.StartingWith(turn => turn.Player.ActivityCounts[Activity.Arena] = 5));
        // Five arena rounds earn just the first chest, the one with a red mark.
        Assert.Equal("Award1", Assert.Single(game.FindAll("VitalityWrap/*/RedImg")).Parent!.Name);
        game.Tap("Award5");
        Assert.Equal("元宝袋", game.Text("Award5/Popup/GoodsName"));
        // An unearned chest still shows its content, but offers nothing to claim.
        Assert.False(game.IsShown("GetBtn"));
        game.Screenshot("activity-chest-unearned");
        game.Tap("HideBtn");

        var held = Held();
        game.Tap("Award1");
        game.Screenshot("activity-chest");
        game.Tap("GetBtn");
        game.Settle();
        // The award popup covers the window and has to go before the chests can be tapped again.
        game.Tap("AwardWrap/MaskBtn");
        Assert.Equal(held + 2, Held());
        Assert.False(game.IsShown("VitalityWrap/*/RedImg"));

        game.Tap("Award1");
        Assert.False(game.IsShown("GetBtn"));
        game.Screenshot("activity-chest-claimed");
        // A press a quarter of the way across and down the screen lands outside the popup and
        // closes it; the step lets the game handle the input.
        Input.PressPointer(Screen.Size / 4);
        Input.ReleasePointer(Screen.Size / 4);
        game.Step();
        Assert.False(game.IsShown("Award1/Popup"));

        // A bag not yet owned has no entry in the list and counts as 0, so the difference of two
        // holds for a first gain as well.
        static int Held() => PlayerData.Instance.GoodsList!.Find(goods => goods.goodsId == SilverBag)?.goodsNum ?? 0;
    }

    private static TestGame Open(TestGame game)
    {
        game.EnterGame().Tap("TopActivityBtn");
        game.Settle();
        return game;
    }

    private static Transform Cell(TestGame game, string name) => game.FindWithText("ActivityCell", name);
}
