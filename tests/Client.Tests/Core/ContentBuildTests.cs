/*
 * Checks how the content builder reports faulty layouts and how its bake cache is pruned. The
 * first test writes a small layout with one fault, builds it against a content set of one picture,
 * and reads the reported problem. The second gives cached files different ages and sees which of
 * them a later cache deletes.
 */
using Jingqi.ContentBuilder;

namespace Jingqi.Client.Tests.Core;

public sealed class ContentBuildTests
{
    [Theory]
    [InlineData("<Node name='A'><Wobble /></Node>", "unknown component <Wobble>")]
    [InlineData("<Label name='A' txet='好' />", "has no field 'txet'")]
    [InlineData("<Label name='A' style='fancy' />", "nothing defines the style 'fancy'")]
    [InlineData("<Image name='A' sprite='Icons/missing' />", "nothing defines the Sprite 'Icons/missing'")]
    [InlineData("<Picture name='A' of='missing' />", "nothing defines the Sprite 'Icons/missing'")]
    [InlineData("<Slider name='A' fill='Nowhere' />", "has no 'Nowhere'")]
    [InlineData("<Node name='A' size='1,2,3' />", "is not 2 numbers")]
    [InlineData("<Node name='Icons' />", "already used in the bundle atlas/icons")]
    [InlineData("<Node name='A'></Nod>", "does not match")]
    public void A_fault_is_reported_with_its_file_and_line(string layout, string problem)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["layouts"]);
        File.WriteAllText(
            folder["layouts/window.xml"],
            $"<Layout>\n<Define name='Picture' of=''><Image sprite='Icons/{{of}}' /></Define>\n{layout}\n</Layout>");
        var content = new ContentSet();
        // This atlas also takes the name Icons, which is what the node of that name collides with.
        content.Atlas("atlas/icons", "Icons").Add("star", new Picture(8, 8, ""));

        Builder.Build(content, folder.Path, folder["out"], folder["cache"]);

        // One fault must give exactly one problem, with no errors that merely follow from it, and
        // no output folder.
        Assert.StartsWith(folder["layouts/window.xml"] + "(3): error:", Assert.Single(content.Problems));
        Assert.Contains(problem, content.Problems[0]);
        Assert.False(Directory.Exists(folder["out"]));
    }

    [Fact]
    public void Pruning_the_cache_takes_only_old_bakes_that_the_build_did_not_ask_for()
    {
        using var folder = new TempFolder();
        var earlier = new BakeCache(folder.Path);
        var (stale, wanted, recent) = (earlier.Bake("stale", () => []), earlier.Bake("wanted", () => []), earlier.Bake("recent", () => []));
        var foreign = folder["notes.txt"];
        File.WriteAllText(foreign, "");
        // Only "recent" keeps its fresh date; the other three are now 30 days old.
        Array.ForEach([stale, wanted, foreign], file => File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-30)));

        // A new cache has not been asked for anything yet, so what the earlier one baked does not
        // count as wanted.
        var cache = new BakeCache(folder.Path);
        // The baker throws if it is called, which proves that the file on disk was used.
        cache.Bake("wanted", () => throw new InvalidOperationException("It was baked before."));
        cache.Prune();

        // Of the old files "wanted" stays because it was asked for and notes.txt because it is no
        // bake, so only "stale" goes. Both sides are sorted, as the directory's order is not
        // guaranteed.
        Assert.Equal(new[] { wanted, recent, foreign }.Order(), Directory.GetFiles(folder.Path).Order());
    }
}
