/*
 * Supplies one atlas with the map, the city sprite and the flag sprite. The geography is held as
 * strings of "x,y" points in picture coordinates, which Realm() parses, roughens and paints from
 * sea to land to rivers, mountains and wall. City() and Pennant() are small separate pictures with
 * their own origins.
 */
using Jingqi.Content.Art.Scenery;
using static Jingqi.Content.Art.Paintings.Canvas;
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Paintings;

/// <summary>The map of the realm that city defence is played on, with the sprites of a city and its holder's flag.</summary>
internal sealed class RealmMap : IContentSource
{
    /// <summary>
    /// Shared by the open sea, the Yangtze and the tributaries, so they change colour together.
    /// </summary>
    private const string Sea = "#6aaeb0";

    /// <summary>
    /// Only the eastern side is a visible coast; the other corners lie outside the picture. The
    /// pieces are joined as text, so each but the last needs its trailing space.
    /// </summary>
    private const string Land = "-200,-200 1500,-200 1400,150 1210,150 1140,178 1110,140 1000,135 "
        + "915,165 905,225 990,200 1085,240 1070,285 990,305 1030,380 "
        + "1120,450 1140,525 1070,550 1110,615 1040,690 960,800 -200,900";

    /// <summary>
    /// Enters from beyond the left edge and ends out in the bay, past the coast. Realm() confines
    /// the rivers to the land, which trims the overrun.
    /// </summary>
    private const string YellowRiver = "-20,215 110,205 200,170 250,80 390,56 460,120 466,230 520,246 620,256 720,246 850,244 950,195";
    private const string Yangtze = "-20,530 110,545 240,590 330,540 430,512 540,520 620,545 720,515 840,490 900,410 990,396 1090,402";
    private const string GreatWall = "-10,60 120,76 220,40 400,26 560,60 700,36 850,56 960,26 1060,36";
    /// <summary>
    /// A bar separates the rivers. Three of them end on or beside a point of a great river and the
    /// third runs out to sea, so moving a great river means moving these ends too.
    /// </summary>
    private const string Tributaries = "230,300 330,322 420,236 466,232|240,410 380,416 480,428 590,470 620,545|"
        + "660,420 740,452 860,378 1030,345|560,700 570,610 620,545";

    /// <summary>
    /// The order of the points doesn't decide which peak is in front, as Realm() sorts them by y.
    /// </summary>
    private const string Highlands = "40,90 60,330 130,372 40,430 370,130 230,340 350,368 430,356 620,160 "
        + "650,96 700,60 500,60 870,50 1020,50 1220,80 40,620 250,680 340,630 "
        + "420,690 280,480 430,600 730,660 810,690 890,640 900,560 730,410 890,296";

    public void AddTo(ContentSet content)
    {
        var atlas = content.Atlas("art/defendmapart", "DefendMapArt");
        atlas.Add("picture", Realm());
        atlas.Add("city", City());
        atlas.Add("flag", Pennant("守", Indigo));
    }

    private static Picture Realm()
    {
        // One sequence serves coast, lowlands, woods and ranges in turn; an extra draw in an
        // earlier step moves everything in the later ones.
        var chance = new Chance(30);
        // Splits each leg into short steps and shakes every point for a ragged coast. The last
        // point of a leg is dropped because the next leg starts with it; otherwise each corner
        // would appear twice with different shakes.
        var coast = Loop(Parse(Land).Zip(Parse(Land).Skip(1)).SelectMany(leg =>
            Through([leg.First, leg.Second], 26)[..^1]).Select(point => point + chance.InOval(0, 0, 7, 7)).ToArray());
        // Rows of 12 waves, 28 apart, with odd rows shifted by 18: wave 13 lands at (944,168).
        // Many fall on land, which is painted over them.
        var waves = Line(Times(22 * 12, i => $"M{890 + i % 12 * 36 + i / 12 % 2 * 18},{140 + i / 12 * 28}q9,-14 18,0m-13,0q4,-6 8,0"),
            Lighten(Sea, 0.4f), 1);
        var lowlands = Times(46, _ => Wash(chance.Between(60, 900), chance.Between(240, Height), 130, 60, chance.Pick("#9dbb7c", "#b7c684"), 0.45f));
        var woods = Times(44, i => At(chance.Between(20, 860), chance.Between(150, 710), Trees.Woods(i, 0, 44, 0, 19, "#5c9470")));
        // Sorted from north to south, so a southern peak overlaps the one behind it.
        var ranges = Each(Parse(Highlands).OrderBy(spot => spot.Y), spot =>
            At(spot.X, spot.Y, Mountains.Peak(chance, 240, chance.Between(90, 130), RockHues.BlueGreen with { Foot = "#d9d19c" }), 0.58f));
        // Tributaries go first, so the great rivers cover the joins.
        var rivers = Each(Tributaries.Split('|'), river => Shape(Tapered(river, 1, 6), Sea, 0.8f, PineInk))
            + Shape(Tapered(YellowRiver, 5, 15), "#d0a24e", 1.2f, Timber) + Shape(Tapered(Yangtze, 5, 18), Sea, 1.2f, PineInk);
        // Blocks are 6 wide and alternately 10 and 13 high, which makes the toothed top.
        var battlements = Each(Through(Parse(GreatWall), 5).Index(), block => $"M{block.Item.Text()}h6v{-10 - block.Index % 2 * 3}h-6z");
        var wall = Line(battlements, Timber, 2) + Shape(battlements, Lighten(Stone, 0.3f));
        // The pale 26-wide line precedes the land, which hides its inner half and leaves surf on
        // the sea side.
        return Painting(Box(0, 0, Width, Height, 0, Across(Lighten(Sea, 0.5f), Lighten(Sea, 0.4f), Sea)),
            waves, Faded(0.5f, Line(coast, "#e9f2dc", 26)),
            Shape(coast, Down("#e2c890", "#e6d6a4", "#cfd39a"), 2, PineInk), lowlands, woods,
            Within(coast, rivers), ranges, wall,
            Boat(1190, 340, 0.42f), Boat(1170, 640, 0.34f), Column(1220, 440, "东海", 34, Darken(Sea, 0.4f)),
            Writing(330, 42, "黄河", 20, Timber), Writing(60, 512, "长江", 20, PineInk),
            Cloud(1190, 250, 0.5f), Cloud(70, 700, 0.7f));
    }

    /// <summary>
    /// Drawn around the foot of the gate, placed at (38,56), so heights are negative.
    /// </summary>
    private static Picture City() =>
        new(76, 64, At(38, 56, Shadow(38, 8) + Shape("M-32,0L-29,-24h7v4h6v-4H16v4h6v-4h7L32,0Z", Down(Lighten(Stone, 0.5f), Stone), 1.6f)
        + Line("M-30,-14H30M-31,-7H31M-20,-14v7M20,-14v7M-14,-7v7M14,-7v7", Darken(Stone, 0.35f), 0.7f) + Shape("M-7,0V-9A7,7 0 0 1 7,-9V0Z", Doorway)
        + Box(-15, -36, 30, 13, 0, Cinnabar, 1.3f) + Line("M-8,-31v5M0,-31v5M8,-31v5", PaleGold, 3)
        + At(0, -36, Joinery.Roof(0, 130, 36, GreenGlaze, 0.55f), 0.4f)));

    private static Picture Pennant(string character, string cloth) => new(44, 56, Beam("M5,53V6", Timber, 2) + Disc(5, 4, 2.8f, GoldLeaf, 1)
        + Shape("M6,8Q22,3 41,9L35,21L41,35Q22,30 6,35Z", cloth, 1.4f) + Writing(21, 20, character, 20, PaleGold));
}
