/*
 * Holds four ready palettes for map painting, together with a tint for light that starts out white
 * and can be set when a palette is created.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>The colours of a map's land, water and sky, and the light that falls on its props.</summary>
internal sealed record Climate(string Turf, string Lush, string Earth, string Water, string Sky, string Air, RockHues Rock, string[] Flowers)
{
    /// <summary>
    /// The first six arguments are all strings, so a swapped pair would compile and only show as
    /// wrong colours.
    /// </summary>
    public static readonly Climate Spring = new("#aec47e", "#6ea565", "#e0ca96", "#62b0ac",
        "#b5d3cb", Haze, RockHues.BlueGreen, ["#fff8e6", "#f6b3bf", "#f7dc6a"]);
    public static readonly Climate Highland = new("#98b688", "#559478", "#d3c39a", "#58a6b4",
        "#9dbfc4", Haze, RockHues.BlueGreen, ["#fff8e6", "#b6a4e0", Trees.Maple]);
    public static readonly Climate Drought = new("#c2ad6c", "#94984e", "#e0c28a", "#7fa58e", "#d98d4a", "#f0d396", RockHues.Russet, ["#f3e2b0"]);

    /// <summary>
    /// Unlike the other three palettes, this one replaces the white light with a pale blue.
    /// </summary>
    public static readonly Climate Night = new("#52706c", "#315654", "#8d8a7c", "#366684", "#222e52", "#6b7c98", RockHues.Night, ["#c6d4ee"])
    {
        Light = "#aab6d6",
    };

    public string Light { get; init; } = "#ffffff";
}
