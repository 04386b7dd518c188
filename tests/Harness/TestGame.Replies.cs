using Game.Event;

namespace Jingqi.Harness;

public sealed partial class TestGame
{
    private bool awaitsEcho;

    /// <summary>Switch off to let game time pass while a request stays unanswered.</summary>
    public bool RepliesCome { get; set; } = true;

    private static bool IsLinked => NetMgr.Instance is { IsConnected: true };

    protected override bool IsWaitingForNetwork =>
        HttpCall.InFlight > 0 || ((Loading2Mgr.loadNum > 0 || awaitsEcho) && IsCoreOn && EventMgr.Instance.IsEmpty && RepliesCome);

    protected override bool HoldsTaps => IsShown("Loading2Mgr/Loading");

    /// <summary>Steps until every reply, every push behind it and every request that those caused has been applied.</summary>
    public void Settle()
    {
        do
        {
            var quietFrames = 0;
            Until(() => (quietFrames = IsWaitingForNetwork || Loading2Mgr.loadNum > 0 || !EventMgr.Instance.IsEmpty ? 0 : quietFrames + 1) > 4,
                what: "the replies");
        }
        while (IsLinked && RepliesCome && (MoreCameBeforeEcho() || IsStillBusy));
    }

    /// <summary>
    /// The echo can overtake work that was already waiting for the main thread when it came: a reply applied just
    /// before it may have sent requests, or queued actions, that will only be seen after it.
    /// </summary>
    private static bool IsStillBusy => !EventMgr.Instance.IsEmpty || Loading2Mgr.loadNum > 0;

    /// <summary>No count announces a push; but the link keeps its order, so a heartbeat's echo comes after all of them.</summary>
    private bool MoreCameBeforeEcho()
    {
        var moreCame = false;
        Callback onEcho = () => awaitsEcho = false;
        Callback<bool> onTraffic = _ => moreCame = true;
        EventCenter.AddListener(EventTypes.ResetKeepCount, onEcho);
        EventCenter.AddListener(EventTypes.Loading2, onTraffic);
        awaitsEcho = true;
        try
        {
            NetMgr.Instance.SendHeart();
        }
        catch (IOException)
        {
            // The link has just been lost; the wait below ends with that notice.
        }
        Until(() => !awaitsEcho || !IsLinked, what: "the heartbeat's echo");
        awaitsEcho = false;
        EventCenter.RemoveListener(EventTypes.ResetKeepCount, onEcho);
        EventCenter.RemoveListener(EventTypes.Loading2, onTraffic);
        return moreCame;
    }
}
