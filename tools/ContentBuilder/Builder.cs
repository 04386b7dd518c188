/*
 * Runs the content build in three steps, of which each later one needs the earlier to have left no
 * problem. Gather lets the sources fill a ContentSet, and Build makes a Catalogue of it, runs the
 * checks and then writes the output. Sources and checks are found by reflection, so a new concrete
 * class in this assembly takes part without being registered, but needs a public constructor
 * without parameters.
 */
namespace Jingqi.ContentBuilder;

/// <summary>The content build: gather, check, bake.</summary>
public static class Builder
{
    public static ContentSet Gather()
    {
        var content = new ContentSet();
        All<IContentSource>().ForEach(source => source.AddTo(content));
        return content;
    }

    /// <summary>Writes nothing unless the content is free of problems, which are left in <see cref="ContentSet.Problems"/>.</summary>
    public static void Build(ContentSet content, string contentFolder, string output, string cacheFolder)
    {
        // Building the catalogue can itself report problems, which is why they are counted only
        // after it.
        var catalogue = new Catalogue(content, Path.GetFullPath(contentFolder));
        if (content.Problems.Count == 0)
        {
            All<IContentCheck>().ForEach(check => Run(check, catalogue));
        }
        if (content.Problems.Count == 0)
        {
            var cache = new BakeCache(cacheFolder);
            new BundleWriter(catalogue, cache, output).Write();
            WorldTableWriter.Write(catalogue, output);
            cache.Prune();
        }
    }

    private static void Run(IContentCheck check, Catalogue catalogue)
    {
        // Only InvalidDataException becomes a problem of the content. It ends this check but not
        // the following ones, while any other exception stops the build.
        try
        {
            check.Check(catalogue);
        }
        catch (InvalidDataException unreadableTable)
        {
            catalogue.Content.Problems.Add($"error: {unreadableTable.Message}");
        }
    }

    /// <summary>
    /// Sorting by full name gives the same order on each run. That matters to TableCheck, which
    /// looks at the problems reported before it.
    /// </summary>
    private static List<T> All<T>() =>
    [
        .. typeof(Builder).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
