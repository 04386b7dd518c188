namespace Jingqi.Engine;

/// <summary>
/// Something that walks, in the shape of its object's <see cref="CircleCollider"/>. Moving it slides it along walls and blocking
/// colliders; setting its position puts it anywhere. Either way each fixed step tells the triggers it has entered and left.
/// </summary>
public sealed class Body : Component
{
    /// <summary>In a corner each push out of one wall leads into the other, a little less each time.</summary>
    private const int MostPushes = 6;

    private const float Tolerance = 0.001f;

    private readonly List<Collider> entered = [];
    private CircleCollider? shape;

    public Vector2 Center => Shape.WorldCenter;
    public float Radius => Shape.WorldRadius;

    private CircleCollider Shape => shape ??= Transform.Get<CircleCollider>();

    public void Move(Vector2 by)
    {
        // No stride is long enough to carry the centre into a wall, so a long frame cannot pass through one.
        var (start, radius) = (Center, Radius);
        var strides = (int)MathF.Ceiling(by.Length() / (radius / 2));
        var at = start;
        for (var i = 0; i < strides; i++)
        {
            at = Stride(at, at + by / strides, radius);
        }
        Transform.Position += at - start;
    }

    /// <summary>Makes the triggers around a point notice the body afresh, if it stands in them already.</summary>
    public void Reenter(Vector2 point) => entered.RemoveAll(trigger => trigger.Touches(point, Radius));

    internal bool IsBlockedBy(Collider collider) => !collider.Trigger && collider != Shape && collider.SceneObject.ActiveInHierarchy;

    protected internal override void OnFixedStep()
    {
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var trigger = entered[i];
            if (!IsIn(trigger))
            {
                entered.RemoveAt(i);
                Tell(trigger, static (listener, visitor) => listener.OnTriggerExit(visitor));
            }
        }

        // A listener may move the body or replace the map, so each trigger is judged at its own turn.
        for (var i = 0; i < Collider.All.Count; i++)
        {
            var trigger = Collider.All[i];
            if (trigger.Trigger && !entered.Contains(trigger) && IsIn(trigger))
            {
                entered.Add(trigger);
                Tell(trigger, static (listener, visitor) => listener.OnTriggerEnter(visitor));
            }
        }
    }

    private bool IsIn(Collider trigger) => trigger.SceneObject.ActiveInHierarchy && trigger.Touches(Center, Radius);

    private void Tell(Collider trigger, Action<ITriggerListener, Collider> tell)
    {
        foreach (var listener in trigger.SceneObject.Components.OfType<ITriggerListener>().ToArray())
        {
            if (!trigger.SceneObject.IsDestroyed)
            {
                Log.Guard(listener, told => tell(told, Shape));
            }
        }
    }

    private Vector2 Stride(Vector2 from, Vector2 to, float radius)
    {
        for (var push = 0; push < MostPushes; push++)
        {
            var gap = NarrowestGap(to);
            if (gap.Distance >= radius - Tolerance)
            {
                return to;
            }
            to += gap.Outward * (radius - gap.Distance);
        }

        // Wedged. A body that was put into such a place may still work its way out.
        return NarrowestGap(to).Distance > NarrowestGap(from).Distance ? to : from;
    }

    private Gap NarrowestGap(Vector2 point)
    {
        var gap = WalkArea.Current?.GapToWalls(point) ?? Gap.Endless;
        foreach (var collider in Collider.All)
        {
            if (IsBlockedBy(collider))
            {
                gap = gap.Narrower(collider.GapTo(point));
            }
        }
        return gap;
    }
}
