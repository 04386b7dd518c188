using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>What a piece of each grade is made of, from rough iron and leather up to jewelled gold.</summary>
internal sealed record Grade(int Rank, string Metal, string Trim, string Cloth, string Jewel)
{
    public static readonly Grade[] All =
    [
        new(1, "#a3abb0", "#b08650", "#7f8f58", "#7fd49a"),
        new(2, "#bcd0e0", "#d29a4a", "#3468b4", "#58cdf5"),
        new(3, "#e2e0f2", Gold, "#7a3fb0", "#f078e8"),
        new(4, "#f6e6b8", "#f0b93c", "#1f8068", "#ff7a2c"),
        new(5, "#ffd964", "#ffc832", "#c42420", "#ff2c3c"),
    ];

    /// <summary>An ornament that only pieces of this rank or a higher one carry.</summary>
    public string From(int rank, string ornament) => Rank >= rank ? ornament : "";

    public string Stone(float x, float y, float radius) => Rank >= 2 ? Gem(x, y, radius, Jewel) : Ball(x, y, radius * .7f, Trim);

    public string Showcase(string piece) =>
        From(5, Rays(12, 36, "#fff2b0")) + From(4, Faded(.5f, Glow(30, PaleGold))) + piece
        + From(3, Sparkle(-24, -24, 5)) + From(4, Sparkle(27, 16, 5.5f)) + From(5, Sparkle(-29, -10, 3.5f) + Sparkle(18, 29, 4));
}
