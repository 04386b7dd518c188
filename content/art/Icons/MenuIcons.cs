/*
 * Fills the menu atlas with round buttons and the icon atlas with square activity tiles, both 80
 * across. AddTo builds the button drawings once, sets each on a Medallion, and then uses two of
 * them again among the activities, which Frames.Tile puts on a coloured square.
 */
using static Jingqi.Content.Art.Icons.Craft;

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
            menu.Add(name, Centred(Size, Medallion(name == "arena" ? Lacquer : "#27505a") + At(0, -1, drawing, .95f)));
        }

        var icons = content.Atlas("atlas/atlas", "IconAtlas");
        (string Sky, string Drawing)[] activities =
        [
            (Jade, buttons["task"]), ("#b0603a", Props.Stockade()), (Lacquer, buttons["arena"]), (Blue, Props.Gate()),
            ("#d09040", Props.March()), (Green, Props.WineJar()), (Slate, Props.Anvil()), (Violet, Props.Drum()),
        ];
        // The place in the array gives the name, activity_1 to activity_8, so inserting an entry
        // renames those after it. A tile is 72 across and is enlarged by 80 / 72, which brings its
        // drawing from 0.88 to about 0.98.
        foreach (var (index, (sky, drawing)) in activities.Index())
        {
            icons.Add($"activity_{index + 1}", Centred(Size, At(0, 0, Frames.Tile(sky, At(0, 0, drawing, .88f)), Size / 72f)));
        }
    }

    /// <summary>
    /// The keys become atlas names, and AddTo also looks up task and arena, which throws if either
    /// is missing. In formation, a four-pointed star with both radii at 34 is an octagon, and the
    /// turn of 22.5 degrees lays it on a flat side.
    /// </summary>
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
        ["upstar"] = At(-3, -2, Star(), 2.8f) + At(20, 16, Motifs.UpArrow("#5fd060"), .95f),
        ["mall"] = Props.Stall(),
        ["codex"] = Goods.Book("名将", Blue, Apparel.Helmet(Grade.All[3])),
        ["defend"] = Props.Gate() + At(18, 17, Motifs.Shield(Blue), .6f),
        ["expedition"] = Props.March(),
        ["arena"] = Weapons.Crossed(Weapons.Spear(Grade.All[2])) + At(0, 5, Motifs.Shield(Slate), .72f),
        ["exchange"] = Goods.Cycle(Red, Green, Goods.Coin(0, 0, 13)),
        ["formation"] = At(0, 0, Shape(StarPath(4, 34, 34), Lit(Gold), Outline), turn: 22.5f) + Motifs.Trigrams(Ink) + Motifs.Taiji(),
        ["task"] = Goods.Scroll(Red, Props.Writing()) + Props.Quill(),
        ["dice"] = Props.Die(),
        ["lock"] = Props.Padlock(),
    };

    /// <summary>
    /// The shadow lies 3 lower than the ball of radius 36 and ends at 39, just inside the half size
    /// of 40.
    /// </summary>
    private static string Medallion(string colour) =>
        Faded(.35f, Disc(0, 3, 36, Ink)) + Ball(0, 0, 36, Gold)
            + Disc(0, 0, 31.5f, Round(Lighten(colour, .35f), colour, Darken(colour, .4f)), 1.2f);
}
