namespace Jingqi.Client.Tests.Net;

/// <summary>A signed-in client on a link to a scripted peer. Only the login and tips windows are built.</summary>
public abstract class ScriptedLink : IDisposable
{
    protected ScriptedLink()
    {
        Game = new TestGame(client: settings => settings with { GamePort = Peer.Port }).PassConsent();
        Game.Settle();
        Player.userInfo = new UserInfo { id = 5000000001 };
        AesUtil.AesKey = ScriptedPeer.Key;
        EventCenter.RemoveListener(EventTypes.TcpConnected, LoginCtrl.Instance.GetFirstData);
        Connect();
    }

    protected static PlayerData Player => PlayerData.Instance;
    protected ScriptedPeer Peer { get; } = new();
    protected TestGame Game { get; }

    /// <summary>The events raised since the last exchange began, of those the test listens to.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        Peer.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Connect()
    {
        NetMgr.Instance.Init("127.0.0.1");
        Peer.Accept();
    }

    protected void Hear(params EventTypes[] events) => Array.ForEach(events, type => EventCenter.AddListener(type, () => Heard.Add($"{type}")));

    protected void Hear<T>(EventTypes type, Func<T, object?>? show = null) =>
        EventCenter.AddListener<T>(type, argument => Heard.Add($"{type}({(show is null ? argument : show(argument))})"));

    /// <summary>Lets the peer send, and gives the events that followed.</summary>
    protected string Exchange(byte[] frames)
    {
        Heard.Clear();
        Peer.Send(frames);

        // The peer answers no request, so Settle would wait for ever on an error report; a heartbeat marks the end instead.
        var arrived = false;
        Callback onEcho = () => arrived = true;
        EventCenter.AddListener(EventTypes.ResetKeepCount, onEcho);
        Peer.Send(Frames.Encode(Frames.Heart));
        Await(() => arrived);
        EventCenter.RemoveListener(EventTypes.ResetKeepCount, onEcho);
        return string.Join(' ', Heard);
    }

    protected string NextMessage()
    {
        string? message = null;
        Await(() => Peer.Received.TryDequeue(out message));
        return message!;
    }

    protected (string? Command, Dictionary<string, string?> Parameters) NextRequest()
    {
        var request = WireJson.Read<WireRequest>(NextMessage());
        return (request.command, Payload.Read(PayloadCipher.Decrypt(request.content, ScriptedPeer.Key)));
    }

    /// <summary>Runs frames with the game's clock stopped, so no notice times out while the network works.</summary>
    protected static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Stage.Step(0);
        return condition();
    }, TimeSpan.FromSeconds(60)));
}
