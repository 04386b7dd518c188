/*
 * Records, while a game runs, which windows became visible and how its battles ended. Begin
 * attaches it to the window manager's scene object; from then on OnFrame gathers windows and the
 * BuildBattle event leads to NoteRound.
 */
using Jingqi.Server.Battles;

namespace Jingqi.Client.Tests.Story;

/// <summary>Notes what the running game shows and how its battles end, whatever the test meant to do.</summary>
internal sealed class Chronicle : Component
{
    private static readonly WindowType[] WindowTypes = Enum.GetValues<WindowType>();

    public HashSet<WindowType> Windows { get; } = [];
    public HashSet<BattleType> Victories { get; } = [];
    public int Defeats { get; private set; }

    /// <summary>
    /// Leaves out the window types for which the manager has no window.
    /// </summary>
    public static IEnumerable<WindowType> AllWindows => WindowTypes.Where(type => WindowMgr.Instance.GetWindow(type) is not null);

    public static Chronicle Begin() => WindowMgr.Instance.SceneObject.AddComponent<Chronicle>();

    protected override void OnCreate() => EventCenter.AddListener(EventTypes.BuildBattle, NoteRound);

    /// <summary>
    /// Visibility is sampled once a frame, and the set keeps a window after it has closed.
    /// </summary>
    protected override void OnFrame() => Windows.UnionWith(WindowTypes.Where(WindowMgr.Instance.IsVisible));

    /// <summary>
    /// Only a battle marked as ended counts: winType 1 is a victory, noted once for each battle
    /// type, and another value adds a defeat. Rounds before the end change nothing.
    /// </summary>
    private void NoteRound()
    {
        if (PlayerData.Instance.battleInfo is { isEnd: 1, winType: 1 })
        {
            Victories.Add((BattleType)BattleModel.Instance.battleType);
        }
        else if (PlayerData.Instance.battleInfo is { isEnd: 1 })
        {
            Defeats++;
        }
    }
}
