/*
 * Builds the bag's two grids, one for goods and one for equipment, over dictionaries of cells that
 * belong to PackageModel. Taps on goods are handled by PackageGoodsCtrl, and taps on equipment by
 * GoodsItemClick, which opens the comparison with the worn piece.
 */
namespace Game.Controller;

/// <summary>The grids of goods and of equipment.</summary>
public sealed class PackageEquipCtrl : Singleton<PackageEquipCtrl>
{
    /// <summary>The piece in the bag that was last compared.</summary>
    public BaseGoods? curGoods;

    public BagGrid Goods { get; private set; } = null!;
    public BagGrid Equipment { get; private set; } = null!;

    public void InitComponent(Transform root)
    {
        var model = PackageModel.Instance;
        // Constructing a grid makes no cells; they appear with its ResetGrid, which also binds the
        // taps.
        Goods = new BagGrid(root.Get("GoodsWrap/Items"), model.goodsGridDic, PackageGoodsCtrl.Instance.BindEvent);
        Equipment = new BagGrid(root.Get("EquipWrap/Items"), model.equipGridDic,
            (cellId, picture) => picture.Clicked += () => GoodsItemClick(cellId, isClick: true));
    }

    /// <summary>
    /// The rule is negated because the mask covers the pieces that this general cannot wear.
    /// </summary>
    public void UpdateEquipMask(Role wearer) => Equipment.MaskWhere(piece => !WearRule.Fits(piece, wearer));

    public void GoodsItemClick(int cellId, bool isClick)
    {
        if (isClick)
        {
            AudioMgr.Instance.BtnClick();
        }
        if (PackageModel.Instance.GetEquipByKey(cellId)?.data is { goodsType: GoodsTypes.Equipment } piece)
        {
            var panels = PackageRoleEquipCtrl.Instance;
            // Both panels are filled before the popup is shown, so it does not open on the
            // previous comparison.
            panels.ShowOldEquip(piece);
            panels.ShowNewEquip(piece);
            curGoods = piece;
            panels.ShowEquipPopup();
        }
    }
}
