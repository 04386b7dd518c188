/*
 * Fills the equipment and goods atlases with pictures 72 across. Equipment is a table of names and
 * drawing functions, each run for every grade and wrapped in Showcase by AddTo. Goods arrive as
 * finished pairs of name and drawing; the graded ones have wrapped themselves already, and doing
 * it again would double their rays and sparkles.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>The pictures of equipment and goods.</summary>
public sealed class ItemIcons : IContentSource
{
    private const int Size = 72;

    public void AddTo(ContentSet content)
    {
        // Weapons are named by their place in Kinds, starting with weapon1, so reordering that
        // list moves pictures to other names.
        var equipment = content.Atlas("atlas/atlas", "EquipAtlas2");
        (string Name, Func<Grade, string> Draw)[] pieces =
        [
            .. Weapons.Kinds.Select((draw, index) => ($"weapon{index + 1}", draw)),
            ("armour", Apparel.Armour), ("robe", Apparel.Robe), ("helmet", Apparel.Helmet), ("crown", Apparel.Crown),
            ("necklace", Apparel.Necklace), ("boots", Apparel.Boots), ("pendant", Apparel.Pendant),
        ];
        foreach (var (name, draw) in pieces)
        {
            foreach (var grade in Grade.All)
            {
                equipment.Add($"{name}_{grade.Rank}", Centred(Size, grade.Showcase(draw(grade))));
            }
        }

        var goods = content.Atlas("atlas/atlas", "GoodsAtlas");
        foreach (var (name, drawing) in Materials().Concat(Valuables()))
        {
            goods.Add(name, Centred(Size, drawing));
        }
    }

    /// <summary>
    /// Iron and silk stop at 4 because their drawings have only four colours. Index runs before
    /// Skip, so the first book keeps index 1 and is named book_2.
    /// </summary>
    private static IEnumerable<(string, string)> Materials() =>
    [
        .. Series("qhs", 5, Goods.Stone), .. Series("soul", 5, Goods.Soul), .. Series("iron", 4, Goods.Ingots), .. Series("silk", 4, Goods.Silk),
        .. SkillIcons.FormationColours.Index().Skip(1) // The plain formation is known from the start.
            .Select(cover => ($"book_{cover.Index + 1}", Goods.Book("阵法", cover.Item, SkillIcons.Formation(cover.Index)))),
        ("pearl", Goods.Pearl()),
        ("refine_low", Goods.Elixir("#58b8a8", Cream)),
        ("refine_high", Grade.All[4].Showcase(Goods.Elixir(Violet, Gold))),
        ("empty", Faded(.3f, Disc(0, 0, 19, "none", 2, Paper) + Wheel(4, Curl(0, -9, Paper, .8f)))),
    ];

    /// <summary>
    /// Token takes no grade, so the richer one is wrapped here in the showcase of Grade.All[4],
    /// which is rank 5.
    /// </summary>
    private static IEnumerable<(string, string)> Valuables()
    {
        var gold = Goods.Sycee("#ffc62e");
        return
        [
            ("recruit_low", Goods.Token(Jade, "#c49a62")), ("recruit_height", Grade.All[4].Showcase(Goods.Token(Lacquer, "#ffc832"))),
            ("gold", gold), ("jin", gold), ("silver", Goods.Sycee("#c4d0de")),
            ("silver_bag", Goods.Pouch(Blue, At(0, 0, Goods.Sycee(Silver), .5f))),
            ("gold_bag", Goods.Pouch(Red, At(0, 0, gold, .5f))),
            ("exp", Glow(35, "#8ff0b0") + Gem(0, 0, 24, "#2fae78") + At(0, 2, Motifs.UpArrow(PaleGold)) + Sparkle(21, -21, 8)),
            ("arena_points", Goods.Medal(Red, Weapons.Crossed(Weapons.Sword(Grade.All[1])))),
            ("defend_points", Goods.Medal(Blue, Props.Gate())),
        ];
    }

    /// <summary>
    /// Take counts from rank 1, so a count of 4 for iron yields iron_1 to iron_4.
    /// </summary>
    private static IEnumerable<(string, string)> Series(string name, int grades, Func<Grade, string> draw) =>
        Grade.All.Take(grades).Select(grade => ($"{name}_{grade.Rank}", draw(grade)));
}
