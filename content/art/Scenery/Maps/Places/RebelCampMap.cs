/*
 * Builds one drought map in its constructor: a road along the south, then a camp in the west, a
 * stockade in the east and the yard inside it, with debris and dry growth added last. The stockade
 * and the yard are separate methods that share the axis x = 1870, on which the gate, the inner
 * road, the painted sign and the altar all lie.
 */
using static Jingqi.Content.Art.Scenery.Props;

namespace Jingqi.Content.Art.Scenery;

/// <summary>广宗: the Han lines in the west, a scarred field, and the stockade round the Yellow Turbans' altar.</summary>
internal sealed class RebelCampMap : MapPlan
{
    public RebelCampMap() : base(3, new(2800, 1600), 330, Climate.Drought,
        "30,1170 130,1130 130,560 900,520 1100,500 2660,500 2680,1220 2770,1240 2770,1400 2660,1460 1500,1490 400,1460 130,1370 30,1340")
    {
        Ground.Road("-60,1260 400,1240 800,1300 1300,1340 1850,1320 2400,1330 2860,1320", 136);
        HanLines();
        Stockade();
        AltarYard();
        Put(Barricade, "1480,1210 2260,1210 1000,1450", 0.9f);
        Put(DeadTrees, "960,1120 2580,1230 900,700");
        Put(DryRocks, "1250,1200 720,1440 2200,1470");
        Put(Scrub, "1600,1460 980,820 2450,1180");
        Overgrow(380, [.. DryCrags, .. DeadTrees, .. Maples], [DryRocks[0], .. Scrub, .. Scrub]);
    }

    private void HanLines()
    {
        Ground.Clearing(470, 860, 330, 190);
        Ground.Road("460,1240 470,1100 470,980", 110);
        Put(HanTent, "470,700", 1.2f);
        Put(HanTent, "210,900 740,860", 0.85f);
        Put(HanBanner, "220,700 660,700 860,1160");
        Put(Drum, "340,1090");
        Put(WeaponRack, "740,1040");
        Put(Haystack, "200,1060", 0.85f);
    }

    private void Stockade()
    {
        Wall(Palisade, "1170,460 2790,460", 180);
        // Each side piece blocks 100 back from its foot, the same as this step, so the blocked
        // patches join up.
        Wall(PalisadeSide, "1090,540 1090,1110", 100);
        Wall(Palisade, "1170,1110 1650,1110", 180);
        Wall(Palisade, "2090,1110 2790,1110", 180);
        // The wall runs end 220 to either side of the gate. Half a palisade (93) and half the gate
        // (139) make 232, so a piece centred on such an end overlaps the gate by 12 and leaves no
        // slit.
        Put(CampGate, "1870,1116");
        Put(Watchtower, "1170,1080 2640,1080");
        Put(RebelBanner, "1610,1170 2040,1170");
    }

    private void AltarYard()
    {
        Ground.Clearing(1870, 800, 700, 230);
        Ground.Road("1870,1320 1870,1120 1870,940", 150);
        // Trigrams scales itself to a reach of 190; the 0.5 then flattens the round sign so that
        // it lies on the ground in front of the altar.
        Ground.Paint(1870, 820, Faded(0.45f, Squashed(0.5f, Camp.Trigrams(190, Lacquer))));
        Put(Altar, "1870,680");
        Put(Brazier, "1640,760 2100,760");
        Put(RebelTents, "1300,660 2450,660 1370,920 2400,930", 0.95f);
        Put(RebelBanner, "1530,620 2190,620");
        Put(Stores, "2620,600");
        Put(Jars, "1560,1000");
    }
}
