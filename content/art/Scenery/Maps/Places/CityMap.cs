/*
 * Lays out map 0 by calls to the base class, which records props, obstacles and ground paint. The
 * streets, north side, market and garden may be described in any order, but Overgrow has to come
 * last: it plants only where turf, obstacles and props already placed leave room.
 */
using static Jingqi.Content.Art.Scenery.Props;

namespace Jingqi.Content.Art.Scenery;

/// <summary>涿郡城: the prefecture and the gate under the north wall, a market south of the high street, a garden across the canal.</summary>
internal sealed class CityMap : MapPlan
{
    /// <summary>
    /// The outline juts out at the city gate, at the east end of the high street and at the south
    /// street.
    /// </summary>
    public CityMap() : base(0, new(2800, 1600), 400, Climate.Spring,
        "90,640 1930,640 1930,530 2070,530 2070,640 2720,640 2720,820 2770,830 "
            + "2770,1010 2720,1020 2720,1470 1370,1470 1360,1560 1180,1560 1170,1470 90,1470")
    {
        Streets();
        NorthSide();
        Market();
        Garden();
        Overgrow(620, [.. Elms, .. Bamboos], [.. Bushes, .. Bushes, Rocks[2]]);
    }

    private void Streets()
    {
        Ground.Paving(690, 800, 2820, 1040);
        Ground.Paving(930, 720, 1610, 800);
        Ground.Paving(1160, 1040, 1380, 1620);
        Ground.Paving(1890, 400, 2110, 800);
        Ground.Paving(1380, 1040, 2220, 1360, "#d6c19c");
        Ground.Road("740,1400 940,1410 1200,1400", 96);
        Ground.Road("2100,1330 2280,1410 2680,1410", 96);
        Ground.Paint(1270, 920, Squashed(0.56f, Emblems.Rosette(170, "#c4b99c")));
    }

    private void NorthSide()
    {
        // Ends run from left to right, because Wall takes the obstacle's low corner from the first
        // point and its high corner from the second. Here 1680 / 420 makes 4 steps, so 5 pieces.
        Wall(Rampart, "-90,580 1590,580", 420);
        Wall(Rampart, "2420,580 2840,580", 420);
        Put(CityGate, "2000,600");
        Put(Prefecture, "1270,750");
        Put(School, "790,760", 0.92f);
        Put(Inn, "2490,780");
        Put(HanBanner, "1790,650 2130,650");
        Put(StoneLamp, "1130,810 1410,810");
        Put(NoticeBoard, "1710,780");
        Put(Jars, "2256,780");
        Put(Pines, "1640,680", 0.9f);
    }

    private void Market()
    {
        Put(MarketArch, "1270,1340");
        Put(Smithy, "900,1330");
        Put(Pharmacy, "2480,1340");
        Put(FruitStall, "1600,1190");
        Put(CakeStall, "1830,1190");
        Put(TeaStall, "2060,1190");
        Put(Well, "1560,1430");
        Put(Cart, "1900,1440");
        Put(Stores, "2256,1250");
        Put(Jars, "1100,1300");
        Put(Bushes, "1090,1110 2420,1090 2640,1100 1740,1450");
        Put(Elms, "2730,1300");
        // The gap from 1000 to 1540 leaves the south street open.
        Wall(GardenWall, "760,1560 1000,1560", 240);
        Wall(GardenWall, "1540,1560 2740,1560", 240);
    }

    private void Garden()
    {
        Ground.Road("560,920 380,920 250,880 220,780", 104);
        Ground.Road("330,920 300,1060 330,1200", 80);
        // The bridge point lies on the river's course. At 320 long it spans x 390 to 710, meeting
        // the high street's paving at 690 and the garden road in the west.
        River("560,540 550,740 550,920 550,1100 570,1380 540,1680", 140, new(550, 920), stone: true);
        Put(WaterGate, "558,582");
        Put(Pavilion, "220,750");
        Pond(240, 1370, 170, 80);
        Put(Peaches, "410,700 60,960 110,1230", 0.92f);
        Put(Willows, "660,1400", 0.8f);
        Put(Rocks, "410,1300 90,1460", 0.8f);
        Put(Reeds, "470,1120 630,1450 466,800");
    }
}
