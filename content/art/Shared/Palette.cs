namespace Jingqi.Content.Art;

/// <summary>The colours that every picture shares.</summary>
public static class Palette
{
    public const string Ink = "#241a16";
    public const string Gold = "#e0b354";
    public const string PaleGold = "#fbe7a1";
    public const string Bronze = "#a8742a";
    public const string Lacquer = "#a32a22";
    public const string Paper = "#efe2c2";
    public const string Jade = "#2f7a4d";

    /// <summary>The colours of grades 1 to 5; 0 is the grey of an empty cell.</summary>
    public static readonly string[] Grades = ["#8c7f70", "#20C14A", "#44BBF3", "#FF81FB", "#FF9845", "#FF0017"];

    public static string Lighten(string colour, float amount) => Mix(colour, "#ffffff", amount);

    public static string Darken(string colour, float amount) => Mix(colour, "#140c0a", amount);

    /// <summary>A colour <paramref name="amount"/> of the way between two "#rrggbb" colours.</summary>
    public static string Mix(string from, string to, float amount)
    {
        var (a, b) = (Convert.FromHexString(from[1..]), Convert.FromHexString(to[1..]));
        return "#" + Convert.ToHexStringLower([.. a.Zip(b, (x, y) => (byte)float.Lerp(x, y, amount))]);
    }
}
