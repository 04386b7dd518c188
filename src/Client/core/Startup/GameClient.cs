namespace Game;

/// <summary>Starts the client on a host.</summary>
public static class GameClient
{
    public const string Title = "旌旗录";

    public static Sprite? Icon => (BuiltInResources.Load("Kit") as SpriteAtlas)?.GetSprite("app_icon");

    public static void Start(IHost host, string dataFolder, string contentFolder, ClientSettings settings)
    {
        App.Start(host, dataFolder, contentFolder, typeof(GameClient).Assembly, typeof(ResLoader).Assembly);
        ClientSettings.Current = settings;
        Tevra.AssetBundleRes.ENCRYPT_KEY = settings.FileKey;
        Stage.LoadScene("Start");
    }
}
