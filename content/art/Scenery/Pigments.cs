/*
 * Holds the colours that scenery code passes to fills, gradients and mixes, which expect a leading
 * # and pairs of hex digits.
 */
namespace Jingqi.Content.Art.Scenery;

/// <summary>The mineral colours and building materials of the landscapes.</summary>
internal static class Pigments
{
    public const string Azurite = "#1f6494";
    public const string Malachite = "#3d9c80";
    public const string Ochre = "#cdae72";
    public const string Haze = "#f3e7c8";
    public const string PineInk = "#17332e";
    public const string Slate = "#526776";
    public const string GreenGlaze = "#35806f";
    public const string Straw = "#cfa857";
    public const string Timber = "#86552f";
    public const string Plaster = "#f2e8d0";
    public const string Stone = "#b3ae9c";
    public const string Cinnabar = "#bd3526";
    public const string Gamboge = "#e9bb35";
    public const string Indigo = "#35568c";
    public const string Soot = "#35303a";
    public const string Doorway = "#2f211b";
    /// <summary>
    /// The last pair is opacity, 40 in hex or about a quarter; Mix stops at the shorter colour, so
    /// blending with a six-digit one drops it.
    /// </summary>
    public const string Shade = "#1c241640";
}
