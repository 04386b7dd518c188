namespace Jingqi.Engine;

/// <summary>What the engine needs of the machine it runs on: a desktop window, or a test.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>
    /// How far the pen moves for a character, as a share of the font size. Before the host has opened, this may be called
    /// from another thread, which must be done with it before the first frame.
    /// </summary>
    float Advance(int character);

    /// <summary>A player for the clip, or null when there is no sound device.</summary>
    IVoice? CreateVoice(AudioClip clip);

    /// <summary>Turns typing on with the input method's list at the given screen pixels, or off.</summary>
    void PlaceInputMethod(Rect? caret);

    void RequestFullScreen();

    /// <summary>Readies a sprite that is soon to be shown, without holding up the frames until then.</summary>
    void Prepare(Sprite sprite);

    /// <summary>
    /// Readies glyphs that are soon to be drawn, without holding up the frames until then. Before the host has opened, this
    /// may be called from another thread, which must be done with it before the first frame.
    /// </summary>
    void Prepare(IReadOnlyCollection<Glyph> glyphs);

    /// <summary>Lets go at once of what it holds for sprites just unloaded, rather than when it next draws.</summary>
    void LetGoOfUnloaded();

    /// <summary>Collects all garbage now, compacted, while a long load hides the screen, and waits until it is done.</summary>
    void CollectGarbage();

    /// <summary>Shows an address in whatever the system opens it with.</summary>
    void OpenAddress(string address);

    void Quit();
}
