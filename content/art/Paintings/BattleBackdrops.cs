/*
 * Paints the battle backdrops and registers each with a layout that shows it. AddTo builds the
 * pictures, then gives every one an atlas and an image layout tied together by name. A scene
 * method lists its layers from far to near, since later ones cover earlier ones: sky, distance,
 * ground, buildings, then whatever frames the foreground. The numbers passed to the landscape
 * builders appear to the eye as a fixed composition, so layers are best moved together with the
 * things standing on them.
 */
using Jingqi.Content.Art.Scenery;
using static Jingqi.Content.Art.Paintings.Canvas;
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Paintings;

/// <summary>One backdrop for each map's battles. The ground below the horizon stays open for the two sides.</summary>
internal sealed class BattleBackdrops : IContentSource
{
    /// <summary>
    /// The skies end here and the plains and courtyards start within 10 units of it. Many buildings
    /// and trees stand at heights written as plain numbers, so changing this moves the land without
    /// them.
    /// </summary>
    private const float Horizon = 262;

    /// <summary>
    /// The names are the keys under which the backdrops are found, and all six pictures are built
    /// before the first is registered.
    /// </summary>
    public void AddTo(ContentSet content)
    {
        (string Name, Picture Picture)[] backdrops =
            [("bg_city", City()), ("level2_01", Outskirts()), ("bg_mountain", Mountain()),
                ("bg_camp", RebelCamp()), ("bg_fort", Fort()), ("bg_arena", Arena())];
        foreach (var (name, picture) in backdrops)
        {
            // Every backdrop has an atlas of its own rather than sharing one.
            content.Atlas($"battlebg/{name}", $"{name}_art").Add("picture", picture);
            // The sprite reference repeats the atlas name and the "picture" key from the line
            // above. If either changes on one side only, the layout points at a sprite that does
            // not exist.
            content.Layout($"battlebg/{name}", $"""<Image name="{name}" sprite="{name}_art/picture" stretch="0" />""");
        }
    }

    /// <summary>
    /// The rampart and the gate tower share x 640, the middle of the scene. The rampart comes first
    /// so that the tower stands in front of it.
    /// </summary>
    private static Picture City() => Painting(
        Sky(Horizon, "#a9cbc8", Haze), Cloud(300, 60, 0.6f), Cloud(1000, 50, 0.5f),
        Distance(41, 210, 150, RockHues.BlueGreen), Courtyard(Horizon - 4, "#cfc4a6"),
        At(640, Horizon - 4, Buildings.Rampart(2600), 0.5f), At(640, Horizon, Buildings.GateTower("涿郡", passage: Down(Doorway, "#a48a5c")), 0.5f),
        Each([440f, 810], x => At(x, Horizon + 8, Camp.Banner("汉", Cinnabar), 0.56f)),
        At(320, 276, Trees.Willow(1), 0.56f), At(970, 276, Trees.Peach(1), 0.6f),
        At(130, 288, Buildings.Inn("客栈"), 0.6f), At(1160, 288, Buildings.House(300, Slate, "米行"), 0.66f),
        BothSides(At(1260, 730, Trees.Bush(2, Trees.Green, Trees.Blossom), 1.5f)));

    /// <summary>
    /// The lake and the boat come before the plain, so the near ground is painted over the water's
    /// edge. Trees further down the list stand lower and larger, which gives the depth.
    /// </summary>
    private static Picture Outskirts() => Painting(
        Sky(Horizon, "#e3c48c", Haze), Sun(860, 86, 40), Cloud(950, 112, 0.55f),
        Geese(380, 70), Distance(51, 232, 170, RockHues.BlueGreen), Lake(216, 280),
        Boat(700, 250, 0.26f), Plain(1, Horizon + 6, "#c3cd8e", "#8fae66", "#6f9f58", "#dcc791"), Trees.Woods(4, 0, 430, 268, 44, "#4c8a6c"),
        At(1010, 278, Buildings.Cottage(Plaster), 0.42f), At(905, 280, Trees.Peach(3), 0.42f),
        At(1120, 288, Trees.Peach(4), 0.56f), At(210, 288, Trees.Broadleaf(2, Trees.Green), 0.56f),
        At(56, 330, Trees.Willow(3)), At(1250, 340, Trees.Peach(5), 1.05f), Foreground(RockHues.Mossy, Trees.Green));

    /// <summary>
    /// The clouds follow the two massifs and so drift across their slopes, while the crags at the
    /// sides come later and stand nearer.
    /// </summary>
    private static Picture Mountain() => Painting(
        Sky(Horizon, "#9dbfc4", Haze), Distance(61, 240, 220, RockHues.BlueGreen),
        Massif(3, 330, 280, 420, 270, RockHues.BlueGreen), Massif(9, 960, 280, 440, 300, RockHues.BlueGreen),
        Cloud(800, 150, 0.7f), Cloud(440, 186, 0.55f), Plain(2, Horizon + 6, "#b9c294", "#86996a", "#5f8f66", "#cdbb92"),
        Trees.Woods(6, 420, 880, 268, 36, "#4a8270"),
        At(50, 320, Mountains.Crag(1, 320, 330, RockHues.BlueGreen)), At(1240, 324, Mountains.Crag(2, 320, 300, RockHues.BlueGreen)),
        At(220, 300, Trees.Pine(1), 0.66f), At(1080, 298, Trees.Broadleaf(3, Trees.Maple), 0.6f), Foreground(RockHues.BlueGreen, Trees.Teal));

    /// <summary>
    /// The plain begins at 252, above the usual line, so that the palisade at 256 has ground behind
    /// its foot. The altar follows the palisade and stands in front of it.
    /// </summary>
    private static Picture RebelCamp() => Painting(
        Sky(Horizon, "#a9583a", "#e5a04e", "#f4d590"), Sun(400, 104, 50, "#d8402a"), Cloud(310, 128, 0.7f, "#f6cf8a"),
        Cloud(960, 60, 0.7f, "#f6cf8a"),
        Distance(71, 236, 150, RockHues.Russet, "#f0cd8c"),
        Plain(3, Horizon - 10, "#d6b574", "#a8844e", "#96914a", "#d9b67a"), At(640, 256, Camp.Palisade(2600), 0.5f),
        At(640, 280, Camp.Altar(), 0.56f),
        BothSides(At(960, 280, Camp.Tent("#e2c778", Timber), 0.56f) + At(1200, 306, Camp.Tent(Gamboge, Lacquer), 0.8f) + Fire(830, 288, 0.6f)),
        Each([190f, 410, 850, 1060], x => At(x, 280, Camp.Banner("黄", Gamboge, Lacquer), 0.66f)),
        BothSides(At(1230, 736, Camp.Barricade(190), 1.1f, -8)));

    /// <summary>
    /// The dark box, 120 wide and centred on 640, goes between the palisade and the gate. It covers
    /// the stakes there, so an opening in the gate shows its glow instead. Night colours are passed
    /// explicitly to most layers, so a new layer needs them too.
    /// </summary>
    private static Picture Fort() => Painting(
        Sky(Horizon, "#1a2444", "#41527a", "#7e8ca0"), Sun(900, 76, 38, "#f3ecc8"),
        Cloud(980, 100, 0.6f, "#8f9bb8"), Distance(81, 226, 200, RockHues.Night, "#6b7c98"),
        Plain(4, Horizon - 8, "#6d7a78", "#414e4e", "#3d5a50", "#8c8472"), At(640, 262, Camp.Palisade(2300, "#5e4632"), 0.6f),
        Box(580, 160, 120, 104, 0, Down("#1c1518", "#7a4426")),
        At(640, 268, Camp.StockadeGate("黑风寨", "#5e4632", "#8c7a50"), 0.66f),
        BothSides(At(850, 272, Camp.Watchtower("#5e4632", "#8c7a50"), 0.62f) + Fire(760, 288, 0.72f)),
        Each([290f, 960], x => At(x, 278, Camp.Banner("寨", Soot, Lacquer), 0.62f)), At(40, 326, Mountains.Crag(4, 300, 310, RockHues.Night)),
        At(1250, 326, Mountains.Crag(5, 300, 280, RockHues.Night)), At(1110, 300, Trees.Withered(2), 0.9f),
        At(190, 300, Trees.Pine(4, "#28564e"), 0.66f), Foreground(RockHues.Night, "#2f5a50"));

    /// <summary>
    /// The ring is squashed to .36 so that it lies flat on the court: a radius of 520 becomes about
    /// 187 in height, from y 303 to 677, clear of the horizon. Fading the group as a whole keeps
    /// the rings and the character equally faint. Blue banners stand on the left and red ones on
    /// the right, hence the two lists.
    /// </summary>
    private static Picture Arena() => Painting(
        Sky(Horizon, "#8fbccb", Haze), Cloud(260, 70, 0.7f), Cloud(1040, 56, 0.55f),
        Distance(91, 226, 160, RockHues.BlueGreen), Courtyard(Horizon - 4, "#d3c19c"),
        At(640, 490, Faded(0.3f, Squashed(0.36f, Disc(0, 0, 520, "none", 22, Lacquer)
            + Disc(0, 0, 480, "none", 5, Lacquer) + Writing(0, 0, "武", 460, Lacquer)))),
        At(640, Horizon - 2, Buildings.GardenWall(1900), 0.7f), At(640, 280, Buildings.Hall("演武厅", Slate), 0.62f),
        BothSides(At(880, 288, Camp.WeaponRack(), 0.66f) + At(1240, 290, Trees.Pine(6), 0.8f)),
        Each([270f, 1010], x => At(x, 290, Camp.Drum(), 0.74f)),
        Each([130f, 330], x => At(x, 274, Camp.Banner("武", Indigo), 0.7f)), Each([930f, 1090], x => At(x, 274, Camp.Banner("武", Cinnabar), 0.7f)));

    /// <summary>
    /// Rocks and a bush sit near the lower corners, at x 30, 140 and 1260, leaving the middle open
    /// for the fighters. Scenes pass it last so that it covers the layers behind.
    /// </summary>
    private static string Foreground(RockHues rock, string leaves) =>
        At(30, 730, Mountains.Rock(3, 190, 90, rock)) + At(140, 734, Trees.Bush(1, leaves)) + At(1260, 732, Mountains.Rock(7, 170, 76, rock));
}
