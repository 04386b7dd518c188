/*
 * Builds one highland map in its constructor, out of the helpers that the base class offers for
 * ground and furniture. The main road and the river come first, then three private methods furnish
 * the west, the middle and the east, and Overgrow closes with the plants and rocks it may use. All
 * positions are x,y pairs on one 2800 by 1600 plan, so a place and the path that leads to it must
 * be moved together.
 */
using static Jingqi.Content.Art.Scenery.Props;

namespace Jingqi.Content.Art.Scenery;

/// <summary>大兴山: a trail over a torrent and through a narrow pass to the rebels' hill camp, with a hermit's pavilion on the way.</summary>
internal sealed class MountainMap : MapPlan
{
    public MountainMap() : base(2, new(2800, 1600), 360, Climate.Highland,
        "30,1170 170,1130 210,900 170,660 330,560 720,570 1150,620 1400,660 1480,850 "
            + "1600,900 1800,900 1890,820 1900,600 2080,560 2100,450 2250,450 2280,550 "
        + "2640,600 2690,860 2770,880 2770,1040 2680,1070 2620,1380 2250,1440 1950,1350 "
        + "1880,1120 1790,1050 1600,1050 1520,1130 1450,1400 1100,1450 500,1450 170,1380 30,1340")
    {
        Ground.Road("-60,1260 260,1270 480,1230 600,1100 760,1045 960,1040 1140,1030 "
            + "1290,930 1450,940 1700,980 1950,990 2200,930 2500,970 2860,960", 124);
        // The road, the river and this third argument share the point 960,1040; shift one and the
        // other two must follow.
        River("900,440 930,640 960,860 960,1040 960,1220 860,1420 880,1680", 150, new(960, 1040), stone: false);
        Ground.Waterfall(900, 500, 290);
        Hermitage();
        Pass();
        HillCamp();
        // Pines are spread in twice, so they make up 6 of the 11 entries in the first list.
        Overgrow(420, [.. Pines, .. Pines, .. Crags, Maples[0], Elms[1]], [Rocks[0], Rocks[2], Bushes[0], Bushes[1], Bushes[1]]);
    }

    private void Hermitage()
    {
        Ground.Road("600,1110 520,940 480,780", 84);
        Ground.Clearing(500, 760, 190, 74);
        Put(Pavilion, "430,680");
        Put(Cauldron, "620,690");
        Put(Bamboos, "250,760 720,640 290,960");
        Put(MountainStele, "330,1130");
        Put(Maples, "770,940", 0.8f);
        Put(Rocks, "640,1330 1090,760 760,1400");
        Put(Reeds, "860,820 1050,1240 790,1330");
    }

    /// <summary>
    /// The outline narrows here to y 900 to 1050 between x 1600 and 1790. The main road threads it
    /// at y 980, so the crags and rocks keep their feet outside that strip.
    /// </summary>
    private void Pass()
    {
        Ground.Clearing(1260, 1250, 150, 76);
        Ground.Road("1200,1000 1240,1120 1260,1240", 76);
        Put(Crags, "1700,890 1570,730 1760,640", 1.05f);
        Put(Rocks, "1610,1110 1710,1104 1810,1130 1550,1190 1880,1220", 1.05f);
        Put(Crags, "1700,1400 1620,1580 1860,1540", 0.95f);
        Put(Pines, "1200,720 1380,800");
        Put(Maples, "1480,1460", 0.8f);
    }

    private void HillCamp()
    {
        Ground.Clearing(2340, 860, 330, 170);
        Ground.Clearing(2280, 1260, 200, 86);
        Ground.Road("2200,800 2170,600 2190,470 2160,370", 96);
        Ground.Road("2240,1000 2260,1120 2280,1240", 84);
        Put(RebelTents, "2410,700 2530,1260");
        Put(Watchtower, "1980,820");
        Put(RebelBanner, "2580,780 2060,1200");
        Put(Brazier, "2290,740");
        Put(Stores, "2060,1340");
    }
}
