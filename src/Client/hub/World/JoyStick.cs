namespace Game;

/// <summary>Walks the avatar as the on-screen stick says.</summary>
public sealed class JoyStick : MonoSingleton<JoyStick>
{
    public Body rg2d = null!;

    // The upper right corner of the touch area.
    private float right, top;
    private bool isRun;

    public OnScreenStick controlJoystick { get; private set; } = null!;

    private static MainCtrl Main => MainCtrl.Instance;

    public bool IsRun() => isRun;

    public void OnTouchStart()
    {
        Main.ContinueNext = false;
        Main.TouchStart();
        TaskListCtrl.Instance.task = null;
        TaskListCtrl.Instance.CancelDeparture();
        isRun = true;
    }

    public void OnTouchUp()
    {
        Main.ContinueNext = false;
        Stop();
    }

    public void Stop()
    {
        if (!isRun)
        {
            return;
        }

        isRun = false;
        Main.ChangeLastDirection();
    }

    protected override void OnStart()
    {
        var area = Transform.Get("TouchControlsCanvas/TouchArea");
        var corner = area.AnchoredPosition + area.Size * (Vector2.One - area.Pivot) * area.LocalScale;
        (right, top, controlJoystick) = (corner.X, corner.Y, area.Get<OnScreenStick>());
    }

    // Input is off until the game core has made the player state. The body has no velocity of its own to stop: it moves only by
    // what it is told each frame.
    protected override void OnFrame()
    {
        if (PlayerData.Instance is not { EnableJoystick: true })
        {
            Stop();
            return;
        }
        if (controlJoystick.Touch is not { } touch)
        {
            return;
        }
        if (touch.Position.X > right || touch.Position.Y > top)
        {
            Stop();
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            OnTouchStart();
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            OnTouchUp();
        }
        rg2d.Move(controlJoystick.Axes * Time.Delta * AppMgr.move_speed);
    }

    protected override void OnFixedStep()
    {
        if (isRun)
        {
            Main.ChangeDirection(controlJoystick.Axes.X, controlJoystick.Axes.Y);
        }
    }
}
