using Jingqi.Server;

namespace Jingqi.Harness;

/// <summary>The real client without a window, against the real services on loopback.</summary>
public sealed partial class TestGame : TestStage
{
    public const string Token = "12345678901234";

    private ServerOptions serverOptions;
    private GameServices? services;

    /// <summary>Starts the services, and the client up to its first frame.</summary>
    /// <param name="server">Changes the services' options: their clock, seed or rules.</param>
    /// <param name="client">Changes the client's settings, to point it at a scripted peer.</param>
    public TestGame(Func<ServerOptions, ServerOptions>? server = null, Func<ClientSettings, ClientSettings>? client = null)
    {
        serverOptions = new ServerOptions
        {
            DataDir = Data["server"],
            Token = Token,
            RestPort = 0,
            GamePort = 0,
            Seed = 1,
            Clock = GameTime,

            // An honest client is never ignored, so a warning fails a test as an error does.
            Log = (severity, line) => Record($"server: {line}", "", severity == Severity.Info ? LogType.Info : LogType.Error),
        };
        serverOptions = server?.Invoke(serverOptions) ?? serverOptions;
        StartServer();
        var settings = new ClientSettings { ServerUrl = Services.RestUrl, GamePort = Services.GamePort, Token = Token };
        Settings = client?.Invoke(settings) ?? settings;
        RestartClient();
    }

    public ClientSettings Settings { get; }
    public GameServices Services => services ?? throw new HarnessException("The services are stopped.");

    private static bool IsCoreOn => Stage.Roots.Any(root => root.Name == "GameCore" && root.SceneObject.ActiveSelf);

    /// <summary>Ends the client and starts it again on the same data folder.</summary>
    public void RestartClient()
    {
        GameClient.Start(Host, Data.Path, Folders.Content, Settings);
        Step();
    }

    /// <summary>Starts the services; after a stop, on the same ports and data.</summary>
    public void StartServer()
    {
        services = Task.Run(() => GameServices.StartAsync(serverOptions)).GetAwaiter().GetResult();
        serverOptions = serverOptions with { RestPort = services.RestPort, GamePort = services.GamePort };
    }

    public void StopServer()
    {
        var running = services;
        services = null;
        Task.Run(() => running?.DisposeAsync().AsTask() ?? Task.CompletedTask).Wait();
    }

    /// <summary>Agrees to the consent notice if it shows, and waits for the game core.</summary>
    public TestGame PassConsent()
    {
        if (IsShown("UpdateWindow/TextWrap"))
        {
            Tap("AgreeBtn");
        }
        Until(() => IsCoreOn);
        return this;
    }

    public override void Dispose()
    {
        App.Stop();
        StopServer();
        base.Dispose();
    }
}
