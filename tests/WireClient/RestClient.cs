/*
 * Wraps an HttpClient whose replies are all read as a Response. GetAsync, PostAsync and
 * CreateRoleAsync hand that back as it is, so a caller can examine a refusal, while the helpers
 * that return an account unwrap it with As and throw.
 */
using System.Text;
using Jingqi.Protocol;

namespace Jingqi.WireClient;

/// <summary>Calls the REST service, for tests and benchmarks.</summary>
public sealed class RestClient(string baseUrl, HttpMessageHandler? handler = null) : IDisposable
{
    private readonly HttpClient http = new(handler ?? new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(baseUrl) };

    public async Task<Response> GetAsync(string endpoint) => WireJson.Read<Response>(await http.GetStringAsync(endpoint));

    /// <param name="body">The body's text, or what <see cref="Parameters.Of"/> takes.</param>
    public async Task<Response> PostAsync(string endpoint, object body)
    {
        // A string is sent as it stands. Other bodies become a map of texts first, so sex = 1
        // reaches Payload.Write as the text "1".
        using var content = new StringContent(body as string ?? Payload.Write(Parameters.Of(body)), Encoding.UTF8, "application/json");
        using var reply = await http.PostAsync(endpoint, content);
        // A failed HTTP status throws here, whereas a refusal inside a successful reply is
        // returned.
        return WireJson.Read<Response>(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    public async Task<UserInfo> RegisterAsync(string username, string password) =>
        (await PostAsync("doRegister", new { username, password })).As<UserInfo>();

    public async Task<UserInfo> SignInAsync(string username, string password) =>
        (await PostAsync("doLogin", new { username, password })).As<UserInfo>();

    public Task<Response> CreateRoleAsync(long id, string nickname, int sex = 1) =>
        PostAsync("createRole", new { id, nickname, selectRole = sex, sex });

    /// <summary>A new account with a role. It signs in by open id, which spares the slow password hash.</summary>
    public async Task<UserInfo> NewPlayerAsync(string nickname)
    {
        // A fresh GUID gives each call its own account, even for a repeated nickname.
        var account = (await PostAsync("doLoginByOpenid", new { openid = Guid.NewGuid() })).As<UserInfo>();
        account.nickname = (await CreateRoleAsync(account.id, nickname)).As<UserInfo>().nickname;
        return account;
    }

    public void Dispose() => http.Dispose();
}
