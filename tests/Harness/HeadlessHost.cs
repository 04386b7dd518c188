using Jingqi.Engine.Desktop;

namespace Jingqi.Harness;

/// <summary>A host without a window. It measures text with the real fonts and remembers what it was asked to do.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";
    public string? OpenedAddress { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>The names of the clips played, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>A real host to play the clips on instead, where their memory counts, and to ready the sprites of its window.</summary>
    public IHost? Speaker { get; set; }

    public float Advance(int character) => Glyphs.Advance(character);

    public IVoice CreateVoice(AudioClip clip) => Speaker?.CreateVoice(clip) ?? new Voice(() => Sounds.Add(clip.Name));

    public void PlaceInputMethod(Rect? caret) { }

    public void RequestFullScreen() { }

    public void Prepare(Sprite sprite) => Speaker?.Prepare(sprite);

    public void Prepare(IReadOnlyCollection<Glyph> glyphs) => Speaker?.Prepare(glyphs);
    public void LetGoOfUnloaded() => Speaker?.LetGoOfUnloaded();

    /// <summary>How often the game asked for a collection; the real one is left to the speaker, as the tests share a process.</summary>
    public int Collections { get; private set; }

    public void CollectGarbage()
    {
        Collections++;
        Speaker?.CollectGarbage();
    }

    public void OpenAddress(string address) => OpenedAddress = address;

    public void Quit() => HasQuit = true;

    private sealed class Voice(Action onPlay) : IVoice
    {
        public float Volume { get; set; }
        public bool IsPlaying { get; private set; }

        public void Play(bool loop)
        {
            IsPlaying = true;
            onPlay();
        }

        public void Pause() => IsPlaying = false;

        public void Dispose() => IsPlaying = false;
    }
}
