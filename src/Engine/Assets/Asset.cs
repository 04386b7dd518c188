namespace Jingqi.Engine;

/// <summary>Something loaded from a bundle. Templates are plain <see cref="SceneObject"/>s and need no base of their own.</summary>
public abstract class Asset(string name)
{
    public string Name => name;

    /// <summary>An unloaded sprite draws nothing, and the host frees what it holds for it.</summary>
    public bool IsUnloaded { get; private set; }

    public virtual void Unload() => IsUnloaded = true;

    public override string ToString() => name;
}

/// <summary>Finds an asset that a layout names, or gives null.</summary>
public delegate object? AssetFinder(string name);

public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text => text;
}

/// <summary>A sound, as a 16-bit PCM WAV file.</summary>
public sealed class AudioClip(string name, Func<Stream> open) : Asset(name)
{
    /// <summary>The file from its start, to be read once through and closed.</summary>
    public Stream OpenWav() => open();
}
