namespace Jingqi.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its public fields and settable properties of plain kinds are what a
/// layout sets and a copy inherits; everything else starts afresh in a copy.
/// </summary>
public abstract class Component
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    internal bool IsCreated { get; set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs the routine up to its first wait now, and on from there until it ends or the object is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(SceneObject, steps);

    public Routine After(float seconds, Action action) => Routine.After(SceneObject, seconds, action);

    public Routine Every(float first, float period, Action action) => Routine.Every(SceneObject, first, period, action);

    /// <summary>Runs at once on an active object, otherwise when the object first becomes active.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs every <see cref="Time.FixedDelta"/> seconds.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Runs at the end of the frame that destroyed the object, if <see cref="OnCreate"/> ever ran.</summary>
    protected internal virtual void OnDestroy() { }
}

/// <summary>Marks a settable property that is neither set by layouts nor inherited by a copy.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
