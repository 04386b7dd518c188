namespace Game.Controller;

public sealed partial class BattleCtrl
{
    /// <summary>How long the buttons may stay away while they wait for a round to end.</summary>
    private const float LongestWithoutButtons = 20;

    private Transform rightBtnPanel = null!, rightBottomBtnPanel = null!, rightBottomAutoBtnPanel = null!;

    public void BattleBtnClick()
    {
        (Model.clickCancel, Model.clickFlee) = (false, false);
        ShowPanels(manual: false, automatic: true);
        PlayerData.Instance.SetAutoBattle();
        if (stage == BattleStage.CountingDown)
        {
            StartBattle();
        }
    }

    public void CancelBtnClick()
    {
        PlayerData.Instance.CancelAutoBattle();
        ShowPanels(manual: !inBattle, automatic: false);
        Model.clickCancel |= inBattle;
        Later(LongestWithoutButtons, OfferFlight);
    }

    public void FleeBtnClick()
    {
        Main.ContinueNext = false;

        // A decided battle is about to close the window, and must not be turned into a flight.
        if (stage == BattleStage.Over)
        {
            return;
        }

        // A second press means that the action which the first one waited for never ended.
        if (Model.mActionQueue.Count == 0 || Model.clickFlee)
        {
            EscapeBtnClick();
            return;
        }

        Model.clickFlee = true;
        CancelBtnClick();
    }

    /// <summary>A round that a bad reply has stalled would otherwise leave the player with nothing to press.</summary>
    private void OfferFlight()
    {
        if (inBattle && !rightBottomAutoBtnPanel.SceneObject.ActiveSelf)
        {
            rightBottomBtnPanel.SetActive(true);
        }
    }

    private void InitButtons()
    {
        var panels = mTrans.Get("RightMiddlePanel");
        rightBtnPanel = panels.Get("RightBtnPanel");
        rightBottomBtnPanel = panels.Get("RightBottomBtnPanel");
        rightBottomAutoBtnPanel = panels.Get("RightBottomAutoBtnPanel");
        rightBtnPanel.OnClick("Btns/BattleBtn", BattleBtnClick);
        rightBottomBtnPanel.OnClick("Btns/FleeBtn", FleeBtnClick);
        rightBottomAutoBtnPanel.OnClick("Btns/CancelBtn", CancelBtnClick);
        rightBottomAutoBtnPanel.OnClick("Btns/FleeBtn", FleeBtnClick);
    }

    private void ShowPanels(bool manual, bool automatic)
    {
        rightBtnPanel.SetActive(manual);
        rightBottomBtnPanel.SetActive(manual);
        rightBottomAutoBtnPanel.SetActive(automatic);
    }
}
