/*
 * Connects the main screen to its controllers: it hands them the window's root, binds the buttons,
 * and routes events to MainCtrl and TaskListCtrl. Much of the traffic runs in a circle through
 * these listeners: a controller or timer broadcasts an event, the listener calls a controller
 * method, and that method asks the server or redraws. Frames drive the avatar's direction during
 * path-finding.
 */
namespace Game.View;

/// <summary>The top bar, the buttons, the task list and the dialogue, over the world.</summary>
public sealed class MainWindow() : BaseWindow(WindowType.MainWindow)
{
    /// <summary>
    /// Buttons that play the click and open a window with nothing more to do. One that needs a
    /// follow-up or other behaviour is bound by itself in RegisterUIEvent.
    /// </summary>
    private static readonly (string Button, WindowType Window)[] Doors =
    [
        ("TopActivityBtn", WindowType.ActivityWindow),
        ("WarBtn", WindowType.WarWindow),
        ("RecruitBtn", WindowType.RecruitWindow),
        ("IntensifyBtn", WindowType.IntensifyWindow),
        ("SystemBtn", WindowType.SystemWindow),
        ("PackageBtn", WindowType.PackageWindow),
        ("RoleBtn", WindowType.PartnerWindow),
        ("UpgradeBtn", WindowType.UpstarWindow),
        ("MallBtn", WindowType.MallWindow),
    ];

    private static MainCtrl Main => MainCtrl.Instance;
    private static TaskListCtrl Tasks => TaskListCtrl.Instance;

    /// <summary>
    /// Returns at once unless the avatar is finding his way, so it is cheap to call on each frame.
    /// </summary>
    protected internal override void OnFrame(float deltaTime) => Main.ChangeRedirection();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The root must be set before InitComponent, which looks up the top bar's labels below it.
        // The same order is kept for the task list.
        Main.SetTransform(Root);
        Main.InitComponent();
        Tasks.SetTransform(Root);
        Tasks.InitComponent();
    }

    protected override void OnShow()
    {
        // Both events are answered by this window's own listeners, which must be registered by
        // then for the coins and tasks to be redrawn.
        EventCenter.Broadcast(EventTypes.UpdateCoin);
        EventCenter.Broadcast(EventTypes.UpdateTaskList);
    }

    protected override void RegisterUIEvent()
    {
        foreach (var (button, window) in Doors)
        {
            // Each turn of the loop has its own window variable, so a button opens the window of
            // its own row.
            Bind(button, () => OpenWithClick(window));
        }

        // The chat panel is shown from the callback given to OpenWindow, not straight after the
        // call.
        Bind("TopMsgBtn", () => OpenWithClick(WindowType.ChatWindow, () => ChatCtrl.Instance.ShowChatWindow(true, null)));
        Bind("ReturnCityBtn", () => WindowMgr.Instance.OpenWindow(WindowType.MainCityWindow));
        Bind("PlayerBtn", AudioMgr.Instance.BtnClick);
    }

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateCoin, Main.UpdateCoin);
        Listen(EventTypes.UpdateTaskList, Tasks.UpdateTaskList);
        Listen(EventTypes.HasUp, Main.HasUp);
        Listen(EventTypes.UpdatePlayer, Main.UpdatePlayer);
        Listen(EventTypes.HasAward, Main.AddAward2UsrGoods);
        Listen<TaskResp>(EventTypes.HasCreateDailyActivity, BeginDailyActivity);
        Listen<List<UsrSceneAward>?>(EventTypes.UpdateSceneAward, Main.UpdateSceneAward);
        Listen(EventTypes.FindSceneAward, Main.FindSceneAwardBySceneId);
        Listen(EventTypes.FindSceneOfficier, Main.FindSceneOfficierBySceneId);
        Listen<List<UsrSceneOfficier>?>(EventTypes.UpdateSceneOfficier, Main.UpdateSceneOfficier);
        Listen(EventTypes.GetUserById, Main.GetUserById);
        Listen(EventTypes.FindTask, Main.FindTask);
        Listen(EventTypes.ResetKeepCount, Main.ResetKeepCount);
        // The heartbeat timer only broadcasts this event. Without the listener no heartbeat would
        // be sent, and no lost link would be reported by the count.
        Listen(EventTypes.AddHeartCount, Main.AddHeartCount);
        // InitRoleAndLevelInfo raises this with true at each entry, which also sets the count of
        // unanswered heartbeats back to zero.
        Listen<bool>(EventTypes.UpdateSendHeart, Main.UpdateSendHeart);
        // Unlike a new daily activity, this task is followed without being saved as the current
        // one.
        Listen<TaskResp>(EventTypes.GoToEndlessNpc, task => Tasks.TaskItemClick(task, isClick: false, saveTaskToCurrent: false));

        // A finished task brings a new user record; without this the bar would show its experience only after the next battle.
        Listen(EventTypes.UpdateUser, Main.UpdatePlayer);
    }

    private static void BeginDailyActivity(TaskResp task)
    {
        // The list is refreshed before the task is acted on, so that it is drawn from the list
        // that holds the new activity.
        Tasks.UpdateTaskList();
        Tasks.TaskItemClick(task, isClick: false, saveTaskToCurrent: true);
    }

    private static void OpenWithClick(WindowType window, Action? then = null)
    {
        AudioMgr.Instance.BtnClick();
        WindowMgr.Instance.OpenWindow(window, then);
    }
}
