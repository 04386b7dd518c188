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
        var turn = new Turn(this, new Player { Id = id, Nickname = nickname, Sex = sex }, null, Arguments.None, random, clock.GetLocalNow());
        rules.SetUpRole?.Invoke(turn);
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

    private Outcome Play(Seat seat, RuleBook.Entry entry, Arguments args)
    {
        var turn = new Turn(this, seat.Take(), seat.Stored, args, seat.Random, clock.GetLocalNow());
        try
        {
            var seen = seat.Seen ?? Fingerprints(turn);
            rules.CatchUp?.Invoke(turn);
            var reply = Message.Of(entry.AnsweredAs, entry.Rule(turn));
            List<Message> messages = [.. turn.Preludes, reply];
            if (entry.AnsweredAs == Protocol.Commands.FIRST_DATA)
                seen = Fingerprints(turn);
            else if (!entry.IsQuery)
                seen = FollowUp(turn, entry, seen, messages);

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
    }

    /// <summary>Adds the changed views, then the rule's own pushes, which may rely on them. Gives what the client has then seen.</summary>
    private Guid[] FollowUp(Turn turn, RuleBook.Entry entry, Guid[] seen, List<Message> messages)
    {
        turn.Carries(entry.Carries);
        var current = Fingerprints(turn);
        var changedViews = rules.Views
            .Where((view, index) => current[index] != seen[index] && !turn.Carried.Contains(view.Name))
            .Select(view => (Command: view.Name, Show: (Rule?)null));
        foreach (var (command, show) in changedViews.Union(turn.Pushes).ToList())
        {
            var query = show is null ? rules.Find(command) ?? throw new InvalidOperationException($"There is no query {command} to push.") : null;
            if ((show ?? query!.Rule)(turn) is { } record)
                messages.Add(Message.Of(query?.AnsweredAs ?? command, record));
        }
        return current;
    }

    private Guid[] Fingerprints(Turn turn) =>
        [.. rules.Views.Select(view => view.Watch(turn) is { } value ? new Guid(SHA256.HashData(Documents.Write(value)).AsSpan(0, 16)) : Guid.Empty)];
}
