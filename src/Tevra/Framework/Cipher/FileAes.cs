using System.Security.Cryptography;
using System.Text;

namespace Tevra;

/// <summary>Enciphered files: a marker, then the content under AES in ECB mode with PKCS7 padding. Failures are logged and give null.</summary>
public static class FileAes
{
    public const string AESHead = "146Cmvxeem";

    private static readonly byte[] Head = Encoding.UTF8.GetBytes(AESHead);

    public static byte[] AesEncrypt(byte[] bytes, string key)
    {
        using var aes = Keyed(key);
        return aes.EncryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static byte[] AesDecrypt(byte[] bytes, string key)
    {
        using var aes = Keyed(key);
        return aes.DecryptEcb(bytes, PaddingMode.PKCS7);
    }

    /// <summary>Enciphers a file in place, unless it is missing or enciphered already.</summary>
    public static void AESFileEncrypt(string path, string key) => Logging("", () =>
    {
        if (File.Exists(path) && File.ReadAllBytes(path) is var plain && !plain.AsSpan().StartsWith(Head))
        {
            SafeFile.Replace(path, [.. Head, .. AesEncrypt(plain, key)]);
        }
        return null;
    });

    /// <summary>The content of an enciphered file; null for any other.</summary>
    public static byte[]? AESFileByteDecrypt(string path, string key) => Logging("", () =>
        File.Exists(path) && File.ReadAllBytes(path) is var stored && stored.AsSpan().StartsWith(Head)
            ? AesDecrypt(stored[Head.Length..], key)
            : null);

    /// <summary>Fetches the text form, the marker and then Base64, from an address and deciphers it. Blocks until it has arrived.</summary>
    public static byte[]? AesByteDecrypt(string path, string key) => Logging("", () => FromText(Fetch(path), key));

    internal static string? Fetch(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile)
        {
            return File.Exists(uri.LocalPath) ? File.ReadAllText(uri.LocalPath) : null;
        }
        using var call = HttpCall.Get(address);
        call.Finish();
        return call.Failed ? null : call.Text;
    }

    internal static byte[]? FromText(string? text, string key) =>
        text?.Length >= AESHead.Length ? AesDecrypt(Convert.FromBase64String(text[AESHead.Length..]), key) : null;

    internal static byte[]? Logging(string errorPrefix, Func<byte[]?> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException or FormatException)
        {
            Log.Error(errorPrefix + failure.Message);
            return null;
        }
    }

    private static Aes Keyed(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
