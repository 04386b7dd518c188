/*
 * Shows the awards of one exchange at a time and submits the player's choice. ShowChangeAwardList
 * draws the list and the points of a kind; a card's button calls Pick, which opens the popup, and
 * SubmitBtnClick sends the award and count unless Objection finds a reason not to. The points come
 * from PointsOf, both for the total on show and for the price check. InitComponent must run first,
 * as it creates the cells and the stepper.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The exchange's list of awards, and the popup in which a count is chosen and submitted.</summary>
public sealed class ChangeCtrl : Singleton<ChangeCtrl>
{
    private Transform popup = null!;
    private Transform total = null!;
    private AmountStepper count = null!;
    private CellList cells = null!;
    /// <summary>
    /// Set by Pick alone and not reset when the popup is hidden; null means no award has been
    /// picked yet.
    /// </summary>
    private ChangeAward? mCurrentChangeAward;
    /// <summary>
    /// The kind whose list and total are on show, which may differ from the picked award's kind.
    /// </summary>
    private int shownAwardType;

    private static ChangeModel Model => ChangeModel.Instance;

    public void InitComponent(Transform root)
    {
        (popup, total) = (root.Get("ChangePopup"), root.Get("TotalCoinBG"));
        cells = new CellList(root.Get("GoodsWrap/Items"), "GoodsCell");
        count = new AmountStepper(popup.Get("Input"), min: 1);
        popup.OnClick("MaskBtn", HidePopup);
        popup.OnClick("SubmitBtn", SubmitBtnClick);
        // ClearGrid uses cells, total and count, so it can only run once they are set.
        ClearGrid();
        HidePopup();
    }

    public void ClearGrid()
    {
        // Emptied together with the cells, so that the dictionary keeps no entry for a cell that
        // is gone.
        Model.defendDic.Clear();
        cells.Clear();
        total.SetText("Text", 0);
        count.Value = 1;
    }

    public void ShowChangeAwardList(int awardType)
    {
        // An unknown kind is logged by PointsOf and changes nothing here, so shownAwardType still
        // matches the list on show.
        if (PointsOf(awardType) is not { } points)
        {
            return;
        }
        shownAwardType = awardType;
        ShowItem(awardType == AwardTypes.Arena ? Model.arenaAwardList : Model.defendAwardList);
        total.SetText("Text", points);
    }

    public void UpdateUserCoin()
    {
        // The picked award outlives a change of exchange, so its kind need not be the one on show.
        if (mCurrentChangeAward is not null && PointsOf(shownAwardType) is { } points)
        {
            total.SetText("Text", points);
        }
    }

    /// <summary>The player's points of a kind; null for a kind that is unknown.</summary>
    private static int? PointsOf(int awardType)
    {
        // A missing coin record counts as 0 points, whereas null is kept for an unknown kind,
        // which callers test for.
        var coins = MainModel.Instance.GetUsrCoin();
        switch (awardType)
        {
            case AwardTypes.Arena:
                return coins?.arenaCoin ?? 0;
            case AwardTypes.Defend:
                return coins?.defendCoin ?? 0;
            default:
                Log.Info($"awardType error: {awardType}");
                return null;
        }
    }

    private static void DrawAward(Transform card, ChangeAward award)
    {
        card.SetSprite("Border", ResMgr.Instance.HeadBorder(award.grade));
        // An award without an image name is logged and gets no picture, and a goods type outside
        // the three is passed over silently; name and price are drawn in each case.
        if (string.IsNullOrEmpty(award.goodsImg))
        {
            Log.Info($"{award.goodsName} goodsImg is null");
        }
        else if (award.goodsType is GoodsTypes.Equipment or GoodsTypes.Goods or GoodsTypes.Fragment)
        {
            card.SetSprite("Border/Image", ResMgr.Instance.ItemPicture(award.goodsType, award.goodsImg));
        }
        card.SetGradedText("NameBG/Text", award.goodsName, award.grade);
        card.SetText("CoinBG/Text", award.coinNum);
    }

    private void ShowItem(List<ChangeAward>? awards) =>
        cells.Rebuild(awards, Model.defendDic, award => award.id, (award, cell) => new ChangeGrid(award, cell), (cell, award) =>
        {
            DrawAward(cell, award);
            cell.OnClick("ChangeBtn", () => Pick(award));
        }, byKey: true);

    private void Pick(ChangeAward award)
    {
        mCurrentChangeAward = award;
        popup.SetActive(true);
    }

    /// <summary>In 64 bits, because the count has no upper bound.</summary>
    private long CostOf(ChangeAward award) => (long)count.Value * award.coinNum;

    /// <summary>
    /// With nothing picked the popup just closes. An objection is shown as a toast and nothing is
    /// sent, leaving the popup open with the count still in it.
    /// </summary>
    private void SubmitBtnClick()
    {
        if (mCurrentChangeAward is not { } award)
        {
            HidePopup();
        }
        else if (Objection(award) is { } objection)
        {
            EventCenter.Toast(objection);
        }
        else
        {
            Model.UserChange(award.id, count.Value);
        }
    }

    /// <summary>
    /// Gives the first objection that applies, or null if the exchange may be sent. Text that is no
    /// whole number, an empty one included, fails the parse and is refused first. With 100 points
    /// and a price of 30, a count of 3 costs 90 and passes, while 4 costs 120 and is refused.
    /// </summary>
    private string? Objection(ChangeAward award) =>
        !int.TryParse(popup.Get<Label>("Input/Text").Text, out var shownCount) ? "数量不能为空"
        : shownCount <= 0 ? "数量必须大于0"
        : PointsOf(award.awardType) < CostOf(award) ? "积分不足"
        : null;

    private void HidePopup() => popup.SetActive(false);
}
