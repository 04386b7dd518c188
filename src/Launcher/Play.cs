/*
 * Starts the player's game and owns what lives as long as its window. Run claims the data folder,
 * sends the log there, and starts the font check and any local services in the background before
 * ShowWindow runs the window's loop. Once the window opens the client is shown, and the first
 * presented frame makes ConnectWhenReady hand the services' actual addresses to the client. On the
 * way out the services stop before the folder is released, so their last lines can still be
 * logged.
 */
using Game;
using Jingqi.Engine;
using Jingqi.Engine.Desktop;
using Jingqi.Server;

namespace Jingqi.Launcher;

/// <summary>Runs the game in its window, with its own services unless it is told to use others.</summary>
public static class Play
{
    /// <param name="onOpened">Lets a measurement watch the window.</param>
    public static void Run(Settings settings, string contentFolder, Action<DesktopWindow>? onOpened = null)
    {
        StartProfile.Begin();
        using var folder = new DataFolder(settings.DataDir);
        Log.Output = folder.Write;
        if (!File.Exists(Path.Combine(contentFolder, BuiltInResources.FileName)))
        {
            throw new LaunchException($"The game's content is missing from {contentFolder}; build it with ./run build.");
        }

        // The services and the font come up while the window does.
        var hasFont = Task.Run(() => SystemFonts.HasChinese);
        var services = settings.ServerUrl is null ? StartServices(settings) : null;
        try
        {
            // The client reads its first scene while the window opens, and shows it once the window is there.
            var clientSettings = settings.Client with { ServerUrl = settings.ServerUrl ?? "" };
            // An exception from the second callback, such as the one for a missing font, keeps its
            // own message, because by then ShowWindow has marked the window as opened and no
            // longer replaces failures.
            ShowWindow(settings, window => GameClient.Prepare(window, settings.DataDir, contentFolder, clientSettings), window =>
            {
                if (!hasFont.Result)
                {
                    throw new LaunchException("No Chinese font is installed; install one (on Debian: apt-get install fonts-lxgw-wenkai).");
                }
                GameClient.Show();
                window.SetIcon(GameClient.Icon!);
                if (services is not null)
                {
                    ConnectWhenReady(window, services);
                }
                onOpened?.Invoke(window);
            });
        }
        finally
        {
            // This runs after a failed start too, which StopIfStarted turns into a finished task.
            // Unwrap makes Wait cover the disposal itself, not just the call that begins it.
            services?.ContinueWith(StopIfStarted).Unwrap().Wait();
        }
    }

    private static Task<GameServices> StartServices(Settings settings) => GameServices.StartAsync(settings.Server with
    {
        FallBackToFreePorts = !settings.HasFixedPorts,
        Log = (severity, line) => Log.Output($"server: {line}", "", severity == Severity.Error ? LogType.Error : LogType.Info),
    });

    private static Task StopIfStarted(Task<GameServices> start) =>
        start.IsCompletedSuccessfully ? start.Result.DisposeAsync().AsTask() : Task.CompletedTask;

    /// <summary>The first frame does not wait for the services; the second does, long before discovery asks for their address.</summary>
    private static void ConnectWhenReady(DesktopWindow window, Task<GameServices> services)
    {
        window.Presented += Connect;

        void Connect()
        {
            window.Presented -= Connect;
            // GetResult rethrows the start's own exception, not an AggregateException, so a catch
            // for ServerStartException can match it.
            var running = services.GetAwaiter().GetResult();
            ClientSettings.Current = ClientSettings.Current with { ServerUrl = running.RestUrl, GamePort = running.GamePort };
        }
    }

    private static void ShowWindow(Settings settings, Action<DesktopWindow> onMade, Action<DesktopWindow> onOpened)
    {
        const string NoDisplay = "No window can be opened; run the game in a desktop session with OpenGL, or use ./run server.";
        // A null variable joins as empty text, so either one is enough: DISPLAY set to ":0" alone
        // gives ":0" and passes.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == "")
        {
            throw new LaunchException(NoDisplay);
        }

        var opened = false;
        try
        {
            using var window = new DesktopWindow(GameClient.Title) { AllowFullScreen = settings.FullScreen };
            using var interrupt = new Interrupt();
            window.Opened += () =>
            {
                opened = true;
                onOpened(window);
            };
            window.Presented += () =>
            {
                // The signal's handler only completes a task; polling it here makes Quit run where
                // the window raises its events.
                if (interrupt.Received.IsCompleted)
                {
                    window.Quit();
                }
            };
            onMade(window);
            window.Run();
        }
        catch (Exception failure) when (!opened)
        {
            Log.Info(failure);
            throw new LaunchException(NoDisplay);
        }
    }
}
