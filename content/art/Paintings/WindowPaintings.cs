/*
 * Paints seven window backgrounds and files each as "picture" in an atlas of its own. Every scene
 * method is one call to Painting() with its layers listed from far to near, using the shared
 * landscape helpers and placed props. Rank(), Quarter(), Firework() and Drift() build the repeated
 * parts: marching soldiers, rows of houses, bursts and floating petals or sparks. Symmetrical
 * props go through BothSides(), which mirrors about x 640, while anything with writing is placed
 * separately so its characters aren't reversed.
 */
using Jingqi.Content.Art.Scenery;
using static Jingqi.Content.Art.Paintings.Canvas;
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Paintings;

/// <summary>The paintings behind windows, each the sprite "picture" of its own atlas.</summary>
internal sealed class WindowPaintings : IContentSource
{
    /// <summary>
    /// All seven are painted while the array is built, before the first atlas is requested. A new
    /// window needs only another entry here.
    /// </summary>
    public void AddTo(ContentSet content)
    {
        (string Name, Picture Picture)[] paintings =
        [
            ("CreateRoleArt", PeachTerrace()), ("ExpeditionArt", NorthernMarch()), ("RecruitArt", ThatchedRetreat()), ("ArenaArt", DuellingStage()),
            ("CityMenuArt", Capital()), ("MallFairArt", LanternFair()), ("TrainingArt", Hermitage()),
        ];
        foreach (var (name, picture) in paintings)
        {
            // "CityMenuArt" is stored at "art/citymenuart" while the atlas keeps its capitals.
            // Invariant lowering keeps the path the same whatever the system's language.
            content.Atlas($"art/{name.ToLowerInvariant()}", name).Add("picture", picture);
        }
    }

    /// <summary>
    /// The courtyard starts at 480, above the lake's bottom at 500, so no gap opens between them.
    /// The four railings stand 320 apart at 160, 480, 800 and 1120 to span the full width. The
    /// rosette is squashed to 0.24 of its height so that it seems to lie on the paving, and the
    /// petals come last, in front of everything.
    /// </summary>
    private static Picture PeachTerrace() => Painting(
        Sky(420, "#e6bfa4", "#f3dcb8", Haze), Sun(640, 190, 70, "#ec7d58"), Cloud(790, 226, 0.85f), Cloud(420, 120, 0.6f), Geese(860, 110),
        Distance(101, 410, 220, RockHues.BlueGreen), Lake(400, 500), Boat(800, 436, 0.3f), Courtyard(480, "#d8cdb0"),
        At(640, 590, Squashed(0.24f, Emblems.Rosette(400, "#c9bea0"))), Times(4, i => At(i * 320 + 160, 484, Joinery.Railing(0, 320, 46, Plaster))),
        BothSides(At(1060, 510, Village.StoneLamp(), 1.1f)), At(70, 560, Trees.Peach(6), 1.9f), At(1220, 560, Trees.Peach(7), 1.9f),
        BothSides(At(1250, 730, Mountains.Rock(3, 220, 110, RockHues.Mossy))), Drift("#f6b3bf", 70, 9));

    /// <summary>
    /// Distance and massif get the same sandy air colour, so they fade into the evening sky and not
    /// into the default haze. The 15 ranks match the divisor of 14 in Rank(), so change both
    /// together.
    /// </summary>
    private static Picture NorthernMarch() => Painting(
        Sky(430, "#8c6a6a", "#dd9a62", "#f2d7a0"), Sun(330, 190, 64, "#d8402a"), Cloud(230, 226, 0.9f, "#f8dca6"), Geese(520, 120),
        Distance(111, 410, 250, RockHues.BlueGreen, "#f0d7a6"), Massif(5, 720, 450, 420, 330, RockHues.BlueGreen, "#f0d7a6"),
        Plain(7, 430, "#d6c08a", "#9a9058", "#8c9452", "#dcc08a"), At(930, 440, Buildings.Rampart(1500), 0.4f),
        At(930, 446, Buildings.GateTower("祁山", passage: Doorway), 0.46f), At(600, 462, Mountains.Crag(7, 240, 210, RockHues.BlueGreen)),
        At(1250, 480, Mountains.Crag(2, 320, 340, RockHues.BlueGreen)), Times(15, Rank), At(1160, 690, Camp.Drum(), 1.2f),
        At(1230, 740, Mountains.Rock(2, 240, 100, RockHues.Russet)), At(40, 500, Trees.Pine(2), 0.9f));

    /// <summary>One rank of the column marching on the pass, the farthest first.</summary>
    private static string Rank(int index)
    {
        // Runs from 0 for the farthest rank to 1 for the nearest, and the power bunches the ranks
        // near the pass. Rank 7 gets 0.31, which puts it at about (715,562) with a scale of 0.61.
        var nearness = MathF.Pow(index / 14f, 1.7f);
        // One figure with its origin between the feet, built from shadow and spear up to helmet
        // and plume; all five men of the rank reuse the string.
        var soldier = Shadow(26, 7) + Beam("M19,-14V-128", Timber, 2)
            + Shape("M19,-146l4,15l-4,6l-4,-6z", Steel, 1) + Beam("M-7,-2L-6,-26M8,-6L6,-26", Soot, 7)
            + Shape("M-15,-66H15L13,-44L19,-22H-19L-13,-44Z", Lacquer, 1.4f)
            + Shape("M-18,-68H18L12,-42H-12Z", "#55606a", 1.4f) + Shape("M-18,-68H18L12,-42H-12Z", Scales)
            + Shape("M-15,-66Q-14,-94 0,-94Q14,-94 15,-66Q0,-61 -15,-66Z", Across("#a9b4bc", "#55606a"), 1.4f)
            + Shape($"M0,-93{Leaf(-7, -16, 0.5f)}", Cinnabar, 1);
        // Ranks 1, 5, 9 and 13 carry a banner. Of these, 1 and 9 show the first character and 5
        // and 13 the second.
        var banner = index % 4 == 1 ? At(-150, -10, Camp.Banner(index % 8 == 1 ? "伐" : "汉", Cinnabar)) : "";
        // The men stand 56 apart from -112 to 112, each 3 lower than the last, so the line slants.
        // The banner precedes them and stays behind.
        return At(float.Lerp(900, 300, nearness), float.Lerp(474, 760, nearness), banner
            + Times(5, i => At(i * 56 - 112, i * 3, soldier)), float.Lerp(0.3f, 1.3f, nearness));
    }

    /// <summary>
    /// For the three distant clumps x is also the bamboo's seed, so moving one changes its shape as
    /// well. The fence given at 930 appears again at 350.
    /// </summary>
    private static Picture ThatchedRetreat() => Painting(
        Sky(400, "#a9c8bd", Haze), Cloud(960, 90, 0.7f), Distance(121, 380, 240, RockHues.BlueGreen),
        Massif(12, 380, 410, 480, 380, RockHues.BlueGreen), Cloud(470, 240, 0.8f),
        Plain(9, 400, "#bccb90", "#7fa464", "#64a05e", "#dcc996"), Each([450f, 800, 900], x => At(x, 424, Trees.Bamboo((int)x), 0.85f)),
        At(640, 450, Buildings.Cottage(Plaster), 1.15f), BothSides(At(930, 480, Village.Fence(330), 1.1f)), At(330, 452, Trees.Peach(8), 0.9f),
        At(790, 510, Village.Stele("招贤"), 0.9f), At(1160, 540, Trees.Pine(5), 1.55f),
        At(50, 600, Trees.Bamboo(4), 1.9f), At(170, 540, Trees.Bamboo(5), 1.3f),
        BothSides(At(1230, 730, Mountains.Rock(6, 240, 120, RockHues.Mossy))));

    /// <summary>
    /// Weapon racks and fires are mirrored, but the two banners are placed one by one because their
    /// characters differ and must stay readable.
    /// </summary>
    private static Picture DuellingStage() => Painting(
        Sky(400, "#b5533a", "#e8a860", "#f4dca4"), Cloud(230, 110, 0.9f, "#f8dca6"),
        Cloud(1060, 90, 0.8f, "#f8dca6"), Distance(131, 350, 220, RockHues.BlueGreen, "#f0d7a6"),
        Courtyard(396, "#cdb994"), At(640, 400, Buildings.Rampart(2400), 0.56f), At(640, 420, Buildings.Hall("群雄台", "#c9952e"), 0.92f),
        At(640, 574, Squashed(0.27f, Emblems.DuellingRing(450))), BothSides(At(990, 440, Camp.WeaponRack(), 0.85f) + Fire(1150, 560, 1.2f)),
        Each([110f, 1170], x => At(x, 470, Camp.Drum(), 1.05f)), At(200, 430, Camp.Banner("龙", Indigo), 1.1f),
        At(1070, 430, Camp.Banner("虎", Cinnabar), 1.1f));

    /// <summary>
    /// The three quarters come forward with feet at 350, 430 and 520 and growing scales, and the
    /// clouds between them separate the rows. Each must follow the one behind it. The pale road
    /// starts under the gate, 96 wide, and opens to 160 at the bottom.
    /// </summary>
    private static Picture Capital() => Painting(
        Sky(300, "#9fc6c6", Haze), Sun(1010, 90, 42), Geese(300, 80), Distance(141, 280, 220, RockHues.BlueGreen),
        Box(0, 290, Width, 430, 0, Down(Haze, "#b9c690", "#8fae6e")),
        At(250, 350, Buildings.Pagoda(5), 0.56f), Quarter(1, 350, 0.32f),
        At(640, 384, Buildings.Hall("郡守府", "#c9952e"), 0.62f), Cloud(930, 330, 1), Quarter(2, 430, 0.42f),
        Cloud(170, 420, 1), Quarter(3, 520, 0.54f), At(640, 680, Buildings.Rampart(2100), 0.66f),
        At(640, 690, Buildings.GateTower("涿郡", passage: Down(Doorway, "#a48a5c")), 0.68f),
        Each([150f, 370, 860, 1080], x => At(x, 572, Camp.Banner("汉", Cinnabar), 0.5f)), Shape("M592,680H688L720,722H560Z", "#dcc996"),
        BothSides(At(1230, 770, Trees.Willow(4), 0.85f) + At(1040, 724, Trees.Bush(3, Trees.Green, Trees.Blossom))));

    /// <summary>A row of roofs and trees on both sides of the central avenue.</summary>
    private static string Quarter(int seed, float foot, float scale)
    {
        var chance = new Chance(seed);
        // Plots are 400 times the scale apart: at 0.54 that is 216, giving 7 plots from about 0 to
        // 1296. Those within 170 of the centre are dropped to keep the avenue clear. ToList
        // matters because the plots are walked twice; without it the random shifts would be drawn
        // again and the trees would no longer match the houses.
        var plots = Enumerable.Range(0, (int)(Width / (400 * scale)) + 2).Select(i =>
            i * 400 * scale + chance.Spread(12)).Where(x => MathF.Abs(x - 640) > 170).ToList();
        // Trees stand half a plot to the right and slightly higher, and are painted first, so they
        // show between and behind the houses. Slate is listed twice to give it two chances in
        // four.
        return Each(plots, x => At(x + 200 * scale, foot - 8,
            Trees.Broadleaf((int)x, chance.Pick(Trees.Green, Trees.Teal, Trees.Blossom)), scale * 0.9f))
            + Each(plots, x => At(x, foot + chance.Spread(8), Buildings.House(260, chance.Pick(Slate, Slate, GreenGlaze, "#6d6460")), scale));
    }

    /// <summary>
    /// The lanterns follow the drawn cord. Lantern 0 hangs at (686,26), lantern 3 at (962,74) and
    /// lantern 6 at (1238,34), so a change to the curve needs matching numbers. BothSides() repeats
    /// cord and lanterns on the left.
    /// </summary>
    private static Picture LanternFair() => Painting(
        Sky(450, "#1d2550", "#5a4070", "#d0785a"), Firework(470, 160, 90, Gold), Firework(830, 140, 104, "#ff8f7a"),
        Firework(650, 130, 54, "#8fe0d8"),
        Distance(151, 400, 170, RockHues.Night, "#8a5f72"), Courtyard(446, "#a98a6c"),
        At(200, 470, Buildings.Inn("聚宝楼"), 0.92f), At(1080, 470, Buildings.Inn("珍玩阁"), 0.92f),
        At(640, 490, Buildings.Archway("上元灯会"), 1.15f), Wash(640, 590, 640, 150, "#ffc46a", 0.5f),
        At(150, 660, Village.Stall(Cinnabar, "#e2573a", "果"), 1.25f),
        At(1130, 660, Village.Stall(Indigo, Gold, "宝"), 1.25f), At(350, 600, Village.Jars()), At(930, 600, Village.Stores()),
        BothSides(Line("M640,10Q960,130 1290,20", Ink, 2)
            + Times(7, i => At(686 + i * 92, 70 + i * 1.4f - MathF.Pow(i - 3, 2) * 4.9f, Joinery.Lantern(0, 0), 1.5f))),
        Drift(PaleGold, 90, 4));

    /// <summary>
    /// Thirty rays, 12 degrees apart, alternate between short and long. With a radius of 90 their
    /// end sparks sit at about 65 and 88 from the centre.
    /// </summary>
    private static string Firework(float x, float y, float radius, string colour) => At(x, y, Wash(0, 0, radius * 1.3f, radius * 1.3f, colour, 0.3f)
        + Times(30, i => At(0, 0, Shape($"M0,{-radius * 0.2f:0}{Leaf(0, -radius * (0.42f + i % 2 * 0.26f), 0.05f)}", colour)
            + Disc(0, -radius * (0.72f + i % 2 * 0.26f), 2, "#fff8e0"), turn: i * 12)));

    /// <summary>
    /// The stone platform is two discs: the darker one, 36 lower, is painted first and shows as the
    /// edge. Squashing to 0.32 leaves that edge about 12 units thick.
    /// </summary>
    private static Picture Hermitage() => Painting(
        Sky(460, "#8fb8bc", Haze), Geese(250, 110), Distance(161, 440, 280, RockHues.BlueGreen), Lake(430, Height, "#58a6a8"),
        At(940, 500, Mountains.Waterfall(4, 270, RockHues.BlueGreen, "#58a6b4"), 1.15f), Cloud(1130, 270, 0.9f), Cloud(560, 300, 0.75f),
        Shore("-140,500 250,500 620,540 860,620 900,800 -140,800"), At(220, 560, Buildings.Pavilion(GreenGlaze), 1.05f),
        At(560, 630, Squashed(0.32f, Disc(0, 36, 210, Darken(Stone, 0.3f), 3)
            + Disc(0, 0, 210, Lighten(Stone, 0.4f), 3) + Camp.Trigrams(186, "#40565c"))),
        At(385, 590, Camp.Cauldron(), 0.9f), At(40, 660, Trees.Pine(7), 1.7f),
        At(880, 730, Mountains.Rock(8, 220, 100, RockHues.Mossy)), At(1010, 724, Trees.Reeds(4), 1.3f),
        At(1240, 760, Mountains.Crag(5, 260, 190, RockHues.BlueGreen)));

    /// <summary>Petals or sparks in the air.</summary>
    private static string Drift(string colour, int count, float size)
    {
        // The count is also the seed, so changing how many pieces float rearranges all of them.
        var chance = new Chance(count);
        return Shape(Marks(count, () => chance.InBox(0, 0, Width, Height), () =>
            Leaf(chance.Spread(size), size * chance.Between(0.5f, 1), 0.5f)), colour);
    }
}
