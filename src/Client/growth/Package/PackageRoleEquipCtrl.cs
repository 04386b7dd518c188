/*
 * Handles the equipment of the general selected in PackageCtrl. A click on a worn slot opens the
 * old panel alone, with a button to take the piece off; a piece from the bag is compared by
 * calling ShowOldEquip, ShowNewEquip and ShowEquipPopup. The piece to put on comes from
 * PackageEquipCtrl.curGoods, while curEquip holds the worn one. WearRule decides what fits, and
 * requests leave through PackageModel or NetMgr.
 */
namespace Game.Controller;

/// <summary>What the selected general wears: his slots, the two panels that compare pieces, and putting on and taking off.</summary>
public sealed class PackageRoleEquipCtrl : Singleton<PackageRoleEquipCtrl>
{
    private Transform tab = null!;
    private EquipSlots slots = null!;
    private EquipPanel oldEquip = null!, newEquip = null!;

    /// <summary>The worn piece that the old panel shows.</summary>
    private BaseGoods? curEquip;

    /// <summary>
    /// Read anew at each use, so it follows the selection; null while no general is selected, which
    /// the handlers check before acting.
    /// </summary>
    private static Role? Wearer => PackageCtrl.Instance.currentRole;

    public void InitEquipComponent(Transform root)
    {
        tab = root.Get("Tab1");
        slots = new EquipSlots(tab.Get("EquipGroup"), RoleEquipBtnClick, emptyIcon: "add_icon");
        tab.OnClick("AutoEquipBtn", AutoEquipBtnClick);
        tab.OnClick("EquipMask", CloseEquipPopup);
        tab.SetActive("EquipMask", false);
    }

    /// <summary>
    /// Needs the tab that InitEquipComponent finds, so it must run second, as
    /// PackageWindow.OnCreate has it.
    /// </summary>
    public void InitGoodsPopupComponent()
    {
        (oldEquip, newEquip) = (new EquipPanel(tab.Get("OldEquip")), new EquipPanel(tab.Get("NewEquip")));
        tab.OnClick("OldEquip/EquipBtn", PutOffBtnClick);
        tab.OnClick("OldEquip/ChangeLevelBtn", ChangeLevelBtnClick);
        tab.OnClick("NewEquip/EquipBtn", EquipBtnClick);
    }

    public void ShowPartnerEquip(Role role) => slots.Show(role);

    public void ShowAutoEquipBtn(bool show) => tab.SetActive("AutoEquipBtn", show);

    public void RoleEquipBtnClick(int equipType)
    {
        if (Wearer is null)
        {
            return;
        }
        // An empty slot opens no panel but leads to the bag's equipment tab, where a piece can be
        // picked.
        if (Wearer.WornAs(equipType) is not { } worn)
        {
            PackageCtrl.Instance.GoToEquipTab();
            return;
        }
        curEquip = worn;
        oldEquip.ShowWorn(worn, Wearer);
        oldEquip.TakePlaceOf(newEquip);
        ShowPopup(canTakeOff: true);
    }

    public void ShowOldEquip(BaseGoods bagItem)
    {
        if (Wearer?.equipList is null)
        {
            Log.Info("数据异常, currentRole或equipList为空");
            return;
        }
        // Becomes null when nothing of this type is worn. ShowNewEquip compares against this
        // field, so it has to be called after this method, or the candidate would be measured
        // against an earlier piece.
        curEquip = Wearer.WornAs(bagItem.equipType);
        if (curEquip is not null)
        {
            oldEquip.ShowWorn(curEquip, Wearer);
        }
    }

    public void ShowNewEquip(BaseGoods bagItem) => newEquip.ShowCandidate(bagItem, curEquip, Wearer);

    public void ShowEquipPopup() => ShowPopup(canTakeOff: false);

    public void CloseEquipPopup()
    {
        oldEquip.Hide();
        newEquip.Hide();
        tab.SetActive("EquipMask", false);
        ShowAutoEquipBtn(true);
    }

    /// <summary>Closes the panels if they are open; closing them shows the automatic-equipping button.</summary>
    public void ClosePopups()
    {
        // The mask serves as the sign that panels are open, because ShowPopup and CloseEquipPopup
        // switch it along with them.
        if (tab.Get("EquipMask").SceneObject.ActiveSelf)
        {
            CloseEquipPopup();
        }
    }

    public void EquipBtnClick()
    {
        if (PackageEquipCtrl.Instance.curGoods is not { } piece || Wearer is null)
        {
            return;
        }
        // A piece that doesn't fit is stopped before anything is sent; it stays in the grid and
        // the panels stay open.
        if (!WearRule.Fits(piece, Wearer))
        {
            EventCenter.Toast("不符合穿戴条件");
            return;
        }
        PackageModel.Instance.PutOnEquip(Wearer.id, piece.id, piece.equipType, piece.grade, piece.intensifyLevel);
        RemoveGoods(piece);
        CloseEquipPopup();
    }

    public void PutOffBtnClick()
    {
        if (Wearer is not null && curEquip is not null)
        {
            NetMgr.Instance.putOffEquip(Wearer.id, curEquip.id, curEquip.equipType);
            CloseEquipPopup();
            PackageCtrl.Instance.GoToEquipTab();
            // Cleared last, since the request needs its id and type; afterwards another press
            // sends nothing.
            curEquip = null;
        }
    }

    public void ChangeLevelBtnClick()
    {
        if (curEquip is not null)
        {
            CloseEquipPopup();
        }
        EquipChangeLevelCtrl.Instance.ShowOldEquip(curEquip);
    }

    /// <summary>
    /// Tries each type in turn and gathers the results, so that all changes go out as one batch;
    /// with no improvement found, nothing is sent.
    /// </summary>
    public void AutoEquipBtnClick()
    {
        List<BatchPutOnEquipReq> requests = [];
        foreach (var equipType in EquipTypes.All)
        {
            AutoEquip(equipType, requests);
        }
        if (requests.Count > 0)
        {
            PackageModel.Instance.PutOnEquip(requests);
        }
    }

    public void RemoveGoods(BaseGoods piece) => PackageEquipCtrl.Instance.Equipment.Remove(piece);

    private void AutoEquip(int equipType, List<BatchPutOnEquipReq> requests)
    {
        // A missing list counts as an empty bag. If the worn piece's GetCe is 120, a best
        // candidate of 150 gives a request, while one of 120 gives none, as a tie keeps the worn
        // piece. With the slot empty, the strongest fitting piece is taken.
        if (Wearer is { } wearer && WearRule.Improvement(PackageModel.Instance.GetEquipList() ?? [], wearer, equipType) is { } piece)
        {
            requests.Add(new()
            {
                roleId = wearer.id,
                id = piece.id,
                equipType = piece.equipType,
                grade = piece.grade,
                intensifyLevel = piece.intensifyLevel,
            });
            RemoveGoods(piece);
        }
    }

    /// <summary>
    /// Swaps the automatic-equipping button for the mask; CloseEquipPopup reverses both. Taking off
    /// is offered only when the worn piece was clicked, not during a comparison with the bag.
    /// </summary>
    private void ShowPopup(bool canTakeOff)
    {
        tab.SetActive("OldEquip/EquipBtn", canTakeOff);
        tab.SetActive("EquipMask", true);
        ShowAutoEquipBtn(false);
    }
}
