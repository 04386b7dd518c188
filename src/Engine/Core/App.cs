using System.Reflection;

namespace Jingqi.Engine;

/// <summary>One run of the application: its folders, its host, its beginning and its end.</summary>
public static class App
{
    private static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("The application has not been started.");

    /// <summary>The host, if a run has begun: the content build reads bundles without one.</summary>
    internal static IHost? RunningHost => host;

    /// <summary>The writable folder of this installation.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>The folder of the content that ships with the application; the content build points it at its output.</summary>
    public static string ShippedFolder { get; set; } = "";

    public static string PlatformName { get; } = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    internal static int Run { get; private set; }

    /// <summary>Begins a run with an empty stage. Layouts may name the components of <paramref name="assemblies"/>.</summary>
    public static void Start(IHost runningHost, string dataFolder, string shippedFolder, params Assembly[] assemblies)
    {
        Stop();
        Run++;
        (host, DataFolder, ShippedFolder) = (runningHost, dataFolder, shippedFolder);
        ComponentType.Register(assemblies);
        Log.MainThread = Thread.CurrentThread;
    }

    /// <summary>Destroys everything on the stage, saves the preferences and closes the bundles.</summary>
    public static void Stop()
    {
        if (host is null)
        {
            return;
        }
        Stage.Clear();
        Preferences.Save();
        AssetBundle.UnloadAll();
        host = null;
    }

    public static void Quit() => Host.Quit();
}
