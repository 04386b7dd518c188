/*
 * Holds a colour as four floats and reads it from text. TryParse replaces a known name by its hex
 * form, reads the digits as one number and splits that into channels; Parse throws a
 * FormatException where TryParse returns false.
 */
using System.Globalization;

namespace Jingqi.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Multiplies channel by channel without clamping, so White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or one of a few names.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Names match in lower case only.
        text = text switch
        {
            "white" => "#ffffff",
            "black" => "#000000",
            "red" => "#ff0000",
            "green" => "#008000",
            "blue" => "#0000ff",
            "yellow" => "#ffeb04",
            "orange" => "#ffa500",
            "grey" => "#808080",
            _ => text,
        };
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }
        // Six digits get full alpha: "#ffa500" becomes 0xffa500ff, which gives 1, 165/255, 0 and
        // 1.
        bits = digits.Length == 6 ? bits << 8 | 0xff : bits;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }
}
