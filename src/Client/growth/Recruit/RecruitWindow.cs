/*
 * Finds the recruiting window's controls, hands them to RecruitCtrl for drawing, and routes button
 * clicks and data events there. The window keeps no player data: opening it broadcasts the same
 * events that later updates use, and its listeners read the current state and redraw.
 */
namespace Game.View;

public sealed class RecruitWindow() : BaseWindow(WindowType.RecruitWindow)
{
    private Transform partnerItems = null!, partnerItemModel = null!;
    private Image low = null!, height = null!;
    private Image goldCoinTotal = null!, heightTotal = null!, lowTotal = null!;
    private Label recruitNumText = null!;
    private Transform msgWin = null!;
    private Label secondText = null!;

    private static RecruitCtrl Ctrl => RecruitCtrl.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        Ctrl.InitComponent(Root);
        partnerItems = Root.Get("Tab1/PartnerWrap/Items");
        // The card template sits among the items themselves and is found here, before the first
        // rebuild of the list.
        partnerItemModel = partnerItems.Get("PartnerItem");
        (low, height) = (Root.Get<Image>("Tab1/Low"), Root.Get<Image>("Tab1/Height"));
        (goldCoinTotal, heightTotal, lowTotal) = (Root.Get<Image>("GoldCoinTotal"), Root.Get<Image>("HeightTotal"), Root.Get<Image>("LowTotal"));
        recruitNumText = Root.Get<Label>("Tab1/Tips/RecruitNumText");
        msgWin = Root.Get("MsgWin");
        secondText = msgWin.Get<Label>("Image/Image/SecondText");
        Ctrl.InitMsgWin(msgWin, secondText);
    }

    protected override void RegisterUIEvent()
    {
        Bind("CloseBtn", () => Close());
        Bind("RecruitLowBtn", () => Draw(RecruitModel.LowDraw));
        Bind("RecruitHeightBtn", () => Draw(RecruitModel.HeightDraw));
    }

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateRecruitRole, () => Ctrl.ShowPartnerItem(partnerItems, partnerItemModel));
        // Tokens are goods and gold is a coin, so either event redraws both the totals and the
        // costs.
        Listen(EventTypes.UpdateGoodsList, ShowPurse);
        Listen(EventTypes.UpdateCoin, ShowPurse);
        Listen<int>(EventTypes.UpdateRecruitNum, draws => recruitNumText.Text = draws.ToString());
    }

    protected override void OnShow()
    {
        EventCenter.Broadcast(EventTypes.UpdateRecruitRole);
        EventCenter.Broadcast(EventTypes.UpdateGoodsList);
        EventCenter.Broadcast(EventTypes.UpdateCoin);
        // This event carries its number with it, unlike the others, so it is read here; with no
        // user it is 0.
        EventCenter.Broadcast(EventTypes.UpdateRecruitNum, MainCtrl.Instance.GetUser()?.recruitNum ?? 0);
    }

    private void Draw(int recruitType)
    {
        // A waiting candidate of a prized grade blocks both kinds of draw: the notice opens and no
        // request is sent.
        if (Ctrl.IsExistHeightRole())
        {
            Ctrl.ShowMsg(msgWin, secondText);
        }
        else
        {
            Ctrl.DoRecruitRole(recruitType);
        }
    }

    private void ShowPurse()
    {
        Ctrl.ShowTotal(goldCoinTotal, heightTotal, lowTotal);
        Ctrl.ShowCurrentCost(height, low);
    }
}
