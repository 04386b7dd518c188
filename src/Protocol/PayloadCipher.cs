using System.Security.Cryptography;
using System.Text;

namespace Jingqi.Protocol;

/// <summary>The game link's cipher: AES in ECB mode with PKCS7 padding, as Base64. The key is the UTF-8 of its text: 16, 24 or 32 bytes.</summary>
public static class PayloadCipher
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <returns>Null for a null or empty text.</returns>
    /// <exception cref="CryptographicException">The key is missing or has the wrong length.</exception>
    public static string? Encrypt(string? text, string? key)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <returns>Null for a null or empty text.</returns>
    /// <exception cref="CryptographicException">The text was not enciphered with this key.</exception>
    public static string? Decrypt(string? base64, string? key)
    {
        if (string.IsNullOrEmpty(base64))
        {
            return null;
        }

        using var aes = Create(key);
        try
        {
            // One wrong key in 256 yields valid padding; the strict decoding catches those.
            return StrictUtf8.GetString(aes.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
        }
        catch (Exception failure) when (failure is FormatException or DecoderFallbackException)
        {
            throw new CryptographicException(failure.Message, failure);
        }
    }

    private static Aes Create(string? key)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(key ?? "");
        if (bytes.Length is not (16 or 24 or 32))
        {
            throw new CryptographicException("The login key must be 16, 24 or 32 bytes long.");
        }

        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
