namespace Jingqi.Harness;

// A path is the end of an object's full path, with or without "(Clone)"; "*" stands for any number of steps:
// "AgreeBtn", "MallWindow/*/CloseBtn". Only objects that are shown count, and the topmost wins.
public partial class TestStage
{
    public Transform Find(string path) => FindAll(path).LastOrDefault() ?? throw new HarnessException($"Nothing at '{path}' is shown.");

    /// <summary>Every shown object at the path, in drawing order.</summary>
    public List<Transform> FindAll(string path)
    {
        var (steps, found) = (path.Split('/'), new List<Transform>());
        foreach (var root in Stage.Roots)
        {
            Collect(root);
        }
        return found;

        void Collect(Transform node)
        {
            if (node.SceneObject.ActiveSelf)
            {
                (Matches(node, steps) ? found : null)?.Add(node);
                Array.ForEach(node.Children, Collect);
            }
        }
    }

    public bool IsShown(string path) => FindAll(path).Count > 0;

    /// <summary>The text of the label or field at or below the path, as it reads on screen.</summary>
    public string Text(string path) => Text(Find(path));

    public string Text(Transform node) =>
        node.SceneObject.GetComponentInChildren<InputField>()?.Text ?? TextsOf(node).FirstOrDefault()
            ?? throw new HarnessException($"{node} shows no text.");

    /// <summary>Whether some shown label contains the text.</summary>
    public bool Shows(string text) => Stage.Roots.SelectMany(TextsOf).Any(shown => shown.Contains(text));

    /// <summary>The shown object at the path, such as a list's cell, that has a label containing the text.</summary>
    public Transform FindWithText(string path, string text) =>
        FindAll(path).Find(node => TextsOf(node).Any(shown => shown.Contains(text))) ?? throw new HarnessException($"No '{path}' shows '{text}'.");

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Clicks through the real hit test, after scrolling to the object, so one that is covered or off screen fails.</summary>
    public void Tap(Transform target)
    {
        var pixel = Reach(target);
        Input.PressPointer(pixel);
        Input.ReleasePointer(pixel);
        Step();
    }

    /// <summary>Taps twice in two frames, as a quick finger does, without waiting for what the first tap brings.</summary>
    public void DoubleTap(string path)
    {
        var pixel = Reach(Find(path));
        for (var tap = 0; tap < 2; tap++)
        {
            Input.PressPointer(pixel);
            Input.ReleasePointer(pixel);
            Step();
        }
    }

    /// <summary>Presses on the object and drags by reference pixels, y up.</summary>
    public void Drag(string path, Vector2 by)
    {
        const int Frames = 10;
        var (from, distance) = (Reach(Find(path)), by with { Y = -by.Y } * Screen.Scale);
        Input.PressPointer(from);
        for (var frame = 1; frame <= Frames; frame++)
        {
            Input.MovePointer(from + distance * frame / Frames);
            Step();
        }
        Run(0.5f);
        Input.ReleasePointer(from + distance);
        Step();
    }

    /// <summary>Replaces the text of the field at or below the path by typing.</summary>
    public void Type(string path, string text)
    {
        Tap(Find(path).SceneObject.GetComponentInChildren<InputField>()?.Transform ?? throw new HarnessException($"'{path}' has no field."));
        Input.PressKey(Key.SelectAll);
        Input.Type(text);
        Step();
    }

    public void Press(Key key, bool shift = false)
    {
        Input.PressKey(key, shift);
        Step();
    }

    private static IEnumerable<string> TextsOf(Transform node) =>
        node.SceneObject.GetComponentsInChildren<Label>().Where(label => label.SceneObject.ActiveInHierarchy).Select(label => label.PlainText);

    private static bool Matches(Transform? node, ReadOnlySpan<string> steps) => steps switch
    {
        [] => true,
        _ when node is null => false,
        [.. var outer, "*"] => Matches(node, outer) || Matches(node.Parent, steps),
        [.. var outer, var name] => (node.Name == name || node.Name.Replace("(Clone)", "") == name) && Matches(node.Parent, outer),
    };

    /// <summary>A pixel at which the object is hit: its middle, or failing that another of its nine places.</summary>
    private Vector2 Reach(Transform target)
    {
        Step();
        Until(() => !HoldsTaps, seconds: 1, what: "the busy indicator to let taps through");
        target.Parent?.SceneObject.GetComponentInParents<ScrollView>()?.Reveal(target);
        var canvas = target.SceneObject.GetComponentInParents<Canvas>() ?? throw new HarnessException($"{target} is on no canvas.");
        SceneObject? cover = null;
        foreach (var place in Enum.GetValues<Anchor>().OrderBy(place => place != Anchor.Center))
        {
            var point = target.Rect.Center + (place.Share() - new Vector2(0.5f)) * target.Size * 0.8f;
            var pixel = canvas.ToScreen(Vector2.Transform(point, target.LocalToWorld));
            var hit = new Rect(default, Screen.Size).Contains(pixel) ? HitTest.At(pixel) : null;
            if (hit is not null && target.SelfAndDescendants().Contains(hit.Transform) && !TakesItsOwnClick(hit.Transform, target))
            {
                return pixel;
            }
            cover ??= hit;
        }
        Screenshot("failed");
        throw new HarnessException($"{target} cannot be tapped: {(cover is null ? "it is off screen or no target" : $"{cover} is in the way")}.");
    }

    /// <summary>Whether a button inside a clickable target would get the click in its place.</summary>
    private static bool TakesItsOwnClick(Transform hit, Transform target) =>
        target.SceneObject.GetComponent<IClickHandler>() is { } own && hit.SceneObject.GetComponentInParents<IClickHandler>() != own;
}
