/*
 * Plays the rules in memory, standing in for the store that the referee reads from. NewPlayer
 * creates a role, seats it and sends its first data; from then on RigPlayer plays each command
 * through Referee and hands the outcome to Commit. Player documents live in the seats, shared ones
 * in a dictionary here.
 */
using Jingqi.Server.Rules;

namespace Jingqi.Server.Tests;

/// <summary>The real rules and tables with neither sockets nor a database.</summary>
public sealed class RuleRig : IStoredState
{
    private readonly Dictionary<long, RigPlayer> players = [];
    private readonly Dictionary<string, byte[]> shared = [];
    private readonly int seed;

    public RuleRig(int seed = 1, RuleBook? rules = null)
    {
        this.seed = seed;
        Referee = new Referee(rules ?? RuleBook.Shipped, GameTables.Shipped, this, Clock);
    }

    public HandClock Clock { get; } = new();

    internal Referee Referee { get; }

    /// <summary>Creates a role and enters the game with it.</summary>
    public RigPlayer NewPlayer(string? nickname = null, Sex sex = Sex.Boy)
    {
        var id = (1L << 40) + players.Count;
        // Each player has a random sequence of his own that repeats from run to run: with seed 1,
        // the third player gets 1 + 1000 * 2 = 2001.
        var random = new Random(seed + 1000 * players.Count);
        var created = Referee.CreateRole(id, nickname ?? $"玩家{players.Count + 1}", sex, random);
        Commit(created);
        var player = players[id] = new RigPlayer(this, id, new Seat(created.PlayerDocument!, random));
        player.Send(Protocol.Commands.FIRST_DATA).Succeeds();
        return player;
    }

    byte[]? IStoredState.ReadPlayer(long id) => players.GetValueOrDefault(id)?.Seat.Stored;

    byte[]? IStoredState.ReadShared(string key) => shared.GetValueOrDefault(key);

    internal void Commit(Outcome outcome)
    {
        foreach (var (key, document) in outcome.SharedDocuments)
        {
            shared[key] = document;
        }

        foreach (var (message, audience) in outcome.Announcements)
        {
            // The sender is not left out here: the audience test alone decides, among players
            // whose seat has a listener.
            foreach (var player in players.Values.Where(p => p.Seat.Listener is { } listener && audience(listener)))
            {
                player.Inbox.Add(message);
            }
        }
    }
}
