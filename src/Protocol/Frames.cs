using System.Text;

namespace Jingqi.Protocol;

/// <summary>The game link's framing: a UTF-8 message, then the terminator.</summary>
public static class Frames
{
    public const int DefaultPort = 9999;
    public const int MaxMessageBytes = 10 * 1024 * 1024;
    public const string Heart = "heart";

    public static ReadOnlySpan<byte> Terminator => "___$___"u8;

    public static byte[] Encode(ReadOnlySpan<byte> message) => [.. message, .. Terminator];

    public static byte[] Encode(string message) => Encode(Encoding.UTF8.GetBytes(message));

    /// <summary>A reply's <c>msg</c> travels in the clear; with its dollar signs escaped it cannot spell the terminator.</summary>
    public static byte[] Encode(Response reply) => Encode(WireJson.Write(reply).Replace("$", "\\u0024"));
}
