namespace Jingqi.Content.Art.Figures;

/// <summary>The colours of cloth, face paint, skin and hair.</summary>
internal static class Dye
{
    public const string Scarlet = "#d0382b";
    public const string Crimson = "#962433";
    public const string Rose = "#ef8fa8";
    public const string Orange = "#e57f2e";
    public const string Yellow = "#efc233";
    public const string Ochre = "#b98a3e";
    public const string Brown = "#7a5134";
    public const string Olive = "#79863c";
    public const string Green = "#24885a";
    public const string Mint = "#9ad6b8";
    public const string Teal = "#1f8f93";
    public const string Sky = "#79bce6";
    public const string Blue = "#2f68c0";
    public const string Navy = "#283c72";
    public const string Purple = "#6b3d9c";
    public const string Lilac = "#bba0e0";
    public const string Black = "#34313c";
    public const string Grey = "#8d9099";
    public const string Silver = "#d3dde8";
    public const string White = "#f8f4ea";
    public const string Hemp = "#d9c69c";

    public const string Fair = "#fde8d8";
    public const string Warm = "#f6d0aa";
    public const string Tanned = "#dfa671";
    public const string Raven = "#26212b";
}

/// <summary>The colours of one costume: its cloth, its facings and the metal of its ornaments.</summary>
internal sealed record Dyes(string Main, string Second, string Metal = Gold)
{
    /// <summary>The colour of embroidery: the metal, unless it would vanish on the cloth.</summary>
    public string Thread => Main is Dye.Yellow or Dye.White ? Second : Metal;
}
