namespace Jingqi.Client.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void Nothing_is_asked_before_consent_and_consent_is_remembered()
    {
        using var game = new TestGame();
        game.Run(3);
        game.Screenshot("start-consent");
        Assert.False(game.IsShown("GameCore"));

        UIDef.BaseUrl = "unset";
        game.Tap("AgreeBtn");
        game.Screenshot("start-title");
        game.Until(() => game.IsShown("GameCore"));
        Assert.Equal(game.Services.RestUrl, UIDef.BaseUrl);
        Assert.False(game.IsShown("UpdateWindow"));

        game.RestartClient();
        Assert.False(game.IsShown("TextWrap"));
        game.Until(() => game.IsShown("GameCore"));
    }

    [Fact]
    public void Refusing_quits_and_stores_no_consent()
    {
        using var game = new TestGame();
        game.Tap("RejectBtn");
        Assert.True(game.Host.HasQuit);
        Assert.False(Preferences.HasKey(GameStart.ConsentKey));
    }
}
