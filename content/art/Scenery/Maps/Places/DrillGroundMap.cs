/*
 * Lays out map 5 around a paved yard with a painted ring, adding a practice yard to the west and
 * an archery range to the east. Overgrow closes the constructor, since it fills only the turf that
 * the surfaces, walls and props before it have left free.
 */
using static Jingqi.Content.Art.Scenery.Props;

namespace Jingqi.Content.Art.Scenery;

/// <summary>演武场: a duelling ring before the reviewing hall, between the practice yard and the archery range.</summary>
internal sealed class DrillGroundMap : MapPlan
{
    public DrillGroundMap() : base(5, new(2560, 1440), 360, Climate.Spring,
        "140,540 2420,540 2420,1270 1380,1270 1370,1400 1190,1400 1180,1270 140,1270 140,1010 30,1000 30,840 140,830")
    {
        Ground.Paving(800, 560, 1760, 1160, "#d3c5a2");
        Ground.Paving(1170, 1160, 1390, 1460, "#d3c5a2");
        // Both roads are broader than 120, so they get ruts, and they run 20 into the yard so that
        // no turf shows between.
        Ground.Road("-60,920 300,920 820,920", 130);
        Ground.Road("1740,920 1900,920 2100,900", 130);
        Ground.Paint(1280, 900, Squashed(0.56f, Emblems.DuellingRing(290)));
        Wall(GardenWall, "100,490 2500,490", 240);
        Put(DrillHall, "1280,640");
        Put(DrillArch, "1280,1310");
        // The two runs leave x 1020 to 1540 open, centred on the arch at 1280.
        Wall(GardenWall, "60,1340 1020,1340", 240);
        Wall(GardenWall, "1540,1340 2500,1340", 240);
        Put(Drum, "930,690 1630,690");
        Put(Brazier, "1110,710 1450,710");
        Put(DrillBanner, "820,620 820,1150");
        Put(HanBanner, "1740,620 1740,1150");
        PracticeYard();
        ArcheryRange();
        Overgrow(400, [.. Pines, .. Maples, .. Elms], [.. Bushes, Rocks[2]]);
    }

    private void PracticeYard()
    {
        Ground.Clearing(470, 760, 270, 130);
        Ground.Clearing(480, 1110, 240, 100);
        Put(WeaponRack, "380,630 570,630");
        Put(Dummy, "340,790 470,780 600,790");
        Put(HanTent, "290,1200", 0.9f);
        Put(Well, "660,1220");
        Put(Maples, "190,640");
    }

    private void ArcheryRange()
    {
        // Spans x 1810 to 2370, so the east road, which ends at 2100, runs into it and their earth
        // merges.
        Ground.Clearing(2090, 860, 280, 250);
        Put(Target, "1960,660 2090,640 2220,660");
        Put(Haystack, "2350,640");
        Put(Fence, "2030,1010 2150,1010");
        Put(Stores, "2330,1190");
        Put(TeaStall, "1960,1240");
        Put(Pines, "1850,570", 0.9f);
    }
}
