/*
 * Paints the title scene, its lettering and the loading scene, and files them under the built-in
 * bundle name. Each scene is a single call to Painting() whose arguments run from the sky to the
 * foreground, so moving an argument changes what covers what. Islet() adds the low hills that
 * carry the pagoda and woods of the loading scene.
 */
using Jingqi.Content.Art.Scenery;
using static Jingqi.Content.Art.Paintings.Canvas;
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Paintings;

/// <summary>The pictures shown before any bundle is loaded: the title, its lettering and the loading screen.</summary>
internal sealed class TitlePaintings : IContentSource
{
    public void AddTo(ContentSet content)
    {
        // Picture and logo share this atlas as separate sprites, so the lettering isn't part of
        // the painted scene.
        var title = content.Atlas(ContentSet.BuiltIn, "TitleArt");
        title.Add("picture", FrontierPass());
        title.Add("logo", Logo.Paint());
        content.Atlas(ContentSet.BuiltIn, "LoadingArt").Add("picture", RiverJourney());
    }

    /// <summary>
    /// The far bank comes before the road, crag and peach tree that stand on it, and the near bank
    /// after them, with the pine and banners on top. Several items have their foot below y 720 or
    /// beyond x 1280, so the frame crops them. The pole at x 940 is mirrored but its flag is added
    /// outside Flipped(), which would also reverse the character.
    /// </summary>
    private static Picture FrontierPass() => Painting(
        Sky(470, "#d9a866", "#f0d49c", Haze), Sun(905, 170, 62), Cloud(1010, 205, 0.8f), Cloud(330, 96, 0.62f), Geese(700, 250),
        Distance(11, 480, 210, RockHues.BlueGreen), Lake(470, Height),
        Massif(4, 250, 520, 400, 330, RockHues.BlueGreen.Veiled(Haze, 0.22f)), Massif(8, 1215, 540, 470, 470, RockHues.BlueGreen),
        Massif(21, 50, 590, 480, 540, RockHues.BlueGreen), Cloud(150, 372, 0.9f), Boat(560, 560, 0.36f), Boat(700, 610, 0.55f), Boat(470, 530, 0.22f),
        At(1330, 606, Buildings.Rampart(400), 0.62f), At(1075, 612, Buildings.GateTower("雄关", passage: Down(Doorway, "#8a6a44")), 0.66f),
        At(940, 486, Flipped(Camp.Pole()) + At(0, -228, Camp.Flag("汉", Cinnabar, Gold)), 0.42f), At(1236, 512, Camp.Banner("汉", Cinnabar), 0.42f),
        Shore("760,800 820,670 900,600 1100,596 1400,596 1400,800"),
        Shape("M1026,612H1124Q1130,680 1040,730H880Q1020,680 1026,612Z", Down("#dcc48c", "#c7a56a"), 1.4f, "#8a8450"),
        At(900, 640, Mountains.Crag(3, 170, 150, RockHues.BlueGreen)), At(1215, 690, Trees.Peach(2), 0.72f),
        At(1270, 745, Mountains.Rock(4, 240, 130, RockHues.Mossy)),
        At(820, 715, Mountains.Rock(9, 130, 70, RockHues.Mossy)), Shore("-120,580 130,580 300,640 420,700 470,800 -120,800"),
        At(34, 660, Trees.Pine(3), 1.15f), At(268, 690, Camp.Banner("义", Indigo, Paper), 0.92f, 7),
        At(160, 710, Camp.Banner("汉", Cinnabar), 1.36f, 4),
        At(70, 760, Mountains.Crag(6, 300, 170, RockHues.BlueGreen)),
        At(300, 735, Mountains.Rock(2, 200, 90, RockHues.Mossy)), At(410, 724, Trees.Reeds(1)));

    /// <summary>
    /// The islets follow the massifs, so their mist also veils the mountains' feet, and they
    /// precede the pagoda and woods, whose positions must move with them. An islet of width 400 has
    /// five peaks about 73 apart. Peak seeds are five times the islet's seed plus 0 to 4, here 5 to
    /// 9 and 10 to 14, so the two islets don't repeat each other.
    /// </summary>
    private static Picture RiverJourney() => Painting(
        Sky(440, "#b9cfc0", "#eadfb9", Haze), Sun(330, 150, 46), Cloud(240, 178, 0.7f), Geese(470, 130),
        Distance(31, 430, 230, RockHues.BlueGreen), Lake(420, Height, "#4f9a9c"),
        Massif(14, 1090, 490, 460, 330, RockHues.BlueGreen), Massif(17, 850, 510, 500, 440, RockHues.BlueGreen), Cloud(990, 330, 0.85f),
        Islet(1, 1160, 508, 400), Islet(2, 750, 518, 290),
        At(1130, 490, Buildings.Pagoda(5), 0.34f), Trees.Woods(2, 1000, 1280, 498, 44, "#3c7a66"), Trees.Woods(3, 640, 860, 508, 34, "#5d917a"),
        Boat(520, 570, 0.8f), Boat(370, 500, 0.42f), Boat(680, 584, 0.44f), Shore("-120,590 110,590 240,660 320,720 330,800 -120,800"),
        At(70, 650, Trees.Willow(2), 1.2f), At(190, 715, Mountains.Rock(5, 190, 100, RockHues.Mossy)), At(300, 722, Trees.Reeds(3), 1.3f),
        At(1230, 750, Mountains.Crag(8, 280, 190, RockHues.BlueGreen)), At(1080, 726, Trees.Reeds(2), 1.3f));

    /// <summary>Low hills rising out of the mist on the water.</summary>
    private static string Islet(int seed, float x, float y, float width) =>
        Times(5, i => At(x + (i - 2) * width / 5.5f, y + 6, Mountains.Peak(new(seed * 5 + i), width, 96, RockHues.Mossy, 4), 0.46f))
        + Times(7, i => Wash(x + (i - 3) * width / 5, y + 7, width * 0.36f, 15, Haze, 0.95f));
}
