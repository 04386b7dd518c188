/*
 * Finds accounts and records their sign-ins. Lookups go through Database.Read and give null both
 * when there is no row and when the column is null. Writes are queued with Database.WriteAsync. A
 * name found free by a lookup may be taken before the insert runs, so the result of AddAsync is
 * what decides.
 */
namespace Jingqi.Server.Storage;

/// <summary>An account's latest sign-in: its protected link key, and the address it came from.</summary>
internal sealed record SignIn(string ProtectedKey, string Address);

internal sealed class StoredAccounts(Database database)
{
    /// <summary>
    /// The column is NOCASE, so names that differ only in the case of ASCII letters find the same
    /// account.
    /// </summary>
    public long? FindByName(string username) => database.Read<long?>("SELECT id FROM accounts WHERE username = $1", username);

    public long? FindByOpenid(byte[] hash) => database.Read<long?>("SELECT id FROM accounts WHERE openid_hash = $1", hash);

    public string? Username(long id) => database.Read<string>("SELECT username FROM accounts WHERE id = $1", id);

    public string? PasswordHash(long id) => database.Read<string>("SELECT password_hash FROM accounts WHERE id = $1", id);

    public string? ProtectedKey(long id) => database.Read<string>("SELECT link_key FROM accounts WHERE id = $1", id);

    public string? Address(long id) => database.Read<string>("SELECT address FROM accounts WHERE id = $1", id);

    /// <summary>
    /// Read from players, not accounts, so it is null until the account has a role.
    /// </summary>
    public string? Nickname(long id) => database.Read<string>("SELECT nickname FROM players WHERE id = $1", id);

    /// <returns>False when the id, the name or the open id has an account.</returns>
    public Task<bool> AddAsync(long id, string? username, string? passwordHash, byte[]? openidHash, SignIn signIn) => database.WriteAsync(sql =>
        sql.Run(
            "INSERT INTO accounts VALUES ($1, $2, $3, $4, $5, $6) ON CONFLICT DO NOTHING",
            id, username, passwordHash, openidHash, signIn.ProtectedKey, signIn.Address) == 1);

    /// <summary>
    /// Key and address change in one statement, so they always belong to the same sign-in.
    /// </summary>
    public Task RecordAsync(long id, SignIn signIn) => database.WriteAsync(sql =>
        sql.Run("UPDATE accounts SET link_key = $2, address = $3 WHERE id = $1", id, signIn.ProtectedKey, signIn.Address) == 1);
}
