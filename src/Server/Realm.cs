using System.Collections.Concurrent;
using Jingqi.Server.Battles;
using Jingqi.Server.Link;
using Jingqi.Server.Rules;
using Jingqi.Server.Storage;

namespace Jingqi.Server;

/// <summary>The running game: plays turns, commits them, and knows who is linked.</summary>
internal sealed class Realm
{
    private readonly ServerOptions options;
    private readonly StoredState stored;
    private readonly Referee referee;
    private readonly ConcurrentDictionary<long, PlayerLink> linked = [];
    private readonly WarningQuota warnings;

    /// <summary>Held from before a turn that changes shared state is played until it has committed.</summary>
    private readonly SemaphoreSlim sharedState = new(1);

    private int diceHandedOut;

    /// <summary>
    /// As the first player enters, the tables are read and a battle is stored once, so that his first battle or trade waits
    /// neither for the tables to be parsed nor for the way a battle is stored to be worked out.
    /// </summary>
    private Task? readAhead;

    public Realm(Database database, ServerOptions options)
    {
        this.options = options;
        warnings = new WarningQuota(options);
        stored = new StoredState(database);
        referee = new Referee(options.Rules ?? RuleBook.Shipped, GameTables.Shipped, stored, options.Clock);

        // Read now, so that a server without the content build's table fails to start rather than at the first move.
        _ = GameTables.Shipped.World;
    }

    /// <summary>The one quota of the lines that requests and links can cause, on the REST service and on the game link alike.</summary>
    public WarningQuota Warnings => warnings;

    public bool IsNameTaken(string nickname) => referee.IsReserved(nickname) || stored.HasNickname(nickname);

    /// <returns>False when the account has a role already or another player has the name.</returns>
    public async Task<bool> CreateRoleAsync(long id, string nickname, Sex sex)
    {
        await sharedState.WaitAsync();
        try
        {
            var outcome = referee.CreateRole(id, nickname, sex, NewDice());
            if (!await stored.AddPlayerAsync(id, nickname, outcome))
            {
                return false;
            }

            Announce(outcome);
            return true;
        }
        finally
        {
            sharedState.Release();
        }
    }

    /// <summary>Makes this the account's one link. The player is read only after the link before it has finished its last command.</summary>
    /// <returns>Null for an account without a role.</returns>
    public async Task<Seat?> EnterAsync(long id, PlayerLink link)
    {
        readAhead ??= Task.Run(() =>
        {
            GameTables.Shipped.ReadAll();
            Documents.Write(RunningBattle.Sample(GameTables.Shipped));
        });
        PlayerLink? previous;
        lock (linked)
        {
            previous = linked.GetValueOrDefault(id);
            linked[id] = link;
        }
        if (previous is not null)
        {
            await previous.DismissAsync();
        }

        return stored.ReadPlayer(id) is { } document ? new Seat(document, NewDice()) : null;
    }

    /// <param name="whose">Whose shares of the log the link's lines came out of.</param>
    public void Leave(long id, PlayerLink link, IReadOnlyList<string> whose)
    {
        lock (linked)
        {
            linked.TryRemove(new(id, link));
        }
        warnings.Leave(whose);
    }

    /// <summary>
    /// Plays a command and commits it. A turn that comes a moment too soon is played again when it is due, and until then only
    /// this link waits, on a timer; if the link leaves first, the turn is answered as one that came too soon.
    /// </summary>
    /// <param name="watch">Runs while the turn waits, and makes the link leave if its peer closes it meanwhile.</param>
    /// <param name="whose">Whose shares of the log what the command causes comes out of.</param>
    public async Task<Outcome> PlayAsync(long id, Seat seat, string command, Arguments args, CancellationToken leaving,
        Func<CancellationToken, Task> watch, IReadOnlyList<string> whose)
    {
        var outcome = await PlayOnceAsync(id, seat, command, args, whose);
        if (outcome.HeldUntil is null)
        {
            return outcome;
        }

        using var held = new CancellationTokenSource();
        var watching = watch(held.Token);
        try
        {
            while (outcome.HeldUntil is { } due && !leaving.IsCancellationRequested)
            {
                try
                {
                    // In whole milliseconds, the timers' grain, rounded up so as not to wake a moment early and again at once.
                    var wait = Math.Ceiling((due - options.Clock.GetUtcNow()).TotalMilliseconds);
                    await Task.Delay(TimeSpan.FromMilliseconds(Math.Max(wait, 0)), options.Clock, leaving);
                }
                catch (OperationCanceledException)
                {
                    break;
                }
                outcome = await PlayOnceAsync(id, seat, command, args, whose);
            }
        }
        finally
        {
            // The link is read again only once nothing else reads it.
            await held.CancelAsync();
            await watching;
        }
        return outcome;
    }

    /// <summary>A fault in a rule or a failed write becomes a refusal.</summary>
    private async Task<Outcome> PlayOnceAsync(long id, Seat seat, string command, Arguments args, IReadOnlyList<string> whose)
    {
        var holdsSharedState = false;
        try
        {
            // Few turns change shared state, so each is first played without waiting for it.
            var outcome = referee.Play(seat, command, args);
            if (outcome.SharedDocuments.Count > 0)
            {
                await sharedState.WaitAsync();
                holdsSharedState = true;
                outcome = referee.Play(seat, command, args);
            }
            if (outcome.HasWrites)
            {
                await stored.SaveAsync(id, outcome);
            }

            seat.Accept(outcome);
            if (outcome.Warning is { } warning)
            {
                warnings.Log(Severity.Warning, $"{command} of player {id} is ignored: {warning}", whose);
            }
            return outcome;
        }
        catch (Exception fault)
        {
            warnings.Fault($"{command} of player {id}", fault, whose);
            return Outcome.Refused(command, Refusal.ServerFault);
        }
        finally
        {
            if (holdsSharedState)
            {
                sharedState.Release();
            }
        }
    }

    public void Announce(Outcome outcome)
    {
        foreach (var announcement in outcome.Announcements)
        {
            foreach (var (_, link) in linked)
            {
                link.Hear(announcement);
            }
        }
    }

    private Random NewDice() => options.Seed is { } seed ? new Random(seed + 1000 * Interlocked.Increment(ref diceHandedOut)) : new Random();
}
