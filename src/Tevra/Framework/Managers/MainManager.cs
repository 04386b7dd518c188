/*
 * Starts a scene by calling one of three launch methods that a subclass supplies, chosen by a mode
 * shared between scenes.
 */
namespace Tevra;

public enum EnviromentMode { Developing, Test, Production }

/// <summary>The entry of a scene. The first one to start fixes the mode for all that follow.</summary>
public abstract class MainManager : Component
{
    private static readonly RunLocal<EnviromentMode> mSharedMode = new();
    private static readonly RunLocal<bool> mModeSetted = new();

    public EnviromentMode Mode;

    protected abstract void LaunchInDevelopingMode();

    protected abstract void LaunchInTestMode();

    protected abstract void LaunchInProductionMode();

    protected override void OnStart()
    {
        // The separate flag is needed because an unset mode already reads as Developing. Once it
        // is set, the Mode of later managers is ignored.
        if (!mModeSetted.Value)
        {
            (mSharedMode.Value, mModeSetted.Value) = (Mode, true);
        }
        Action launch = mSharedMode.Value switch
        {
            EnviromentMode.Developing => LaunchInDevelopingMode,
            EnviromentMode.Test => LaunchInTestMode,
            _ => LaunchInProductionMode,
        };
        launch();
    }
}
