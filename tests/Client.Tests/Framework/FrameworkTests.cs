/*
 * Runs the Tevra sample components and managers on a TestStage and judges them by what they leave
 * behind: logged lines, scene objects, the clipboard and received messages. xUnit builds a new
 * instance, and with it a new stage, for each test and disposes it afterwards. A test hangs
 * components on a SceneObject, lets time pass with Step or Run where the effect needs it, and then
 * looks at the stage or at the static managers.
 */
using Tevra;
using Tevra.Samples;

namespace Jingqi.Client.Tests.Framework;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_samples_show_their_utilities()
    {
        var samples = new SceneObject("Samples");
        samples.AddComponent<PoolExample>();
        samples.AddComponent<SimpleRCExample>();
        samples.AddComponent<MsgDispatcherExample>();
        samples.AddComponent<ResolutionCheckExample>();
        samples.AddComponent<CommonUtilExample>();
        samples.AddComponent<UnloadResourcesExample>();
        samples.AddComponent<DelayWithRoutine>();
        samples.AddComponent<TransformSimplifyExample>();
        // Runs just past five seconds, so the line that is due after 5s is already in the log when
        // it is compared.
        stage.Run(5.1f);
        // No expected line mentions "unheard", so the exact comparison below also proves that
        // nobody logs this message any more.
        MsgDispatcher.Send("消息1", "unheard");

        Assert.Equal(
            [
                "fishPool.CurCount:100", "fishPool.CurCount:99", "灯打开了", "一个人进入房间, 当前房间有1人", "一个人进入房间, 当前房间有2人",
                "一个人离开房间, 当前房间有1人", "一个人离开房间, 当前房间有0人", "灯关闭了", "消息1:你好", "不是Pad", "是Phone", "不是4s", "unload", "5s后执行",
            ],
            stage.Logged);
        Assert.Equal(("要复制的文本", false, new Vector2(5)), (stage.Host.Clipboard, samples.ActiveSelf, stage.Find("Parent/Child").Position));

        var holder = new SceneObject("Bundle").AddComponent<AssetBundleExample>();
        stage.Step();
        Assert.True(stage.IsShown("red"));
        holder.SceneObject.Destroy();
        stage.Step();
        Assert.Empty(Tevra.ResMgr.Instance.SharedLoadedReses);
    }

    [Fact]
    public void A_panel_stretches_over_its_layer_and_its_name_stays_taken_after_it_is_unloaded()
    {
        new SceneObject("Sample").AddComponent<GUIExample>();
        stage.Step();
        // The panel is expected to be 360 high as asked but 640 wide instead of 100, so here the
        // height decides.
        GUIManager.SetResolution(100, 360, 1);
        stage.Step();
        Assert.Equal(new Vector2(640, 360), stage.Find("UIRoot/Common/HomePanel").Size);
        Assert.Throws<ArgumentException>(() => GUIManager.LoadPanel("HomePanel", UILayer.Top));

        stage.Run(3.1f);
        Assert.False(stage.IsShown("HomePanel"));
        Assert.Throws<ArgumentException>(() => GUIManager.LoadPanel("HomePanel", UILayer.Top));
        // The panel is already gone at this point; unloading it once more must pass without an
        // exception.
        GUIManager.UnLoadPanel("HomePanel");
    }

    [Fact]
    public void Scenes_follow_each_other_in_the_mode_of_the_first_and_singletons_survive_them()
    {
        // An object with the singleton's name exists first, and Instance must adopt it instead of
        // making a second one.
        var bare = new SceneObject(nameof(MonoSingletonExample));
        Assert.Same(bare, MonoSingletonExample.Instance.SceneObject);
        new SceneObject("Sample").AddComponent<LevelExample>();
        stage.Step(2);

        Assert.Equal([nameof(MonoSingletonExample), "GameModule"], Stage.Roots.Select(root => root.Name));
        Assert.Equal(["Production mode", "Production mode"], stage.Logged.Where(line => line.EndsWith(" mode")));
        LevelManager.LoadNext();
        LevelManager.LoadNext();
        Assert.True(stage.IsShown("HomeModule"));
    }

    [Fact]
    public void A_components_messages_end_with_it()
    {
        var heard = new List<object?>();
        var listener = new SceneObject("Listener").AddComponent<FrameworkExample>();
        listener.RegisterMsg("news", heard.Add);
        // The same handler is registered twice on purpose: one Send of 1 adds two entries, and the
        // 2 sent after the destruction adds none, which gives [1, 1].
        listener.RegisterMsg("news", heard.Add);
        MsgDispatcher.Send("news", 1);
        listener.SceneObject.Destroy();
        stage.Step();
        MsgDispatcher.Send("news", 2);
        Assert.Equal([1, 1], heard);
    }

    [Fact]
    public void The_version_check_takes_over_a_newer_number()
    {
        App.ShippedFolder = stage.Data["shipped"];
        FileUtil.Write(new ResVersion(2), stage.Data["Tevra/Framework/ResKit/HotUpdate/RemoteResVersion.json"]);
        var answers = new List<bool>();
        HotUpdateMgr.Instance.HasNewVersionRes(answers.Add);
        // The second question is asked from the callback of the update, when the newer number has
        // been taken over, and so must be answered with false.
        HotUpdateMgr.Instance.UpdateRes(() => HotUpdateMgr.Instance.HasNewVersionRes(answers.Add));
        Assert.Equal([true, false], answers);
    }
}
