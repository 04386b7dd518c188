using Game.Vo;

namespace Game;

/// <summary>
/// A hundred fixed cells, copies of "GoodsCell", filled in place: a record keeps its cell until its count falls to 0,
/// and a new one takes the first free cell. <paramref name="bindEvent"/> gets the number and the picture of each new cell.
/// </summary>
public sealed class BagGrid(Transform items, Dictionary<int, GoodsGrid> cells, Action<int, Button> bindEvent)
{
    private const int CellCount = 100;

    private readonly CellList list = new(items, "GoodsCell");

    public void ResetGrid()
    {
        foreach (var cell in cells.Values)
        {
            cell.Release();
        }
        cells.Clear();
        list.Clear();
        foreach (var cellId in Enumerable.Range(1, CellCount))
        {
            var cell = list.Add();
            bindEvent(cellId, cell.Get<Button>("Image"));
            var (name, count) = (cell.Find("NameText")?.Get<Label>(), cell.Get<Label>("GoodsNumText"));
            cells[cellId] = new GoodsGrid(cell.SceneObject, cell.Get<Image>(), cellId, goodsId: 0, cell.Get<Image>("Image"), data: null, name, count);
        }
    }

    public void ShowGoodsItem(List<BaseGoods>? records, bool isClear)
    {
        if (isClear)
        {
            ResetGrid();
        }
        foreach (var record in records ?? [])
        {
            if ((CellOf(record) ?? cells.Values.FirstOrDefault(cell => cell.data is null)) is { } cell)
            {
                UpdateGoodsNum(cell, record);
            }
        }
    }

    /// <summary>Frees the record's cell ahead of the reply that takes the record away.</summary>
    public void Remove(BaseGoods record)
    {
        if (CellOf(record) is { } cell)
        {
            Draw(cell, null);
        }
    }

    /// <summary>Shows the "Mask" of the filled cells whose record meets the condition, and hides the other filled cells'.</summary>
    public void MaskWhere(Func<BaseGoods, bool> condition)
    {
        foreach (var cell in cells.Values)
        {
            if (cell.data is { } record)
            {
                cell.go.Transform.SetActive("Mask", condition(record));
            }
        }
    }

    private static void UpdateGoodsNum(GoodsGrid cell, BaseGoods record) => Draw(cell, record.goodsNum > 0 ? record : null);

    private static void Draw(GoodsGrid cell, BaseGoods? record)
    {
        (cell.data, cell.goodsId) = (record, record?.id ?? 0);
        var icon = PieceIcon.Framed(cell.go.Transform);
        cell.nameText?.Transform.SetActive(record is not null);
        cell.goodsNumText?.Transform.SetActive(record is { goodsType: GoodsTypes.Fragment } or { goodsNum: > 1 });
        if (record is null)
        {
            icon.Show(0, null);
            return;
        }
        icon.Show(record.goodsType == GoodsTypes.Goods ? 0 : record.grade, Picture(record));
        icon.ShowStarImg(record.star);
        cell.goodsNumText?.Text = $"{record.goodsNum}";
        cell.nameText?.Transform.SetGradedText("", record.goodsName, record.grade);
    }

    /// <summary>The fragments of a general show his head; a soul, like goods, its own picture.</summary>
    private static Sprite? Picture(BaseGoods record) => record switch
    {
        { goodsType: GoodsTypes.Fragment, partType: PartTypes.Fragments } => ResMgr.Instance.LoadHeadImg(record.goodsImg),
        { goodsType: GoodsTypes.Fragment } => ResMgr.Instance.LoadGoodsImg(record.goodsImg),
        _ => ResMgr.Instance.ItemPicture(record.goodsType, record.goodsImg),
    };

    private GoodsGrid? CellOf(BaseGoods record) => cells.Values.FirstOrDefault(cell => cell.data?.id == record.id);
}
