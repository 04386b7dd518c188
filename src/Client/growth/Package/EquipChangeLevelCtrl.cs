/*
 * Lets the player choose a piece from the bag to take over the level of a worn one. ShowOldEquip
 * opens the tab with the source and fills the grid, a tap on a cell sets the target through
 * ShowNewEquip, and the button sends both ids and closes the tab. The choice is carried between
 * these steps in curEquip and targetEquip.
 */
namespace Game.Controller;

/// <summary>The tab in which a worn piece hands its level to a piece in the bag.</summary>
public sealed class EquipChangeLevelCtrl : Singleton<EquipChangeLevelCtrl>
{
    private Transform changeLevelTab = null!;
    private EquipPanel oldEquip = null!, newEquip = null!;
    private BagGrid grid = null!;
    private BaseGoods? curEquip, targetEquip;

    public void InitComponent(Transform root)
    {
        changeLevelTab = root.Get("ChangeLevelTab");
        (oldEquip, newEquip) = (new EquipPanel(changeLevelTab.Get("OldEquip")), new EquipPanel(changeLevelTab.Get("NewEquip")));
        grid = new BagGrid(changeLevelTab.Get("EquipWrap/Items"), PackageModel.Instance.changeLevelGridDic,
            (cellId, picture) => picture.Clicked += () => GoodsItemClick(cellId));
        changeLevelTab.OnClick("BG/CloseChangeLevelBtn", Close);
        changeLevelTab.OnClick("ChangeLevelBtn", ChangeLevelBtnClick);
        Close();
    }

    public void ShowOldEquip(BaseGoods? source)
    {
        // A refused call changes nothing: the tab and an earlier choice stay as they were.
        if (source is null)
        {
            EventCenter.Toast("装备未选择");
            return;
        }
        (curEquip, targetEquip) = (source, null);
        oldEquip.ShowWorn(source, PackageCtrl.Instance.currentRole);
        // The target was reset together with the source, so its panel must go too, or it would
        // show a piece that the button no longer sends.
        newEquip.Hide();
        changeLevelTab.SetActive(true);
        // The grid is rebuilt because filling alone only touches the cells of the records passed
        // in, and pieces that have left the list would stay visible.
        grid.ShowGoodsItem(PackageModel.Instance.GetEquipList(), isClear: true);
    }

    public void GoodsItemClick(int cellId)
    {
        // An empty cell has no data and fails the pattern, so tapping it does nothing.
        if (PackageModel.Instance.GetChangeLevelEquipByKey(cellId)?.data is { goodsType: GoodsTypes.Equipment } target)
        {
            ShowNewEquip(target);
        }
    }

    public void ShowNewEquip(BaseGoods target)
    {
        targetEquip = target;
        newEquip.ShowCandidate(target, curEquip, PackageCtrl.Instance.currentRole);
    }

    /// <summary>
    /// Only hides the views; both chosen pieces are kept until ShowOldEquip sets them anew.
    /// </summary>
    public void Close()
    {
        oldEquip.Hide();
        newEquip.Hide();
        changeLevelTab.SetActive(false);
    }

    private void ChangeLevelBtnClick()
    {
        if (curEquip is null || targetEquip is null)
        {
            EventCenter.Toast(curEquip is null ? "请选择源装备" : "请选择目标装备");
            return;
        }
        PackageModel.Instance.ChangeUsrGoodsLevel(curEquip.id, targetEquip.id);
        Close();
    }
}
