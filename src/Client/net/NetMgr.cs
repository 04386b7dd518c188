using System.Security.Cryptography;

namespace Game;

/// <summary>Owns the link to the game server and offers one operation for each command.</summary>
public sealed partial class NetMgr : Component
{
    public const string NULL_STR = "null";

    private static readonly RunLocal<NetMgr?> instance = new(() => null);

    public static NetMgr Instance => instance.Value!;

    public NetClient? TcpClient { get; private set; }

    public bool IsConnected { get; internal set; }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnDestroy() => Release();

    /// <summary>Returns once the connect has succeeded or failed, after at most five seconds.</summary>
    public void Init(string ipAddress)
    {
        Release();
        TcpClient = new NetClient(ipAddress, this);
        TcpClient.Init();
    }

    public void Connected()
    {
        IsConnected = true;
        EventCenter.Broadcast(EventTypes.TcpConnected);
    }

    public void Release()
    {
        IsConnected = false;
        TcpClient?.Release();
        TcpClient = null;
    }

    /// <exception cref="IOException">The link was lost.</exception>
    public void SendHeart() => TcpClient?.SendHeart();

    /// <summary>Takes in one reply, on the receiving thread of the link it came by.</summary>
    public void Response(Response response, NetClient link)
    {
        link.Post(link.LowerBusy);
        switch (response.code)
        {
            case Jingqi.Protocol.Response.Ok:
                if (Decrypt(response, link))
                {
                    RequestUtil.Refresh(response, link);
                }

                break;
            case Jingqi.Protocol.Response.NoContent:
                break;
            case Jingqi.Protocol.Response.LinkError:
                link.Post(() => EventCenter.Broadcast(EventTypes.NetError, "网络错误"));
                break;
            default:
                link.Post(() => EventCenter.Toast(response.msg ?? ""));
                link.Post(() => BattleCtrl.Instance.RequestRefused(response.command));
                break;
        }
    }

    internal static void ReportBadReply(string notice, string logPrefix, Exception failure, Response reply)
    {
        EventCenter.Broadcast(EventTypes.NetError, notice);

        // Reporting a bad reply to a report would earn another one, without end.
        if (reply.command != Commands.LOG)
        {
            MainCtrl.Instance.LogError(logPrefix + failure.Message + ", response data: " + reply.data);
        }
    }

    /// <returns>Whether there is data to dispatch; data that does not decrypt is dispatched as it came.</returns>
    private static bool Decrypt(Response response, NetClient link)
    {
        try
        {
            response.data = AesUtil.AesDecrypt(response.data, AesUtil.AesKey);
        }
        catch (CryptographicException failure)
        {
            link.Post(() => ReportBadReply("解析数据失败", "数据解析出错: ", failure, response));
        }
        return response.data is not (null or "" or NULL_STR);
    }

    /// <summary>Without a link the command is dropped.</summary>
    private void Send(string command, params object?[] values) => TcpClient?.SendData(RequestUtil.Build(command, values));
}
