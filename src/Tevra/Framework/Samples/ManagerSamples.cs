namespace Tevra.Samples;

// A sample runs when it is added to an object on the stage. The game adds none.

public sealed class GUIExample : ComponentSimplify
{
    protected override void OnStart()
    {
        GUIManager.SetResolution(1280, 720, 0);
        GUIManager.LoadPanel("HomePanel", UILayer.Common);
        Delay(3, () => GUIManager.UnLoadPanel("HomePanel"));
    }
}

public sealed class LevelExample : Component
{
    protected override void OnStart()
    {
        LevelManager.Init(["Home", "Game"]);
        LevelManager.LoadCurrent();
    }
}

public sealed class MsgDispatcherExample : ComponentSimplify
{
    protected override void OnStart()
    {
        RegisterMsg("消息1", data => Log.Info($"消息1:{data}"));
        SendMsg("消息1", "你好");
        UnRegisterMsg("消息1");
    }
}

public sealed class DelayWithRoutine : ComponentSimplify
{
    protected override void OnStart() => Delay(5, () =>
    {
        Log.Info("5s后执行");
        this.Hide();
    });
}

public sealed class SingletonExample : Singleton<SingletonExample>
{
    public SingletonExample() => Log.Info("singleton Example ctor");

    /// <summary>Both lookups give the same object.</summary>
    public static bool Run() => ReferenceEquals(Instance, Instance);
}

public sealed class MonoSingletonExample : MonoSingleton<MonoSingletonExample>
{
    /// <summary>Both lookups give the same component.</summary>
    public static bool Run() => ReferenceEquals(Instance, Instance);
}

public sealed class FrameworkExample : ComponentSimplify;

public sealed class AudioExample : Component;
