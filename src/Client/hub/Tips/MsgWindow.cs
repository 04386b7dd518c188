/*
 * Shows one kind of notice at a time in a shared window, with MsgCtrl handling the award cells and
 * the error dialog. Events lead to Alert, ShowUserAward and ShowNetError, each of which hides the
 * toast or award it replaces. Toasts and awards close on a timer, but the window stays open while
 * the error dialog is active.
 */
namespace Game.View;

/// <summary>The notices above every other window: the toast, the award popup and the network-error dialog.</summary>
public sealed class MsgWindow() : BaseWindow(WindowType.TipsWindow)
{
    private const float ToastSeconds = 1;
    private const float AwardSeconds = 1.6f;
    private const float ToastMargins = 96;

    private Transform bg = null!;
    private Label msgText = null!;
    private Transform awardWrap = null!;

    private static MsgCtrl Ctrl => MsgCtrl.Instance;

    public void Alert(string? text)
    {
        OpenIfHidden();
        awardWrap.SetActive(false);
        // Null becomes an empty text, because ShowToast takes null as the order to hide.
        ShowToast(text ?? "");
        MainCtrl.Instance.Execute(ToastSeconds, () =>
        {
            ShowToast(null);
            Ctrl.CloseUnlessNetError();
        });
    }

    public void ShowUserAward(List<BaseGoods>? awards)
    {
        // Returns before the window opens, so an empty award shows no popup and plays no sound.
        if (awards is null or [])
        {
            return;
        }

        OpenIfHidden();
        ShowToast(null);
        AudioMgr.Instance.PlayAudioEffect(UIDef.AUDIO_GOODS);
        Ctrl.ShowAwardList(awards);
        // The mask button calls the same method, so the popup closes on a tap or after this delay.
        MainCtrl.Instance.Execute(AwardSeconds, Ctrl.CloseAwardWrap);
    }

    public void ShowNetError(string? text)
    {
        awardWrap.SetActive(false);
        ShowToast(null);
        Ctrl.ShowNetError(text);
        OpenIfHidden();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bg = Root.Get("TextBG");
        msgText = bg.Get<Label>("Text");
        awardWrap = Root.Get("AwardWrap");
        ShowToast(null);
        awardWrap.SetActive(false);
        // InitComponent looks up its parts under this transform, so it must be set first.
        Ctrl.SetTransform(Root);
        Ctrl.InitComponent();
    }

    protected override void OnAddListener()
    {
        Listen<string>(EventTypes.Msg, Alert);
        Listen<List<BaseGoods>>(EventTypes.ShowUserAward, ShowUserAward);
        Listen<string>(EventTypes.NetError, ShowNetError);
    }

    private void OpenIfHidden()
    {
        if (!IsVisible())
        {
            Open();
        }
    }

    private void ShowToast(string? text)
    {
        msgText.Text = text;
        msgText.SceneObject.SetActive(text != null);
        // Measured after the text is assigned, so the background fits the new message: a text 200
        // wide gets 296.
        bg.Size = bg.Size with { X = msgText.TextSize.X + ToastMargins };
        bg.SetActive(text != null);
    }
}
