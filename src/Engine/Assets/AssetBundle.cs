using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Jingqi.Engine;

/// <summary>A zip archive of assets, read straight from its file. An entry's extension tells the kind of asset.</summary>
public sealed class AssetBundle : Asset
{
    public const string TemplateExtension = ".xml";
    public const string AnimationExtension = ".anim";
    public const string AtlasExtension = ".atlas";
    public const string SoundExtension = ".wav";
    public const string TextExtension = ".txt";
    public const string ManifestExtension = ".deps";
    public const string SpriteExtension = ".sprite";

    private static readonly RunLocal<List<AssetBundle>> OpenBundles = new(() => []);

    private readonly ZipArchive archive;
    private readonly Dictionary<string, ZipArchiveEntry> entries = [];
    private readonly Dictionary<string, object> loaded = [];

    private AssetBundle(string path, ZipArchive archive) : base(path)
    {
        this.archive = archive;
        foreach (var entry in archive.Entries.Where(entry => !entry.Name.EndsWith(SpriteExtension)))
        {
            entries.TryAdd(Path.ChangeExtension(entry.FullName, null), entry);
        }
    }

    /// <summary>Opens the bundle that begins at a byte offset of a file; logs an error and gives null when it cannot.</summary>
    public static AssetBundle? Open(string path, long offset)
    {
        Stream? file = null;
        try
        {
            file = new OffsetFile(path, offset);
            var bundle = new AssetBundle(path, new ZipArchive(file, ZipArchiveMode.Read));
            OpenBundles.Value.Add(bundle);
            return bundle;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            file?.Dispose();
            Log.Error($"Unable to open the bundle {path}: {failure.Message}");
            return null;
        }
    }

    /// <summary>The asset of that name, whatever its kind; null when it is missing or damaged.</summary>
    public object? LoadAsset(string name)
    {
        if (loaded.TryGetValue(name, out var known) && known is not Asset { IsUnloaded: true })
        {
            return known;
        }
        if (IsUnloaded || !entries.TryGetValue(name, out var entry))
        {
            return null;
        }
        try
        {
            return loaded[name] = Decode(name, entry);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or XmlException or LayoutException or FormatException)
        {
            Log.Error($"Unable to load {name} from {Name}: {failure.Message}");
            return null;
        }
    }

    /// <summary>Closes the file and unloads everything loaded from it.</summary>
    public override void Unload()
    {
        base.Unload();
        var heldSprites = loaded.Values.OfType<SpriteAtlas>().Any();
        foreach (var asset in loaded.Values.OfType<Asset>())
        {
            asset.Unload();
        }
        loaded.Clear();
        archive.Dispose();
        OpenBundles.Value.Remove(this);

        // A closed battle or map leaves megabytes of pixels with the host, held until it next draws if it were not told.
        if (heldSprites)
        {
            App.RunningHost?.LetGoOfUnloaded();
        }
    }

    internal static void UnloadAll() => Array.ForEach(OpenBundles.Value.ToArray(), bundle => bundle.Unload());

    /// <summary>Forgets the templates, which hold no resource of their own and are read again when asked for.</summary>
    internal void ForgetTemplates()
    {
        foreach (var (name, _) in loaded.Where(pair => pair.Value is SceneObject).ToList())
        {
            loaded.Remove(name);
        }
    }

    private static Stream Open([NotNull] ZipArchiveEntry? entry) => entry?.Open() ?? throw new InvalidDataException("an entry is missing");

    private static byte[] ReadBytes(ZipArchiveEntry? entry)
    {
        using var stream = Open(entry);
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static string ReadText(ZipArchiveEntry entry) => Encoding.UTF8.GetString(ReadBytes(entry));

    private object Decode(string name, ZipArchiveEntry entry) => Path.GetExtension(entry.Name) switch
    {
        TemplateExtension => TemplateReader.Read(XElement.Parse(ReadText(entry)), FindReferenced),
        AnimationExtension => AnimationSet.Read(XElement.Parse(ReadText(entry)), FindReferenced),
        AtlasExtension => new SpriteAtlas(name, ReadText(entry), sprite => Open(archive.GetEntry($"{name}/{sprite}{SpriteExtension}"))),
        SoundExtension => new AudioClip(name, () => Open(entry)),
        ManifestExtension => new BundleManifest(ReadText(entry)),
        _ => new TextAsset(name, ReadText(entry)),
    };

    /// <summary>Names are unique across bundles, and whoever opened this one has opened those it depends on.</summary>
    private object? FindReferenced(string name) =>
        LoadAsset(name) ?? OpenBundles.Value.Find(bundle => bundle.entries.ContainsKey(name))?.LoadAsset(name) ?? BuiltInResources.Load(name);
}
