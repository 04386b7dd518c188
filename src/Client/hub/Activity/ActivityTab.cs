namespace Game;

/// <summary>The tabs of the activity window. Each one's toggle is named after it.</summary>
public enum ActivityTab
{
    Daily = 1,
    InstanceZones = 2,
    WillStart = 3,
}
