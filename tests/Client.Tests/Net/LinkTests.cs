/*
 * Checks the game's network link against a scripted peer on a real socket. A test calls NetMgr and
 * reads what the peer got through NextMessage or NextRequest, or has the peer send frames through
 * Exchange, which returns the events raised as one string in order. The constructor chooses which
 * events are heard, and others leave no trace in that string. Frames arrive on a receiving thread,
 * but their effects wait in EventMgr until the stage steps.
 */
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Security.Cryptography;

namespace Jingqi.Client.Tests.Net;

public sealed class LinkTests : ScriptedLink
{
    /// <summary>
    /// Answered requests lower the busy state before the reply has any other effect, so this stands
    /// first in the expected strings, error replies included.
    /// </summary>
    private const string BusyOff = "Loading2(False)";

    public LinkTests()
    {
        Hear<bool>(EventTypes.Loading2);
        Hear<string>(EventTypes.NetError);
        Hear<string>(EventTypes.Msg);
        Hear(EventTypes.UpdateCoin);
    }

    private static byte[] Coins => ScriptedPeer.Reply("getUsrCoin", """{"goldCoin":7}""");

    [Fact]
    public void A_request_is_exact_to_the_byte()
    {
        // The content is {"userId":"5000000001","cityPos":"\u6DBF"}, enciphered by openssl.
        NetMgr.Instance.Defend("涿");
        // The whole message is compared as text, so key order, spacing and the unescaped "+" all
        // count. The content is 42 bytes before padding, hence 48 enciphered and 64 in Base64.
        Assert.Equal("""{"id":"5000000001","userId":"5000000001","token":"12345678901234","command":"defend","content":"""
            + "\"Hwep4+pOuisN7Na+V0ed84WQSR5YhJGnZuaFmGbOZqbMjEBp1sq4E0zSG7OGd4IA\"}", NextMessage());

        NetMgr.Instance.putOnEquip([new() { roleId = 1, id = 2, equipType = 3, grade = 4, intensifyLevel = 5 }]);
        // The list travels as JSON inside a string parameter, wrapped in an object of its own.
        Assert.Equal("""{"list":[{"roleId":1,"id":2,"equipType":3,"grade":4,"intensifyLevel":5}]}""", NextRequest().Parameters["list"]);

        BattleModel.Instance.param["cityPos"] = "7";
        NetMgr.Instance.GetBattleInfo(-3, 7);
        // Entries of BattleModel's param follow the method's own arguments, and numbers are
        // written as strings.
        Assert.Equal("""{"userId":"5000000001","levelId":"-3","battleType":"7","cityPos":"7"}""", Payload.Write(NextRequest().Parameters));
    }

    [Fact]
    public void Every_operation_sends_a_command_of_its_own_with_each_value_under_its_name()
    {
        // These public methods send no command. Another such method must be listed here too, or
        // NextRequest waits out its 60 seconds and fails.
        string[] notCommands = ["Init", "Connected", "Release", "SendHeart", "Response"];
        var sent = new HashSet<string?>();
        foreach (var operation in typeof(NetMgr).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName && !notCommands.Contains(method.Name)))
        {
            var parameters = operation.GetParameters();
            // Each argument is 10 plus its position, so the first is 10 and the second 11, and two
            // swapped parameters show up in the payload. Generic types such as lists get null.
            operation.Invoke(NetMgr.Instance,
                [.. parameters.Select(each => each.ParameterType.IsGenericType ? null : Convert.ChangeType(10 + each.Position, each.ParameterType))]);

            var (command, values) = NextRequest();
            Assert.True(sent.Add(command), command);
            Assert.Contains(operation.Name, command, StringComparison.OrdinalIgnoreCase);
            Assert.All(parameters.Where(each => each.Name is not ("list" or "grade" or "intensifyLevel")),
                each => Assert.Equal($"{10 + each.Position}", values[each.Name!]));
        }
        Assert.Equal(72, sent.Count);
    }

    [Fact]
    public void Each_kind_of_frame_has_its_effect_and_the_link_goes_on()
    {
        (byte[] Frame, string Effect)[] cases =
        [
            (Frames.Encode("""{"code":200,"command":"getUsrCoin"}"""), BusyOff),
            (ScriptedPeer.Reply("getUsrCoin", "null"), BusyOff),
            (ScriptedPeer.Reply("GETUSRCOIN", "{}"), BusyOff),
            (ScriptedPeer.Reply("updateSceneId", "not JSON"), BusyOff),
            (Frames.Encode("""{"code":204,"msg":"空"}"""), BusyOff),
            (Frames.Encode("""{"msg":"金币不足"}"""), $"{BusyOff} Msg(金币不足)"),
            (Frames.Encode("""{"code":501,"msg":"坏"}"""), $"{BusyOff} NetError(网络错误)"),
            ([.. Frames.Encode([0xff, 0xfe, 0]), .. Frames.Encode(""), .. Frames.Encode("null"), .. Frames.Encode("[1]")], ""),
            ([.. Frames.Encode(new byte[Frames.MaxMessageBytes + 1]), .. Coins, .. Coins], $"{BusyOff} UpdateCoin {BusyOff} UpdateCoin"),
        ];
        // The cases run in order over one link, so a frame that broke it would fail those after
        // it. In the last, an oversized message is dropped and both coin replies behind it still
        // count.
        Assert.All(cases, each => Assert.Equal(each.Effect, Exchange(each.Frame)));
        Assert.True(Game.HasLogged("command: GETUSRCOIN, msg: "));
    }

    [Fact]
    public void A_reply_that_cannot_be_deciphered_parsed_or_applied_is_shown_and_reported()
    {
        // One undecipherable reply brings two failures, first in parsing and then in updating, and
        // each sends its own report to the peer.
        var underWrongKey = ScriptedPeer.Reply("getUsrCoin", "{}", "fedcba9876543210");
        // The first report may raise the busy count before the receiving thread has posted the second failure.
        Assert.Matches(@"^Loading2\(False\) NetError\(解析数据失败\) .*NetError\(更新数据失败\)", Exchange(underWrongKey));
        Assert.StartsWith("数据解析出错: ", NextRequest().Parameters["logInfo"]);
        Assert.StartsWith("更新数据出错: ", NextRequest().Parameters["logInfo"]);

        // This text deciphers well but is a list where an object is needed, so the update fails
        // and the report quotes the data.
        Assert.Contains("NetError(更新数据失败)", Exchange(ScriptedPeer.Reply("getUsrCoin", "[]")));
        Assert.EndsWith(", response data: []", NextRequest().Parameters["logInfo"]);
        Assert.Null(Player.UsrCoin);

        // The listener from the constructor was added earlier and records UpdateCoin before this
        // one throws. The coins are stored before the event goes out, so they stay.
        EventCenter.AddListener(EventTypes.UpdateCoin, () => throw new InvalidOperationException("listener"));
        Assert.Contains("UpdateCoin NetError(更新数据失败)", Exchange(Coins));
        Assert.Equal(7, Player.UsrCoin?.goldCoin);
    }

    [Fact]
    public void A_link_cut_in_mid_frame_shows_the_dialog_and_leaves_nothing_busy()
    {
        Array.ForEach([1, 2, 3], NetMgr.Instance.changeFormation);
        // Three bytes short, the frame has no complete terminator, so its coins must not be
        // applied when the link ends.
        Peer.Send(Coins.AsSpan(..^3));
        Peer.HangUp();
        Await(() => Heard.Contains("NetError(连接断开...)"));
        Assert.Equal((false, 0, null), (NetMgr.Instance.IsConnected, Loading2Mgr.loadNum, Player.UsrCoin));

        Assert.Throws<IOException>(NetMgr.Instance.SendHeart);
        NetMgr.Instance.findTask();
        // Contains compares whole entries, so the earlier text with its three dots cannot satisfy
        // this wait.
        Await(() => Heard.Contains("NetError(连接断开)"));
        Assert.Equal(0, Loading2Mgr.loadNum);
    }

    [Fact]
    public void A_heartbeat_is_written_by_the_time_its_call_returns_after_the_commands_before_it()
    {
        NetMgr.Instance.findTask();
        NetMgr.Instance.SendHeart();
        NetMgr.Instance.Release();
        Assert.Equal("findTask", NextRequest().Command);
        // Counting waits for the close, when nothing more can arrive.
        Await(() => Peer.Closed.IsCompleted);
        Assert.Equal(1, Peer.Heartbeats);
    }

    [Fact]
    public void A_heartbeat_that_the_socket_cannot_take_fails_its_call_with_the_reason()
    {
        // A peer that reads nothing, so that the socket's own write times out while the link still stands.
        using var deaf = new TcpListener(IPAddress.Loopback, 0);
        // Set before listening so that the accepted socket inherits the small buffer and fills up
        // soon.
        deaf.Server.ReceiveBufferSize = 4096;
        deaf.Start();
        ClientSettings.Current = ClientSettings.Current with { GamePort = ((IPEndPoint)deaf.LocalEndpoint).Port };
        NetMgr.Instance.Init("127.0.0.1");
        using var link = deaf.AcceptSocket();

        // Off the main thread, so that a write that waits for ever fails the test instead of holding it.
        Exception? failure = null;
        var beating = Task.Run(() => failure = Record.Exception(() =>
        {
            // An upper bound only: the loop ends at the first beat that throws. If none did,
            // failure would stay null and the type check below would fail.
            for (var beat = 0; beat < 1_000_000; beat++)
            {
                NetMgr.Instance.SendHeart();
            }
        }));
        Assert.True(SpinWait.SpinUntil(() => beating.IsCompleted, TimeSpan.FromSeconds(30)), "A heartbeat waits on a peer that takes nothing.");
        Assert.IsType<SocketException>(Assert.IsType<IOException>(failure).InnerException);
    }

    [Fact]
    public void A_replaced_or_released_link_falls_silent()
    {
        NetMgr.Instance.findTask();
        Await(() => Loading2Mgr.loadNum == 1);
        Peer.Send(Coins);
        // A plain spin, because Await would step the stage and apply the reply. It has to be still
        // queued when Connect replaces the link.
        Assert.True(SpinWait.SpinUntil(() => !EventMgr.Instance.IsEmpty, TimeSpan.FromSeconds(60)));
        var oldLink = Peer.Closed;
        Connect();
        Await(() => oldLink.IsCompleted);
        Assert.Equal("", Exchange([]));
        Assert.Equal((0, null), (Loading2Mgr.loadNum, Player.UsrCoin));

        // Unlike a link that was cut, a released one swallows the command without an error dialog.
        NetMgr.Instance.Release();
        NetMgr.Instance.findTask();
        Await(() => Peer.Closed.IsCompleted && EventMgr.Instance.IsEmpty);
        Assert.Empty(Heard);
    }

    [Fact]
    public void Without_a_usable_key_a_command_fails_before_anything_happens()
    {
        AesUtil.AesKey = null;
        Assert.Throws<CryptographicException>(NetMgr.Instance.findTask);
        // The heartbeat inside Exchange needs no key, so it can still show that the link stands
        // and that no late event follows.
        Assert.Equal("", Exchange([]));
    }
}
