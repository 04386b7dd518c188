/*
 * Reads layouts from the content folder and from generated sources, and expands them into assets
 * with a bundle. Read works in two rounds that share one expander: the first declares styles and
 * defines and sets the other elements aside, the second expands those. Parse marks elements with
 * their origin, which the expander carries along and Try uses to report a fault.
 */
using System.Xml;
using System.Xml.Linq;
using Jingqi.Engine;

namespace Jingqi.ContentBuilder;

/// <summary>A template or an animation set, expanded.</summary>
public sealed record LayoutAsset(string Bundle, XElement Element)
{
    public string Name => (string?)Element.Attribute("name") ?? "";
    public bool IsAnimation => Element.Name == "Animations";
}

/// <summary>Reads the layout files and the generated layouts.</summary>
internal static class LayoutFiles
{
    /// <summary>
    /// Origin is a struct, which the typed annotation lookup does not accept, so it is filtered out
    /// of the objects. An unmarked element gives the default origin.
    /// </summary>
    public static Origin Origin(this XElement element) => element.Annotations<object>().OfType<Origin>().FirstOrDefault();

    public static List<LayoutAsset> Read(ContentSet content, string contentFolder)
    {
        var expander = new LayoutExpander();
        var written = new List<LayoutAsset>();
        var sources = FilesOf(Path.Combine(contentFolder, "layouts"), "").Concat(FilesOf(Path.Combine(contentFolder, "maps"), "level/"))
            .Concat(content.Layouts);
        foreach (var source in sources)
        {
            var root = Parse(source, content);
            foreach (var element in root?.Elements() ?? [])
            {
                // A "bundle" attribute on the root overrides the bundle name derived from the
                // path.
                content.Try(() =>
                    written.AddRange(expander.Declare(element) ? [] : [new((string?)root!.Attribute("bundle") ?? source.Bundle, element)]));
            }
        }

        var expanded = new List<LayoutAsset>();
        // Expansion waits until all sources are read, so a layout may use a define from a later
        // file. AddRange enumerates inside Try, so faults from the lazy Normalise step are caught
        // too.
        written.ForEach(asset =>
            content.Try(() => expanded.AddRange(expander.Expand(asset.Element).Select(element => asset with { Element = element }))));
        return expanded;
    }

    /// <summary>Runs a step and reports a fault of a layout instead of stopping at it.</summary>
    public static void Try(this ContentSet content, Action step)
    {
        try
        {
            step();
        }
        catch (LayoutException fault)
        {
            content.Report(fault.Element.Origin(), fault.Message);
        }
    }

    private static IEnumerable<TextSource> FilesOf(string folder, string bundlePrefix) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.xml", SearchOption.AllDirectories) : []).Order().Select(path => new TextSource(
            bundlePrefix + Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/').ToLowerInvariant(),
            "",
            File.ReadAllText(path),
            new Origin(path, 0)));

    /// <summary>Marks each element with its line in a file, or with the line of code that generated it.</summary>
    private static XElement? Parse(TextSource source, ContentSet content)
    {
        Origin At(int line) => source.Origin.Line == 0 ? source.Origin with { Line = line } : source.Origin;
        try
        {
            var root = XElement.Parse(source.Text, LoadOptions.SetLineInfo);
            foreach (var element in root.Descendants())
            {
                element.AddAnnotation(At(((IXmlLineInfo)element).LineNumber));
            }
            return root;
        }
        catch (XmlException fault)
        {
            // The null makes Read skip this source and carry on with the others.
            content.Report(At(fault.LineNumber), fault.Message);
            return null;
        }
    }
}
