using Game.Vo;

namespace Game.Controller;

/// <summary>Fills the award popup, and leads from the network-error dialog back to the login window.</summary>
public sealed class MsgCtrl : Singleton<MsgCtrl>
{
    private const string defaultErrorMsg = "网络错误";
    private const int FewestAwardColumns = 3, MostAwardColumns = 6;
    private const float AwardColumnWidth = 132, AwardMargins = 108;

    /// <summary>Set by a return to login, so that the next entry rebuilds the world; cleared when the avatar is built.</summary>
    public bool isNetError;

    private Transform transform = null!;
    private Transform awardWrap = null!;
    private CellList awardCells = null!;
    private Transform mNetError = null!;
    private Label errorText = null!;

    public void SetTransform(Transform root) => transform = root;

    public void InitComponent()
    {
        awardWrap = transform.Get("AwardWrap");
        awardCells = new CellList(awardWrap.Get("Items"), "Goods");
        awardWrap.OnClick("MaskBtn", CloseAwardWrap);
        mNetError = transform.Get("NetError");
        errorText = mNetError.Get<Label>("Text");
        transform.OnClick("NetError", ErrorBtnClick);
        mNetError.OnClick("OkBtn", ErrorBtnClick);
        HideNetError();
    }

    public void ShowAwardList(List<BaseGoods> awards)
    {
        awardWrap.SetActive(true);
        var columns = Math.Clamp(awards.DistinctBy(goods => goods.goodsId).Count(), FewestAwardColumns, MostAwardColumns);
        awardCells.Items.Size = awardCells.Items.Size with { X = columns * AwardColumnWidth + AwardMargins };
        awardCells.Rebuild(awards, MsgModel.Instance.goodsGridDic, goods => goods.goodsId,
            (goods, cell) => new GoodsGrid(goods.goodsId, cell, goods), FillAwardCell, byKey: true);
    }

    public void CloseAwardWrap()
    {
        CloseUnlessNetError();
        awardWrap.SetActive(false);
    }

    /// <summary>The dialog is the only way off a dead link, so no other notice may take it away.</summary>
    public void CloseUnlessNetError()
    {
        if (!mNetError.SceneObject.ActiveSelf)
        {
            WindowMgr.Instance.CloseWindow(WindowType.TipsWindow);
        }
    }

    public void ShowNetError(string? text)
    {
        errorText.Text = string.IsNullOrEmpty(text) ? defaultErrorMsg : text;
        mNetError.SetActive(true);
        EventCenter.Broadcast(EventTypes.UpdateSendHeart, false);
    }

    public void HideNetError() => mNetError.SetActive(false);

    /// <summary>The return to login. It never stops half-way.</summary>
    public void ErrorBtnClick()
    {
        Attempt(LeaveNotices, "跳转到更新页面出错: ");
        Attempt(LeaveWorld, "清空场景信息出错: ");
        GameStart.Instance.InitGame(toLogin: true);
    }

    private static void FillAwardCell(Transform cell, BaseGoods goods)
    {
        if (goods.goodsType is GoodsTypes.Equipment or GoodsTypes.Goods or GoodsTypes.Fragment)
        {
            cell.SetSprite("GoodsImg", ResMgr.Instance.ItemPicture(goods.goodsType, goods.goodsImg));
        }
    }

    private static void Attempt(Action step, string failurePrefix)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error(failurePrefix + failure.Message);
        }
    }

    private static void LeaveWorld()
    {
        MainCtrl.Instance.ReleaseLevel();
        BattleCtrl.Instance.ResetRolePositionComponent();

        // A battle that is cut short never ends, and a load that failed in it would stay failed for the next entry.
        BattleCtrl.Instance.ResLoader.ReleaseAll();
        WindowMgr.Instance.CloseWindow(WindowType.BattleWindow);
        WindowMgr.Instance.HideAllWindow(ScenesType.Main);
    }

    private void LeaveNotices()
    {
        HideNetError();
        LoadingMgr.Instance.ShowLoading(false);
        Loading2Mgr.Instance.ShowLoading(false);
        WindowMgr.Instance.CloseWindow(WindowType.TipsWindow);
        Log.Info("网络错误...");
        isNetError = true;
    }
}
