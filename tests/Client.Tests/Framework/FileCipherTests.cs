/*
 * Checks the file encryption against the openssl command line tool, its handling of bad input, and
 * the small file helpers for records and digests. The tests work in the stage's data folder or in
 * that of a local FileServer. Encrypted files open with a fixed header, by which a file already
 * done is recognised.
 */
using System.Text;
using Tevra;

namespace Jingqi.Client.Tests.Framework;

public sealed class FileCipherTests : IDisposable
{
    private const string Key = "0123456789abcdef0123456789ABCDEF";

    /// <summary>
    /// Ten characters of three bytes make 30, not a multiple of the 16-byte AES block, so padding
    /// is tested as well.
    /// </summary>
    private static readonly byte[] Plain = Encoding.UTF8.GetBytes("苍天已死，黄天当立。");

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_file_is_enciphered_once_and_as_openssl_does_it()
    {
        var path = stage.Data["bundle"];
        File.WriteAllBytes(path, Plain);
        using var openssl = new ChildProcess("openssl",
            ["enc", "-aes-256-ecb", "-K", Convert.ToHexString(Encoding.UTF8.GetBytes(Key)), "-in", path, "-out", stage.Data["expected"]]);
        // openssl has to finish before the file is encrypted in place below, since it reads the
        // same path.
        Assert.Equal(0, openssl.WaitForExit());
        Assert.Null(FileAes.AESFileByteDecrypt(path, Key));

        FileAes.AESFileEncrypt(path, Key);
        FileAes.AESFileEncrypt(path, Key);
        // ECB uses no random start value, so the output can be compared byte for byte. A second
        // encryption would have added another header.
        Assert.Equal([.. "146Cmvxeem"u8, .. File.ReadAllBytes(stage.Data["expected"])], File.ReadAllBytes(path));
        Assert.Equal(Plain, AssetBundleRes.AESFileByteDecrypt(path, Key));
    }

    [Fact]
    public void A_failure_leaves_the_file_as_it_was()
    {
        stage.ExpectError("key");
        File.WriteAllBytes(stage.Data["bundle"], Plain);
        FileAes.AESFileEncrypt(stage.Data["bundle"], "too short");
        // Asking for a single file also proves that no temporary one is left behind.
        Assert.Equal(Plain, File.ReadAllBytes(Assert.Single(Directory.GetFiles(stage.Data.Path))));
    }

    [Fact]
    public void The_text_form_is_fetched_by_its_address()
    {
        stage.ExpectError("=======error: ");
        using var server = new FileServer();
        File.WriteAllText(server.Folder["whole"], FileAes.AESHead + Convert.ToBase64String(FileAes.AesEncrypt(Plain, Key)));
        // This text is one character shorter than the header, while the next has a whole header
        // followed by something that is not Base64.
        File.WriteAllText(server.Folder["short"], "146Cmvxee");
        File.WriteAllText(server.Folder["garbled"], FileAes.AESHead + "***");

        Assert.Equal(Plain, FileAes.AesByteDecrypt($"{server.Url}/whole", Key));
        Assert.Equal(Plain, FileAes.AesByteDecrypt(new Uri(server.Folder["whole"]).AbsoluteUri, Key));
        Assert.All(["short", "garbled", "missing"], name => Assert.Null(AssetBundleRes.AesByteDecrypt($"{server.Url}/{name}", Key)));
        Assert.Single(stage.Logged, line => line.StartsWith("=======error: "));
    }

    [Fact]
    public void Records_and_digests_are_kept_in_files()
    {
        var path = stage.Data["saves/version.json"];
        FileUtil.CreateFile(new ResVersion(1), path);
        FileUtil.CreateFile(new ResVersion(2), path);
        // The first record is still there: CreateFile makes the missing folder but does not
        // overwrite an existing file.
        Assert.Equal(new ResVersion(1), FileUtil.ReadFile<ResVersion>(path));

        File.WriteAllText(path, "abc");
        // GetMd5 returns only what SaveMd5 has stored, so it is empty until then. The value below
        // is the well-known MD5 of "abc".
        Assert.Equal("", MD5Manager.Instance.GetMd5(path));
        MD5Manager.Instance.SaveMd5(path);
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Manager.Instance.GetMd5(path));
    }
}
