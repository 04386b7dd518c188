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
    /// Replaces the cells by one for each record, keeping their holders in <paramref name="grids"/>, where the holder of
    /// the last record of a key stays. <paramref name="byKey"/> gives one cell to each key instead: records of one key
    /// share it, and it is filled for each of them in turn.
    /// </summary>
    public void Rebuild<TRecord, TGrid>(
        IEnumerable<TRecord>? records,
        IDictionary<long, TGrid> grids,
        Func<TRecord, long> keyOf,
        Func<TRecord, SceneObject, TGrid> hold,
        Action<Transform, TRecord> fill,
        bool byKey = false)
    {
        grids.Clear();
        Clear();
        var cells = new Dictionary<long, Transform>();
        foreach (var record in records ?? [])
        {
            var key = keyOf(record);
            if (!byKey || !cells.TryGetValue(key, out var cell))
            {
                cells[key] = cell = Add();
                grids[key] = hold(record, cell.SceneObject);
            }
            fill(cell, record);
        }
    }
}
