/*
 * Plays a command against a player's seat and gives an Outcome for the caller to commit. Play
 * takes the player object out of the seat, runs the registered catch-up and then the rule, and
 * gathers the reply and its follow-up frames from the one Turn they share. Fingerprints of the
 * watched views, compared with those the seat kept, decide which views to push. The player returns
 * to the seat only through Seat.Accept; otherwise the next turn rereads the stored document.
 */
using System.Security.Cryptography;

namespace Jingqi.Server.Rules;

/// <summary>Runs rules and works out what each turn changed. It neither stores nor sends.</summary>
public sealed class Referee(RuleBook rules, GameTables tables, IStoredState stored, TimeProvider clock)
{
    internal RuleBook Rules => rules;

    internal GameTables Tables => tables;

    internal IStoredState Stored => stored;

    public bool IsReserved(string nickname) => rules.ReservedNames.Any(names => names(tables).Contains(nickname));

    public Outcome CreateRole(long id, string nickname, Sex sex, Random random)
    {
        var turn = SetUpRole(id, nickname, sex, random, clock.GetLocalNow());
        return new Outcome
        {
            Messages = [],
            Announcements = turn.Announcements,
            PlayerDocument = Documents.Write(turn.Player),
            SharedDocuments = turn.ChangedShared(),
        };
    }

    public Outcome Play(Seat seat, string command, Arguments args) =>
        rules.Find(command) is { } entry ? Play(seat, entry, args) : Outcome.Refused(command, "未知的指令");

    /// <summary>Plays a rule that no command is registered for.</summary>
    public Outcome Play(Seat seat, Rule rule) => Play(seat, new RuleBook.Entry(rule, "", IsQuery: false, []), Arguments.None);

    /// <summary>
    /// Turn.Imagine calls this too, with its own dice and time, so nothing is written here;
    /// CreateRole turns the result into documents.
    /// </summary>
    internal Turn SetUpRole(long id, string nickname, Sex sex, Random random, DateTimeOffset now)
    {
        var turn = new Turn(this, new Player { Id = id, Nickname = nickname, Sex = sex }, Arguments.None, random, now);
        rules.SetUpRole?.Invoke(turn);
        return turn;
    }

    private Outcome Play(Seat seat, RuleBook.Entry entry, Arguments args)
    {
        var turn = new Turn(this, seat.Take(), args, seat.Random, clock.GetLocalNow());
        try
        {
            // Without fingerprints in the seat, they are taken before catch-up, so that what
            // catch-up changes still counts as a change.
            var seen = seat.Seen ?? Fingerprints(turn);
            rules.CatchUp?.Invoke(turn);
            var record = entry.Rule(turn);
            if (record is not null)
            {
                turn.Carries(entry.Carries);
            }

            List<Message> messages = [.. turn.Preludes, Message.Of(entry.AnsweredAs, record)];
            // A query leaves the other views' fingerprints as they were, so a change that catch-up
            // made to one is still noticed after the next command.
            seen = entry.IsQuery ? SeenAfterQuery(turn, entry.AnsweredAs, seen) : FollowUp(turn, seen, messages);

            // Written after the follow-up, since the queries answered there run on the same turn
            // and may change the player. Bytes equal to the stored ones become null below, and
            // SaveAsync then leaves the player's row alone.
            var document = Documents.Write(turn.Player);
            return new Outcome
            {
                Messages = messages,
                Announcements = turn.Announcements,
                PlayerDocument = document.AsSpan().SequenceEqual(seat.Stored) ? null : document,
                SharedDocuments = turn.ChangedShared(),
                Player = turn.Player,
                Seen = seen,
            };
        }
        catch (Refusal refusal)
        {
            return Outcome.Refused(entry.AnsweredAs, refusal.Message);
        }
        catch (NotYet early)
        {
            return new Outcome { Messages = [Message.Refused(entry.AnsweredAs, early.Notice)], HeldUntil = early.Due };
        }
        catch (OutOfReach miss)
        {
            var reply = miss.Notice is { } notice ? Message.Refused(entry.AnsweredAs, notice) : Message.Of(entry.AnsweredAs, null);
            return new Outcome { Messages = [reply], Warning = miss.Message };
        }
    }

    /// <summary>The first data shows the client every view, and a view's own query shows him that one.</summary>
    private Guid[] SeenAfterQuery(Turn turn, string query, Guid[] seen) => query == Protocol.Commands.FIRST_DATA
        ? Fingerprints(turn)
        : [.. rules.Views.Select((view, index) => view.Name == query ? Fingerprint(turn, view) : seen[index])];

    /// <summary>Adds the changed views, then the rule's own pushes, which may rely on them. Gives what the client has then seen.</summary>
    private Guid[] FollowUp(Turn turn, Guid[] seen, List<Message> messages)
    {
        var current = Fingerprints(turn);
        var changedViews = rules.Views
            .Where((view, index) => current[index] != seen[index] && !turn.Carried.Contains(view.Name))
            .Select(view => (Command: view.Name, Record: (object?)null));
        // Union drops repeats: a view that changed and was also pushed by name is sent once.
        // ToList must come before the answers, because a query that itself pushes would alter
        // turn.Pushes while it is being read.
        messages.AddRange(changedViews.Union(turn.Pushes).ToList()
            .Select(push => push.Record is null ? Answer(turn, push.Command) : Message.Of(push.Command, push.Record))
            .Where(message => message.Data is not null));
        // Carried views are included, so the next turn does not push them for a change the reply
        // already brought.
        return current;
    }

    private Message Answer(Turn turn, string query)
    {
        var entry = rules.Find(query) ?? throw new InvalidOperationException($"There is no query {query} to push.");
        return Message.Of(entry.AnsweredAs, entry.Rule(turn));
    }

    private Guid[] Fingerprints(Turn turn) => [.. rules.Views.Select(view => Fingerprint(turn, view))];

    /// <summary>
    /// A null value gives Guid.Empty, so a view that appears or vanishes counts as changed.
    /// </summary>
    private static Guid Fingerprint(Turn turn, RuleBook.WatchedView view) =>
        view.Watch(turn) is { } value ? new Guid(SHA256.HashData(Documents.Write(value)).AsSpan(0, 16)) : Guid.Empty;
}
