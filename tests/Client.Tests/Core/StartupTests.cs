/*
 * Starts the client from nothing and checks what happens before play: consent, the request for the
 * server's addresses, and the camera's fit to the screen. Each test builds its own game or stage
 * and disposes it at its end.
 */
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

        // A marker that the reply must overwrite, so that the later comparison proves the address
        // was fetched after consent.
        UIDef.BaseUrl = "unset";
        game.Tap("AgreeBtn");
        game.Screenshot("start-title");
        game.Until(() => game.IsShown("GameCore"));
        Assert.Equal(game.Services.RestUrl, UIDef.BaseUrl);
        Assert.False(game.IsShown("UpdateWindow"));

        // The second start must reach the game without a tap, from the stored consent alone.
        game.RestartClient();
        Assert.False(game.IsShown("TextWrap"));
        game.Until(() => game.IsShown("GameCore"));
    }

    [Theory]
    [InlineData(null, "操作失败, 请重试")]
    [InlineData("<html>", "操作失败, 请重试")]
    [InlineData("""{"code":200,"data":"no record"}""", "操作失败, 请重试")]
    [InlineData("""{"code":200,"data":"{\"abUrl\":\"http://files\"}"}""", "操作失败, 请重试")]
    [InlineData("""{"code":503,"msg":"服务器维护中"}""", "服务器维护中")]
    public void A_failed_discovery_says_why_and_goes_no_further(string? reply, string message)
    {
        using var service = new FileServer();
        // With null no file is written, so the service has nothing to answer with.
        if (reply is not null)
        {
            File.WriteAllText(service.Folder["getServerUrl"], reply);
        }
        using var game = new TestGame(client: settings => settings with { ServerUrl = service.Url + "/" });
        game.Tap("AgreeBtn");
        game.Until(() => game.Text("UpdateInfo") == message);
        // Running on after the message shows that the client neither asks again nor moves ahead by
        // itself.
        game.Run(5);
        Assert.Equal((1, false, false), (service.Asked.Count, game.IsShown("GameCore"), game.IsShown("LoadingLayer")));
    }

    [Theory]
    [InlineData(2048, 1536, 1.125f)]
    [InlineData(1920, 1080, 1)]
    public void A_tall_screen_widens_the_camera(int width, int height, float factor)
    {
        using var stage = new TestStage();
        GameClient.Start(stage.Host, stage.Data.Path, Folders.Content, new ClientSettings());
        // The size changes after the start, and one step must be enough for the camera to follow:
        // 60 * 1.125 = 67.5 for the tall screen.
        Screen.Size = new(width, height);
        stage.Step();
        Assert.Equal(60 * factor, Camera.Current!.FieldOfView);
    }

    [Fact]
    public void Refusing_quits_and_stores_no_consent()
    {
        using var game = new TestGame();
        game.Tap("RejectBtn");
        Assert.True(game.Host.HasQuit);
        // The key itself must be absent, so a refusal stored as a value would fail too.
        Assert.False(Preferences.HasKey(GameStart.ConsentKey));
    }
}
