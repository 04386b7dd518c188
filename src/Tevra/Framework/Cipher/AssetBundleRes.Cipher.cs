/*
 * Offers the FileAes cipher under the bundle class's name and keeps a key text for callers. The
 * methods take their key as an argument and do not read ENCRYPT_KEY.
 */
namespace Tevra;

// The cipher for bundles. The kit itself opens bundles without it.
public sealed partial class AssetBundleRes
{
    public const string AESHead = FileAes.AESHead;

    private static readonly RunLocal<string> Key = new(() => "");

    /// <summary>The key text, from the settings.</summary>
    public static string ENCRYPT_KEY { get => Key.Value; set => Key.Value = value; }

    /// <summary>
    /// Not wrapped in Logging, so a bad key or bad padding throws here, where the two methods below
    /// log it and return null.
    /// </summary>
    public static byte[] AesDecrypt(byte[] bytes, string key) => FileAes.AesDecrypt(bytes, key);

    public static byte[]? AESFileByteDecrypt(string path, string key) => FileAes.AESFileByteDecrypt(path, key);

    public static byte[]? AesByteDecrypt(string path, string key) => FileAes.Logging("=======error: ", () =>
    {
        Log.Info("=======path: " + path);
        Log.Info("=======start download: " + path);
        var text = FileAes.Fetch(path);
        Log.Info("=======loaded: " + text);
        return FileAes.FromText(text, key);
    });
}
