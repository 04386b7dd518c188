/*
 * Holds the table rows for tasks, awards, daily activities and vitality. RequestUtil.Refresh
 * parses a reply on the receiving thread and posts the row's handler to the main thread, where it
 * writes to PlayerData and then raises events. Handlers differ in how they treat a missing field:
 * some keep the value already held, others overwrite it with null.
 */
namespace Game;

public sealed partial class RequestUtil
{
    private static Command[] TaskRows() =>
    [
        Row(DO_TASK, ["taskId", "taskType"], (InitDataResp reply) =>
        {
            // True only for a list that is neither null nor empty, so a reply without generals
            // keeps the held list and raises no role event.
            bool hasGenerals = reply.allRoleList is [_, ..];
            if (reply.finishedTaskIds is [_, ..])
            {
                Player.finishedTaskIds = reply.finishedTaskIds;
            }
            Player.taskList = reply.taskList;
            Player.user = reply.user;
            if (hasGenerals)
            {
                Player.PartnerList = reply.allRoleList;
            }
            RaiseIf(hasGenerals, EventTypes.UpdateRoleList);
            RaiseIf(reply.hasUp == 1, EventTypes.HasUp);
            // Raised after the assignments above, so a listener that reads Player finds the new
            // tasks and user.
            Raise(EventTypes.UpdateTaskList, EventTypes.UpdateUser);
        }),
        Row(FIND_TASK, [], (InitDataResp reply) =>
        {
            // Taken as it comes, unlike in DO_TASK: a null or empty list here replaces the
            // finished ids already held.
            Player.finishedTaskIds = reply.finishedTaskIds;
            Player.taskList = reply.taskList;
            Raise(EventTypes.UpdateTaskList);
        }),
        Row(FIND_FINISHED_TASK_IDS, [], (InitDataResp reply) => Player.finishedTaskIds = reply.finishedTaskIds ?? Player.finishedTaskIds),
        Row(ADD_TASK, ["taskId"]),
        Row(GET_USER_BY_ID, [], (InitDataResp reply) =>
        {
            Player.user = reply.user;
            Raise(EventTypes.UpdatePlayer);
        }),
        Row(SAVE_AWARD, ["taskId", "taskCategory"], (InitDataResp reply) => RaiseIf(reply.hasAward == 1, EventTypes.HasAward)),
        Row(ADD_AWARD2_USR_GOODS, [], (InitDataResp reply) =>
        {
            // Gathered into one list for the award display, with a null list counted as empty: two
            // pieces of equipment, one goods entry and null parts give three awards.
            List<BaseGoods> awards = [.. reply.equipList ?? [], .. reply.goodsList ?? [], .. reply.partList ?? []];
            Player.UsrCoin = reply.usrCoin ?? Player.UsrCoin;
            // Equipment is appended even if its id is already held, while goods overwrite an entry
            // of the same id, and parts one of the same id or, failing that, the same kind.
            reply.equipList?.ForEach(AddToEquipList);
            reply.goodsList?.ForEach(Add2GoodsList);
            reply.partList?.ForEach(Add2PartList);
            RaiseIf(reply.usrCoin != null, EventTypes.UpdateCoin);
            RaiseIf(reply.equipList is [_, ..], EventTypes.UpdateEquipList);
            RaiseIf(reply.goodsList is [_, ..], EventTypes.UpdateGoodsList);
            RaiseIf(reply.partList is [_, ..], EventTypes.UpdatePart);
            RaiseWith(EventTypes.ShowUserAward, awards);
        }),
        Row(GET_DAILY_TASK, ["activityId"], (CheckResp reply) =>
        {
            Player.finishedTaskIds = reply.finishedTaskIds;
            Player.taskList = reply.taskList;
            Player.dailyActivity = reply.dailyActivity ?? Player.dailyActivity;
            // Exactly one of this event and the next goes out: a task in the reply is passed along
            // here, and a null one raises FindTask instead.
            RaiseIfPresent(EventTypes.HasCreateDailyActivity, reply.userTask);
            RaiseIf(reply.userTask == null, EventTypes.FindTask);
            RaiseIf(reply.dailyActivity != null, EventTypes.UpdateDailyActivity);
        }),
        Row(GET_ENDLESS_MAP, [], (CheckResp reply) => RaiseIfPresent(EventTypes.GoToEndlessNpc, reply.userTask)),
        Row(FIND_DAILY_ACTIVITY, [], (ActivityResp reply) =>
        {
            Player.dailyActivity = reply.dailyActivity ?? Player.dailyActivity;
            RaiseIf(reply.dailyActivity != null, EventTypes.UpdateDailyActivity);
        }),
        Row(FIND_INSTANCE_ZONES, [], (ActivityResp reply) =>
        {
            Player.instanceZonesActivity = reply.instanceZonesActivity ?? Player.instanceZonesActivity;
            RaiseIf(reply.instanceZonesActivity != null, EventTypes.UpdateInstanceZonesActivity);
        }),
        Row(FIND_WILL_GET_TASK, [], (ActivityResp reply) => RaiseIfPresent(EventTypes.UpdateWillStartList, reply.willStartList)),
        Row(FIND_USER_VITALITY_LIST, [], (UserVitalityAwardResp reply) => RaiseWith(EventTypes.UpdateUserVitalityList, reply)),
        Row(GET_VITALITY_AWARD, ["vitalityVal"]),
    ];
}
