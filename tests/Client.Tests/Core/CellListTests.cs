/*
 * Checks how CellList shares out cells when several records have the same key. Each case rebuilds
 * the list twice from the same records and then compares the visible cells with the dictionary the
 * list fills.
 */
namespace Jingqi.Client.Tests.Core;

public sealed class CellListTests : IDisposable
{
    /// <summary>
    /// Declared first because field initializers run in order, and the stage has to exist before
    /// the scene object below is made.
    /// </summary>
    private readonly TestStage stage = new();
    private readonly Transform items = new SceneObject("Items").Transform;
    private readonly CellList cells;
    private readonly Dictionary<Transform, string> drawn = [];

    public CellListTests()
    {
        // The template is inactive, so the test's filter on active children leaves it out.
        new SceneObject("Cell", items).SetActive(false);
        cells = new CellList(items, "Cell");
    }

    public void Dispose() => stage.Dispose();

    /// <summary>Two records with the key 7 and one with 8; a cell shows the name of the last record drawn into it.</summary>
    [Theory]
    [InlineData(false, "a b c", "b c")]
    [InlineData(true, "b c", "a c")]
    public void Records_of_one_key_get_a_cell_each_or_share_one(bool byKey, string shown, string held)
    {
        var records = new[] { (key: 7L, name: "a"), (key: 7L, name: "b"), (key: 8L, name: "c") };
        var grids = new Dictionary<long, string>();
        // The second pass must reuse the cells of the first; new ones would show up as extra
        // names. With byKey, "b" is drawn over "a" in one cell while the dictionary keeps "a";
        // without it, "b" has its own cell and replaces "a" under key 7.
        cells.Rebuild(records, grids, r => r.key, (r, _) => r.name, Draw, byKey);
        cells.Rebuild(records, grids, r => r.key, (r, _) => r.name, Draw, byKey);

        Assert.Equal(shown, string.Join(" ", items.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => drawn[c])));
        Assert.Equal(held, string.Join(" ", grids.Values));
    }

    private void Draw(Transform cell, (long key, string name) record) => drawn[cell] = record.name;
}
