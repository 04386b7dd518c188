/*
 * Builds one spring map in its constructor: two roads, a river and the city wall first, then a
 * grove, a hamlet and an outpost from a private method each, and loose plants last. Each of the
 * three methods lays a side road from the main road to its own clearing and sets its props round
 * it. Coordinates are shared between the outline, the ground and the props, so none of them can be
 * moved alone.
 */
using static Jingqi.Content.Art.Scenery.Props;

namespace Jingqi.Content.Art.Scenery;

/// <summary>涿郡城郊: a village and a peach grove outside the gate, and the rebels' outpost beyond the river.</summary>
internal sealed class OutskirtsMap : MapPlan
{
    public OutskirtsMap() : base(1, new(2800, 1600), 330, Climate.Spring,
        "130,640 410,620 410,500 550,500 550,620 960,620 1020,500 1560,490 1950,540 2290,540 2330,440 2480,440 2500,560 2660,640 2680,850 2770,870 "
        + "2770,1030 2680,1060 2640,1400 2300,1470 1500,1460 700,1480 140,1440")
    {
        Ground.Road("480,340 480,620 560,800 860,930 1300,950 1720,920 2150,930 2500,960 2860,950", 140);
        Ground.Road("2160,920 2300,760 2400,560 2440,440 2420,340", 104);
        // The road bends at 1720,920 too, and the river passes through the same point, so the
        // crossing holds only while all three agree.
        River("1800,340 1730,520 1720,740 1720,920 1720,1100 1640,1340 1690,1680", 160, new(1720, 920), stone: true);
        Ground.Waterfall(1800, 372, 170);
        Put(Rampart, "60,550 800,550");
        // The gate leaves x 410 to 550 open (480 ± 70), which is just the notch that the outline
        // cuts at the top. The ramparts block up to 272 and from 588, and so overlap the blocked
        // sides of the gate.
        Put(CityGate, "480,570");
        Put(HanBanner, "280,620 620,620");
        PeachGrove();
        Hamlet();
        Outpost();
        Put(Willows, "1560,800 1860,1330 1900,660", 0.95f);
        Put(Reeds, "1610,1130 1800,1180 1540,1390 1830,760 1750,1440 1630,600");
        Overgrow(400, [.. Elms, .. Elms, .. Pines, .. Bamboos], [.. Bushes, .. Bushes, .. Bushes, Rocks[2]]);
    }

    private void PeachGrove()
    {
        Ground.Road("1200,930 1230,800 1240,690", 90);
        Ground.Clearing(1240, 660, 190, 84);
        Put(Cauldron, "1240,590");
        Put(PeachStele, "1340,850");
        Put(Peaches, "1030,620 1140,510 1350,500 1460,620 990,800 850,720");
        Put(Crags, "1030,500", 0.7f);
    }

    private void Hamlet()
    {
        Ground.Road("800,910 760,1080 700,1240", 96);
        Ground.Clearing(640, 1280, 330, 96);
        Ground.Field(1060, 1110, 1460, 1244, "#d9bd52");
        Ground.Field(1060, 1276, 1420, 1410, "#79b055");
        Put(Cottage, "520,1190");
        Put(Hut, "230,1330", 0.9f);
        Put(Well, "890,1190");
        Put(Haystack, "960,1420 860,1450");
        Put(Cart, "470,1440");
        // The step of 120 is the length that the fence is drawn for, and the row runs 14 above the
        // upper field's edge.
        Wall(Fence, "1120,1096 1400,1096", 120);
        Put(TeaStall, "300,900");
        Put(Bushes, "660,1090 300,1070 1490,1080");
    }

    private void Outpost()
    {
        Ground.Clearing(2300, 1260, 270, 120);
        Ground.Road("2240,950 2270,1060 2290,1200", 96);
        Put(RebelTents, "2510,1210");
        Put(RebelBanner, "2090,1180");
        Put(Brazier, "2300,1290");
        Put(Stores, "2540,1380");
        Put(Barricade, "2500,850", 0.8f);
        Put(DeadTrees, "2110,740");
        Put(Rocks, "2560,690 2020,1420");
    }
}
