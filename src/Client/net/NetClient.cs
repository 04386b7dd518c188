using System.Text;

namespace Game;

/// <summary>One connection to the game server, from its connect to its release. It never reconnects.</summary>
public sealed class NetClient
{
    public const string HEART_STR = Frames.Heart;
    public static readonly byte[] HEART = Encoding.UTF8.GetBytes(HEART_STR);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

    public readonly string ipAddr;
    public readonly NetMgr NetMgr;
    private readonly EventMgr mainThread = EventMgr.Instance;
    private readonly FramedSocket socket;
    private volatile bool released;

    /// <summary>This link's share of the busy count. Main thread only.</summary>
    private int unanswered;

    public NetClient(string ipAddr, NetMgr netMgr)
    {
        this.ipAddr = ipAddr;
        NetMgr = netMgr;
        socket = new FramedSocket(TcpClientReceived, () => Post(() =>
        {
            NetMgr.IsConnected = false;
            Fail("连接断开...");
        }));
    }

    public void Init()
    {
        try
        {
            socket.Connect(ipAddr, ClientSettings.Current.GamePort, ConnectTimeout);
        }
        catch (Exception failure)
        {
            socket.Dispose();
            Log.Warning("连接出错:" + failure.Message);
            Post(() => EventCenter.Broadcast(EventTypes.NetError, "连接失败"));
            return;
        }
        NetMgr.Connected();
    }

    public void Release()
    {
        released = true;
        try
        {
            socket.Close();
        }
        catch (Exception failure)
        {
            Log.Warning("断开连接出错:" + failure.Message);
        }
        socket.Dispose();
        GiveUpWaiting();
    }

    /// <exception cref="IOException">The heartbeat could not be written; the caller learns it here, not by a notice.</exception>
    public void SendHeart() => socket.SendNow(HEART);

    public void SendData(Request request)
    {
        request.Build();
        Post(RaiseBusy);
        try
        {
            socket.Send(request.toByte());
        }
        catch (IOException failure)
        {
            Log.Warning("发送失败: " + failure.Message);
            Post(() => Fail("连接断开"));
        }
    }

    /// <summary>Handles one frame, on the receiving thread.</summary>
    public void TcpClientReceived(byte[] frame)
    {
        if (released)
        {
            return;
        }

        string text = Encoding.UTF8.GetString(frame);
        if (text == HEART_STR)
        {
            Post(() => EventCenter.Broadcast(EventTypes.ResetKeepCount));
        }
        else if (WireJson.TryRead(text, out Response? response))
        {
            NetMgr.Response(response, this);
        }
    }

    /// <summary>Queues an action for the main thread. What a released link left in the queue must not reach the next entry.</summary>
    internal void Post(Action action) => mainThread.Add(() =>
    {
        if (!released)
        {
            action();
        }
    });

    internal void LowerBusy()
    {
        unanswered = Math.Max(0, unanswered - 1);
        EventCenter.Broadcast(EventTypes.Loading2, false);
    }

    private void RaiseBusy()
    {
        unanswered++;
        EventCenter.Broadcast(EventTypes.Loading2, true);
    }

    /// <summary>The replies still owed will never come; left counted, they would keep the busy indicator up for good.</summary>
    private void GiveUpWaiting()
    {
        while (unanswered > 0)
        {
            LowerBusy();
        }
    }

    private void Fail(string notice)
    {
        EventCenter.Broadcast(EventTypes.Loading, false);
        LowerBusy();
        GiveUpWaiting();
        EventCenter.Broadcast(EventTypes.NetError, notice);
    }
}
