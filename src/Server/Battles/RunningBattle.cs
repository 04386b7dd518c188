namespace Jingqi.Server.Battles;

public sealed record RunningBattle(BattleType Type, long LevelId, int Seed, List<Fighter> Fighters)
{
    public int RoundsPlayed { get; set; }

    /// <summary>When the client can have shown the last round: the next waits for it.</summary>
    public DateTimeOffset? NextRoundAt { get; set; }
}
