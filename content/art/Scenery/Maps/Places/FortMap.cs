/*
 * Lays out map 4: a rutted trail crosses a river by a wooden bridge and turns up through the gate
 * into a palisaded yard. Stronghold and Fires add their props before Overgrow, which must stay
 * last to keep clear of them.
 */
using static Jingqi.Content.Art.Scenery.Props;

namespace Jingqi.Content.Art.Scenery;

/// <summary>黑风寨 by night: a trail over a ravine, the outlaws' gate, and their yard before the chief's hall.</summary>
internal sealed class FortMap : MapPlan
{
    public FortMap() : base(4, new(2560, 1520), 330, Climate.Night,
        "30,1170 180,1120 200,800 300,640 560,620 900,640 1060,560 2380,540 2420,1040 2380,1360 1700,1410 900,1400 300,1400 30,1330")
    {
        Ground.Road("-60,1250 260,1240 520,1210 720,1200 960,1220 1350,1270 1640,1240 1700,1080 1700,900", 124);
        Ground.Road("380,1220 400,1020 420,820", 80);
        Ground.Clearing(420, 790, 150, 70);
        Ground.Clearing(2080, 1260, 200, 74);
        // The bridge shares the point 720,1200 with the trail above; move both together, as the
        // river blocks the way elsewhere.
        River("760,420 740,700 720,1000 720,1200 720,1360 680,1600", 150, new(720, 1200), stone: false);
        Ground.Waterfall(760, 480, 270);
        // Sits above the horizon at 330, yet shows because Paint's coat covers sky and mountains.
        Ground.Paint(1330, 90, Wash(0, 0, 170, 170, "#dfe6ff", 0.4f) + Disc(0, 0, 44, "#f3ecc8"));
        Put(Hut, "400,720", 0.85f);
        Put(DeadTrees, "560,1000 1130,1180 2300,1240");
        Put(Crags, "950,1040 960,800", 0.9f);
        Put(Rocks, "240,1040 1050,1390 1900,1400");
        Put(Cart, "2130,1190");
        Stronghold();
        Fires("540,1130 1560,1130 1840,1130 1500,730 1900,730");
        Overgrow(400, [.. Crags, .. Pines, .. Pines, .. DeadTrees], [Rocks[0], Rocks[2], Bushes[1], Bushes[1]]);
    }

    private void Stronghold()
    {
        Ground.Clearing(1720, 800, 620, 200);
        // Wall rounds the steps up and closes the pitch: 320 / 180 gives 2 steps of 160. The gap
        // up to 1920 is centred on the gate at 1700.
        Wall(Palisade, "1160,1060 1480,1060", 180);
        Wall(Palisade, "1920,1060 2500,1060", 180);
        Wall(PalisadeSide, "1080,560 1080,1060", 100);
        Wall(Palisade, "1160,500 2500,500", 180);
        Put(FortGate, "1700,1066");
        Put(OutlawHall, "1700,660");
        Put(Hut, "1250,690 2190,690", 0.9f);
        Put(Watchtower, "1160,1030 2330,1030");
        Put(OutlawBanner, "1400,1120 1930,1120 2000,660");
        Put(Jars, "1410,690");
        Put(Stores, "1340,900");
        Put(WeaponRack, "2180,900");
    }

    private void Fires(string points)
    {
        Put(Brazier, points);
        // The same points place brazier and glow, so the two can't drift apart. The glow is ground
        // paint, flattened to 240 by 130.
        Array.ForEach(Parse(points), fire => Ground.Paint(fire.X, fire.Y, Wash(0, 0, 240, 130, "#ffb45a", 0.42f)));
    }
}
