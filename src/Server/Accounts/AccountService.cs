using System.Security.Cryptography;
using System.Text;
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using Jingqi.Server.Storage;
using Microsoft.AspNetCore.Identity;

namespace Jingqi.Server.Accounts;

/// <summary>Registration, signing in and role creation. Each fails with a <see cref="Refusal"/>.</summary>
internal sealed class AccountService
{
    private const int LongestName = 32;
    private const int LongestSecret = 256;

    /// <summary>The game's own are 32 random characters; a short one could be guessed, and would open someone's account.</summary>
    private const int ShortestOpenid = 16;

    private const string WrongPassword = "帐号或密码错误";

    private readonly StoredAccounts accounts;
    private readonly Realm realm;
    private readonly SignInThrottle throttle;
    private readonly NewAccountThrottle newAccounts;
    private readonly PasswordHasher<string> hasher = new();

    public AccountService(Database database, Realm realm, ServerOptions options)
    {
        this.realm = realm;
        accounts = new StoredAccounts(database);
        throttle = new SignInThrottle(options.Clock);
        newAccounts = new NewAccountThrottle(options.Clock, options.NewAccounts);
        Keys = new LinkKeys(accounts, options.DataDir);
    }

    public LinkKeys Keys { get; }

    public async Task<UserInfo> RegisterAsync(string username, string password, string address)
    {
        CheckCredentials(username, password);
        TakeNewAccount(address);
        if (await AddAsync(username, hasher.HashPassword(username, password), null, address) is { } added)
        {
            return added;
        }

        newAccounts.GiveBack(address);
        throw new Refusal("该帐号已被注册");
    }

    public Task<UserInfo> SignInAsync(string username, string password, string address)
    {
        CheckCredentials(username, password);
        var id = accounts.FindByName(username) ?? throw new Refusal(WrongPassword);
        Refusal.Unless(throttle.TryAttempt(id, address), "尝试次数过多，请稍后再试");
        Refusal.If(hasher.VerifyHashedPassword(username, accounts.PasswordHash(id)!, password) == PasswordVerificationResult.Failed, WrongPassword);
        throttle.Succeeded(id, address);
        return RenewKeyAsync(id, address);
    }

    /// <summary>An open id that is new gets an account.</summary>
    public async Task<UserInfo> SignInByOpenidAsync(string openid, string address)
    {
        Refusal.If(string.IsNullOrWhiteSpace(openid) || openid.Length is < ShortestOpenid or > LongestSecret, "平台帐号无效");
        // An open id is long and random, so a plain hash hides it, and it must be found by that hash.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(openid));
        if (accounts.FindByOpenid(hash) is null)
        {
            TakeNewAccount(address);
            if (await AddAsync(null, null, hash, address) is { } added)
            {
                return added;
            }

            // The same open id signed in twice at once, and the other request made its account.
            newAccounts.GiveBack(address);
        }

        return await RenewKeyAsync(accounts.FindByOpenid(hash) ?? throw new Refusal(Refusal.ServerFault), address);
    }

    /// <summary>The request proves nothing but the id, so it must come from where the account signed in, and its reply has no key.</summary>
    public async Task<UserInfo> CreateRoleAsync(long id, string nickname, Sex sex, string address)
    {
        Refusal.Unless(accounts.Address(id) == address, "登录已失效，请重新登录");
        Refusal.Unless(accounts.Nickname(id) is null, "该帐号已有角色，请重新登录");
        Nicknames.Check(nickname);
        Refusal.If(realm.IsNameTaken(nickname) || !await realm.CreateRoleAsync(id, nickname, sex), "该角色名已被使用");
        return Describe(id, key: null);
    }

    public string SuggestName()
    {
        var name = Nicknames.Suggest(Random.Shared);
        for (var tries = 0; tries < 20 && realm.IsNameTaken(name); tries++)
        {
            name = Nicknames.Suggest(Random.Shared);
        }

        return name;
    }

    private void TakeNewAccount(string address) => Refusal.Unless(newAccounts.TryTake(address), "注册过于频繁，请稍后再试");

    private static void CheckCredentials(string username, string password)
    {
        Refusal.If(string.IsNullOrWhiteSpace(username) || string.IsNullOrWhiteSpace(password), "帐号和密码不能为空");
        Refusal.If(username.Length > LongestName || password.Length > LongestSecret, "帐号或密码过长");
        Refusal.If(username.Any(char.IsControl), "帐号含有不能使用的字符");
    }

    /// <summary>Unguessable, clear of every level id, and exact in a JSON reader that knows only doubles.</summary>
    private static long NewId() =>
        ((long)RandomNumberGenerator.GetInt32(4, 1 << 22) << 31) + RandomNumberGenerator.GetInt32(int.MaxValue);

    private async Task<UserInfo?> AddAsync(string? username, string? passwordHash, byte[]? openidHash, string address)
    {
        var (id, key) = (NewId(), Keys.Create());
        return await accounts.AddAsync(id, username, passwordHash, openidHash, new SignIn(key.Stored, address)) ? Describe(id, key) : null;
    }

    private async Task<UserInfo> RenewKeyAsync(long id, string address)
    {
        var key = Keys.Create();
        await accounts.RecordAsync(id, new SignIn(key.Stored, address));
        return Describe(id, key);
    }

    private UserInfo Describe(long id, LinkKey? key) =>
        new() { id = id, username = accounts.Username(id) ?? "", nickname = accounts.Nickname(id) ?? "", aesKey = key?.Text };
}
