/*
 * Follows one new player through registration, the creation of a role, a return and the loss of
 * the server. The steps share one TestGame and must keep their order, since the later ones need
 * the account and role made before.
 */
namespace Jingqi.Client.Tests.Login;

public sealed class EntryTests
{
    [Fact]
    public void A_new_player_registers_enters_and_comes_back_after_the_server_was_lost()
    {
        using var game = new TestGame().PassConsent();
        game.Settle();
        game.Screenshot("login");
        game.Register();
        game.Tap("StartGame");
        Assert.Equal("请选择服务器", game.Text("TextBG"));
        game.Screenshot("login-main");
        game.ChooseServer().CreateRole("花木兰", girl: true);
        Assert.Equal(("花木兰", "hero_girl"), (PlayerData.Instance.user?.nickname, PlayerData.Instance.user?.headImg));
        Assert.Single(PlayerData.Instance.PartnerList!);

        game.Reenter();
        game.RestartClient();
        game.PassConsent().Settle();
        game.StartGame();

        game.StopServer();
        game.Until(() => game.IsShown("NetError"));
        Assert.Equal("连接断开...", game.Text("NetError/Text"));
        game.Tap("NetError/OkBtn");
        game.Tap("StartGame");
        // The server is still down, so this is a failure to connect, unlike the break of a live
        // link above.
        game.Until(() => game.Shows("连接失败"));
        game.Screenshot("net-error");
        game.Tap("NetError");

        game.StartServer();
        // Cleared so that the name checked below can only come from data received after the
        // reconnection.
        PlayerData.Instance.user = null;
        game.StartGame();
        Assert.Equal("花木兰", PlayerData.Instance.user?.nickname);
        Assert.False(game.IsShown("NetError") || game.IsShown("LoginWindow"));
    }
}
