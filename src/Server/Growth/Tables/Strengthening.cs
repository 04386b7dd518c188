namespace Jingqi.Server.Growth;

/// <summary>
/// Each slot has one ladder of stats, which a piece climbs by stars and by grades alike. The client's previews know only the slot and
/// the level, so nothing else may bear on a piece's stats. <paramref name="Chances"/> are percentages, by the stars a piece has.
/// </summary>
public sealed record Strengthening(int[] Chances, int SilverPerGrade, SlotLadder[] Slots, RefinedStat[] Refining)
{
    public Stats At(Slot slot, int level)
    {
        var ladder = Slots.First(row => row.Slot == slot);
        return ladder.Start + ladder.Step * level;
    }
}

public sealed record SlotLadder(Slot Slot, Stats Start, Stats Step);

/// <summary>A stat that refining can roll.</summary>
public sealed record RefinedStat(Stat Stat, string Name, int MaxPerGrade);
