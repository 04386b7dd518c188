/*
 * Gives tests about generals a shared set of ids and shortcuts: Enlist prepares a player on the
 * server's side, while the other methods drive the client's screen by object paths and read it
 * back. Methods that tap also settle the game, so a caller can look at the result at once.
 */
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Generals;

internal static class GeneralScenes
{
    public const int Guanyu = 101, Zhugeliang = 104, Zhoucang = 119, Guanping = 120, Huanggai = 121;
    public const int Liaohua = 125, Zoujing = 126, Caoxing = 127;
    public const int LowToken = 28, HighToken = 29, FirstSoul = 41, Armour = 2011;

    public static General Enlist(this Turn turn, int id, int stars = 0)
    {
        turn.GainGeneral(id);
        var general = turn.Player.OwnGeneral(id);
        // The star is set on the player's own general, looked up by id after the gain, so the id
        // must be one that GainGeneral accepts.
        general.Star = stars;
        return general;
    }

    /// <summary>Enters the game and opens a window by its button on the main screen.</summary>
    public static TestGame EnterAndOpen(this TestGame game, string button)
    {
        game.EnterGame().TapAndSettle($"MainWindow/*/{button}");
        return game;
    }

    public static void TapAndSettle(this TestGame game, string path)
    {
        game.Tap(path);
        game.Settle();
    }

    public static void Select(this TestGame game, string name, string list = "*")
    {
        game.Tap(game.FindWithText($"{list}/Items/PartnerItem", name));
        game.Settle();
    }

    public static string? Sprite(this TestGame game, string path) => game.Find(path).Get<Image>().Sprite?.Name;

    public static string[] Texts(this TestGame game, string path) => [.. game.FindAll(path).Select(game.Text)];

    public static void AssertToast(this TestGame game, string text)
    {
        // The text is compared before the wait, since the notice disappears by itself; waiting it
        // out keeps it from being mistaken for the next one.
        Assert.Equal(text, game.Text("TextBG"));
        game.Until(() => !game.IsShown("TextBG"));
    }
}
