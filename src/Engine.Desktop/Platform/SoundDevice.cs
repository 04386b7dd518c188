using Microsoft.Xna.Framework.Audio;

namespace Jingqi.Engine.Desktop;

/// <summary>Plays clips through MonoGame, or nothing at all on a machine without a sound device.</summary>
internal sealed class SoundDevice
{
    /// <summary>Short clips stay decoded; a piece of music is freed with its voice.</summary>
    private static readonly TimeSpan LongestKept = TimeSpan.FromSeconds(10);

    private readonly Dictionary<AudioClip, SoundEffect> kept = [];
    private bool missing;

    public SoundDevice() => AlsaErrors.Silence();

    public IVoice? CreateVoice(AudioClip clip)
    {
        if (missing)
        {
            return null;
        }
        try
        {
            var effect = kept.GetValueOrDefault(clip) ?? SoundEffect.FromStream(new MemoryStream(clip.ReadWav()));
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
