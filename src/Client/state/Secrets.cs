using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Game;

/// <summary>Protects what signs a player in, with a key kept in this installation's data folder.</summary>
public static class Secrets
{
    private const string Mark = "protected:";

    private static readonly RunLocal<IDataProtector> Protector = new(() => DataProtectionProvider
        .Create(new DirectoryInfo(Path.Combine(App.DataFolder, "client-keys")), keys => keys.SetApplicationName("Jingqi"))
        .CreateProtector("Sign-in secrets"));

    public static string Protect(string? secret) => Mark + Protector.Value.Protect(secret ?? "");

    /// <summary>A value stored in the clear is given back unchanged; one whose key is gone reads as empty.</summary>
    public static string Reveal(string stored)
    {
        if (!stored.StartsWith(Mark, StringComparison.Ordinal))
        {
            return stored;
        }

        try
        {
            return Protector.Value.Unprotect(stored[Mark.Length..]);
        }
        catch (CryptographicException failure)
        {
            Log.Warning($"A saved sign-in cannot be read: {failure.Message}");
            return "";
        }
    }
}
