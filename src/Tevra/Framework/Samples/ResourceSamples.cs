namespace Tevra.Samples;

public sealed class UnloadResourcesExample : ComponentSimplify
{
    protected override void OnStart()
    {
        var clip = BuiltInResources.Load("yu") as AudioClip;
        Delay(5, () =>
        {
            clip?.Unload();
            Log.Info("unload");
        });
    }
}

/// <summary>A template has nothing of its own to unload, so this one only waits.</summary>
public sealed class UnloadTemplateExample : Component
{
    protected override void OnStart() => After(5, () => { });
}

/// <summary>Holds a loader, and with it everything loaded through it, until it is destroyed.</summary>
public class DeletePreferences : Component
{
    protected ResLoader Loader { get; } = new();

    protected override void OnDestroy() => Loader.ReleaseAll();
}

public sealed class AssetBundleExample : DeletePreferences
{
    protected override void OnStart() => Loader.LoadSync<SceneObject>("red", "red")?.Clone();
}

public sealed class BundleManifestExample : Component;

public sealed class SimpleRCExample : Component
{
    protected override void OnStart()
    {
        var room = new Room();
        room.Enter();
        room.Enter();
        room.Leave();
        room.Leave();
    }

    /// <summary>Its light burns while anyone is inside.</summary>
    private sealed class Room : SimpleRC
    {
        public void Enter()
        {
            if (RefCount == 0)
            {
                Log.Info("灯打开了");
            }
            Retain();
            Log.Info($"一个人进入房间, 当前房间有{RefCount}人");
        }

        public void Leave()
        {
            Log.Info($"一个人离开房间, 当前房间有{RefCount - 1}人");
            Release();
        }

        protected override void OnZeroRef() => Log.Info("灯关闭了");
    }
}
