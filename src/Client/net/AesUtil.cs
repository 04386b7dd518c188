namespace Game;

/// <summary>The payload cipher, and the key of the current sign-in.</summary>
public static class AesUtil
{
    private static readonly RunLocal<string?> key = new(() => null);

    /// <summary>Set on the main thread before a link opens; read by both threads afterwards.</summary>
    public static string? AesKey
    {
        get => key.Value;
        set => key.Value = value;
    }

    public static string? AesEncrypt(string? str, string? key) => PayloadCipher.Encrypt(str, key);

    public static string? AesDecrypt(string? str, string? key) => PayloadCipher.Decrypt(str, key);
}
