using System.Globalization;

namespace Game.Controller;

// What the main screen tells the server unasked: heartbeats, the position and log lines.
public sealed partial class MainCtrl
{
    private const float HeartPeriod = 6, PositionPeriod = 5;
    private const int MostUnansweredHearts = 60;

    private bool isSendHeart;
    private bool mUpdatePos;

    /// <summary>Keep-alive ticks since the server last answered a heartbeat.</summary>
    public int KeepCount { get; private set; }

    public void LogError(string text) => Model.LogError(text);

    public void LogDebug(string text) => Model.Log(MainModel.mLogDebug, text);

    public void ResetKeepCount() => KeepCount = 0;

    public void UpdateSendHeart(bool on)
    {
        isSendHeart = on;
        if (on)
        {
            ResetKeepCount();
        }
    }

    public void AddHeartCount() => Execute(() =>
    {
        if (!isSendHeart)
        {
            return;
        }

        // A heartbeat that cannot be written fails this tick, and is logged and reported like any failed action.
        if (++KeepCount <= MostUnansweredHearts)
        {
            NetMgr.Instance.SendHeart();
            return;
        }
        EventCenter.Broadcast(EventTypes.Loading, false);
        EventCenter.Broadcast(EventTypes.Loading2, false);
        EventCenter.Broadcast(EventTypes.NetError, "网络错误");
    });

    public void UpdateUserPos()
    {
        // The name of a map that did not load must not become the place where every later entry starts. Nor must a place off
        // its ground, which the next entry refuses: one is left behind when the arrival marker of a new map is missing.
        var position = PlayerTrans.LocalPosition;
        if (!mUpdatePos || levelObject?.GetComponent<MapInfo>() is null || WalkArea.Current?.Contains(position) == false)
        {
            return;
        }

        var culture = CultureInfo.InvariantCulture;
        Model.UpdatePos(mapAssetBundle, mapAsset, position.X.ToString(culture), position.Y.ToString(culture));
    }

    private static void CallAddHeartCount() => EventMgr.Instance.Add(() => EventCenter.Broadcast(EventTypes.AddHeartCount));

    private void CallUpdateSendHeart() => UpdateSendHeart(true);

    private void StartLinkTimers()
    {
        Every(HeartPeriod, HeartPeriod, CallAddHeartCount);
        After(HeartPeriod, CallUpdateSendHeart);
        Every(PositionPeriod, PositionPeriod, UpdateUserPos);
    }
}
