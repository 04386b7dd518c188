namespace Jingqi.Engine;

/// <summary>One clip on the host's sound device.</summary>
public interface IVoice : IDisposable
{
    float Volume { set; }
    bool IsPlaying { get; }

    /// <summary>Plays from the start, or goes on after a pause.</summary>
    void Play(bool loop);

    void Pause();
}

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;

    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool Loop { get; set; }
    public bool IsPlaying => voice is { IsPlaying: true };

    public void Play()
    {
        voice ??= Clip is { IsUnloaded: false } ? App.Host.CreateVoice(Clip) : null;
        voice?.Volume = Volume;
        voice?.Play(Loop);
    }

    public void Pause() => voice?.Pause();

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    protected internal override void OnDestroy() => Stop();
}
