/*
 * Registers the rules for activities: the daily and zone lists, joining an activity, and the reset
 * when a new day starts. Register binds each command to a method that works on the Turn, which
 * gives the player, the tables and the arguments. The three lists come from List with different
 * filters, and Join uses NextTask to choose the task it hands out. Progress is kept on the player,
 * so BeginDay must run before the day's counts are read.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Activities;

/// <summary>The lists of activities, joining one, and the turn of the day.</summary>
public sealed class ActivityRules : IFeature
{
    public void Register(RuleBook rules)
    {
        // BeginDay is registered twice, for a new role and ahead of other work. Running it again
        // on the same day changes nothing, since it returns at its first check.
        rules.NewRole(BeginDay);
        rules.BeforeEach(BeginDay);
        rules.FirstData((turn, data) => (data.dailyActivity, data.instanceZonesActivity) = (Daily(turn), Zones(turn)));
        rules.View(FIND_DAILY_ACTIVITY, turn => new ActivityResp { dailyActivity = Daily(turn) });
        rules.View(FIND_INSTANCE_ZONES, turn => new ActivityResp { instanceZonesActivity = Zones(turn) });
        // Filters by level alone, so zones are listed here together with daily activities.
        rules.Query(FIND_WILL_GET_TASK, turn => new ActivityResp { willStartList = List(turn, activity => !IsOpen(turn, activity)) });
        rules.Command(GET_DAILY_TASK, Join, FIND_TASK, FIND_DAILY_ACTIVITY);
        rules.Battle(BattleType.Endless, new EndlessBattle());
    }

    /// <summary>A task in hand is kept, and counts for the new day. A clock that is set back opens no day a second time.</summary>
    private static void BeginDay(Turn turn)
    {
        var player = turn.Player;
        // With ActivityDay at 10, a Today of 10 or 9 leaves the counts alone, and 11 clears them.
        if (turn.Today <= player.ActivityDay)
        {
            return;
        }

        player.ActivityDay = turn.Today;
        player.ActivityCounts.Clear();
        player.ClaimedVitalityChests.Clear();
        player.EndlessStreak = 0;
    }

    /// <summary>
    /// The minimum level itself is enough: at MinLevel 20, a level 19 player is refused and a level
    /// 20 player may join.
    /// </summary>
    private static bool IsOpen(Turn turn, Activity activity) => turn.Player.Level >= activity.MinLevel;

    private static List<BaseActivity> Daily(Turn turn) => List(turn, activity => IsOpen(turn, activity) && !activity.IsZone);

    private static List<BaseActivity> Zones(Turn turn) => List(turn, activity => IsOpen(turn, activity) && activity.IsZone);

    private static List<BaseActivity> List(Turn turn, Func<Activity, bool> belongs) =>
    [
        .. turn.Tables.Activities.Values.Where(belongs).Select(activity => new BaseActivity
        {
            id = activity.Id,
            activityName = activity.Name,
            activityImg = activity.Icon,
            totalNum = activity.Times,
            singleActiveNum = activity.Vitality,
            completeNum = turn.Player.TimesToday(activity.Id),
            minLevel = activity.MinLevel,
            isEndless = activity.Id == Activity.Endless ? 1 : 0,
        }),
    ];

    private static CheckResp Join(Turn turn)
    {
        // After a won daily task the client asks for the next one by the id of the task, not of its activity.
        var id = turn.Args.Long("activityId");
        // The id is tried as an activity first, so if a number were both an activity's and a
        // task's, the activity would win.
        var activity = turn.Tables.Activities.GetValueOrDefault(id) ?? turn.Tables.ActivityOfTask(id) ?? throw new Refusal("没有这个活动");
        Refusal.Unless(IsOpen(turn, activity), $"{activity.MinLevel}级时开启");
        if (activity.Id == Activity.Endless)
        {
            // The push comes in addition to the normal reply, and the endless activity then goes
            // through the same steps as the others.
            turn.Push(GET_ENDLESS_MAP, new CheckResp { userTask = EndlessBattle.DescribeWay(turn.Tables) });
        }

        var task = NextTask(turn, activity);
        if (task is not null)
        {
            // Must come before DescribeTasks, so that the lists in the reply are made with the new
            // task already taken.
            turn.Player.TakenTasks.Add(task.Id);
        }

        var tasks = turn.DescribeTasks();
        return new CheckResp
        {
            userTask = task is null ? null : turn.Describe(task),
            dailyActivity = Daily(turn),
            taskList = tasks.taskList,
            finishedTaskIds = tasks.finishedTaskIds,
        };
    }

    /// <summary>
    /// A task of this activity that is already taken is given again; otherwise the day's count
    /// steps through the list and wraps round. With 3 tasks and 5 done, 5 % 3 = 2 picks the third.
    /// </summary>
    private static TaskDef? NextTask(Turn turn, Activity activity)
    {
        var done = turn.Player.TimesToday(activity.Id);
        // The empty check also protects the remainder below from dividing by zero. Once the day's
        // count reaches Times, the result is null even if a task is still in hand.
        if (activity.Tasks.Length == 0 || done >= activity.Times)
        {
            return null;
        }

        return turn.Tables.Tasks[activity.Tasks.FirstOrDefault(turn.Player.TakenTasks.Contains, activity.Tasks[done % activity.Tasks.Length])];
    }
}
