/*
 * Pins down the wire format at the level of text and bytes: AES text, escaped payloads, JSON
 * reading and the cutting of a byte stream into messages. The tests need no game or socket; they
 * call the codecs directly and compare with fixed vectors, round trips or generated input.
 */
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Jingqi.Client.Tests.Net;

public sealed class CodecTests
{
    // printf '{"name":"武器"}' | openssl enc -aes-<bits>-ecb -K <the key's bytes in hex> -a
    [Theory]
    [InlineData("0123456789abcdef", "rc2Tk/XDAYROruz204LrtOGPAimM2Y4rCQ+S5PCpmrI=")]
    [InlineData("0123456789abcdef01234567", "lV0gbALp9YlK7J2dsktVFdtIpIHQucolmBngEEkmuLB=")]
    [InlineData("0123456789abcdef0123456789abcdef", "g7Gjmadth8SJJflnAG1jL9rtRstgeWw/AiGlROcCUyf=")]
    public void The_cipher_agrees_with_openssl(string key, string cipherText)
    {
        // The key's length picks AES-128, 192 or 256. The plain text is 17 bytes in UTF-8, so it
        // is padded to two blocks, 32 bytes or 44 Base64 characters.
        Assert.Equal(cipherText, AesUtil.AesEncrypt("""{"name":"武器"}""", key));
        Assert.Equal("""{"name":"武器"}""", AesUtil.AesDecrypt(cipherText, key));
    }

    [Theory]
    [InlineData("not Base64", "0123456789abcdef")]
    [InlineData("AAAA", "0123456789abcdef")]
    [InlineData("rc2Tk/XDAYROruz204LrtOGPAimM2Y4rCQ+S5PCpmrI=", "fedcba9876543210")]
    [InlineData("rc2Tk/XDAYROruz204LrtOGPAimM2Y4rCQ+S5PCpmrI=", "short")]
    [InlineData("kVaylzLHxk4xjc45azQx9g==", "0123456789abcdef")] // well padded, but not UTF-8, as a wrong key leaves one time in 256
    public void Bad_text_or_a_bad_key_fails_in_one_way(string cipherText, string key) =>
        Assert.ThrowsAny<CryptographicException>(() => AesUtil.AesDecrypt(cipherText, key));

    [Fact]
    public void A_payload_escapes_exactly_what_is_not_printable_ASCII() => Assert.Equal(
        """{"z":"\u6B66\uD83D\uDE00\"\\\b\f\n\r\t\u001F\u007F ~/<+'&","a":null}""",
        Payload.Write([new("z", "武😀\"\\\b\f\n\r\t\u001f\u007f ~/<+'&"), new("a", null)]));

    [Fact]
    public void Absent_and_null_keys_leave_defaults_and_unknown_keys_are_ignored()
    {
        var role = WireJson.Read<Role>("""{"id":9007199254740993,"HP":5,"mp":null,"skill":null,"skillList":[],"novel":{"a":[1]}}""");
        Assert.Empty(role.skillList!);
        // Records compare lists by reference, so the list is taken out first. The id is 2^53 + 1,
        // which a reader going through double would round to 9007199254740992.
        Assert.Equal(new Role { id = 9007199254740993 }, role with { skillList = null });
    }

    [Fact]
    public void Messages_survive_any_cutting_and_an_oversized_one_is_skipped_whole()
    {
        const int Limit = 24;
        // The closing bracket keeps a text that ends in "___$" from joining its terminator into an
        // earlier match. Eight 武 in brackets make 26 bytes and are skipped; seven and an "a" make
        // exactly 24 and pass.
        var message = Gen.String[Gen.Char["武a_$"], 0, 20].Select(text => $"<{text}>").Where(text => !text.Contains("___$___"));
        Gen.Select(message.List[0, 6], Gen.Int[1, 40]).Sample((messages, chunk) =>
        {
            var splitter = new FrameSplitter(Limit);
            // The tail lacks the terminator's last underscore, so it must never come out as a
            // message.
            var stream = messages.SelectMany(text => Frames.Encode(text)).Concat("unfinished___$__"u8.ToArray());
            var received = stream.Chunk(chunk).SelectMany(bytes => splitter.Feed(bytes)).Select(Encoding.UTF8.GetString);
            Assert.Equal(messages.Where(text => Encoding.UTF8.GetByteCount(text) <= Limit), received.ToList());
        }, iter: 2000);
    }

    [Fact]
    public void A_reply_cannot_spell_the_terminator()
    {
        var reply = new Response { code = 400, msg = "___$___$___" };
        var frame = Assert.Single(new FrameSplitter().Feed(Frames.Encode(reply)));
        Assert.Equal(reply, WireJson.Read<Response>(Encoding.UTF8.GetString(frame)));
    }
}
