/*
 * Converts pixel positions to reference space and remembers the objects a press landed on, so
 * later moves and the release reach them rather than whatever is then under the pointer. Press
 * picks the candidates for press, click and drag, Move turns the drag candidate into a real drag,
 * and Release ends the gesture and may click. RefreshHover works from the last pixel and is held
 * off while a drag runs.
 */
namespace Jingqi.Engine;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags of objects.</summary>
internal sealed class PointerRouter
{
    /// <summary>Reference pixels that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 10;

    private Vector2 pixel = new(-1);
    private Pointer pointer;
    private Vector2 pressedAt;
    private SceneObject? hovered, pressed, clicked, dragged;
    private bool dragging;

    public void Move(Vector2 to)
    {
        // Centres the origin and flips y: on a 1920 by 1080 screen at scale 2, pixel (1160, 340)
        // becomes (100, 100).
        var position = new Vector2(to.X - Screen.Width / 2, Screen.Height / 2 - to.Y) / Screen.Scale;
        (pixel, pointer) = (to, new(position, position - pointer.Position));
        if (dragged is null || pointer.Delta == Vector2.Zero)
        {
            return;
        }
        if (!dragging && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            (dragging, clicked) = (true, null);
            // When one object takes both the press and the drag, its release waits for EndGesture.
            if (pressed != dragged)
            {
                EndPress();
            }
            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
        }
        if (dragging)
        {
            Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
        }
    }

    public void Press(Vector2 at)
    {
        // Closes a gesture that had no release, before Move could carry its drag to the new
        // position.
        EndGesture();
        Move(at);
        var hit = HitTest.At(at);
        (pressed, clicked, dragged) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        pressedAt = pointer.Position;
        InputField.SetFocus(pressed?.GetComponent<InputField>());
        Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    public void Release(Vector2 at)
    {
        Move(at);
        // Chosen before EndGesture clears the candidate. Once a drag has begun, clicked is null,
        // so no click follows.
        var target = clicked == Nearest<IClickHandler>(HitTest.At(at)) ? clicked : null;
        EndGesture();
        Send<IClickHandler>(target, handler => handler.OnClick(pointer));
    }

    public void Wheel(float notches) => Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest.At(pixel)), handler => handler.OnWheel(notches));

    /// <summary>Runs every frame, since things also appear and vanish under a resting pointer.</summary>
    public void RefreshHover()
    {
        // A drag counts as hovering over nothing, so the object hovered until then is told that
        // the pointer left.
        var now = dragging ? null : Nearest<IHoverHandler>(HitTest.At(pixel));
        if (now != hovered)
        {
            Send<IHoverHandler>(hovered, static handler => handler.OnHover(false));
            Send<IHoverHandler>(hovered = now, static handler => handler.OnHover(true));
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? from) where T : IPointerHandler
    {
        for (; from is not null; from = from.Transform.Parent?.SceneObject)
        {
            foreach (var component in from.Components)
            {
                // An object whose handler declines drags is passed over, which lets an ancestor
                // take them.
                if (component is T { Listens: true } && (typeof(T) != typeof(IDragHandler) || ((IDragHandler)component).TakesDrags))
                {
                    return from;
                }
            }
        }
        return null;
    }

    private static void Send<T>(SceneObject? target, Action<T> deliver) where T : IPointerHandler
    {
        if (target is { IsDestroyed: false })
        {
            // ToList settles the receivers before the first call, so a handler may add or remove
            // components without disturbing the loop.
            target.Components.OfType<T>().Where(handler => handler.Listens).ToList().ForEach(handler => Log.Guard(handler, deliver));
        }
    }

    private void EndPress()
    {
        Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        pressed = null;
    }

    private void EndGesture()
    {
        EndPress();
        Send<IDragHandler>(dragging ? dragged : null, handler => handler.OnEndDrag(pointer));
        (clicked, dragged, dragging) = (null, null, false);
    }
}
