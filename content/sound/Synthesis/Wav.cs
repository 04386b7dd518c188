/*
 * Packs float samples into a WAV file: a 44-byte header, then the samples as shorts.
 */
using System.Runtime.InteropServices;

namespace Jingqi.Content.Sound;

internal static class Wav
{
    /// <summary>A mono 16-bit PCM file.</summary>
    public static byte[] Encode(float[] sound)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        // A sample of 1 becomes 32767; the input must stay within -1 and 1 to fit, which Mixdown's
        // ceiling of 0.98 ensures.
        var data = MemoryMarshal.AsBytes(Array.ConvertAll(sound, sample => (short)MathF.Round(sample * short.MaxValue)).AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus the data.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
