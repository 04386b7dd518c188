/*
 * Runs three popups of the inventory: the details of a piece of goods, the question before
 * discarding, and the merging of stones into the next grade. GoodsItemClick stores the tapped
 * record in currentGoods, and the use, discard and merge buttons act on that record. A discard is
 * only prepared at first: its request waits in discardConfirmCallback until DiscardGoods runs it.
 * The requests themselves go out through PackageModel.
 */
namespace Game.Controller;

/// <summary>The popup of a piece of goods, the confirmation before anything is discarded, and the merging of stones.</summary>
public sealed class PackageGoodsCtrl : Singleton<PackageGoodsCtrl>
{
    private const int StrengtheningStone = 1;

    /// <summary>By their page, the goods that another window consumes, and those that the server opens.</summary>
    private static readonly Dictionary<int, WindowType> UsedIn = new()
    {
        [1] = WindowType.IntensifyWindow,
        [2] = WindowType.UpstarWindow,
        [3] = WindowType.RecruitWindow,
        [4] = WindowType.WarWindow,
    };
    /// <summary>
    /// Goods whose page is in neither table do nothing when used.
    /// </summary>
    private static readonly int[] UsedAtOnce = [5, 6];

    private Transform popTrans = null!, confirmTrans = null!, intensifyUpgradePop = null!;
    private BaseGoods? currentGoods;
    /// <summary>
    /// What the OK button will do; while this is null, DiscardGoods ignores the tap.
    /// </summary>
    private Action? discardConfirmCallback;

    /// <summary>The stones to make; its box shows the stones that this uses up.</summary>
    private AmountStepper gradeNum = null!;

    public void InitComponent(Transform root)
    {
        popTrans = root.MaskedPopup("PackagePop");
        popTrans.OnClick("UseBtn", UseBtnClick);
        popTrans.OnClick("DiscardBtn", DiscardBtnClick);
        popTrans.OnClick("UpgradeBtn", UpgradeIntensify);

        confirmTrans = root.MaskedPopup("ConfirmPop");
        confirmTrans.OnClick("OkBtn", DiscardGoods);
        confirmTrans.OnClick("CancelBtn", CloseConfirmation);

        intensifyUpgradePop = root.MaskedPopup("IntensifyUpgradePop");
        // UpgradeIntensify leaves the goods popup open, so a tap on this mask has to hide that one
        // as well.
        intensifyUpgradePop.OnClick("MaskBtn", HideGoodsPopup);
        intensifyUpgradePop.OnClick("SubmitBtn", UpgradeBtnClick);
        gradeNum = new AmountStepper(intensifyUpgradePop.Get("Input"), unit: UIDef.INTENSIFY_UPGRADE_NUM);
        // The stepper counts the stones to make, and this keeps the label of the finer stone in
        // step with it.
        gradeNum.Changed += count => intensifyUpgradePop.SetText("Intensify2/GoodsNumText", $"+{count}");
    }

    public void BindEvent(int cellId, Button picture) => picture.Clicked += () => GoodsItemClick(cellId);

    public void GoodsItemClick(int cellId)
    {
        var model = PackageModel.Instance;
        if (model.GetGoodsByKey(cellId)?.data is not { } shown)
        {
            return;
        }
        // The cell's record only supplies the id, and the goods are fetched again by it. If they
        // are gone, currentGoods becomes null and the popup is not opened.
        currentGoods = model.getGoodsById(shown.id);
        if (currentGoods is { goodsType: GoodsTypes.Goods } goods)
        {
            // Merging is offered only for strengthening stones that still have a grade above them.
            popTrans.SetActive("UpgradeBtn", goods is { materialType: StrengtheningStone, grade: < UIDef.MAX_GRADE });
            popTrans.Get("Goods").ShowItem(goods, $"{goods.goodsNum}");
            popTrans.SetActive(true);
        }
    }

    public void UseBtnClick()
    {
        if (currentGoods is null)
        {
            return;
        }
        if (UsedIn.TryGetValue(currentGoods.goodsPage, out var window))
        {
            // The inventory is closed from the callback, so it stays open until OpenWindow runs
            // that.
            WindowMgr.Instance.OpenWindow(window, () =>
            {
                HideGoodsPopup();
                WindowMgr.Instance.CloseWindow(WindowType.PackageWindow);
            });
        }
        else if (UsedAtOnce.Contains(currentGoods.goodsPage))
        {
            PackageModel.Instance.UseGoods(currentGoods.id);
            HideGoodsPopup();
        }
    }

    /// <summary>
    /// The cleanup is passed along and not done here, so that cancelling leaves the goods selected
    /// and their popup open.
    /// </summary>
    public void DiscardBtnClick() => ShowDiscardConfirmPop(currentGoods, () =>
    {
        HideGoodsPopup();
        currentGoods = null;
    });

    /// <summary>Asks before the whole of <paramref name="record"/> is discarded; the callback runs once the request is sent.</summary>
    public void ShowDiscardConfirmPop(BaseGoods? record, Action callback)
    {
        confirmTrans.SetActive(record is not null);
        if (record is not null)
        {
            confirmTrans.Get("Goods").ShowItem(record, $"{record.goodsNum}");
            // The action holds on to the record that was asked about, so it discards that one even
            // if currentGoods has changed since.
            discardConfirmCallback = () =>
            {
                PackageModel.Instance.discardPart(record.id);
                callback();
            };
        }
    }

    public void DiscardGoods()
    {
        if (discardConfirmCallback is not null)
        {
            discardConfirmCallback();
            // Closing also drops the action, so a second tap on OK cannot send the same request
            // again.
            CloseConfirmation();
        }
    }

    public void UpgradeIntensify()
    {
        if (currentGoods is not { } stones)
        {
            return;
        }
        // The highest grade has no finer stone to preview, so the merge popup is not opened for
        // it.
        if (stones.grade >= UIDef.MAX_GRADE)
        {
            HideGoodsPopup();
            return;
        }
        // The copy made by with is for display and leaves the player's own record unchanged:
        // stones of grade 2 give a preview of grade 3 with the picture qhs_3. The limit set next
        // is a whole division, so if a merge took 4 stones, 11 would allow 11 / 4 = 2 and leave 3
        // over.
        var finer = stones with { grade = stones.grade + 1, goodsImg = $"qhs_{stones.grade + 1}" };
        (gradeNum.Max, gradeNum.Value) = (stones.goodsNum / UIDef.INTENSIFY_UPGRADE_NUM, 0);
        intensifyUpgradePop.Get("Intensify1").ShowGradedItem(stones, $"{stones.goodsNum}/{UIDef.INTENSIFY_UPGRADE_NUM}");
        intensifyUpgradePop.Get("Intensify2").ShowGradedItem(finer, $"+{gradeNum.Value}");
        intensifyUpgradePop.SetActive(true);
    }

    public void UpgradeBtnClick()
    {
        if (currentGoods is null)
        {
            EventCenter.Toast("请选择");
        }
        else if (gradeNum.Value <= 0)
        {
            EventCenter.Toast("请输入数量");
        }
        else if (currentGoods.goodsNum < gradeNum.Value * UIDef.INTENSIFY_UPGRADE_NUM)
        {
            // The amount is checked against the stones held at the moment of the tap, not only by
            // the stepper's limit. If a merge took 4 stones, making 3 would need 12, and a stock
            // of 11 is refused.
            EventCenter.Toast("转换数量超过最大值");
        }
        else
        {
            PackageModel.Instance.UpgradeIntensify(currentGoods.id, gradeNum.Value);
            // Reset only after the request has taken the amount; a further tap then ends at the
            // check for 0.
            gradeNum.Value = 0;
            HideGoodsPopup();
            intensifyUpgradePop.SetActive(false);
        }
    }

    public void ClosePopups()
    {
        HideGoodsPopup();
        // Hiding the popup alone would leave the prepared discard in place, so the full closing is
        // used.
        CloseConfirmation();
        intensifyUpgradePop.SetActive(false);
    }

    private void HideGoodsPopup() => popTrans.SetActive(false);

    private void CloseConfirmation()
    {
        // This is what makes a cancellation final, since hiding the popup does not by itself undo
        // the prepared request.
        discardConfirmCallback = null;
        confirmTrans.SetActive(false);
    }
}
