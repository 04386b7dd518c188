namespace Game;

/// <summary>A list on screen whose cells are copies of a hidden template cell beside them.</summary>
public sealed class CellList(Transform items, Transform template)
{
    public CellList(Transform items, string templateName) : this(items, items.Get(templateName)) { }

    public Transform Items => items;

    public void Clear()
    {
        foreach (var cell in items.Children.Where(child => child.Name.Contains("Clone")))
        {
            cell.SceneObject.Destroy();
        }
    }

    /// <summary>A new cell at the end of the list, shown.</summary>
    public Transform Add()
    {
        var cell = template.SceneObject.Clone(items).Transform;
        (cell.LocalPosition, cell.LocalScale) = (Vector2.Zero, Vector2.One);
        cell.SetActive(true);
        return cell;
    }

    /// <summary>
    /// Replaces the cells by one for each record, keeping their holders in <paramref name="grids"/>; of records that
    /// share a key, the holder of the last one stays.
    /// </summary>
    public void Rebuild<TRecord, TGrid>(
        IEnumerable<TRecord>? records,
        IDictionary<long, TGrid> grids,
        Func<TRecord, long> keyOf,
        Func<TRecord, SceneObject, TGrid> hold,
        Action<Transform, TRecord> fill) => Rebuild(records, grids, keyOf, hold, fill, shareKeys: false);

    /// <summary>
    /// Replaces the cells by one for each key among the records, keeping their holders in <paramref name="grids"/>.
    /// Records of one key share a cell, which is filled for each of them in turn.
    /// </summary>
    public void RebuildByKey<TRecord, TGrid>(
        IEnumerable<TRecord>? records,
        IDictionary<long, TGrid> grids,
        Func<TRecord, long> keyOf,
        Func<TRecord, SceneObject, TGrid> hold,
        Action<Transform, TRecord> fill) => Rebuild(records, grids, keyOf, hold, fill, shareKeys: true);

    private void Rebuild<TRecord, TGrid>(
        IEnumerable<TRecord>? records,
        IDictionary<long, TGrid> grids,
        Func<TRecord, long> keyOf,
        Func<TRecord, SceneObject, TGrid> hold,
        Action<Transform, TRecord> fill,
        bool shareKeys)
    {
        grids.Clear();
        Clear();
        var cells = new Dictionary<long, Transform>();
        foreach (var record in records ?? [])
        {
            var key = keyOf(record);
            if (!shareKeys || !cells.TryGetValue(key, out var cell))
            {
                cells[key] = cell = Add();
                grids[key] = hold(record, cell.SceneObject);
            }
            fill(cell, record);
        }
    }
}
