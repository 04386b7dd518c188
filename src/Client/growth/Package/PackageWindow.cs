namespace Game.View;

/// <summary>The inventory: the generals with what they wear, and the bags of goods, equipment and fragments.</summary>
public sealed class PackageWindow() : BaseWindow(WindowType.PackageWindow)
{
    // A grid's hundred cells are made by its first fill, not with the window.
    private bool isGoodsFirst, isEquipFirst, isPartFirst;

    private static PackageModel Model => PackageModel.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        isGoodsFirst = isEquipFirst = isPartFirst = true;
        PackageCtrl.Instance.InitComponent(Root);
        PackageEquipCtrl.Instance.InitComponent(Root);
        PackageGoodsCtrl.Instance.InitComponent(Root);
        EquipChangeLevelCtrl.Instance.InitComponent(Root);
        PackageRoleEquipCtrl.Instance.InitEquipComponent(Root);
        PackageRoleEquipCtrl.Instance.InitGoodsPopupComponent();
        PackageCtrl.Instance.InitToggle();
        PackagePartCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateRoleList, PackageCtrl.Instance.ShowPartnerItem);
        Listen(EventTypes.UpdateRoleEquip, PackageCtrl.Instance.Reselect);
        Listen(EventTypes.UpdatePart, () => Fill(PackagePartCtrl.Instance.Parts, Model.GetPartList(), ref isPartFirst));
        Listen(EventTypes.UpdateGoodsList, () => Fill(PackageEquipCtrl.Instance.Goods, Model.GetGoodsList(), ref isGoodsFirst));
        Listen(EventTypes.UpdateEquipList, () => Fill(PackageEquipCtrl.Instance.Equipment, Model.GetEquipList(), ref isEquipFirst));
        Listen(EventTypes.ClearPackage, ClearPackage);
    }

    protected override void OnShow()
    {
        EventCenter.Broadcast(EventTypes.UpdateRoleList);
        EventCenter.Broadcast(EventTypes.UpdateRoleEquip);
        EventCenter.Broadcast(EventTypes.UpdatePart);
        EventCenter.Broadcast(EventTypes.UpdateGoodsList);
        EventCenter.Broadcast(EventTypes.UpdateEquipList);
        PackageCtrl.Instance.UpdateEquipMask();
    }

    private static void Fill(BagGrid grid, List<BaseGoods>? records, ref bool isFirst)
    {
        grid.ShowGoodsItem(records, isClear: isFirst);
        isFirst = false;
    }

    private static void ClearPackage()
    {
        Model.ClearAllGoods();
        PackageEquipCtrl.Instance.Goods.ResetGrid();
        PackageEquipCtrl.Instance.Equipment.ResetGrid();
        PackagePartCtrl.Instance.Parts.ResetGrid();

        // A link may be lost under an open popup, whose buttons would then act on the next player's item of the same id.
        PackageGoodsCtrl.Instance.ClosePopups();
        PackagePartCtrl.Instance.ClosePopups();
        PackageRoleEquipCtrl.Instance.ClosePopups();
        EquipChangeLevelCtrl.Instance.Close();
    }
}
