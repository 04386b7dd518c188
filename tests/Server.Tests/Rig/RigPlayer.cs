using Jingqi.Server.Rules;
using Jingqi.WireClient;

namespace Jingqi.Server.Tests;

public sealed class RigPlayer(RuleRig rig, long id, Seat seat)
{
    public long Id => id;

    /// <summary>A copy of the player, read back from his stored document.</summary>
    public Player State => Documents.Read<Player>(seat.Stored);

    /// <summary>The frames that announcements have brought.</summary>
    public List<Message> Inbox { get; } = [];

    internal Seat Seat => seat;

    /// <summary>Plays a command. The parameters are the members of an anonymous object: <c>new { goodsId = 28 }</c>.</summary>
    public Answer Send(string command, object? parameters = null)
    {
        // The client shows a round before it asks for the next, and the server waits for that.
        if (command == Protocol.Commands.GET_BATTLE_INFO && State.Battle?.NextRoundAt is { } shown && shown > rig.Clock.Now)
        {
            rig.Clock.Now = shown;
        }

        return SendAsIs(command, parameters);
    }

    /// <summary>Plays a command at the clock's time, even a round that the server would hold until it is due.</summary>
    public Answer SendAsIs(string command, object? parameters = null) =>
        Finish(rig.Referee.Play(seat, command, new Arguments(Parameters.Of(parameters))));

    /// <summary>Changes state directly, to set a scene.</summary>
    public void Arrange(Action<Turn> change) => Run(turn =>
    {
        change(turn);
        return 0;
    });

    /// <summary>Runs any code in a turn of this player, and commits it.</summary>
    public T Run<T>(Func<Turn, T> rule)
    {
        T result = default!;
        Finish(rig.Referee.Play(seat, turn =>
        {
            result = rule(turn);
            return null;
        })).Succeeds();
        return result;
    }

    private Answer Finish(Outcome outcome)
    {
        seat.Accept(outcome);
        rig.Commit(outcome);
        return new Answer(outcome);
    }
}
