namespace Jingqi.Engine;

public enum Key { Backspace, Delete, Left, Right, Home, End, Enter, Tab, Escape, SelectAll, Copy, Cut, Paste }

/// <summary>Where the host reports what the player does. Events wait in order for the start of the next frame.</summary>
public static class Input
{
    private static readonly RunLocal<Queue<Report>> Waiting = new(() => []);
    private static readonly RunLocal<PointerRouter> Router = new(() => new PointerRouter());
    private static readonly RunLocal<Vector2> Push = new();

    private enum Kind { Move, Down, Up, Wheel, Text, Draft, Key }

    /// <summary>The way the host pushes the on-screen stick, y up, until it says otherwise. It counts only while no field has the focus.</summary>
    public static Vector2 StickPush
    {
        get => InputField.Focused is null ? Push.Value : Vector2.Zero;
        set => Push.Value = value;
    }

    /// <summary>Positions are screen pixels from the upper left corner.</summary>
    public static void MovePointer(Vector2 pixel) => Waiting.Value.Enqueue(new(Kind.Move, pixel));

    public static void PressPointer(Vector2 pixel) => Waiting.Value.Enqueue(new(Kind.Down, pixel));

    public static void ReleasePointer(Vector2 pixel) => Waiting.Value.Enqueue(new(Kind.Up, pixel));

    public static void TurnWheel(float notches) => Waiting.Value.Enqueue(new(Kind.Wheel, new(0, notches)));

    public static void Type(string text) => Waiting.Value.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The unfinished text of an input method.</summary>
    public static void Compose(string draft) => Waiting.Value.Enqueue(new(Kind.Draft, Text: draft));

    public static void PressKey(Key key, bool shift = false) => Waiting.Value.Enqueue(new(Kind.Key, Key: key, Shift: shift));

    internal static void Dispatch()
    {
        if (InputField.Focused is null)
        {
            InputField.SetFocus(null);
        }
        while (Waiting.Value.TryDequeue(out var report))
        {
            Log.Guard(report, Deliver);

            // A click may open or close things; the next press must meet them laid out.
            if (report.Kind == Kind.Up)
            {
                break;
            }
        }
        Router.Value.RefreshHover();
    }

    private static void Deliver(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Router.Value.Move(report.Point);
                break;
            case Kind.Down:
                Router.Value.Press(report.Point);
                break;
            case Kind.Up:
                Router.Value.Release(report.Point);
                break;
            case Kind.Wheel:
                Router.Value.Wheel(report.Point.Y);
                break;
            case Kind.Text:
                InputField.Focused?.Insert(report.Text);
                break;
            case Kind.Draft:
                InputField.Focused?.Compose(report.Text);
                break;
            case Kind.Key:
                InputField.Focused?.Press(report.Key, report.Shift);
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Point = default, string Text = "", Key Key = default, bool Shift = false);
}
