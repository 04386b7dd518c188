using System.Buffers.Binary;
using Microsoft.Xna.Framework.Audio;

namespace Jingqi.Engine.Desktop;

/// <summary>Plays clips through MonoGame, or nothing at all on a machine without a sound device.</summary>
internal sealed class SoundDevice
{
    /// <summary>Short clips stay decoded; a piece of music is freed with its voice.</summary>
    private static readonly TimeSpan LongestKept = TimeSpan.FromSeconds(10);

    private readonly Dictionary<AudioClip, SoundEffect> kept = [];
    private bool missing;

    /// <summary>
    /// What every clip's samples are read into on their way to the device, which copies them. A piece of music is read again
    /// each time it starts, a map's or a battle's: read into new arrays, each start left megabytes on the large-object heap,
    /// and the collector kept several megabytes more committed for them.
    /// </summary>
    private byte[] samples = [];

    public SoundDevice() => AlsaErrors.Silence();

    public IVoice? CreateVoice(AudioClip clip)
    {
        if (missing)
        {
            return null;
        }
        try
        {
            var effect = kept.GetValueOrDefault(clip) ?? Load(clip);
            if (effect.Duration > LongestKept)
            {
                return new Voice(effect.CreateInstance(), owned: effect);
            }
            return new Voice((kept[clip] = effect).CreateInstance(), owned: null);
        }
        catch (NoAudioHardwareException)
        {
            missing = true;
            Log.Warning("No sound device was found; the game plays on in silence.");
            return null;
        }
    }

    /// <summary>Reads the format and the samples of a WAV file, passing over any other chunk.</summary>
    private SoundEffect Load(AudioClip clip)
    {
        using var wav = clip.OpenWav();
        Span<byte> header = stackalloc byte[16];
        wav.ReadExactly(header[..12]);
        if (!header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"{clip.Name} is not a WAV file.");
        }
        var (rate, channels) = (0, AudioChannels.Mono);
        while (true)
        {
            wav.ReadExactly(header[..8]);
            var size = BinaryPrimitives.ReadInt32LittleEndian(header[4..8]);
            if (header[..4].SequenceEqual("data"u8))
            {
                if (samples.Length < size)
                {
                    samples = new byte[size];
                }
                wav.ReadExactly(samples, 0, size);
                return new SoundEffect(samples, 0, size, rate, channels, 0, size / (2 * (int)channels));
            }
            if (header[..4].SequenceEqual("fmt "u8))
            {
                wav.ReadExactly(header);
                (channels, rate) = ((AudioChannels)BinaryPrimitives.ReadInt16LittleEndian(header[2..4]), BinaryPrimitives.ReadInt32LittleEndian(header[4..8]));
                size -= header.Length;
            }
            // Chunks are padded to an even length.
            for (var left = size + (size & 1); left > 0; left -= header.Length)
            {
                wav.ReadExactly(header[..Math.Min(left, header.Length)]);
            }
        }
    }

    private sealed class Voice(SoundEffectInstance instance, SoundEffect? owned) : IVoice
    {
        public float Volume { set => instance.Volume = value; }

        public bool IsPlaying => instance.State == SoundState.Playing;

        public void Play(bool loop)
        {
            instance.IsLooped = loop;
            instance.Play();
        }

        public void Pause() => instance.Pause();

        public void Dispose()
        {
            instance.Dispose();
            owned?.Dispose();
        }
    }
}
