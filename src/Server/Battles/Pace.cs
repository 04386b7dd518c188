using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>
/// How fast a battle can be played. The client asks for a round only once it has shown the last; its replay is made of fixed
/// steps, so the least it can take is known from the round alone. A round asked for sooner waits until then, since a replay
/// may yet run a little quicker than the estimate; one asked for far sooner comes from no honest client.
/// </summary>
public static class Pace
{
    public const string TooSoon = "操作过快，请稍后再试";

    /// <summary>Every strike's clip runs this long before the actor may leave.</summary>
    public static readonly TimeSpan Strike = TimeSpan.FromSeconds(0.7);

    /// <summary>The way back to his place. The pause after it, which follows the blow's effect, may be none.</summary>
    public static readonly TimeSpan Return = TimeSpan.FromSeconds(0.2);

    /// <summary>From the end of the last round to the window's close, before which no other battle can begin.</summary>
    public static readonly TimeSpan Close = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Forgiven on every blow: a clip begun in a frame runs that frame's time at once, so a slow machine ends it a frame early.
    /// </summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(0.1);

    private static readonly TimeSpan Run = TimeSpan.FromSeconds(0.3), Dash = TimeSpan.FromSeconds(0.1), Between = TimeSpan.FromSeconds(0.13);

    /// <summary>The least time that the replay of the round takes.</summary>
    public static TimeSpan Replay(BattleInfoVo round, GameTables tables)
    {
        // A unit without targets is skipped by the replay at once.
        var actions = (round.roleList ?? []).Where(entry => entry is { isAction: 1, otherRole.Count: > 0 })
            .Sum(entry => Action(tables.Skill(entry.skillId).Path, entry.otherRole!.Count).Ticks);
        return TimeSpan.FromTicks(actions);
    }

    /// <summary>
    /// The quickest battle the client shows, from its one round to the window's close: one blow struck in place, the way back,
    /// and the close. Once the window has closed the next battle must be sought out, so honest play comes nowhere near it.
    /// </summary>
    public static TimeSpan QuickestBattle => Strike + Return + Close;

    /// <summary>How long before it is due a round may be asked for and wait for its time, rather than be refused.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Ends the turn of a round asked for before the client can have shown the one before it: to be played when it is due, or
    /// refused when that is further off than <see cref="Patience"/>.
    /// </summary>
    public static void Demand(Turn turn, RunningBattle battle)
    {
        if (battle.NextRoundAt is not { } due || turn.Now >= due)
        {
            return;
        }
        if (due - turn.Now > Patience)
        {
            throw new OutOfReach($"a round is asked {(due - turn.Now).TotalSeconds:0.###} s before the last could have been shown", TooSoon);
        }
        throw new NotYet(due, TooSoon);
    }

    /// <summary>
    /// Whether a battle won again may pay its repeat reward now: no sooner than the quickest battle after the last one that did.
    /// The server never hears of a flight, so a battle may begin at once after another has ended; its pay is what waits.
    /// </summary>
    public static bool PaysAgain(Turn turn)
    {
        if (turn.Player.RepeatPaidAt is { } paid && turn.Now < paid + QuickestBattle)
        {
            return false;
        }

        turn.Player.RepeatPaidAt = turn.Now;
        return true;
    }

    private static TimeSpan Action(SkillPath path, int targets) => path switch
    {
        SkillPath.EachInTurn => (Dash + Strike - Tolerance) * targets + Between * (targets - 1) + Return,
        SkillPath.Charge or SkillPath.AllAtOnce => Run + Strike - Tolerance + Return,
        _ => Strike - Tolerance + Return,
    };
}
