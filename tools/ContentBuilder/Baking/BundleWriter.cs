/*
 * Turns the catalogue into bundle archives, in an order that matters. Write first bakes sounds and
 * sprites in parallel through the cache and gathers them as entries, and stops there if the
 * content has problems. AddTexts then adds the texts, among them atlas indexes that depend on the
 * baked pictures. Last, the entries are grouped by target path, each changed archive is replaced,
 * and bundles that are no longer made are deleted.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using System.Xml.Linq;
using Jingqi.Engine;

namespace Jingqi.ContentBuilder;

/// <summary>Bakes the catalogue and writes the bundles whose content changed.</summary>
internal sealed class BundleWriter(Catalogue catalogue, BakeCache cache, string output)
{
    /// <summary>A painting takes over 100 MB while it bakes, and the thread pool left to itself keeps adding threads.</summary>
    private static readonly ParallelOptions Ovens = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 4) };

    /// <summary>
    /// Filled from several threads, so its order differs from run to run and must be sorted before
    /// use.
    /// </summary>
    private readonly ConcurrentBag<Entry> entries = [];

    public void Write()
    {
        var content = catalogue.Content;
        // A sound is rendered by code, so its recipe is this digest of the sources with its name.
        // An edit to any of those files bakes every sound again.
        var soundSources = BakeCache.Digest(string.Concat(SourcesIn("sound").Select(File.ReadAllText)));
        var bakes = content.Sounds
            .Select(sound => (sound.Origin, sound.Bundle, Name: sound.Name + AssetBundle.SoundExtension, Bake: new Func<string>(
                () => cache.Bake($"{soundSources} {sound.Name}", sound.Render))))
            .Concat(content.Atlases.SelectMany(atlas => atlas.Pictures.Select(sprite =>
                (atlas.Origin, atlas.Bundle, Name: SpriteEntry(atlas, sprite.Key), Bake: new Func<string>(() => cache.Bake(sprite.Value))))));

        // Shuffled, or every thread would wait at once for the one painting that a row of tiles is cut from.
        Parallel.ForEach(Partitioner.Create(bakes.Shuffle(), EnumerablePartitionerOptions.NoBuffering), Ovens, job =>
        {
            // These two faults are reported against their origin and the other jobs go on, so one
            // run can list several bad assets. Any other exception ends the build.
            try
            {
                entries.Add(new(job.Bundle, job.Name, job.Bake(), null));
            }
            catch (Exception fault) when (fault is InvalidDataException or System.Xml.XmlException)
            {
                content.Report(job.Origin, $"{job.Name}: {fault.Message}");
            }
        });
        // Leaving here keeps the bundles in the output as they were. What has been baked stays in
        // the cache for the next run.
        if (content.Problems.Count > 0)
        {
            return;
        }

        AddTexts(content);
        // The ordinal sort gives each bundle a fixed entry order, on which both its digest and its
        // bytes depend.
        var bundles = entries.OrderBy(entry => entry.Name, StringComparer.Ordinal).ToLookup(entry => PathOf(entry.Bundle));
        Parallel.ForEach(bundles, Ovens, bundle => WriteIfChanged(bundle.Key, bundle));
        var platformFolder = Path.Combine(output, App.PlatformName);
        var written = Directory.GetFiles(platformFolder, "*.ab", SearchOption.AllDirectories);
        Array.ForEach([.. written.Where(file => !bundles.Contains(file))], File.Delete);

        App.ShippedFolder = output;
        Game.BuildApp.EncryptAB();
        Game.BuildApp.WriteABMd5(Game.HotPatchManager.ListPrefix);
    }

    /// <summary>
    /// Baking and indexing both name a sprite through this method, because AddTexts finds the baked
    /// file by that name.
    /// </summary>
    private static string SpriteEntry(AtlasSource atlas, string sprite) => $"{atlas.Name}/{sprite}{AssetBundle.SpriteExtension}";

    /// <summary>
    /// Sorted because the file system promises no order, and another order would change the sounds'
    /// digest.
    /// </summary>
    private IEnumerable<string> SourcesIn(string folder) =>
        Directory.GetFiles(catalogue.ContentFolder, "*.cs", SearchOption.AllDirectories)
            .Where(file => file.StartsWith(Path.Combine(catalogue.ContentFolder, folder))).Order();

    private void AddTexts(ContentSet content)
    {
        // Taken before any text is added, so each entry here has a file. Two baked entries of one
        // name would throw, even in different bundles.
        var baked = entries.ToDictionary(entry => entry.Name, entry => entry.File!);
        foreach (var atlas in content.Atlases)
        {
            var index = atlas.Index(sprite => PictureBaker.IsOpaque(baked[SpriteEntry(atlas, sprite)]));
            Add(atlas.Bundle, atlas.Name + AssetBundle.AtlasExtension, index);
        }
        foreach (var layout in catalogue.Layouts)
        {
            var extension = layout.IsAnimation ? AssetBundle.AnimationExtension : AssetBundle.TemplateExtension;
            Add(layout.Bundle, layout.Name + extension, layout.Element.ToString(SaveOptions.DisableFormatting));
        }
        content.Texts.ForEach(text => Add(text.Bundle, text.Name + AssetBundle.TextExtension, text.Text));

        // One line for each bundle, itself first and then its dependencies: a bundle a that needs
        // b and c gives a.ab, b.ab and c.ab, parted by tabs.
        var manifest = catalogue.Dependencies.Where(pair => pair.Key != ContentSet.BuiltIn)
            .Select(pair => string.Join('\t', pair.Value.Prepend(pair.Key).Select(bundle => bundle + ".ab")));
        Add(App.PlatformName, BundleManifest.AssetName + AssetBundle.ManifestExtension, string.Join('\n', manifest));

        void Add(string bundle, string name, string text) => entries.Add(new(bundle, name, null, text));
    }

    /// <summary>
    /// The built-in resources lie in the output folder itself, the manifest's bundle bears the
    /// platform's name without an extension, and other bundles end in .ab.
    /// </summary>
    private string PathOf(string bundle) => Path.GetFullPath(bundle == ContentSet.BuiltIn
        ? Path.Combine(output, BuiltInResources.FileName)
        : Path.Combine(output, App.PlatformName, bundle == App.PlatformName ? bundle : bundle + ".ab"));

    /// <summary>The archive's comment, which ends its file, is the digest of what went into it.</summary>
    private static void WriteIfChanged(string path, IEnumerable<Entry> bundle)
    {
        // A baked file's name is the digest of its recipe, so it stands for the content without
        // the file being read. Texts go in whole.
        var digest = BakeCache.Digest(string.Concat(bundle.Select(entry => $"{entry.Name} {Path.GetFileName(entry.File)} {entry.Text}\n")));
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().EndsWith(Encoding.ASCII.GetBytes(digest)))
        {
            return;
        }

        using var buffer = new MemoryStream();
        // The archive writes its directory and comment when it is disposed, so this block must
        // close before the buffer is copied.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create) { Comment = digest })
        {
            foreach (var entry in bundle)
            {
                var made = archive.CreateEntry(entry.Name, entry.File is null ? CompressionLevel.Fastest : CompressionLevel.NoCompression);

                // Equal content must give equal bytes, or every build would look like an update.
                made.LastWriteTime = new DateTime(2000, 1, 1);
                // An archive being created allows one open entry at a time, and the entry's time
                // must be set before it is opened.
                using var stream = made.Open();
                stream.Write(entry.File is null ? Encoding.UTF8.GetBytes(entry.Text!) : File.ReadAllBytes(entry.File));
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SafeFile.Replace(path, buffer.ToArray());
    }

    /// <summary>An entry of a bundle: a baked file or a text.</summary>
    private sealed record Entry(string Bundle, string Name, string? File, string? Text);
}
