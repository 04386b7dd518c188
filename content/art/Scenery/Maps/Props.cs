/*
 * Holds the props that the maps place, each built once as a static field from a drawing, a picture
 * size and the ground it blocks. Small private factories give props of one kind the same size and
 * footprint, and Variants turns a factory into a numbered array. Props are immutable records:
 * Blocking and Straddling return a copy with more footprints, so their result is what must be
 * stored. A prop's name becomes its sprite's name in the atlas and, if it moves, that of its
 * frames and animation.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>The kit that every map is furnished from. An array holds variants of one thing.</summary>
internal static class Props
{
    private const string DarkLogs = "#5e4632";
    private const string OldStraw = "#8c7a50";

    /// <summary>
    /// Runs from nearly opaque at the top to fully clear at the foot, so the passage darkens
    /// upwards. Static fields are initialised in the order they are written, so this one must stay
    /// above CityGate, which reads it.
    /// </summary>
    private static readonly string GateShade = Down("#140c0ad0", "#140c0a50", "#140c0a00");

    /// <summary>
    /// Numbers start at 1 but indices at 0: Pines[0] is named pine1.
    /// </summary>
    public static readonly Prop[] Pines = Variants(3, n => Tree($"pine{n}", Trees.Pine(n)));
    public static readonly Prop[] Elms = Variants(2, n => Tree($"elm{n}", Trees.Broadleaf(n, n == 1 ? Trees.Green : Trees.Teal)));
    /// <summary>
    /// The elms use seeds 1 and 2 of the same drawing, so the maples add 2 and take 3 and 4;
    /// otherwise they would be recoloured elms.
    /// </summary>
    public static readonly Prop[] Maples = Variants(2, n => Tree($"maple{n}", Trees.Broadleaf(n + 2, n == 1 ? Trees.Maple : "#d9a23a")));
    public static readonly Prop[] Peaches = Variants(2, n => Tree($"peach{n}", Trees.Peach(n)));
    public static readonly Prop[] Willows = Variants(2, n => Tree($"willow{n}", Trees.Willow(n)));
    public static readonly Prop[] DeadTrees = Variants(2, n => Tree($"dead_tree{n}", Trees.Withered(n)));
    public static readonly Prop[] Bamboos = Variants(2, n => new Prop($"bamboo{n}", 250, 320, Trees.Bamboo(n)).Blocking(84, 16));
    /// <summary>
    /// The second bush is teal and only the third is given the pale pink; null leaves the others
    /// without it.
    /// </summary>
    public static readonly Prop[] Bushes = Variants(3, n =>
        Shrub($"bush{n}", Trees.Bush(n, n == 2 ? Trees.Teal : Trees.Green, n == 3 ? "#fbd5dc" : null)));
    public static readonly Prop[] Scrub = Variants(2, n => Shrub($"scrub{n}", Trees.Bush(n, n == 1 ? "#9a9648" : "#b9823c")));
    /// <summary>
    /// No Blocking call here, so the footprints stay empty and walkers can pass through the reeds.
    /// </summary>
    public static readonly Prop[] Reeds = Variants(2, n => new Prop($"reeds{n}", 110, 90, Trees.Reeds(n)));
    public static readonly Prop[] Rocks = Variants(3, n => Rock($"rock{n}", n, n == 3 ? RockHues.Mossy : RockHues.Grey));
    /// <summary>
    /// Shares its seeds with Rocks, so the first two forms are the same in both arrays and just the
    /// hues differ.
    /// </summary>
    public static readonly Prop[] DryRocks = Variants(2, n => Rock($"dry_rock{n}", n, RockHues.Russet));
    public static readonly Prop[] Crags = Variants(3, n => Crag($"crag{n}", n, RockHues.BlueGreen));
    public static readonly Prop[] DryCrags = Variants(2, n => Crag($"dry_crag{n}", n, RockHues.Russet));

    public static readonly Prop Prefecture = Hall("prefecture", Buildings.Hall("郡守府", GreenGlaze));
    public static readonly Prop DrillHall = Hall("drill_hall", Buildings.Hall("演武厅", Slate));
    public static readonly Prop OutlawHall = new Prop("outlaw_hall", 680, 356, Village.OutlawHall("聚义厅")).Blocking(520, 190);
    /// <summary>
    /// The blocked width of 384 repeats the width of the terrace in the drawing. Hall, House and
    /// Pavilion keep the same rule, so a change to either number needs the other.
    /// </summary>
    public static readonly Prop Inn = new Prop("inn", 520, 396, Buildings.Inn("悦来客栈")).Blocking(384, 200);
    public static readonly Prop School = House("school", "书院", Slate);
    public static readonly Prop Pharmacy = House("pharmacy", "回春堂", "#6d6460");
    public static readonly Prop Smithy = new Prop("smithy", 420, 280, Village.Smithy()).Blocking(292, 130);
    public static readonly Prop Cottage = new Prop("cottage", 360, 216, Buildings.Cottage(Plaster)).Blocking(240, 110);
    public static readonly Prop Hut = new Prop("hut", 360, 216, Buildings.Cottage("#b08f62", OldStraw)).Blocking(240, 110);
    public static readonly Prop Pavilion = new Prop("pavilion", 300, 270, Buildings.Pavilion(GreenGlaze)).Blocking(200, 90);
    /// <summary>
    /// Blocks from 70 to 240 on each side, out to the full 480 of the drawing. The way of 140 is 10
    /// less than the arch, which keeps walkers 5 clear of the stone on either hand.
    /// </summary>
    public static readonly Prop CityGate = new Prop("city_gate", 490, 524, Buildings.GateTower("涿郡", passage: GateShade)).Straddling(140, 170, 70);
    public static readonly Prop Rampart = new Prop("rampart", 424, 210, Buildings.Rampart(420)).Blocking(424, 60);
    /// <summary>
    /// Blocks nothing by itself; whatever should stop a walker here has to come from elsewhere.
    /// </summary>
    public static readonly Prop WaterGate = new("water_gate", 176, 108, Buildings.WaterGate());
    /// <summary>
    /// Blocks 4 more than the 240 it is drawn for, as do the fence and the rampart for their
    /// lengths, so pieces set one length apart overlap instead of leaving a crack.
    /// </summary>
    public static readonly Prop GardenWall = new Prop("garden_wall", 256, 102, Buildings.GardenWall(240)).Blocking(244, 18);
    public static readonly Prop MarketArch = Archway("market_arch", "物阜民安");
    public static readonly Prop DrillArch = Archway("drill_arch", "演武场");

    public static readonly Prop FruitStall = Stall("fruit_stall", Cinnabar, "#e2573a", "果");
    public static readonly Prop TeaStall = Stall("tea_stall", GreenGlaze, Trees.Green, "茶");
    public static readonly Prop CakeStall = Stall("cake_stall", Indigo, Paper, "饼");
    public static readonly Prop Well = new Prop("well", 150, 108, Village.Well()).Blocking(88, 36);
    public static readonly Prop Jars = new Prop("jars", 120, 80, Village.Jars()).Blocking(84, 22);
    public static readonly Prop Stores = new Prop("stores", 156, 100, Village.Stores()).Blocking(116, 30);
    public static readonly Prop Cart = new Prop("cart", 236, 126, Village.Cart()).Blocking(170, 28);
    public static readonly Prop Haystack = new Prop("haystack", 148, 124, Village.Haystack()).Blocking(100, 34);
    public static readonly Prop Fence = new Prop("fence", 148, 58, Village.Fence(120)).Blocking(124, 8);
    public static readonly Prop StoneLamp = new Prop("stone_lamp", 68, 112, Village.StoneLamp()).Blocking(38, 14);
    public static readonly Prop NoticeBoard = new Prop("notice_board", 176, 172, Village.NoticeBoard()).Blocking(126, 14);
    public static readonly Prop PeachStele = Stele("peach_stele", "桃园");
    public static readonly Prop MountainStele = Stele("mountain_stele", "大兴山");

    public static readonly Prop HanTent = Tent("han_tent", Plaster, Cinnabar);
    public static readonly Prop[] RebelTents = [Tent("rebel_tent1", "#e2c778", Timber), Tent("rebel_tent2", Gamboge, Lacquer)];
    public static readonly Prop HanBanner = Banner("han_banner", "汉", Cinnabar, Gold);
    public static readonly Prop RebelBanner = Banner("rebel_banner", "黄", Gamboge, Lacquer);
    public static readonly Prop OutlawBanner = Banner("outlaw_banner", "寨", Soot, Lacquer);
    public static readonly Prop DrillBanner = Banner("drill_banner", "武", Indigo, Gold);
    /// <summary>
    /// Set every 180, neighbours overlap by 6 on the ground.
    /// </summary>
    public static readonly Prop Palisade = new Prop("palisade", 186, 126, Camp.Palisade(180)).Blocking(186, 16);
    public static readonly Prop PalisadeSide = new Prop("palisade_side", 60, 220, Camp.RecedingPalisade(100)).Blocking(44, 100);
    public static readonly Prop CampGate = Gate("camp_gate", Camp.StockadeGate("黄天大营"));
    public static readonly Prop FortGate = Gate("fort_gate", Camp.StockadeGate("黑风寨", DarkLogs, OldStraw));
    public static readonly Prop Watchtower = new Prop("watchtower", 176, 332, Camp.Watchtower()).Blocking(112, 40);
    public static readonly Prop Altar = new Prop("altar", 660, 370, Camp.Altar()).Blocking(520, 220);
    public static readonly Prop Cauldron = new Prop("cauldron", 96, 88, Camp.Cauldron()).Blocking(70, 20);
    public static readonly Prop Barricade = new Prop("barricade", 250, 86, Camp.Barricade(200)).Blocking(200, 20);
    public static readonly Prop Drum = new Prop("drum", 122, 136, Camp.Drum()).Blocking(84, 20);
    public static readonly Prop WeaponRack = new Prop("weapon_rack", 164, 154, Camp.WeaponRack()).Blocking(134, 14);
    public static readonly Prop Target = new Prop("target", 96, 118, Camp.Target()).Blocking(56, 14);
    public static readonly Prop Dummy = new Prop("dummy", 84, 124, Camp.Dummy()).Blocking(36, 12);
    /// <summary>
    /// The two railings have no footprint: they can hide a walker but not stop one.
    /// </summary>
    public static readonly Prop StoneRailing = new("stone_railing", 340, 70, Bridges.Railing(320, Plaster));
    public static readonly Prop WoodRailing = new("wood_railing", 340, 70, Bridges.Railing(320, Timber));

    /// <summary>
    /// The still picture is the bare basket; the flames are separate frames. They are raised by 60
    /// to the basket's rim, and their box, from y -136 to -24, has to hold the glow, which reaches
    /// from -134 to -26. Blocking comes last and copies the motion along.
    /// </summary>
    public static readonly Prop Brazier = new Prop("brazier", 144, 72, Camp.Brazier())
    {
        Motion = (phase => Picture.Around(-56, -136, 112, 112, At(0, -60, Camp.Flames(phase))), 0.7f),
    }.Blocking(44, 14);

    /// <summary>
    /// Calls the factory with 1 to count, so a factory must not expect a zero-based number.
    /// </summary>
    private static Prop[] Variants(int count, Func<int, Prop> make) => [.. Enumerable.Range(1, count).Select(make)];

    /// <summary>
    /// Only the trunk blocks, 40 of the 320 width, so a walker can go behind the crown and be
    /// hidden by it.
    /// </summary>
    private static Prop Tree(string name, string drawing) => new Prop(name, 320, 336, drawing).Blocking(40, 16);

    private static Prop Shrub(string name, string drawing) => new Prop(name, 122, 70, drawing).Blocking(80, 20);

    /// <summary>
    /// The third argument grows with the seed: 67, 76 and 85 for seeds 1 to 3. The footprint stays
    /// the same for all of them.
    /// </summary>
    private static Prop Rock(string name, int seed, RockHues hues) =>
        new Prop(name, 190, 100, Mountains.Rock(seed, 130, 58 + seed * 9, hues)).Blocking(120, 30);

    /// <summary>
    /// Heights come to 246, 282 and 318 for seeds 1 to 3; a fourth would give 354 and outgrow the
    /// picture's 350.
    /// </summary>
    private static Prop Crag(string name, int seed, RockHues hues) =>
        new Prop(name, 430, 350, Mountains.Crag(seed, 340, 210 + seed * 36, hues)).Blocking(320, 110);

    private static Prop Hall(string name, string drawing) => new Prop(name, 760, 414, drawing).Blocking(590, 230);

    private static Prop House(string name, string sign, string tiles) =>
        new Prop(name, 400, 274, Buildings.House(280, tiles, sign)).Blocking(304, 150);

    /// <summary>
    /// Blocks from 93 to 127 on each side, which centres the patches on the posts at ±110.
    /// </summary>
    private static Prop Archway(string name, string sign) => new Prop(name, 350, 294, Buildings.Archway(sign)).Straddling(186, 34, 16);

    /// <summary>
    /// Blocks from 93 to 139 on each side, enough to cover both the post at 105 and the stake
    /// beside it at 124.
    /// </summary>
    private static Prop Gate(string name, string drawing) => new Prop(name, 344, 290, drawing).Straddling(186, 46, 18);

    private static Prop Stall(string name, string awning, string wares, string sign) =>
        new Prop(name, 240, 178, Village.Stall(awning, wares, sign)).Blocking(168, 56);

    private static Prop Stele(string name, string text) => new Prop(name, 108, 124, Village.Stele(text)).Blocking(76, 16);

    private static Prop Tent(string name, string canvas, string trim) => new Prop(name, 350, 222, Camp.Tent(canvas, trim)).Blocking(240, 96);

    /// <summary>
    /// The still picture holds just the pole, so 56 is wide enough; the cloth reaches about 110 to
    /// the right and needs the wider box of the frames. The offset of -228 is the one that
    /// Camp.Banner uses, and keeps the cloth at the same height on the pole. Only the pole's foot
    /// blocks, so one can walk under the flag.
    /// </summary>
    private static Prop Banner(string name, string character, string cloth, string border) => new Prop(name, 56, 270, Camp.Pole())
    {
        Motion = (phase => Picture.Around(-4, -250, 120, 156, At(0, -228, Camp.Flag(character, cloth, border, phase))), 1.1f),
    }.Blocking(24, 10);
}
