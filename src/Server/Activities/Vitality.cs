using Jingqi.Server.Rules;

namespace Jingqi.Server.Activities;

public static class Vitality
{
    /// <summary>Notes that the player has done an activity once more. Beyond its daily number it earns nothing.</summary>
    public static void CountActivity(this Turn turn, int activityId) =>
        turn.Player.ActivityCounts[activityId] = Math.Min(turn.Player.TimesToday(activityId) + 1, turn.Tables.Activities[activityId].Times);

    public static int VitalityToday(this Turn turn) =>
        turn.Tables.Activities.Values.Sum(activity => activity.Vitality * turn.Player.TimesToday(activity.Id));
}
