/*
 * Counts open requests from Loading2 events. A request shows the mask at once, while a count of
 * zero only sets a flag, on which the next fixed step hides it.
 */
namespace Game;

/// <summary>The busy indicator: shown while requests are open, counted up by each request and down by each reply.</summary>
public sealed class Loading2Mgr : MonoSingleton<Loading2Mgr>
{
    private static readonly RunLocal<int> OpenRequests = new();

    private Transform loadMask2 = null!;
    private bool doHideLoading2;

    public static int loadNum => OpenRequests.Value;

    public void ShowLoading(bool isShow)
    {
        // Stopping at zero keeps a surplus reply from cancelling a later request: from 0, a reply
        // leaves 0 and the next request gives 1.
        OpenRequests.Value = Math.Max(0, loadNum + (isShow ? 1 : -1));
        if (isShow)
        {
            loadMask2.SetActive(true);
        }
        doHideLoading2 |= loadNum == 0;
    }

    protected override void OnCreate()
    {
        loadMask2 = Transform.Get("Loading");
        loadMask2.SetActive(false);
        EventCenter.AddListener<bool>(EventTypes.Loading2, ShowLoading);
    }

    protected override void OnFixedStep()
    {
        if (doHideLoading2)
        {
            doHideLoading2 = false;
            loadMask2.SetActive(false);
        }
    }
}
