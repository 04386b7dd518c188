using System.Security.Cryptography;
using Jingqi.Server.Storage;
using Microsoft.AspNetCore.DataProtection;

namespace Jingqi.Server.Accounts;

/// <summary>A key of the game link's cipher, with the form in which it is stored. Not a record, which would print it.</summary>
internal sealed class LinkKey(string text, string stored)
{
    public string Text => text;

    public string Stored => stored;
}

internal sealed class LinkKeys(StoredAccounts accounts, string dataDir)
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    // The application name is fixed, or moving the program would change it and void every key.
    private readonly Lazy<IDataProtector> protector = new(() => DataProtectionProvider
        .Create(new DirectoryInfo(Path.Combine(dataDir, "keys")), setup => setup.SetApplicationName("Jingqi"))
        .CreateProtector("link key"));

    public LinkKey Create()
    {
        var text = RandomNumberGenerator.GetString(Alphabet, 32);
        return new LinkKey(text, protector.Value.Protect(text));
    }

    /// <summary>The key of the account's latest sign-in, which is <paramref name="known"/> unless there has been another since.</summary>
    /// <exception cref="CryptographicException">The key was protected with keys that are gone.</exception>
    public LinkKey? Current(long accountId, LinkKey? known) => accounts.ProtectedKey(accountId) switch
    {
        null => null,
        var stored when stored == known?.Stored => known,
        var stored => new LinkKey(protector.Value.Unprotect(stored), stored),
    };
}
