/*
 * Runs long random sequences of growth commands from RandomGrowth against one player and checks
 * after each that his holdings still add up. A refused command must leave nothing changed; an
 * accepted one must match its preview, where there is one, and keep the limits and the set of
 * pieces. At the end, each command must have got through at least once, so that the checks were
 * not passed by refusals alone.
 */
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Growth;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_sequence_of_commands_breaks_the_books(int seed)
    {
        var player = new RuleRig(seed).NewPlayer();
        player.Arrange(RandomGrowth.Endow);
        var random = new Random(seed);
        var answered = new HashSet<string>();

        for (var step = 0; step < 2500; step++)
        {
            // Taken ahead of the preview, so a preview that altered any piece ids would show in
            // the comparison below.
            var before = player.State;
            var (command, parameters) = RandomGrowth.Next(before, random);
            var preview = command switch
            {
                UP_STAR => player.Send(FIND_NEXT_INTENSIFY_ATTR, parameters),
                UP_GRADE => player.Send(FIND_NEXT_INTENSIFY_ATTR2, parameters),
                _ => null,
            };
            var answer = player.Send(command, parameters);
            var after = player.State;
            if (answer.Reply.Code == Response.Refused)
            {
                // The next turn would store whatever the refused one had left behind in memory.
                Assert.False(answer.Changed || player.Send(GET_USR_COIN).Changed);
                continue;
            }

            answered.Add(command);
            if (preview is not null)
            {
                Assert.Equal(preview.Reply.Data, WireJson.Write(answer.As<EquipVo>().role!));
            }

            Assert.True(after is { Silver: >= 0, Gold: >= 0, Pieces.Count: <= Player.BagSize, Generals.Count: <= Player.RosterSize });
            Assert.All(after.Stacks.Values, count => Assert.InRange(count, 0, Player.MaxStack));
            Assert.Distinct(after.Generals.Select(general => general.Id));
            Assert.All(after.Generals, general => Assert.Distinct(general.Worn.Select(piece => GameTables.Shipped.LineOf(piece).Slot)));
            // Bag and worn pieces are counted together, so one that is in both places, or in two
            // generals' hands, shows up as a duplicate.
            Assert.Distinct(PieceIds(after));
            // Other commands may move or alter pieces, even when a general leaves or is used up,
            // but may not create or destroy them.
            if (command is not (BUY_EQUIP or DISCARD_PART))
            {
                Assert.Equal(PieceIds(before), PieceIds(after));
            }
        }

        // Fails when a command was refused in all 2500 steps, usually a sign that Endow gives too
        // little for it.
        Assert.Empty(RandomGrowth.CommandNames.Except(answered));
    }

    /// <summary>
    /// Sorted, so that moving a piece between bag and general does not change the list.
    /// </summary>
    private static List<long> PieceIds(Player player) =>
        [.. player.Pieces.Concat(player.Generals.SelectMany(general => general.Worn)).Select(piece => piece.Id).Order()];
}
