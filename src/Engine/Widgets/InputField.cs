/*
 * Holds the edited text and applies typed characters, keys and pointer presses to it. The caret
 * and the mark bound the selection, and both must stay within the text. Typing, pasting, cutting
 * and deleting go through Insert, which replaces the selection and collapses it. An input method's
 * draft stays outside the text until an insertion or a change of focus clears it, and meanwhile
 * Press ignores keys.
 */
using System.Globalization;

namespace Jingqi.Engine;

/// <summary>One line of text that the player edits. Tab goes to the next field of the same canvas, Enter submits.</summary>
public sealed partial class InputField : Graphic, IPressHandler, IDragHandler
{
    private static readonly RunLocal<InputField?> Focus = new();

    private string text = "";
    private int caret;

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    private int mark;

    /// <summary>What the input method is still composing at the caret.</summary>
    private string composing = "";

    public InputField() => Color = Color.Black;

    public event Action? Submitted;

    /// <summary>
    /// A hidden field stays in Focus but is not reported, so it has the keyboard again once shown,
    /// unless the focus has moved.
    /// </summary>
    public static InputField? Focused => Focus.Value is { SceneObject.ActiveInHierarchy: true } focused ? focused : null;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        // Both ends go to the end of the new text, as the old indices might lie beyond it.
        // MaxLength is not applied here.
        set => (text, caret, mark) = (value ?? "", value?.Length ?? 0, value?.Length ?? 0);
    }

    public string Placeholder { get; set; } = "";
    public float FontSize { get; set; } = 22;
    public float Padding { get; set; } = 14;
    public bool Password { get; set; }

    /// <summary>The most UTF-16 units that can be typed or pasted.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>The button that Enter clicks.</summary>
    public Button? SubmitButton { get; set; }

    private Range Selection => Math.Min(caret, mark)..Math.Max(caret, mark);

    /// <summary>Gives the keyboard to a field, or to none.</summary>
    public static void SetFocus(InputField? field)
    {
        if (Focus.Value != field)
        {
            // A draft left behind would still block the old field's keys when the focus returns to
            // it.
            Focus.Value?.composing = "";
            Focus.Value = field;
            field?.blinkStart = Time.Now;
            App.Host.PlaceInputMethod(field?.ScreenArea());
        }
    }

    public void OnPress(Pointer pointer)
    {
        SetFocus(this);
        mark = caret = IndexAt(pointer);
    }

    /// <summary>
    /// The mark stays where the press put it and so anchors the selection.
    /// </summary>
    public void OnDrag(Pointer pointer) => caret = IndexAt(pointer);

    internal void Compose(string draft) => composing = draft;

    internal void Insert(string typed)
    {
        var (start, length) = Selection.GetOffsetAndLength(text.Length);
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // Selected text makes room: with MaxLength 200, 198 units present and 5 of them selected,
        // 7 fit. The clamp to 0 covers a text that was set longer than the limit.
        var room = Math.Clamp(MaxLength - text.Length + length, 0, typed.Length);
        // Drops one unit more rather than split a surrogate pair.
        typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        text = text.Remove(start, length).Insert(start, typed);
        mark = caret = start + typed.Length;
        (composing, blinkStart) = ("", Time.Now);
    }

    internal void Press(Key key, bool shift)
    {
        if (composing.Length > 0)
        {
            return;
        }
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // Without a selection, the mark steps over the neighbouring text element, which
                // the empty insertion then removes. At the text's edge the mark stays on the caret
                // and nothing goes.
                mark = mark != caret ? mark : key == Key.Delete ? After(caret) : Before(caret);
                Insert("");
                break;
            // Must precede the next case, which would step on from the caret instead of stopping
            // at the selection's edge.
            case Key.Left or Key.Right when mark != caret && !shift:
                mark = caret = (key == Key.Left ? Selection.Start : Selection.End).Value;
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                caret = key switch { Key.Left => Before(caret), Key.Right => After(caret), Key.Home => 0, _ => text.Length };
                (mark, blinkStart) = (shift ? mark : caret, Time.Now);
                break;
            case Key.SelectAll:
                (mark, caret) = (0, text.Length);
                break;
            case Key.Copy or Key.Cut when !Password && mark != caret:
                App.Host.Clipboard = text[Selection];
                if (key == Key.Cut)
                {
                    Insert("");
                }
                break;
            case Key.Paste:
                Insert(App.Host.Clipboard);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Enter:
                Submitted?.Invoke();
                SubmitButton?.Click();
                break;
            case Key.Escape:
                SetFocus(null);
                break;
        }
    }

    private int After(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    /// <summary>
    /// With an "e" and its combining accent at units 1 and 2, Before(3) gives 1. Before(0) finds no
    /// start and falls back to 0.
    /// </summary>
    private int Before(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private void FocusNeighbour(int direction)
    {
        var top = SceneObject.GetComponentInParents<Canvas>()?.SceneObject ?? SceneObject;
        var fields = top.GetComponentsInChildren<InputField>().Where(other => other.SceneObject.ActiveInHierarchy).ToList();
        // Adding the count keeps the remainder from going negative: from field 0 of 3, direction
        // -1 leads to field 2.
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        SetFocus(next);
        next.Press(Key.SelectAll, shift: false);
    }
}
