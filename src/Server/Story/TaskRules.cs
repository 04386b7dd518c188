/*
 * Ties tasks to the requests and battles that move them on. Register puts the open and finished
 * tasks into the first data and hooks up listing, taking and finishing. A task without a battle
 * finishes in FinishByTalk, one with a battle when its TaskBattle is won; both paths go through
 * turn.Finish.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Story;

/// <summary>Taking tasks and finishing them. NPCs offer a task at every meeting, so a request out of turn is answered with nothing.</summary>
public sealed class TaskRules : IFeature
{
    public void Register(RuleBook rules)
    {
        rules.FirstData((turn, data) =>
        {
            var tasks = turn.DescribeTasks();
            (data.taskList, data.finishedTaskIds) = (tasks.taskList, tasks.finishedTaskIds);
        });
        rules.View(FIND_TASK, turn => turn.DescribeTasks(), Standing);
        rules.Command(ADD_TASK, Take);
        rules.Command(DO_TASK, FinishByTalk);
        // The type appears twice on purpose: TaskBattle compares its own with the task's, so a
        // battle begun as ZoneTask cannot finish a daily task.
        rules.Battle(BattleType.ZoneTask, new TaskBattle(BattleType.ZoneTask));
        rules.Battle(BattleType.DailyTask, new TaskBattle(BattleType.DailyTask));
        rules.Battle(BattleType.ZoneSubTask, new GuardBattle());
        rules.Battle(BattleType.Level, new StageBattle(BattleType.Level));
        rules.Battle(BattleType.HighLevel, new StageBattle(BattleType.HighLevel));
    }

    /// <summary>All that the task list depends on, without the dialogues.</summary>
    private static object Standing(Turn turn)
    {
        var player = turn.Player;
        // Describe shows a daily task's count for today, so a change in it must show up here too;
        // a task without an activity counts as 0.
        var counts = turn.OpenTasks().Select(task => (task.Id, Times: turn.Tables.ActivityOfTask(task.Id) is { } of ? player.TimesToday(of.Id) : 0));
        return (player.FinishedTasks, player.BeatenGuards, counts.ToList());
    }

    /// <summary>
    /// Answers null whether or not the task is taken. An unknown id, a task not offered or one
    /// already finished changes nothing, and the task before it must be past or still open with a
    /// resident NPC.
    /// </summary>
    private static object? Take(Turn turn)
    {
        var player = turn.Player;

        // A fixed NPC offers his follow-up task as his own task's dialogue begins, before that one is finished.
        if (turn.Tables.Tasks.GetValueOrDefault(turn.Args.Long("taskId")) is { Offered: true } task
            && !player.FinishedTasks.Contains(task.Id)
            && (player.IsPast(task.After) || turn.OpenTask(task.After) is { Resident: true }))
        {
            Reach.Demand(turn, Reach.OffersOf(turn, task.Id), $"the giver of task {task.Id}");
            player.TakenTasks.Add(task.Id);
        }

        return null;
    }

    private static InitDataResp? FinishByTalk(Turn turn)
    {
        // A task with a battle is turned away here, so talking cannot stand in for its fight.
        if (turn.OpenTask(turn.Args.Long("taskId")) is not { Battle: null } task)
        {
            return null;
        }
        Reach.DemandTalk(turn, task.Id, [], $"the NPC of task {task.Id}");

        // Read before Finish and GainGeneral, because the level afterwards is compared with it:
        // from 9 to 10 gives hasUp 1, from 9 to 9 gives 0.
        var level = turn.Player.Level;
        turn.Finish(task);
        if (task.General != 0)
        {
            turn.GainGeneral(task.General);
        }

        var hasUp = turn.Player.Level > level ? 1 : 0;
        if (hasUp == 1)
        {
            turn.LeavesLevelUpToClient();
        }

        turn.Carries(FIND_TASK, FIND_ROLE_LIST, GET_USER_BY_ID);
        return turn.DescribeTasks() with
        {
            hasUp = hasUp,
            user = turn.DescribeUser(),
            allRoleList = turn.DescribeRoster(),
        };
    }
}
