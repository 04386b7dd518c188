/*
 * Connects the exchange's events to ChangeCtrl. A QueryChangeAward starts the request for one kind
 * of points, UpdateChangeAward draws that kind's awards, and UpdateCoin refreshes the total.
 */
namespace Game.View;

/// <summary>The points exchange. Its opener first broadcasts <see cref="EventTypes.QueryChangeAward"/> with the kind of points.</summary>
public sealed class ChangeWindow() : BaseWindow(WindowType.ChangeWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen<int>(EventTypes.QueryChangeAward, awardType =>
        {
            // Cleared before the request goes out, so the other exchange's awards are not on show
            // while the answer is awaited.
            ChangeCtrl.Instance.ClearGrid();
            ChangeModel.Instance.QueryBaseChangeAward(awardType);
        });
        Listen<int>(EventTypes.UpdateChangeAward, ChangeCtrl.Instance.ShowChangeAwardList);
        Listen(EventTypes.UpdateCoin, ChangeCtrl.Instance.UpdateUserCoin);
    }
}
