namespace Game;

/// <summary>Hands every logged error to the main screen, which reports it to the server while the link is up.</summary>
public sealed class ExceptionHandler : Component
{
    protected override void OnCreate()
    {
        Log.MessageReceived += Forward;
        SceneObject.SurvivesSceneChange = true;
    }

    protected override void OnDestroy() => Log.MessageReceived -= Forward;

    private static void Forward(string text, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Assertion or LogType.Exception)
        {
            MainCtrl.Instance.LogError(text + "\r\nStackTrace: " + stackTrace);
        }
    }
}

public sealed class AppMgr : Component
{
    /// <summary>The avatar's speed in world units a second.</summary>
    public const float move_speed = 1;

    public const int max_dynamic_num = 25;

    private static readonly RunLocal<AppMgr?> mInstance = new();

    private Camera? mMainCamera;

    public static AppMgr? Instance => mInstance.Value;

    public Camera? MainCamera => mMainCamera ??= Camera.Current;

    protected override void OnCreate() => mInstance.Value = this;
}

/// <summary>Widens the camera's view on a screen that is taller than 640:960, and asks for the full screen.</summary>
public sealed class CameraScale : Component
{
    private const float NormalHeight = 640;
    private const float NormalWidth = 960;

    protected override void OnStart()
    {
        if (Screen.Height / Screen.Width > NormalHeight / NormalWidth)
        {
            Transform.Get<Camera>().FieldOfView *= MathF.Round(NormalWidth * Screen.Height / Screen.Width) / NormalHeight;
        }
        App.Host.RequestFullScreen();
    }
}
