/*
 * Small components that show the utility classes at work when they start, mostly by writing
 * results to the log.
 */
namespace Tevra.Samples;

public sealed class CommonUtilExample : Component
{
    protected override void OnStart() => CommonUtil.CopyText("要复制的文本");
}

public sealed class PoolExample : Component
{
    protected override void OnStart()
    {
        // The pool is filled up front, so the log shows 100 here and 99 after one Allocate, which
        // takes an idle fish and makes none.
        var fishPool = new SimpleObjectPool<Fish>(() => new Fish(), initCount: 100);
        Log.Info($"fishPool.CurCount:{fishPool.CurCount}");
        fishPool.Allocate();
        Log.Info($"fishPool.CurCount:{fishPool.CurCount}");
    }

    private sealed class Fish;
}

public sealed class StaticThisExtensionExample : Component
{
    protected override void OnStart() => Log.Info(new object());
}

public sealed class ResolutionCheckExample : Component
{
    protected override void OnStart()
    {
        // The three ranges do not overlap, so at most one of these lines gives the positive
        // answer.
        Log.Info(ResolutionCheck.IsPadResolution() ? "是Pad" : "不是Pad");
        Log.Info(ResolutionCheck.IsPhoneResolution() ? "是Phone" : "不是Phone");
        Log.Info(ResolutionCheck.IsPhone15Resolution() ? "是4s" : "不是4s");
    }
}

public sealed class TransformSimplifyExample : Component
{
    protected override void OnStart()
    {
        var (parent, child) = (new SceneObject("Parent").Transform, new SceneObject("Child").Transform);
        parent.SetLocalPositionXY(5, 5);
        child.SetLocalPositionZ(5);
        // Identity also resets the depth set just above, so the child's Z goes from 5 back to 0.
        child.Identity();
        parent.AddChild(child);
    }
}

public sealed class SceneObjectSimplifyExample : Component
{
    protected override void OnStart()
    {
        var shy = new SceneObject("Shy");
        shy.Hide();
        // Reaches the same object through its transform, so Shy ends up active.
        shy.Transform.Show();
    }
}

public sealed class MathUtilExample : Component
{
    protected override void OnStart()
    {
        // Next(100) yields 0 to 99, and 50 of those values are below 50.
        Log.Info(MathUtil.Percent(50));
        Log.Info(MathUtil.GetRandomValueFrom(1, 2, 3));
    }
}

public sealed class EditorUtilExample : Component;

public sealed class HideExample : Component;
