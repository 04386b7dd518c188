/*
 * Lets drawings name a paint first and have it defined afterwards, with no register of what was
 * used. Down, Across, Round and Blur write all they need into the id itself. UsedBy then scans the
 * finished body, takes each id once, and Define rebuilds the element from the id or looks it up in
 * Fixed. Paints added to the body after that scan get no definition.
 */
using System.Text.RegularExpressions;

namespace Jingqi.Content.Art;

/// <summary>Gradients, patterns and filters that any picture may name without defining them.</summary>
public static partial class Paints
{
    /// <summary>
    /// The name after # must be a key of Fixed; for an unknown one Define returns empty text and
    /// raises no error.
    /// </summary>
    public const string GoldLeaf = "url(#gold)";
    public const string Steel = "url(#steel)";
    public const string RedLacquer = "url(#lacquer)";
    public const string JadeStone = "url(#jade)";
    public const string DarkWood = "url(#well)";
    public const string RicePaper = "url(#paper)";
    public const string Scales = "url(#scales)";

    /// <summary>
    /// Each key must equal the id inside its value, as the key finds the entry and the id is what
    /// the drawing refers to. Definitions are not scanned themselves, so "grain" has to carry its
    /// own "fibres" filter.
    /// </summary>
    private static readonly Dictionary<string, string> Fixed = new()
    {
        ["gold"] = Linear("gold", PaleGold, Gold, Bronze),
        ["steel"] = Linear("steel", "#ffffff", "#93a4b3"),
        ["lacquer"] = Linear("lacquer", "#c8432f", "#7c1b17"),
        ["jade"] = Linear("jade", "#4c9a7c", "#225545"),
        ["well"] = Linear("well", "#2e231d", "#54402f"),
        ["paper"] = Linear("paper", "#f5ebd0", "#e4d0a3"),
        ["scales"] = """
            <pattern id="scales" width="8" height="6" patternUnits="userSpaceOnUse">
              <path d="M0,0Q4,9 8,0" fill="none" stroke="#e0b354"/>
            </pattern>
            """,

        // Noise is slow to compute, so one patch of it is repeated.
        ["grain"] = """
            <filter id="fibres" x="0" y="0" width="1" height="1">
              <feTurbulence type="fractalNoise" baseFrequency=".7" numOctaves="2"/>
              <feColorMatrix values="0 0 0 0 .3 0 0 0 0 .2 0 0 0 0 .1 0 0 0 1 0"/>
            </filter>
            <pattern id="grain" width="200" height="200" patternUnits="userSpaceOnUse">
              <rect width="200" height="200" filter="url(#fibres)"/>
            </pattern>
            """,
    };

    /// <summary>A gradient from top to bottom through evenly spaced "#rrggbb" or "#rrggbbaa" colours.</summary>
    public static string Down(params string[] colours) => Named("down", colours);

    /// <summary>A gradient from left to right.</summary>
    public static string Across(params string[] colours) => Named("across", colours);

    /// <summary>A gradient from the centre outwards.</summary>
    public static string Round(params string[] colours) => Named("round", colours);

    /// <summary>A value for the <c>filter</c> attribute that blurs by a whole number of pixels.</summary>
    public static string Blur(int radius) => $"url(#blur-{radius})";

    /// <summary>The definitions of the paints that a drawing names.</summary>
    public static string UsedBy(string body) =>
        string.Concat(Reference().Matches(body).Select(match => match.Groups[1].Value).Distinct().Select(Define));

    /// <summary>
    /// Drops each colour's first character and joins the rest: "#86552f" and "#140c0a99" under
    /// "down" give url(#down-86552f-140c0a99). Only hex colours fit, because Define splits the id
    /// at its hyphens.
    /// </summary>
    private static string Named(string kind, string[] colours) => $"url(#{kind}-{string.Join('-', colours.Select(colour => colour[1..]))})";

    /// <summary>
    /// Clip paths from Draw.Clipped also match the scan, but are defined in place, so their "cut"
    /// ids fall through to empty text here.
    /// </summary>
    private static string Define(string id) => id.Split('-') switch
    {
        ["down", .. var colours] => Linear(id, colours),
        ["across", .. var colours] => $"""<linearGradient id="{id}">{Stops(colours)}</linearGradient>""",
        ["round", .. var colours] => $"""<radialGradient id="{id}">{Stops(colours)}</radialGradient>""",
        ["blur", var radius] => $"""
            <filter id="{id}" x="-100%" y="-100%" width="300%" height="300%">
              <feGaussianBlur stdDeviation="{radius}"/>
            </filter>
            """,
        _ => Fixed.GetValueOrDefault(id, ""),
    };

    /// <summary>
    /// SVG gradients run left to right unless told otherwise, which is why only this one sets an
    /// end point.
    /// </summary>
    private static string Linear(string id, params string[] colours) =>
        $"""<linearGradient id="{id}" x2="0" y2="1">{Stops(colours)}</linearGradient>""";

    /// <summary>
    /// Needs two colours or more, since offsets divide by the count less one; three colours land at
    /// 0, 0.5 and 1.
    /// </summary>
    private static string Stops(string[] colours) => Times(colours.Length, index =>
    {
        // Colours arrive with # from Fixed but without it from a split id.
        var hex = colours[index].TrimStart('#');
        // A fourth pair is opacity: 99 is 153 / 255 = 0.6. Six digits mean opaque.
        var opacity = hex.Length > 6 ? Convert.ToByte(hex[6..], 16) / 255f : 1;
        return $"""<stop offset="{index / (colours.Length - 1f):0.###}" stop-color="#{hex[..6]}" stop-opacity="{opacity:0.###}"/>""";
    });

    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex Reference();
}
