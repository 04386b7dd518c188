/*
 * Sets up the game server for drills, with rules that extend the shipped ones. Options builds a
 * server configuration around Book, which holds the shipped features plus this one. Register then
 * makes each new role a veteran and adds two requests on a pot shared by all players. Donate moves
 * one silver from player to pot and FindPot reads it, so donations leave the sum of both
 * unchanged.
 */
using Jingqi.Protocol;
using Jingqi.Server;
using Jingqi.Server.Activities;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.ServerDrills;

/// <summary>What the drills add to the game's own rules: new roles start as rich veterans, and can move silver into a shared pot.</summary>
public sealed class DrillRules : IFeature
{
    public const string Token = "20000000000002";
    public const string Donate = "donate";
    public const string FindPot = "findPot";
    public const int Stone = 11, SilverBag = 21;

    public static RuleBook Book { get; } = RuleBook.Of([.. RuleBook.ShippedFeatures, new DrillRules()]);

    public int Order => int.MaxValue;

    /// <summary>All the drills' players come from one address, and far more of them at once than from any one machine.</summary>
    public static ServerOptions Options(string dataDir, Action<string> onError) => new()
    {
        DataDir = dataDir,
        Token = Token,
        RestPort = 0,
        GamePort = 0,
        Seed = 1,
        Rules = Book,
        Log = Errors(onError),
        NewAccounts = int.MaxValue,
        Limits = new() { WaitingPerAddress = int.MaxValue },
    };

    /// <summary>
    /// Adapts a plain callback to the server's log: lines of Severity.Error reach it, and the rest
    /// are dropped.
    /// </summary>
    public static Action<Severity, string> Errors(Action<string> onError) => (severity, line) =>
    {
        if (severity == Severity.Error)
        {
            onError(line);
        }
    };

    public void Register(RuleBook rules)
    {
        rules.NewRole(MakeVeteran);
        rules.Query(FindPot, turn => new UsrCoin { silverCoin = turn.Shared<Pot>().Silver });
        rules.Command(Donate, turn =>
        {
            // Payment comes first, so if Pay throws, the pot is not raised.
            turn.Player.Pay(silver: 1);
            return new UsrCoin { silverCoin = ++turn.Shared<Pot>().Silver };
        });
    }

    private static void MakeVeteran(Turn turn)
    {
        var tables = turn.Tables;
        // Every third recruitable general, at indexes 0, 3, 6 and so on.
        var generals = tables.Recruitable.Where((_, index) => index % 3 == 0).Select(kind => kind.Id).ToList();
        turn.Give(new Reward
        {
            Exp = 25_000,
            Silver = 1_000_000,
            Gold = 1_000_000,
            ArenaPoints = 10_000,
            DefendPoints = 10_000,
            Goods = tables.MallPrices.Keys.ToDictionary(id => id, id => tables.IsEquipment(id) ? 1 : 50),
            Fragments = tables.Recruitable.ToDictionary(kind => kind.Id, _ => 30),
        });
        // Today's paid endless wins count as used up, so that battle brings no gold until the next
        // day.
        turn.Player.ActivityCounts[Activity.Endless] = tables.Activities[Activity.Endless].Times;
        generals.ForEach(id => turn.GainGeneral(id));
        foreach (var general in turn.Player.Generals)
        {
            // Odd grades get their highest star and even grades none, which gives a mix of both
            // extremes.
            general.Star = general.Grade % 2 * tables.MaxStarOf(general);
            general.Worn.Clear();
            // One grade 2 piece per slot: where several lines fit the same slot, DistinctBy keeps
            // the first. The pieces end up in slot order.
            general.Worn.AddRange(tables.Equipment.Values
                .Where(line => line.Fits(tables.Generals[general.Id]))
                .DistinctBy(line => line.Slot)
                .OrderBy(line => line.Slot)
                .Select(line => turn.Player.NewPiece(line.GoodsId(grade: 2))));
            // Needs at least one fitting line for every general; with none, the index throws.
            general.Worn[0].Level += Piece.MaxStar;
        }
    }

    private sealed class Pot
    {
        public long Silver { get; set; }
    }
}
