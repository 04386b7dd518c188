namespace Jingqi.Engine;

/// <summary>Changes that run over time, slowing towards their end. Each ends with the object it changes.</summary>
public static class Tween
{
    public static Routine Move(Transform target, Vector2 to, float seconds, Action? onComplete = null)
    {
        var from = target.Position;
        return Run(target.SceneObject, seconds, share => target.Position = Vector2.Lerp(from, to, share), onComplete);
    }

    public static Routine LocalMove(Transform target, Vector2 to, float seconds, Action? onComplete = null)
    {
        var from = target.LocalPosition;
        return Run(target.SceneObject, seconds, share => target.LocalPosition = Vector2.Lerp(from, to, share), onComplete);
    }

    public static Routine Fade(Graphic target, float alpha, float seconds, Action? onComplete = null)
    {
        var from = target.Color.A;
        return Run(target.SceneObject, seconds, share => target.Color = target.Color.WithAlpha(float.Lerp(from, alpha, share)), onComplete);
    }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased share of the way, the last time with 1.</summary>
    public static Routine Run(SceneObject owner, float seconds, Action<float> apply, Action? onComplete = null)
    {
        return Routine.Start(owner, Steps());

        IEnumerator<Wait> Steps()
        {
            var start = Time.Now;
            for (var share = 0f; share < 1;)
            {
                yield return Wait.NextFrame;
                share = seconds > 0 ? Math.Min(1, (float)(Time.Now - start) / seconds) : 1;
                apply(share * (2 - share));
            }
            onComplete?.Invoke();
        }
    }
}
