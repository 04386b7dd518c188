namespace Jingqi.Engine;

/// <summary>Walks its object's <see cref="Body"/> to a destination by the shortest way.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Seconds without headway after which the agent gives up.</summary>
    private const float Patience = 0.4f;

    private const float Close = 0.005f;

    private readonly Queue<Vector2> corners = [];
    private (WalkArea Area, WalkMap Map)? ground;
    private Action? onEnd;
    private float stuckFor;

    /// <summary>World units a second.</summary>
    public float MaxSpeed { get; set; } = 1;

    /// <summary>A unit vector, or zero at rest.</summary>
    public Vector2 MovingDirection { get; private set; }

    private Body Body => Transform.Get<Body>();

    /// <summary>
    /// Replaces the walk. <paramref name="ended"/> runs on arrival, or when the agent can get no nearer, but not after <see cref="Stop"/>.
    /// The triggers at the destination notice the body even if it stands there already.
    /// </summary>
    public void SetDestination(Vector2 destination, Action? ended = null)
    {
        Stop();
        onEnd = ended;
        (FindPath(Body.Center, destination) ?? [Body.Center]).ForEach(corners.Enqueue);
        Body.Reenter(destination);
    }

    public void Stop()
    {
        corners.Clear();
        (onEnd, stuckFor, MovingDirection) = (null, 0, Vector2.Zero);
    }

    protected internal override void OnFrame()
    {
        if (corners.Count == 0)
        {
            return;
        }
        var stride = MaxSpeed * Time.Delta;
        stuckFor = Advance(stride) < stride / 4 ? stuckFor + Time.Delta : 0;
        if (corners.Count == 0 || stuckFor > Patience)
        {
            var ended = onEnd;
            Stop();
            ended?.Invoke();
        }
    }

    /// <returns>How much of the way was covered.</returns>
    private float Advance(float stride)
    {
        var covered = 0f;
        while (corners.TryPeek(out var corner))
        {
            var distance = Vector2.Distance(Body.Center, corner);
            if (distance > Close)
            {
                MovingDirection = (corner - Body.Center) / distance;
                Body.Move(MovingDirection * Math.Min(distance, stride - covered));
            }
            var left = Vector2.Distance(Body.Center, corner);
            covered += distance - left;
            if (left > Close)
            {
                break;
            }
            corners.Dequeue();
        }
        return covered;
    }

    /// <summary>Where there is no way round a collider the path leads into it: a barrier may open, or say why it does not.</summary>
    private List<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        if (WalkArea.Current is not { } area)
        {
            return [to];
        }
        if (ground?.Area != area)
        {
            ground = (area, WalkMap.Of(area.Transform, Body.Radius));
        }
        var map = ground.Value.Map;
        var blocking = Collider.All.FindAll(Body.IsBlockedBy);
        var avoided = Collider.All.FindAll(trigger => trigger is { Trigger: true, Avoid: true, SceneObject.ActiveInHierarchy: true }
            && !trigger.Touches(from, Body.Radius) && !trigger.Touches(to, Body.Radius));
        return Round([.. blocking, .. avoided]) ?? Round(blocking) ?? Round(avoided) ?? Round([]);

        List<Vector2>? Round(List<Collider> colliders) => map.Without(colliders.Select(collider => collider.WorldOutline())).FindPath(from, to);
    }
}
