/*
 * Turns marked-up text into a flat list of characters, each with the style in force at its place.
 * Read offers each bracketed stretch to Apply, which changes the current style or refuses it, and
 * then the bracket stays as text. Enclosing styles wait on a stack.
 */
using System.Text;

namespace Jingqi.Engine;

internal readonly record struct TextStyle(Color? Color, bool Bold, bool Italic);

/// <summary>Reads the tags color, b and i. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    public static List<(Rune Character, TextStyle Style)> Read(ReadOnlySpan<char> text, bool rich)
    {
        var letters = new List<(Rune, TextStyle)>(text.Length);
        var outer = new Stack<TextStyle>();
        var style = default(TextStyle);
        while (!text.IsEmpty)
        {
            if (rich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end], ref style, outer))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            letters.Add((character, style));
            text = text[length..];
        }
        return letters;
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref TextStyle style, Stack<TextStyle> outer)
    {
        if (tag is "/b" or "/i" or "/color")
        {
            // A closing tag undoes the latest opening one, whatever its name; with none open,
            // TryPop gives the default style.
            outer.TryPop(out style);
            return true;
        }
        TextStyle? inner = tag switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            _ when tag.StartsWith("color=") && Color.TryParse(tag[6..].Trim("\"'"), out var color) => style with { Color = color },
            _ => null,
        };
        if (inner is not null)
        {
            outer.Push(style);
            style = inner.Value;
        }
        return inner is not null;
    }
}
