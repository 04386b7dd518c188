using Jingqi.Server.Rules;

namespace Jingqi.Server.Activities;

public static class Vitality
{
    /// <summary>
    /// Notes that the player has done an activity once more, and tells whether that was within its daily number. Beyond it the
    /// activity can still be done, but it earns nothing and its count stays at the number.
    /// </summary>
    public static bool CountActivity(this Turn turn, int activityId)
    {
        var (done, allowed) = (turn.Player.TimesToday(activityId), turn.Tables.Activities[activityId].Times);
        turn.Player.ActivityCounts[activityId] = Math.Min(done + 1, allowed);
        return done < allowed;
    }

    public static int VitalityToday(this Turn turn) =>
        turn.Tables.Activities.Values.Sum(activity => activity.Vitality * turn.Player.TimesToday(activity.Id));
}
