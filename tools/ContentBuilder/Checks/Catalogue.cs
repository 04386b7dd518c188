/*
 * Keeps the assets of the content by name, each behind a Lazy that loads it on first use. The
 * constructor adds all names first and then loads the assets one after another; a layout that
 * names another asset loads it on the way through FindAsset. The same look-up records which bundle
 * needs which and refuses a circle among them. Checks then query the result through Find,
 * Templates and OriginOf, and report what they find through Report.
 */
using Jingqi.Engine;

namespace Jingqi.ContentBuilder;

/// <summary>Every asset by name, with each layout built by the engine's own reader and the bundles that this shows it to need.</summary>
public sealed class Catalogue
{
    /// <summary>
    /// Keyed by the asset's name alone, so a name must be unique across all bundles and not just
    /// within its own.
    /// </summary>
    private readonly Dictionary<string, Entry> entries = [];
    private readonly Dictionary<SceneObject, Origin> origins = [];

    public Catalogue(ContentSet content, string contentFolder)
    {
        (Content, ContentFolder) = (content, contentFolder);
        ComponentType.Register(typeof(Game.GameClient).Assembly, typeof(Tevra.ResLoader).Assembly);
        Layouts = LayoutFiles.Read(content, contentFolder);

        // Nothing is loaded yet: Add only stores a delegate, so a layout may name an asset that is
        // added after it. An atlas gets an empty stream for its image data, so no picture is baked
        // for it here.
        content.Atlases.ForEach(atlas =>
            Add(atlas.Bundle, atlas.Name, atlas.Origin, () => new SpriteAtlas(atlas.Name, atlas.Index(_ => false), _ => Stream.Null)));
        content.Sounds.ForEach(sound => Add(sound.Bundle, sound.Name, sound.Origin, () => new AudioClip(sound.Name, () => new MemoryStream(sound.Render()))));
        content.Texts.ForEach(text => Add(text.Bundle, text.Name, text.Origin, () => new TextAsset(text.Name, text.Text)));
        Layouts.ForEach(layout => Add(layout.Bundle, layout.Name, layout.Element.Origin(), () => Build(layout)));
        // Loading one entry may load others through FindAsset, whose Lazy then simply returns the
        // finished value here. The dictionary itself does not change meanwhile, so the loop may
        // run over it.
        foreach (var entry in entries.Values)
        {
            content.Try(() => _ = entry.Asset.Value);
        }
    }

    public ContentSet Content { get; }
    public string ContentFolder { get; }
    public List<LayoutAsset> Layouts { get; }

    /// <summary>For each bundle, the others that its layouts refer to.</summary>
    public SortedDictionary<string, SortedSet<string>> Dependencies { get; } = [];

    /// <summary>
    /// A Lazy whose delegate threw still has IsValueCreated false, so assets that failed to load
    /// are left out and reading Value cannot throw again.
    /// </summary>
    public IEnumerable<(string Bundle, SceneObject Template)> Templates =>
        entries.Values.Where(entry => entry.Asset is { IsValueCreated: true, Value: SceneObject })
            .Select(entry => (entry.Bundle, (SceneObject)entry.Asset.Value));

    /// <summary>The asset of that name and kind, if that bundle holds it.</summary>
    public T? Find<T>(string? bundle, string? name) where T : class =>
        entries.GetValueOrDefault(name ?? "") is { Asset.IsValueCreated: true } entry && entry.Bundle == bundle ? entry.Asset.Value as T : null;

    /// <summary>
    /// A missing sprite name is looked up as an empty text, because a dictionary throws on a null
    /// key.
    /// </summary>
    public bool HasSprite(string atlas, string? sprite) =>
        Content.Atlases.Exists(known => known.Name == atlas && known.Pictures.ContainsKey(sprite ?? ""));

    /// <summary>
    /// Knows only the objects that TemplateReader announced while building a layout; any other
    /// throws.
    /// </summary>
    public Origin OriginOf(SceneObject built) => origins[built];

    public void Report(Origin origin, string problem) => Content.Report(origin, problem);

    /// <summary>
    /// Enters the bundle before testing the name, so that each bundle with an asset has a set,
    /// which FindAsset and Needs index without asking. Of two assets with one name the first stays
    /// and the second is reported.
    /// </summary>
    private void Add(string bundle, string name, Origin origin, Func<object> load)
    {
        Dependencies.TryAdd(bundle, []);
        if (!entries.TryAdd(name, new(bundle, origin, new(load))))
        {
            Report(origin, $"the asset name '{name}' is already used in the bundle {entries[name].Bundle}, at {entries[name].Origin}");
        }
    }

    private object Build(LayoutAsset layout)
    {
        return layout.IsAnimation
            ? AnimationSet.Read(layout.Element, FindAsset)
            : TemplateReader.Read(layout.Element, FindAsset, (built, element) => origins[built] = element.Origin());

        object? FindAsset(string name)
        {
            // An unknown name gives null and is left to the reader that asked.
            var entry = entries.GetValueOrDefault(name);
            if (entry is not null && entry.Bundle != layout.Bundle && entry.Bundle != ContentSet.BuiltIn)
            {
                // Recorded before the asset is loaded, so that layouts loaded further down already
                // see this step. If B needs C and C needs A, a layout in A that names something in
                // B is refused and the entry is taken back. The built-in bundle may need no other,
                // and needing it is not recorded.
                Dependencies[layout.Bundle].Add(entry.Bundle);
                if (layout.Bundle == ContentSet.BuiltIn || Needs(entry.Bundle, layout.Bundle))
                {
                    Dependencies[layout.Bundle].Remove(entry.Bundle);
                    throw new KeyNotFoundException($"the bundle {layout.Bundle} cannot depend on {entry.Bundle}, which holds '{name}'");
                }
            }
            // An asset that reaches itself through others is caught here, since a Lazy throws when
            // its own delegate asks for its value.
            return entry?.Asset.Value;
        }
    }

    /// <summary>
    /// Follows the dependencies at any depth. It ends because FindAsset keeps circles out, and
    /// because the search stops as soon as it meets the bundle it looks for.
    /// </summary>
    private bool Needs(string bundle, string other) => Dependencies[bundle].Any(needed => needed == other || Needs(needed, other));

    private sealed record Entry(string Bundle, Origin Origin, Lazy<object> Asset);
}
