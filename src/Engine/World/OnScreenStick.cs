namespace Jingqi.Engine;

public enum TouchPhase { Began, Held, Ended }

/// <summary>A finger on the stick, in reference pixels from the lower left corner of the screen.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);

/// <summary>
/// A stick that is worked by touching its object's rectangle. The ring, a sibling of that object, comes to a touch that
/// misses it. Hiding the ring switches the stick off and drops the touch without an end.
/// </summary>
public sealed class OnScreenStick : Component, IPressHandler, IDragHandler
{
    private const float DeadZone = 8;

    private Vector2 home;
    private Vector2? finger;
    private bool tapped;
    private Touch? touch;

    public Transform Ring { get; set; } = null!;
    public Transform Thumb { get; set; } = null!;

    /// <summary>How far the thumb travels from the middle of the ring.</summary>
    public float Reach { get; set; } = 50;

    /// <summary>The direction of the push as a unit vector, or zero.</summary>
    public Vector2 Axes { get; private set; }

    public Touch? Touch => Listens ? touch : null;

    public bool Listens => Ring.SceneObject.ActiveInHierarchy;

    public void OnPress(Pointer pointer)
    {
        (finger, tapped) = (pointer.Position, true);
        if (Vector2.Distance(pointer.Position, Ring.Position) > Ring.Size.X / 2)
        {
            Ring.Position = pointer.Position;
        }
    }

    public void OnDrag(Pointer pointer) => finger = finger is null ? null : pointer.Position;

    public void OnRelease(Pointer pointer) => finger = null;

    protected internal override void OnCreate() => home = Ring.AnchoredPosition;

    protected internal override void OnFrame()
    {
        if (!Listens)
        {
            (finger, touch, tapped) = (null, null, false);
        }
        if (finger is null)
        {
            Ring.AnchoredPosition = home;
        }

        var push = finger - Ring.Position ?? (Listens ? Input.StickPush * Reach : Vector2.Zero);
        Axes = push.Length() > DeadZone ? Vector2.Normalize(push) : Vector2.Zero;
        Thumb.LocalPosition = push.Length() > Reach ? Axes * Reach : push;

        var position = Ring.Position + push + Screen.Size / Screen.Scale / 2;
        var (isDown, wasDown) = (tapped || finger is not null || push != Vector2.Zero, touch is { Phase: not TouchPhase.Ended });
        touch = isDown ? new(position, wasDown ? TouchPhase.Held : TouchPhase.Began) : wasDown ? new(position, TouchPhase.Ended) : null;
        tapped = false;
    }
}
