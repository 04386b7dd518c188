/*
 * Draws the field and turns pointer positions back into caret positions. Draw lays out three runs
 * from left to right: the text before the caret, the composed draft and the text after it.
 * Drawing, measuring and hit testing must agree on advances, masking and scroll, or the caret and
 * the clicks miss the characters.
 */
namespace Jingqi.Engine;

public sealed partial class InputField
{
    private const int Mask = '●';

    private static readonly Color SelectionColor = new(0.88f, 0.7f, 0.33f, 0.5f);

    /// <summary>How far the text is shifted left to keep the caret in view.</summary>
    private float scroll;
    /// <summary>
    /// Setting this to Time.Now shows the caret at once, since each blink begins with its visible
    /// part.
    /// </summary>
    private double blinkStart;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        // Clipping 2 units outside the text area leaves the caret, 2 wide, visible at the right
        // end.
        var inner = state with { Rect = state.Rect.Inset(new(Padding - 2, 0, Padding - 2, 0)) };
        inner.ClipToRect();
        var focused = Focused == this;
        var (before, draft) = (WidthOf(text.AsSpan(..caret)), WidthOf(composing));
        // Kept from going negative, so that the lower bound below cannot pass the upper one, which
        // would make Clamp throw.
        var room = Math.Max(0, state.Rect.Size.X - 2 * Padding);
        // Min closes the gap that a deletion leaves at the right; the bounds then keep the caret
        // in view. With room 100 and the caret at the end of 150 units, scroll goes from 0 to 50,
        // and Home brings it back to 0.
        scroll = focused ? Math.Clamp(Math.Min(scroll, WidthOf(text) + draft - room), Math.Max(0, before + draft - room), before + draft) : 0;

        var left = state.Rect.Min.X + Padding - scroll;
        var bottom = state.Rect.Center.Y - FontSize * 0.6f;
        if (focused)
        {
            var marked = WidthOf(text.AsSpan(..mark));
            Fill(new(left + Math.Min(before, marked), bottom, Math.Abs(before - marked), FontSize * 1.2f), SelectionColor);
            Fill(new(left + before, bottom, draft, 1.5f), Color);
            Fill(new(left + before + draft, bottom, 2, FontSize * 1.2f), (Time.Now - blinkStart) % 1 < 0.55 ? Color : Color.Clear);
        }
        if (text.Length + composing.Length == 0)
        {
            Write(Placeholder, left, Color.WithAlpha(0.45f), masked: false);
        }
        Write(text.AsSpan(..caret), left, Color, Password);
        Write(composing, left + before, Color, Password);
        Write(text.AsSpan(caret..), left + before + draft, Color, Password);

        void Fill(Rect area, Color color) => list.Add(null, Rect.Unit, area, color, additive: false, inner);

        void Write(ReadOnlySpan<char> part, float x, Color color, bool masked)
        {
            foreach (var rune in part.EnumerateRunes())
            {
                var character = masked ? Mask : rune.Value;
                list.Add(character, new(x, inner.Rect.Center.Y - TextLayout.BaselineDrop * FontSize), new TextPaint(FontSize, color), inner);
                x += App.Host.Advance(character) * FontSize;
            }
        }
    }

    private float WidthOf(ReadOnlySpan<char> part)
    {
        var width = 0f;
        foreach (var rune in part.EnumerateRunes())
        {
            width += App.Host.Advance(Password ? Mask : rune.Value) * FontSize;
        }
        return width;
    }

    private int IndexAt(Pointer pointer)
    {
        var x = Transform.ToLocal(pointer.Position).X - Transform.Rect.Min.X - Padding + scroll;
        // The candidates are the starts of text elements plus the end, so empty text still has
        // one. With characters 10 wide, x = 14 gives index 1.
        return System.Globalization.StringInfo.ParseCombiningCharacters(text).Append(text.Length)
            .MinBy(index => Math.Abs(WidthOf(text.AsSpan(..index)) - x));
    }

    private Rect ScreenArea() => Transform.Rect.Transformed(Transform.LocalToWorld * Screen.View(Screen.Scale));
}
