/*
 * Drives the client with random taps, drags, typing, wheel turns and stick pushes. Each call of
 * Act chooses a target, sends the input, lets game time pass through the playground and notes the
 * windows and map reached. The counts that Tap leaves in the findings feed back into Appeal, which
 * lowers the weight of controls already used. Both searches for a target go through PixelOf, so a
 * covered control is passed over.
 */
using Game.Controller;

namespace Jingqi.ClientDrills;

/// <summary>Plays at random through the real input. It prefers the controls that it has used least, which takes it everywhere.</summary>
internal sealed partial class Monkey(Playground ground, Findings findings, Random random)
{
    private const int SpellOfWork = 60, ActsBetweenSpellsOfWork = 150;

    private static readonly float[] FrameTimes = [1 / 60f, 1 / 20f, 1 / 10f, 1 / 3f];

    private static readonly string[] Texts =
    [
        "1", "3", "0", "-1", "99", "2147483648", "1.5", " ", "abc", "赵云", "<color=red>", "</b>", "___$___",
        "\ud83d\ude00", "{0}", "\"\\", new('长', 300),
    ];

    /// <summary>Now and then it turns to its tasks for a while, or it would never see more than the first maps.</summary>
    private static readonly string[] Work = ["MainWindow/Dialogue", "BattleBtn", "CloseBtn", "TaskCell", "BattleWindow"];

    /// <summary>Left to chance, it would flee from every battle.</summary>
    private static readonly Dictionary<string, double> Leanings = new()
    {
        ["FleeBtn"] = 0.05,
        ["CancelBtn"] = 0.3,
        ["BattleBtn"] = 5,
        ["TaskCell"] = 8,
        ["Dialogue"] = 30,
        ["ReturnCityBtn"] = 4,
    };

    /// <summary>
    /// Acts left in the current spell; setting it starts one. Act lowers it even past zero, which
    /// counts as no spell.
    /// </summary>
    public int ActsOnTasks { get; set; }

    private TestGame Game => ground.Game;

    private static bool IsInBattle => WindowMgr.Instance.IsVisible(WindowType.BattleWindow);

    public void Act()
    {
        if (random.Next(ActsBetweenSpellsOfWork) == 0)
        {
            ActsOnTasks = SpellOfWork;
        }

        // During a spell seven acts in eight try the task controls first; PickControl steps in
        // when none is within reach.
        var control = (ActsOnTasks-- > 0 && random.Next(8) > 0 ? FirstWithinReach(Work) : null) ?? PickControl();
        var pixel = control?.Pixel ?? AnyPixel();
        var name = control?.Path ?? "nothing";
        switch (random.Next(100))
        {
            // Typing needs a focused field and wins half of these rolls; the others fall through
            // to the single tap below. So with focus about 30 acts in 100 type and 46 tap once,
            // and without it 76 tap once.
            case < 60 when InputField.Focused is not null && random.Next(2) == 0:
                Type();
                break;
            case < 76:
                Tap(pixel, name);
                break;
            case < 80:
                Tap(pixel, name);
                Tap(pixel, name);
                break;
            case < 85:
                Tap(AnyPixel(), "anywhere");
                break;
            case < 92:
                Drag(pixel, PickControl()?.Pixel ?? AnyPixel(), name);
                break;
            case < 94:
                findings.Step($"wheel over {name}");
                Input.MovePointer(pixel);
                Input.TurnWheel(random.Next(-5, 6));
                break;
            default:
                PushStick();
                break;
        }

        // Mostly the next act comes before the last has had its effect; walks and battles need the long pauses.
        if (random.Next(IsInBattle || name.EndsWith("TaskCell") ? 3 : 20) < 2)
        {
            ground.Pass(random.Next(1, 9));
        }
        else
        {
            // Length and frame time are picked apart: 3 * 1/60 s at a frame of 1/3 s is a single
            // step, while 3 * 1/3 s at 1/60 s takes about sixty.
            ground.Pass(random.Next(1, 4) * Pick(FrameTimes), Pick(FrameTimes));
        }

        NoteWhereabouts();
    }

    /// <summary>
    /// Dropping "(Clone)" gives instances of one prefab under the same parent the same path, so
    /// PickControl groups them and the findings count them together.
    /// </summary>
    private static string PathOf(Transform? node) => node is null ? "" : $"{PathOf(node.Parent)}/{node.Name.Replace("(Clone)", "")}";

    private static IEnumerable<Transform> Shown(Transform node) => node.SceneObject.ActiveSelf ? node.Children.SelectMany(Shown).Prepend(node) : [];

    private void Tap(Vector2 pixel, string name)
    {
        findings.Step($"tap {name}");
        findings.Count(Reach.Control, name);
        Input.PressPointer(pixel);
        Input.ReleasePointer(pixel);
    }

    private void Drag(Vector2 from, Vector2 to, string name)
    {
        const int Frames = 4;
        findings.Step($"drag {name} to {to}");
        Input.PressPointer(from);
        for (var frame = 1; frame <= Frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / Frames));
            Game.StepFrame(Pick(FrameTimes));
        }
        Input.ReleasePointer(to);
    }

    private void Type()
    {
        var (text, key) = (Pick(Texts), Pick(Enum.GetValues<Key>()));
        findings.Step($"type {text[..Math.Min(text.Length, 12)]} and {key}");
        if (random.Next(2) == 0)
        {
            Input.PressKey(Key.SelectAll);
        }

        Input.Type(text);
        if (random.Next(5) == 0)
        {
            Input.Compose(Pick(Texts));
        }

        Input.PressKey(key, shift: random.Next(3) == 0);
    }

    private void PushStick()
    {
        var angle = random.NextSingle() * MathF.Tau;
        findings.Step("push the stick");
        Input.StickPush = new(MathF.Cos(angle), MathF.Sin(angle));
        ground.Pass(random.NextSingle() * 3);
        Input.StickPush = Vector2.Zero;
    }

    /// <summary>Cells of one list count as one control, or the bag would crowd out its own buttons.</summary>
    private (string Path, Vector2 Pixel)? PickControl()
    {
        var kinds = Stage.Roots.SelectMany(Shown).Where(node => node.SceneObject.GetComponent<IPointerHandler>() is { Listens: true })
            .GroupBy(PathOf);
        // Sorting by -ln(u) / weight is a weighted draw without replacement: the chance to come
        // first is in proportion to the weight. An unused BattleBtn (5) comes before one unused
        // plain button (1) five times in six. A kind with no pixel within reach yields to the
        // next.
        foreach (var kind in kinds.OrderBy(kind => -Math.Log(random.NextDouble()) / Appeal(kind.Key)))
        {
            if (kind.OrderBy(_ => random.Next()).Take(6).Select(PixelOf).FirstOrDefault(pixel => pixel is not null) is { } pixel)
            {
                return (kind.Key, pixel);
            }
        }
        return null;
    }

    private (string Path, Vector2 Pixel)? FirstWithinReach(string[] paths)
    {
        foreach (var control in paths.SelectMany(path => Game.FindAll(path).OrderBy(_ => random.Next())))
        {
            if (PixelOf(control) is { } pixel)
            {
                return (PathOf(control), pixel);
            }
        }
        return null;
    }

    /// <summary>
    /// The leaning goes by the last part of the path, the wear by the whole path. After 24 taps a
    /// BattleBtn falls from 5 to 5 / sqrt(25) = 1, level with an unused plain button.
    /// </summary>
    private double Appeal(string path) => Leanings.GetValueOrDefault(Path.GetFileName(path), 1) / Math.Sqrt(1 + findings.Times(Reach.Control, path));

    /// <summary>A pixel at which the control is hit; none when it is covered or off screen there.</summary>
    private Vector2? PixelOf(Transform control)
    {
        // Stays within the middle 80 percent: at most 40 units from the centre of a control 100
        // wide.
        var point = control.Rect.Center + (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * control.Size * 0.8f;
        // Without a canvas the pixel becomes (-1, -1), which the screen test below rejects.
        var pixel = control.SceneObject.GetComponentInParents<Canvas>()?.ToScreen(Vector2.Transform(point, control.LocalToWorld)) ?? -Vector2.One;
        var hit = new Rect(default, Screen.Size).Contains(pixel) ? HitTest.At(pixel) : null;
        // A hit on a descendant, such as a button's label, counts as a hit on the control.
        return hit is not null && control.SelfAndDescendants().Contains(hit.Transform) ? pixel : null;
    }

    private void NoteWhereabouts()
    {
        // Runs once per act, so the numbers tell acts that ended with a window visible, not how
        // often it was opened.
        foreach (var window in Enum.GetValues<WindowType>().Where(WindowMgr.Instance.IsVisible))
        {
            findings.Count(Reach.Window, $"{window}");
        }

        if (MainCtrl.Instance.levelObject is not null)
        {
            findings.Count(Reach.Map, MainCtrl.Instance.mapAsset);
        }
    }

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private T Pick<T>(T[] items) => items[random.Next(items.Length)];
}
