namespace Jingqi.Server.Battles;

public sealed record RunningBattle(BattleType Type, long LevelId, int Seed, List<Fighter> Fighters)
{
    public int RoundsPlayed { get; set; }
}
