/*
 * Offers ids and shortcuts to the growth tests, from endowing a player in a server turn to opening
 * windows, choosing a general and reading labels and pictures. It leans on TapAndSettle and
 * Picture from Inventory, so that the game has come to rest before a caller reads the screen.
 */
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Growth;

internal static class GeneralScenes
{
    public const int Guanyu = 101, Zhugeliang = 104, Zhoucang = 119, Guanping = 120, Huanggai = 121;
    public const int Liaohua = 125, Zoujing = 126, Caoxing = 127;
    public const int LowToken = 28, HighToken = 29, FirstSoul = 41, Armour = 2011;

    public static General Enlist(this Turn turn, int id, int stars = 0)
    {
        // The general has to be gained before OwnGeneral can find it; the stars are then set on
        // that same object.
        turn.GainGeneral(id);
        var general = turn.Player.OwnGeneral(id);
        general.Star = stars;
        return general;
    }

    /// <summary>Enters the game and opens a window by its button on the main screen.</summary>
    public static TestGame EnterAndOpen(this TestGame game, string button)
    {
        game.EnterGame().TapAndSettle($"MainWindow/*/{button}");
        return game;
    }

    /// <summary>Loses the link under whatever is open, and returns to the login screen.</summary>
    public static TestGame LoseLink(this TestGame game)
    {
        // The error is announced inside the client only, so the test needs no real fault in the
        // connection.
        EventCenter.Broadcast(EventTypes.NetError, "网络错误");
        game.TapAndSettle("NetError/OkBtn");
        return game;
    }

    public static void Select(this TestGame game, string name, string list = "*")
    {
        game.Tap(game.FindWithText($"{list}/Items/PartnerItem", name));
        game.Settle();
    }

    public static string? Sprite(this TestGame game, string path) => game.Find(path).Picture();

    public static string[] Texts(this TestGame game, string path) => [.. game.FindAll(path).Select(game.Text)];
}
