using static Jingqi.Content.Art.Draw;
using static Jingqi.Content.Art.Icons.Craft;
using static Jingqi.Content.Art.Palette;

namespace Jingqi.Content.Art.Icons;

/// <summary>The pictures of equipment and goods.</summary>
public sealed class ItemIcons : IContentSource
{
    private const int Size = 72;

    public void AddTo(ContentSet content)
    {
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

    private static IEnumerable<(string, string)> Materials() =>
    [
        .. Series("qhs", 5, Goods.Stone), .. Series("soul", 5, Goods.Soul), .. Series("iron", 4, Goods.Ingots), .. Series("silk", 4, Goods.Silk),
        .. Series("scroll", 4, grade => grade.Showcase(Goods.Scroll(grade.Cloth, At(0, 0, Weapons.Kinds[0](grade), .48f)))),
        .. new[] { Wood, Lacquer, Blue, Jade, Violet,
            Slate }.Select((cover, index) => ($"book_{index + 1}", Goods.Book("阵法", cover, SkillIcons.Formation(index)))),
        ("pearl", Goods.Pearl()),
        ("refine_low", Goods.Elixir("#58b8a8", Cream)),
        ("refine_high", Grade.All[4].Showcase(Goods.Elixir(Violet, Gold))),
        ("change_level", Goods.Cycle(Gold, Green, Gem(0, 0, 11, Blue))),
        ("empty", Faded(.3f, Disc(0, 0, 19, "none", 2, Paper) + Wheel(4, Curl(0, -9, Paper, .8f)))),
    ];

    private static IEnumerable<(string, string)> Valuables()
    {
        var (lowToken, highToken) = (Goods.Token(Jade, "#c49a62"), Grade.All[4].Showcase(Goods.Token(Lacquer, "#ffc832")));
        var gold = Goods.Sycee("#ffc62e");
        return
        [
            ("token_low", lowToken), ("recruit_low", lowToken), ("token_high", highToken), ("recruit_height", highToken),
            ("gold", gold), ("jin", gold), ("silver", Goods.Sycee("#c4d0de")),
            ("silver_bag", Goods.Pouch(Blue, At(0, 0, Goods.Sycee(Silver), .5f))),
            ("gold_bag", Goods.Pouch(Red, At(0, 0, gold, .5f))),
            ("exp", Glow(35, "#8ff0b0") + Gem(0, 0, 24, "#2fae78") + At(0, 2, Motifs.UpArrow(PaleGold)) + Sparkle(21, -21, 8)),
            ("arena_points", Goods.Medal(Red, Weapons.Crossed(Weapons.Sword(Grade.All[1])))),
            ("defend_points", Goods.Medal(Blue, Props.Gate())),
            .. MenuIcons.Chests(),
        ];
    }

    private static IEnumerable<(string, string)> Series(string name, int grades, Func<Grade, string> draw) =>
        Grade.All.Take(grades).Select(grade => ($"{name}_{grade.Rank}", draw(grade)));
}
