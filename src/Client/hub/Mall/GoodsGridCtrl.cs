/*
 * Builds the list of goods in a mall tab and passes clicks on it to MallCtrl. ShowGoodsItem
 * releases the old grids and gives CellList two functions: Hold, which attaches the clicks and
 * makes the grid, and Draw, which fills the cell.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>Draws the mall's lists of goods.</summary>
public sealed class GoodsGridCtrl : Singleton<GoodsGridCtrl>
{
    private const int GoodsAtlasPage = 4;

    public static void ShowPicture(Image image, BaseGoods goods)
    {
        // Goods without a picture are logged, and the image keeps the sprite it had.
        if (string.IsNullOrEmpty(goods.goodsImg))
        {
            Log.Info(goods.goodsName + " Img is null");
            return;
        }
        // Page 4 takes its picture from the goods, any other page from the equipment.
        image.Sprite = ResMgr.Instance.ItemPicture(goods.goodsPage == GoodsAtlasPage ? GoodsTypes.Goods : GoodsTypes.Equipment, goods.goodsImg);
    }

    /// <summary>Rebuilds the list in a tab's scroll view and selects the first goods.</summary>
    public void ShowGoodsItem(List<BaseGoods>? list, Dictionary<long, GoodsGrid> grids, Transform wrap, int tab)
    {
        // Must come before Rebuild, which is given the same dictionary for the new grids.
        foreach (var grid in grids.Values)
        {
            grid.Release();
        }
        new CellList(wrap.Get("Items"), "GoodsCell").Rebuild(list, grids, goods => goods.id, Hold, Draw, byKey: true);
        // A null or empty list matches nothing, so no goods are selected.
        if (list is [var first, ..])
        {
            GoodsItemClick(first.id, tab);
        }

        GoodsGrid Hold(BaseGoods goods, SceneObject cell)
        {
            cell.Transform.OnClick("", () => GoodsItemClick(goods.id, tab));
            cell.Transform.OnClick("EquipBg", () => GoodsImageClick(goods.id, tab));
            return new GoodsGrid(goods.id, cell, goods);
        }
    }

    /// <summary>
    /// The goods are looked up by id and tab at the click, not kept from the time of drawing.
    /// </summary>
    private static void GoodsItemClick(long id, int tab) => MallCtrl.Instance.ShowCurrentGoods(MallModel.Instance.GetByGoodsId(id, tab));

    private static void GoodsImageClick(long id, int tab) => MallCtrl.Instance.ShowDetailPopup(MallModel.Instance.GetByGoodsId(id, tab));

    private static void Draw(Transform cell, BaseGoods goods)
    {
        cell.SetSprite("EquipBg", ResMgr.Instance.HeadBorder(goods.grade));
        ShowPicture(cell.Get<Image>("EquipBg/EquipImg"), goods);
        cell.SetText("EquipName", goods.goodsName);
        cell.SetText("MoneyNum", goods.price);
    }
}
