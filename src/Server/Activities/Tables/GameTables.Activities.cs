/*
 * Loads each activity table on first use and keeps it, so later reads share one object; two rows
 * with the same activity id make that first read throw.
 */
using Jingqi.Server.Activities;

namespace Jingqi.Server.Rules;

public sealed partial class GameTables
{
    public IReadOnlyDictionary<long, Activity> Activities => field ??= Load<List<Activity>>("activities").ToDictionary(row => (long)row.Id);

    public IReadOnlyList<VitalityChest> VitalityChests => field ??= Load<List<VitalityChest>>("vitality");

    public EndlessDrill Endless => field ??= Load<EndlessDrill>("endless");

    public Activity? ActivityOfTask(long taskId) => Activities.Values.FirstOrDefault(activity => activity.Tasks.Contains(taskId));
}
