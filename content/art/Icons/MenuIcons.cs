using static Jingqi.Content.Art.Draw;
using static Jingqi.Content.Art.Icons.Craft;
using static Jingqi.Content.Art.Palette;

namespace Jingqi.Content.Art.Icons;

/// <summary>The pictures on the main buttons and in the list of activities.</summary>
public sealed class MenuIcons : IContentSource
{
    private const int Size = 80;

    public void AddTo(ContentSet content)
    {
        var menu = content.Atlas("atlas/menu", "Menu");
        var buttons = Buttons();
        foreach (var (name, drawing) in buttons)
        {
            menu.Add(name, Centred(Size, Medallion(name is "battle" or "arena" or "flee" ? Lacquer : "#27505a") + At(0, -1, drawing, .95f)));
        }
        foreach (var (name, drawing) in Chests())
        {
            menu.Add(name, Centred(Size, At(0, 0, drawing, 1.1f)));
        }

        var icons = content.Atlas("atlas/atlas", "IconAtlas");
        (string Sky, string Drawing)[] activities =
        [
            (Jade, buttons["task"]), ("#b0603a", Props.Stockade()), (Lacquer, buttons["arena"]), (Blue, Props.Gate()),
            ("#d09040", Props.March()), (Green, Props.WineJar()), (Slate, Props.Anvil()), (Violet, Props.Drum()),
        ];
        foreach (var (index, (sky, drawing)) in activities.Index())
        {
            icons.Add($"activity_{index + 1}", Centred(Size, At(0, 0, Frames.Tile(sky, At(0, 0, drawing, .88f)), Size / 72f)));
        }
    }

    internal static IEnumerable<(string, string)> Chests() =>
    [
        ("chest_closed", Props.Chest(open: false)),
        ("chest_ready", Glow(36, "#ffe060") + Rays(12, 36, "#fff6c0") + Props.Chest(open: false) + Sparkle(-24, -22, 8) + Sparkle(26, -16, 6)),
        ("chest_open", Props.Chest(open: true)),
    ];

    private static Dictionary<string, string> Buttons() => new()
    {
        ["chat"] = Props.Speech(),
        ["city"] = Props.Gate(),
        ["activity"] = Props.Lantern(),
        ["lineup"] = Props.Banners(),
        ["recruit"] = Props.WineJar(),
        ["forge"] = Props.Anvil(),
        ["settings"] = Props.Cog(),
        ["bag"] = Goods.Pouch("#c8863c", Goods.Coin(0, 0, 10)),
        ["generals"] = Apparel.Helmet(Grade.All[4]),
        ["hero"] = Apparel.Armour(Grade.All[3]),
        ["upstar"] = At(-3, -2, Star(), 2.8f) + At(20, 16, Motifs.UpArrow("#5fd060"), .95f),
        ["mall"] = Props.Stall(),
        ["codex"] = Goods.Book("名将", Blue, Apparel.Helmet(Grade.All[3])),
        ["defend"] = Props.Gate() + At(18, 17, Motifs.Shield(Blue), .6f),
        ["expedition"] = Props.March(),
        ["arena"] = Weapons.Crossed(Weapons.Spear(Grade.All[2])) + At(0, 5, Motifs.Shield(Slate), .72f),
        ["exchange"] = Goods.Cycle(Red, Green, Goods.Coin(0, 0, 13)),
        ["report"] = Props.Slips(),
        ["formation"] = At(0, 0, Shape(StarPath(4, 34, 34), Lit(Gold), Outline), turn: 22.5f) + Motifs.Trigrams(Ink) + Motifs.Taiji(),
        ["task"] = Goods.Scroll(Red, Props.Writing()) + Props.Quill(),
        ["refresh"] = At(0, 0, Goods.Cycle(Gold, Gold), .9f),
        ["dice"] = Props.Die(),
        ["lock"] = Props.Padlock(),
        ["battle"] = At(0, 0, Weapons.Crossed(Weapons.Sword(Grade.All[3])), 1.08f),
        ["flee"] = Props.Horse(),
        ["cancel"] = At(0, 1, Props.Cross("#ee5a40"), 1.35f, 45),
    };

    private static string Medallion(string colour) =>
        Faded(.35f, Disc(0, 3, 36, Ink)) + Ball(0, 0, 36, Gold)
            + Disc(0, 0, 31.5f, Paints.Round(Lighten(colour, .35f), colour, Darken(colour, .4f)), 1.2f);
}
