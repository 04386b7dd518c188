/*
 * Plays the arena, the city defence and the expedition through their windows, as a player would.
 * OpenFromCityMenu starts a game and goes through the city menu to one of them, and the tests then
 * tap, read labels and compare them with the client's models. Fight carries a battle from its
 * start button back to the window behind it. GarrisonAsAnotherPlayer acts on the same server
 * through a connection of its own, so that there is somebody to conquer.
 */
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Contests;

public sealed class ContestWindowTests
{
    [Fact]
    public void A_challenge_updates_the_arena_behind_the_battle()
    {
        using var game = OpenFromCityMenu("ArenaBtn");
        // A new player has no rank, no points and five attempts. The first fight brings rank 40
        // and 40 points, the second leaves the rank and adds 15 points, and each costs one
        // attempt.
        Assert.Equal(("-", "0", "5"), OwnPanel(game));
        game.Screenshot("arena-new");
        game.Tap("ArenaReportBtn");
        game.Screenshot("arena-reports-empty");
        game.Tap("ClosePopupBtn");

        Fight(game, game.FindAll("EnemyItem")[^1]);
        Assert.Equal(("40", "40", "4"), OwnPanel(game));
        Fight(game, game.FindAll("EnemyItem")[0]);
        Assert.Equal(("40", "55", "3"), OwnPanel(game));
        game.Screenshot("arena");

        game.Tap("ArenaReportBtn");
        // The newest report comes first: the second fight was lost, which is why the rank stayed
        // at 40.
        Assert.Equal(["fail", "win"], game.FindAll("Role/StateImg").Select(banner => banner.Get<Image>("").Sprite!.Name));
        game.Screenshot("arena-reports");
        game.Tap("Popup/MaskBtn");

        // Emptied directly in the client's data, which spares the test the three fights that are
        // left.
        PlayerData.Instance.UsrCoin!.remainCount = 0;
        game.Tap("EnemyItem");
        Assert.Equal(("没有剩余次数", false), (game.Text("TextBG"), game.IsShown("BattleWindow")));
    }

    [Fact]
    public void The_arena_refreshes_once_in_five_seconds()
    {
        using var game = OpenFromCityMenu("ArenaBtn");
        var refreshes = 0;
        // Added once the window has settled, so the update that came with opening it is not
        // counted.
        EventCenter.AddListener(EventTypes.UpdateArenaRole, () => refreshes++);
        game.Tap("RefreshBtn");
        game.Run(4.5f);
        game.Tap("RefreshBtn");
        // At 4.5 of the 5 seconds the remaining half second shows as 1, and the second tap must
        // have done nothing. With the third tap, after the label is back, that makes two
        // refreshes.
        Assert.Equal("1", game.Text("RefreshBtn"));
        game.Until(() => game.Text("RefreshBtn") == "刷新", seconds: 1);
        game.Tap("RefreshBtn");
        game.Settle();
        Assert.Equal((2, "5"), (refreshes, game.Text("RefreshBtn")));
    }

    [Fact]
    public void A_city_is_garrisoned_and_another_is_taken_from_a_second_player()
    {
        // Runs for both players and tells them apart by nickname: the player of this game gets
        // level 10 and the later opponent level 1, which the conquest below relies on.
        using var game = OpenFromCityMenu("ZhushouBtn", turn => turn.Player.Level = turn.Player.Nickname == "赵小龙" ? 10 : 1);
        game.Tap("Map/City01");
        Assert.Equal(("驻守", ""), (game.Text("SubmitBtn"), game.Text("MaskBtn/TitleText")));
        game.Screenshot("defend-empty-city");
        game.Tap("SubmitBtn");
        game.Settle();
        // The open map does not show the new garrison yet. It appears once the window has been
        // closed and opened again, so the test does that before it looks for a change.
        Assert.False(game.IsShown("City01/Qizhi"));
        game.Tap("DefendWindow/CloseBtn");
        game.Open(WindowType.DefendWindow);
        game.Settle();
        Assert.True(game.IsShown("City01/Qizhi"));
        game.Tap("Map/City01");
        game.Tap("SubmitBtn");
        Assert.Equal("不能攻击自己", game.Text("TextBG"));
        game.Run(1.5f);
        game.Tap("Popup/MaskBtn");

        GarrisonAsAnotherPlayer(game, "孙伯符", "City26");
        game.Tap("DefendWindow/CloseBtn");
        game.Open(WindowType.DefendWindow).Tap("Map/City26");
        Assert.Equal(("攻击", "孙伯符      Lv.1"), (game.Text("SubmitBtn"), game.Text("MaskBtn/TitleText")));
        Fight(game, game.Find("SubmitBtn"));
        // Taking City26 gives up City01, as a player holds one city at a time.
        Assert.True(game.IsShown("City26/Qizhi") && !game.IsShown("City01/Qizhi"));
        Assert.Equal(PlayerData.Instance.user!.id, DefendModel.Instance.GetByCityPos("City26")?.userId);
        // 20 points for garrisoning the empty city and 50 for the conquest. The refused attack on
        // the player's own city added nothing.
        Assert.Equal(20 + 50, PlayerData.Instance.UsrCoin!.defendCoin);
        game.Screenshot("defend");
    }

    [Fact]
    public void Every_city_can_be_tapped_and_the_rules_tell_what_the_table_pays()
    {
        using var game = OpenFromCityMenu("ZhushouBtn");
        var table = GameTables.Shipped.Cities;
        foreach (var city in table.All)
        {
            game.Tap($"Map/{city.Pos}");
            // Only a city with a lord in the table shows a defender. The popup has to be closed
            // before the next city can be tapped.
            Assert.Equal(city.Lord is not null, game.IsShown("RoleWrap/Items/Role"));
            game.Tap("Popup/MaskBtn");
        }
        game.Tap("RemarkBtn");
        // The expected sentences are put together from the shipped table, so a rules text whose
        // numbers differ from what the table pays fails here.
        Assert.All(table.Tribute.Values, tribute => Assert.True(game.Shows($"）{tribute.DefendPoints}守城积分、{tribute.Gold}元宝")));
        Assert.True(game.Shows($"空城得{table.Garrisoning.DefendPoints}守城积分；攻下城池得{table.Conquest.DefendPoints}守城积分"));
        game.Screenshot("defend-rules");
        game.Tap("CloseRemarkPopupBtn");
        game.Tap("Map/City13");
        game.Screenshot("defend-held-city");
    }

    [Theory]
    [InlineData("ArenaBtn", "ArenaWindow", false, 2)]
    [InlineData("ZhushouBtn", "DefendWindow", true, 1)]
    public void Each_contest_opens_its_own_exchange(string button, string window, bool staysOpen, int awardType)
    {
        using var game = OpenFromCityMenu(button);
        List<int> listed = [];
        EventCenter.AddListener<int>(EventTypes.UpdateChangeAward, listed.Add);
        game.Tap($"{window}/*/ChangeBtn");
        game.Settle();
        // The last update heard decides which exchange is listed. The arena closes when its
        // exchange opens, while the city defence stays open behind it.
        Assert.Equal((awardType, staysOpen), (listed[^1], game.IsShown(window)));
        game.Tap("ChangeWindow/*/CloseBtn");
    }

    [Fact]
    public void Closing_the_expedition_destroys_it()
    {
        using var game = OpenFromCityMenu("BeifaBtn");
        game.Screenshot("expedition");
        game.Tap("NorthernExpeditionWindow/CloseBtn");
        // The manager still knows the window after it is closed, but its scene objects are gone,
        // so the root is null.
        Assert.Null(WindowMgr.Instance.GetWindow(WindowType.NorthernExpeditionWindow)!.GetRoot());
    }

    /// <summary>
    /// Without endow the player starts unchanged. The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame OpenFromCityMenu(string button, Action<Turn>? endow = null)
    {
        var game = TestGame.StartingWith(endow ?? (_ => { })).EnterGame();
        game.Tap("ReturnCityBtn");
        game.Tap(button);
        game.Settle();
        return game;
    }

    private static (string Rank, string Points, string Attempts) OwnPanel(TestGame game) =>
        (game.Text("Top/RankText"), game.Text("Top/ArenaVal"), game.Text("Bottom/FreeCount"));

    /// <summary>
    /// Automatic play is switched on before the tap, so the battle needs no further input. The game
    /// settles before the wait for MsgWindow, because a wait begun before the message opens would
    /// end at once. When this returns, the window behind the battle can be read and tapped again.
    /// </summary>
    private static void Fight(TestGame game, Transform start)
    {
        PlayerData.Instance.SetAutoBattle();
        game.Tap(start);
        Assert.True(game.IsShown("BattleWindow"));
        game.Until(() => !game.IsShown("BattleWindow"), seconds: 300);
        game.Settle();
        game.Until(() => !game.IsShown("MsgWindow"));
    }

    /// <summary>
    /// Registers a new player over REST, then sends the command on that player's own game
    /// connection. Task.Run keeps the awaits off the test's thread, which Wait blocks until the
    /// server has answered; a failure inside is thrown again there.
    /// </summary>
    private static void GarrisonAsAnotherPlayer(TestGame game, string nickname, string cityPos) => Task.Run(async () =>
    {
        using var rest = new RestClient(game.Services.RestUrl);
        using var link = await GameLink.ConnectAsync(game.Services.GamePort, await rest.NewPlayerAsync(nickname), TestGame.Token);
        await link.AskAsync(Commands.DEFEND, new { cityPos });
    }).Wait();
}
