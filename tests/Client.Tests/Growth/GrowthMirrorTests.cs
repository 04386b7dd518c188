/*
 * Compares the client's running copy of a player's growth with the server's state after each of
 * 400 random commands. Send passes a command on, the game settles, and a plain query follows,
 * before which the Witness feature records what the server would send to someone entering now.
 * Show turns both sides into lines of text that are compared. A client that forgets to apply part
 * of an answer therefore fails at the command that caused it.
 */
using System.Globalization;
using Jingqi.Server.Rules;
using Jingqi.Server.Tests.Growth;

namespace Jingqi.Client.Tests.Growth;

public sealed class GrowthMirrorTests
{
    [Fact]
    public void After_any_command_the_client_holds_what_a_fresh_entry_would_load()
    {
        var witness = new Witness();
        using var game = new TestGame(options => options with { Rules = RuleBook.Of([.. RuleBook.ShippedFeatures, witness]) }).EnterGame();
        // The fixed seed makes each run draw the same numbers.
        var random = new Random(1);

        for (var step = 0; step < 400; step++)
        {
            // The next command is chosen from the state that the witness noted before the last
            // query, so it already reflects the command before.
            var (command, parameters) = RandomGrowth.Next(witness.Player, random);
            Send(command, parameters);
            game.Settle();
            // This query is there to trigger the witness once more; without it the record would
            // date from before the command.
            NetMgr.Instance.findBaseGrade();
            game.Settle();

            var (fresh, held) = (witness.FirstData, PlayerData.Instance);
            Assert.Equal(
                Show(command, fresh.usrCoin, fresh.user, fresh.allRoleList, fresh.recruitRoleList, fresh.equipList, fresh.goodsList, fresh.partList),
                Show(command, held.UsrCoin, held.user, held.PartnerList, held.RecruitRoleList, held.EquipList, held.GoodsList, held.PartList));
        }
    }

    private static void Send(string command, object parameters)
    {
        var request = new Request { command = command };
        // The property names of the parameter object become the request's keys, and the invariant
        // culture keeps numbers independent of the machine's settings.
        foreach (var member in parameters.GetType().GetProperties())
        {
            request.Add(member.Name, Convert.ToString(member.GetValue(parameters), CultureInfo.InvariantCulture));
        }

        NetMgr.Instance.TcpClient!.SendData(request);
    }

    // The client sorts its roster in place.
    private static string[] Show(
        string command, UsrCoin? coins, User? user, List<Role>? roster, List<Role>? candidates, params List<BaseGoods>?[] bags) =>
    [
        $"{command}: {coins}, {user!.recruitNum} draws",
        .. roster!.OrderBy(role => role.id).Concat(candidates!).Select(role => $"{command}: {WireJson.Write(role)}"),
        .. bags.SelectMany(bag => bag!).Select(item => $"{command}: {WireJson.Write(item)}"),
    ];

    /// <summary>Notes the server's side of things ahead of each request; a query therefore shows what the last command left.</summary>
    private sealed class Witness : IFeature
    {
        public int Order => int.MaxValue;

        public Player Player { get; private set; } = new();

        public InitDataResp FirstData { get; private set; } = new();

        public void Register(RuleBook rules)
        {
            rules.NewRole(RandomGrowth.Endow);
            rules.BeforeEach(turn => (Player, FirstData) = (turn.Visit(turn.Player.Id)!.Player, turn.DescribeFirstData()));
        }
    }
}
