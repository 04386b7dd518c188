namespace Game.Controller;

/// <summary>The main screen and the world below it. Its topics have a file each; this one builds it.</summary>
public sealed partial class MainCtrl : MonoSingleton<MainCtrl>
{
    private readonly ResLoader ResLoader = new();
    private Transform trans = null!;

    private static MainModel Model => MainModel.Instance;

    public void SetTransform(Transform root) => trans = root;

    /// <summary>Runs once a run: a later entry rebuilds only the avatar and the map.</summary>
    public void InitComponent()
    {
        BindJoystick();
        BindDialogue();
        BindCountdown();
        BindTopBar();
        confiner = InScene("VCamera").Get<CameraConfiner>();
        InitRoleAndLevelInfo();
        StartLinkTimers();
    }

    public void Execute(Action action) => Execute(0, action);

    public void Execute(float delay, Action? action, float callbackDelay = 0, Action? callback = null) =>
        DelayedAction.Start(this, delay, action, callbackDelay, callback);

    public User? GetUser() => Model.GetUser();

    public void GetUserById() => Model.GetUserById();

    public void FindTask() => Model.FindTask();

    public void AddTask(long taskId) => Model.AddTask(taskId);

    public bool IsFinished(long taskId) => Model.IsFinished(taskId);

    private static Transform InScene(string path) => Stage.Find(path) ?? throw new KeyNotFoundException($"The scene has no '{path}'");
}
