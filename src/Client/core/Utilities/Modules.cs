/*
 * Holds the entry points of two scenes, each with one override for the developing, test and
 * production modes. In "Home" each override goes through Launch, which logs the mode and then
 * loads "Game"; there the overrides only log, so the chain ends.
 */
namespace Game;

/// <summary>The entry of the scene "Game".</summary>
public sealed class GameModule : Tevra.MainManager
{
    public static void LoadModule() => Stage.LoadScene("Game");

    protected override void LaunchInDevelopingMode() => Log.Info("Developing mode");

    protected override void LaunchInTestMode() => Log.Info("Test mode");

    protected override void LaunchInProductionMode() => Log.Info("Production mode");
}

/// <summary>The entry of the scene "Home", which leads on to "Game".</summary>
public sealed class HomeModule : Tevra.MainManager
{
    public static void LoadModule() => Stage.LoadScene("Home");

    protected override void LaunchInDevelopingMode() => Launch("Developing mode");

    protected override void LaunchInTestMode() => Launch("Test mode");

    protected override void LaunchInProductionMode() => Launch("Production mode");

    private static void Launch(string mode)
    {
        Log.Info(mode);
        GameModule.LoadModule();
    }
}
