using System.Runtime.CompilerServices;

namespace Jingqi.ContentBuilder;

/// <summary>Everything the sources define, gathered before any of it is checked or baked.</summary>
public sealed class ContentSet
{
    /// <summary>The bundle name of the built-in resources, whose asset names are paths such as "Sound/AudioList".</summary>
    public const string BuiltIn = "resources";

    public List<AtlasSource> Atlases { get; } = [];
    public List<SoundSource> Sounds { get; } = [];
    public List<TextSource> Texts { get; } = [];
    public List<TextSource> Layouts { get; } = [];
    public List<string> Problems { get; } = [];

    /// <summary>The atlas of that name, made on first use, so that several sources can fill one.</summary>
    public AtlasSource Atlas(string bundle, string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var atlas = Atlases.Find(known => known.Bundle == bundle && known.Name == name);
        if (atlas is null)
        {
            Atlases.Add(atlas = new AtlasSource(this, bundle, name, new(file, line)));
        }
        return atlas;
    }

    /// <summary>A clip; <paramref name="render"/> gives a 16-bit PCM WAV file and runs only when the sound sources changed.</summary>
    public void Sound(string bundle, string name, Func<byte[]> render, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Sounds.Add(new(bundle, name, render, new(file, line)));

    public void Text(string bundle, string name, string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Texts.Add(new(bundle, name, text, new(file, line)));

    /// <summary>Generated layout XML: whatever may stand inside the root element of a layout file.</summary>
    public void Layout(string bundle, string xml, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Layouts.Add(new(bundle, "", $"<Layout>{xml}</Layout>", new(file, line)));

    public void Report(Origin origin, string problem)
    {
        lock (Problems)
        {
            Problems.Add($"{origin}: error: {problem}");
        }
    }
}

public sealed record SoundSource(string Bundle, string Name, Func<byte[]> Render, Origin Origin);

public sealed record TextSource(string Bundle, string Name, string Text, Origin Origin);

/// <summary>A named set of sprites. Layouts refer to one of them as "Atlas/sprite".</summary>
public sealed record AtlasSource(ContentSet Owner, string Bundle, string Name, Origin Origin)
{
    public OrderedDictionary<string, Picture> Pictures { get; } = [];

    public void Add(string name, Picture picture, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (!Pictures.TryAdd(name, picture))
        {
            Owner.Report(new(file, line), $"the sprite {Name}/{name} is defined twice");
        }
    }

    internal string Index(Func<string, bool> isOpaque) => string.Concat(Pictures.Select(entry =>
        Engine.SpriteAtlas.IndexLine(entry.Key, isOpaque(entry.Key), new(entry.Value.Width, entry.Value.Height),
            entry.Value.Pivot, entry.Value.Border)));
}
