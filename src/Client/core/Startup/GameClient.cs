namespace Game;

/// <summary>Starts the client on a host.</summary>
public static class GameClient
{
    public const string Title = "旌旗录";

    private const string FirstScene = "Start";

    private static readonly RunLocal<Task?> FirstSceneRead = new();

    public static Sprite? Icon => (BuiltInResources.Load("Kit") as SpriteAtlas)?.GetSprite("app_icon");

    public static void Start(IHost host, string dataFolder, string contentFolder, ClientSettings settings)
    {
        Prepare(host, dataFolder, contentFolder, settings);
        Show();
    }

    /// <summary>
    /// Begins a run, and reads the first scene on another thread while the host readies itself, which touches nothing of
    /// the run until <see cref="Show"/>.
    /// </summary>
    public static void Prepare(IHost host, string dataFolder, string contentFolder, ClientSettings settings)
    {
        App.Start(host, dataFolder, contentFolder, typeof(GameClient).Assembly, typeof(ResLoader).Assembly);
        ClientSettings.Current = settings;
        Tevra.AssetBundleRes.ENCRYPT_KEY = settings.FileKey;
        FirstSceneRead.Value = Task.Run(() =>
        {
            // Its pictures are decoded, and its words measured and written, while the window opens too.
            if (BuiltInResources.Load("Scenes/" + FirstScene) is SceneObject scene)
            {
                Image.PrepareTemplate(scene);
                Label.PrepareTemplate(scene);
            }
        });
    }

    /// <summary>Puts the first scene on the stage, on the host's thread, once it is read.</summary>
    public static void Show()
    {
        // A scene that failed to read fails again below, where it is reported as it always was.
        if (FirstSceneRead.Value is { } reading)
        {
            Task.WaitAny(reading);
        }
        Stage.LoadScene(FirstScene);
    }
}
