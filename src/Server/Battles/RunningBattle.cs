using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

public sealed record RunningBattle(BattleType Type, long LevelId, int Seed, List<Fighter> Fighters)
{
    public int RoundsPlayed { get; set; }

    /// <summary>When the client can have shown the last round: the next waits for it.</summary>
    public DateTimeOffset? NextRoundAt { get; set; }

    /// <summary>A battle against one of the first kind of enemy, as a stand-in for any.</summary>
    internal static RunningBattle Sample(GameTables tables)
    {
        var battle = new RunningBattle(BattleType.Level, 0, 0, []);
        new Side([Combatant.Of(new Foe(tables.Enemies.Keys.First(), Level: 1), tables)]).Deploy<Enemy>(battle.Fighters, isOwn: false);
        return battle;
    }
}
