/*
 * Collects a command's parameters in the order they are added, then encrypts them into content and
 * wraps that with the account's id and token as UTF-8 JSON. Build must run after the last Add and
 * before toByte, as NetClient.SendData does.
 */
using System.Text;

namespace Game;

/// <summary>One command of the signed-in account, with its parameters still in the clear.</summary>
public sealed class Request
{
    public string id;
    public string userId;
    public string token;
    public string command = "";
    public string content = "";
    public readonly OrderedDictionary<string, string?> dic = [];

    public Request()
    {
        var account = PlayerData.Instance.userInfo ?? throw new InvalidOperationException("A request needs a signed-in account.");
        id = userId = account.id.ToString();
        token = PlayerData.Instance.token;
        // Goes in first, so a later Add of the same key throws.
        Add("userId", userId);
    }

    /// <exception cref="ArgumentException">The key was added before.</exception>
    public void Add(string key, string? val) => dic.Add(key, val);

    public void Build() => content = AesUtil.AesEncrypt(Payload.Write(dic), AesUtil.AesKey) ?? "";

    public byte[] toByte() =>
        Encoding.UTF8.GetBytes(WireJson.Write(new WireRequest { id = id, userId = userId, token = token, command = command, content = content }));
}
