namespace Jingqi.Client.Tests.World;

/// <summary>The server keeps no map but the one a player is on, so a saved map that is gone was saved by a version that had it.</summary>
public sealed class SavedMapTests
{
    [Fact]
    public void A_saved_map_that_is_gone_gives_way_to_the_citys_start()
    {
        // A place that is open ground in the city too, so landing there would go unnoticed.
        using var game = TestGame.StartingWith(turn => turn.Player.Place = new("level/level01", "Nowhere", 1.27f, -0.75f));
        game.ExpectError("Nowhere");
        game.EnterGame();
        Assert.Equal(("Nowhere", "Level00"), (PlayerData.Instance.user!.mapAsset, MainCtrl.Instance.mapAsset));
        Assert.Equal(MainCtrl.Instance.levelObject!.Transform.Get(MainCtrl.StartMarker).Position, game.HeroPosition);
    }
}
