/*
 * Builds a damaged copy of the game's content and checks that the builder reports each fault at
 * the right place. The sources are copied into a temporary folder, with the faults of the table
 * put in by text replacement on the way. One more fault is made in the gathered content itself,
 * and a single build then has to report them all.
 */
using Jingqi.ContentBuilder;

namespace Jingqi.Client.Tests.Content;

public sealed class MapCheckTests
{
    /// <summary>
    /// Good must occur in the file as written, since a replacement that finds nothing plants no
    /// fault and its report is then missing. At is where the report points, which may be another
    /// file: renaming DengMao in level02 is reported in tasks.json, whose task still names him. An
    /// At that ends in a bracket leaves the line open.
    /// </summary>
    private static readonly (string File, string Good, string Bad, string At, string Problem)[] Faults =
    [
        ("level01", "BGM=\"zhuojun\"", "BGM=\"silence\"", "level01.xml(2)", "nothing defines the music 'silence'"),
        ("level01", "arrival=\"FromSouth\"", "arrival=\"Cellar\"", "level01.xml(11)", "nothing defines the marker 'Cellar' in Level05"),
        ("level01", "pos=\"-5.4,-2.05\"", "pos=\"-4.2,-2.05\"", "level01.xml(", "'Truant' cannot be walked to"),
        ("level02", "needs=\"1014\"", "needs=\"999\"", "level02.xml(", "nothing defines the task 999"),
        ("level02", "id=\"DengMao\"", "id=\"Nobody\"", "tasks.json(", "Level02 has no NPC 'DengMao'"),
        ("level03", "pos=\"-4.65,-1.3\"", "pos=\"2.35,1\"", "level03.xml(", "'HanCamp' of Level03 lies in a wall"),
        ("level05", "pos=\"-4.95,-1\"", "pos=\"-3.1,-0.5\"", "level05.xml(", "lies in the trigger of 'Drillmaster'"),
    ];

    /// <summary>One build holds all the faults, since gathering the content takes seconds.</summary>
    [Fact]
    public void Faults_of_maps_and_tables_are_reported_where_they_are_written()
    {
        using var folder = new TempFolder();
        var sources = Path.Combine(Folders.Artifacts, "..", "content");
        foreach (var file in Directory.GetFiles(sources, "*.xml", SearchOption.AllDirectories).Concat(Directory.GetFiles(sources + "/tables")))
        {
            var copy = folder[Path.GetRelativePath(sources, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            var faults = Faults.Where(fault => fault.File == Path.GetFileNameWithoutExtension(file));
            // Faults of one file are applied one after another to the same text, so the three of
            // level01 all end up in one copy.
            File.WriteAllText(copy, faults.Aggregate(File.ReadAllText(file), (text, fault) => text.Replace(fault.Good, fault.Bad)));
        }
        var content = Builder.Gather();
        // Takes the picture out of the gathered atlas and leaves the files alone, so the entry in
        // goods.json that uses it becomes the faulty one.
        content.Atlases.Single(atlas => atlas.Name == "GoodsAtlas").Pictures.Remove("silk_4");

        Builder.Build(content, folder.Path, folder["out"], folder["cache"]);

        // FindIndex counts from 0 and reports count lines from 1. Looking the line up keeps the
        // test valid when rows are added to the table.
        var silkLine = Array.FindIndex(File.ReadAllLines(folder["tables/goods.json"]), line => line.Contains("silk_4")) + 1;
        foreach (var (at, problem) in Faults.Select(fault => (fault.At, fault.Problem)).Append(($"goods.json({silkLine})", "'GoodsAtlas/silk_4'")))
        {
            // Place and problem must stand in the same report. Further reports do not fail the
            // test.
            Assert.Contains(content.Problems, reported => reported.Contains(at) && reported.Contains(problem));
        }
    }
}
