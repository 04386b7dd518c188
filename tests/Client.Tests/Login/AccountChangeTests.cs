using System.Net.Sockets;
using Jingqi.Client.Tests.Net;

namespace Jingqi.Client.Tests.Login;

/// <summary>An entry under way on a link whose first data has not come, as when the player has tapped the loading overlay away.</summary>
public sealed class AccountChangeTests : ScriptedLink
{
    [Fact]
    public void A_change_of_account_gives_up_the_entry_of_the_last_one()
    {
        LoginCtrl.Instance.ChangeAccountBtnClick();
        Game.Until(() => Game.IsShown("PlatformPopup"));
        Game.Tap("PlatformPopup/ConfirmBtn");
        Game.Settle();
        Assert.NotEqual(5000000001, Player.userInfo?.id);

        try
        {
            Peer.Send(ScriptedPeer.Reply(Commands.FIRST_DATA, "{}"));
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
        {
            // The client has closed the link.
        }
        Game.Settle();
        Assert.False(Game.IsShown("MainWindow") || Game.IsShown("NetError"));
    }
}
