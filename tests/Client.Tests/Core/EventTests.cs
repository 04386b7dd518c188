/*
 * Checks the rules of the event system: when changes of listeners take effect, what happens on a
 * mismatched signature, and how EventMgr works off its queue. The tests write into one list,
 * heard, whose order shows what ran and when.
 */
namespace Jingqi.Client.Tests.Core;

public sealed class EventTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Listeners_change_from_the_next_broadcast_on()
    {
        EventCenter.AddListener(EventTypes.HasUp, First);
        EventCenter.AddListener(EventTypes.HasUp, First);
        EventCenter.Broadcast(EventTypes.HasUp);
        heard.Add("|");
        EventCenter.Broadcast(EventTypes.HasUp);
        // First is registered twice and runs twice, though its first call already removes one
        // registration. The two listeners it adds stay silent until the second broadcast.
        Assert.Equal("11|22", string.Concat(heard));

        void First()
        {
            heard.Add("1");
            EventCenter.RemoveListener(EventTypes.HasUp, First);
            EventCenter.AddListener(EventTypes.HasUp, () => heard.Add("2"));
        }
    }

    [Fact]
    public void Another_signature_is_refused_and_leaves_the_listeners_alone()
    {
        stage.ExpectError("不同类型");
        EventCenter.AddListener<bool>(EventTypes.Loading, shown => heard.Add($"{shown}"));
        EventCenter.AddListener(EventTypes.Loading, () => heard.Add("wrong"));
        EventCenter.RemoveListener(EventTypes.Loading, () => { });
        // The event was first used with a bool, so this broadcast without one reaches nobody. Only
        // the next, which matches, is heard.
        EventCenter.Broadcast(EventTypes.Loading);
        EventCenter.Broadcast(EventTypes.Loading, true);

        Assert.Equal(["True"], heard);
        Assert.All(["尝试为事件Loading添加不同类型委托", "尝试为事件Loading移除不同类型委托", "广播事件出错, 事件Loading"], line => Assert.True(stage.HasLogged(line)));
    }

    [Fact]
    public void The_queue_runs_one_action_a_frame_and_outlives_a_failure()
    {
        stage.ExpectError("broken");
        var queue = EventMgr.Instance;
        Assert.Equal("Singleton of Game.Event.EventMgr", queue.Name);
        var worker = new Thread(() => Array.ForEach<Action?>(
            [() => heard.Add("a"), () => throw new IOException("broken"), null, () => heard.Add("b")], queue.Add));
        worker.Start();
        // Everything is queued before the first frame runs, which makes the count of frames below
        // exact.
        worker.Join();

        // Three frames take "a", the failing action and the null, which uses up a frame of its
        // own. "b" is left for the fourth.
        stage.Step(3);
        Assert.Equal(["a"], heard);
        stage.Step();
        Assert.Equal(["a", "b"], heard);
    }
}
