using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>The client's battle types. What a request's level id names depends on it.</summary>
public enum BattleType
{
    ZoneTask = 1,
    DailyTask = 3,
    Level = 4,
    ZoneSubTask = 5,
    Arena = 6,
    CityDefence = 7,
    SceneOfficer = 8,
    Endless = 9,
    HighLevel = 10,
}

/// <summary>What sets one type of battle apart. A feature registers it with <see cref="RuleBook.Battle"/>.</summary>
public abstract class BattleKind
{
    /// <summary>Refuses a player who has no right to this battle, and otherwise gives the side he meets.</summary>
    public abstract Side Begin(Turn turn, long levelId);

    /// <summary>Where an attempt is charged: a player who flees before it has seen nothing but the two sides.</summary>
    public virtual void FirstRound(Turn turn, long levelId) { }

    /// <summary>
    /// Commits with the last round, whose reply may be given a general or fragments. Other commands may have run since
    /// <see cref="Begin"/>: pay nothing for a right that has lapsed, rather than refuse the round.
    /// </summary>
    public abstract void Win(Turn turn, long levelId, BattleInfoVo lastRound);

    /// <summary>
    /// Also run for a battle left unfinished after its first round, in the turn that begins the next one, since the client never
    /// reports a flight. <see cref="Turn.Args"/> are then the new battle's.
    /// </summary>
    public virtual void Lose(Turn turn, long levelId) { }
}
