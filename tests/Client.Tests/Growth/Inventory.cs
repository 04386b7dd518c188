using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Growth;

/// <summary>Short ways through the inventory window.</summary>
internal static class Inventory
{
    public static TestGame OpenWith(Action<Turn> endow)
    {
        var game = TestGame.StartingWith(endow).EnterGame();
        game.TapAndSettle("PackageBtn");
        return game;
    }

    public static Reward Items(params (int Id, int Count)[] items) => new() { Goods = items.ToDictionary() };

    public static void TapAndSettle(this TestGame game, string path)
    {
        game.Tap(path);
        game.Settle();
    }

    /// <summary>Checks the notice on screen and lets it pass.</summary>
    public static void AwaitToast(this TestGame game, string text)
    {
        Assert.Equal(text, game.Text("TextBG"));
        game.Until(() => !game.IsShown("TextBG"));
    }

    public static void ShowBag(this TestGame game, string toggle) => game.Tap($"PackageWindow/BG/TabWrap/BtnGroup/{toggle}");

    /// <summary>The topmost grid's cell that shows this picture.</summary>
    public static Transform Cell(this TestGame game, string picture) =>
        game.FindAll("GoodsCell/Image").FindLast(image => image.Get<Image>().Sprite?.Name == picture)?.Parent
        ?? throw new HarnessException($"No cell shows {picture}.");

    public static void TapCell(this TestGame game, string picture) => game.Tap(game.Cell(picture).Get("Image"));

    /// <summary>What the shown bag's cells read, up to the last filled one: picture and count, or "-" for a free cell.</summary>
    public static string Bag(this TestGame game) => string.Join(' ', game.FindAll("GoodsCell").Select(cell =>
        !cell.Shows("Image") ? "-"
        : cell.Picture("Image") + (cell.Shows("GoodsNumText") ? "x" + cell.Get<Label>("GoodsNumText").Text : ""))).TrimEnd(' ', '-');

    public static bool Shows(this Transform root, string path) => root.Get(path).SceneObject.ActiveSelf;

    public static string? Picture(this Transform root, string path = "") => root.Get<Image>(path).Sprite?.Name;
}
