/*
 * Breaks styled characters into lines and places each visible one by line and x. Update does the
 * work: LineEnd picks where a line stops, Advance gives the widths, and the results replace the
 * former lists. The lists and Width therefore belong to the last text, rich flag and limit passed
 * to Update.
 */
using System.Text;

namespace Jingqi.Engine;

/// <summary>A text broken into lines, measured in font sizes. It is worked out again only when something changed.</summary>
internal sealed class TextLayout
{
    /// <summary>How far the baseline lies below the middle of a line.</summary>
    public const float BaselineDrop = 0.36f;

    private const string Closing = "，。、；：？！）》」』】”’…．,.;:?!)]%";
    private const string Opening = "（《「『【“‘([";

    private (string Text, bool Rich, float Limit) source;

    public List<Letter> Letters { get; } = [];
    public List<float> LineWidths { get; } = [];
    public float Width { get; private set; }

    public string PlainText => string.Concat(RichText.Read(source.Text, source.Rich).Select(letter => letter.Character.ToString()));

    public void Update(string text, bool rich, float widthLimit)
    {
        if (source == (text, rich, widthLimit))
        {
            return;
        }
        source = (text, rich, widthLimit);
        Letters.Clear();
        LineWidths.Clear();

        var line = RichText.Read(text, rich);
        // Reaching line.Count itself gives empty text one line, which Max below needs, and gives
        // "a\n" an empty second line.
        for (var start = 0; start <= line.Count;)
        {
            var end = LineEnd(line, start, widthLimit);
            var x = 0f;
            foreach (var (character, style) in line[start..end])
            {
                if (!Rune.IsWhiteSpace(character) && !Rune.IsControl(character))
                {
                    Letters.Add(new(character.Value, x, LineWidths.Count, style));
                }
                x += Advance(character);
            }
            LineWidths.Add(x);
            // The newline or space at a break is swallowed; any other character opens the next
            // line.
            start = end == line.Count || line[end].Character.Value is '\n' or ' ' ? end + 1 : end;
        }
        Width = LineWidths.Max();
    }

    private static float Advance(Rune character) => Rune.IsControl(character) ? 0 : App.Host.Advance(character.Value);

    private static int LineEnd(List<(Rune Character, TextStyle Style)> text, int start, float limit)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < text.Count; i++)
        {
            if (text[i].Character.Value == '\n')
            {
                return i;
            }
            if (i > start && MayBreak(text[i - 1].Character, text[i].Character))
            {
                lastBreak = i;
            }
            width += Advance(text[i].Character);
            // The first character is accepted at any width, so each line makes headway. With a
            // limit of 3 and advances of 1, "ab cd" overflows at "c" and goes back to the break
            // before the space.
            if (width > limit + 0.001f && i > start)
            {
                return lastBreak > start ? lastBreak : i;
            }
        }
        return text.Count;
    }

    /// <summary>
    /// Latin words part only before a space, wide characters on either side, but closing marks
    /// never start a wrapped line this way and opening ones never end it.
    /// </summary>
    private static bool MayBreak(Rune before, Rune after) =>
        !IsOneOf(Closing, after) && !IsOneOf(Opening, before) && (after.Value == ' ' || IsWide(before) || IsWide(after));

    /// <summary>
    /// Beyond the BMP the cast to char would cut the value down to some other character.
    /// </summary>
    private static bool IsOneOf(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWide(Rune character) => character.Value >= 0x2014;

    public readonly record struct Letter(int Character, float X, int Line, TextStyle Style);
}
