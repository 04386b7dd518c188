using System.Collections.Concurrent;
using System.Net.Sockets;
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using Jingqi.WireClient;

namespace Jingqi.ServerDrills;

/// <summary>
/// Kills the server while players buy stones and donate silver. After each restart every acknowledged command must be there,
/// and none may be half applied: gold must match stones, and the pot the players' silver.
/// </summary>
public static class KillDrill
{
    private const int Players = 32;

    public static async Task<(long Acknowledged, IReadOnlyCollection<string> Faults)> RunAsync(int kills, int seed)
    {
        var random = new Random(seed);
        ConcurrentQueue<string> faults = [];
        using var folder = TempFolder.OnDisk();
        Customer[]? customers = null;
        for (var life = 0; life <= kills; life++)
        {
            using var server = await ServerProcess.StartAsync(folder.Path, faults);
            customers ??= await Task.WhenAll(
                Enumerable.Range(0, Players).Select(async number => new Customer(await server.Rest.NewPlayerAsync($"玩家{number}"), faults)));
            var links = await Task.WhenAll(customers.Select(customer => customer.EnterAndAuditAsync(server)));
            var pot = (await links[0].AskAsync(DrillRules.FindPot)).As<UsrCoin>().silverCoin;
            if (customers.Sum(customer => customer.Donated) is var donated && donated != pot)
            {
                faults.Enqueue($"After kill {life} the players have given {donated} silver, and the pot holds {pot}.");
            }

            if (life < kills)
            {
                await ShopUntilKilledAsync(server, customers, links, answersBeforeKill: random.Next(50, 1500));
            }

            Array.ForEach(links, link => link.Dispose());
        }
        return (customers!.Sum(customer => customer.Acknowledged), faults);
    }

    private static async Task ShopUntilKilledAsync(ServerProcess server, Customer[] customers, GameLink[] links, int answersBeforeKill)
    {
        var due = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var shopping = Task.WhenAll(customers.Zip(links, (customer, link) => customer.ShopAsync(link, onAnswer: () =>
        {
            if (Interlocked.Decrement(ref answersBeforeKill) == 0)
            {
                due.SetResult();
            }
        })));
        await Task.WhenAny(due.Task, shopping);
        server.Kill();
        await shopping;
    }

    private sealed class Customer(UserInfo account, ConcurrentQueue<string> faults)
    {
        private (long Gold, long Silver, long Stones)? start;
        private long bought;

        public long Donated { get; private set; }

        public long Acknowledged { get; private set; }

        public async Task<GameLink> EnterAndAuditAsync(ServerProcess server)
        {
            var link = await server.ConnectAsync(account);
            var frames = await link.ExchangeAsync(Commands.FIRST_DATA);
            var data = frames.Single(frame => frame.command == Commands.FIRST_USER_DATA_PART1).As<InitDataResp>();
            var now = (Gold: data.usrCoin!.goldCoin, Silver: data.usrCoin.silverCoin, Stones: data.goodsList!.Single(IsStone).goodsNum);
            start ??= now;
            var (stones, silver, gold) = (now.Stones - start.Value.Stones, start.Value.Silver - now.Silver, start.Value.Gold - now.Gold);

            // The one command under way may have committed without its reply.
            if (stones < bought || silver < Donated || stones - bought + silver - Donated > 1)
            {
                faults.Enqueue($"{account.nickname} was told of {bought} purchases and {Donated} gifts; {stones} and {silver} are stored.");
            }

            if (gold != stones * GameTables.Shipped.MallPrices[DrillRules.Stone])
            {
                faults.Enqueue($"{account.nickname} paid {gold} gold for {stones} stones.");
            }

            (bought, Donated) = (stones, silver);
            return link;
        }

        public async Task ShopAsync(GameLink link, Action onAnswer)
        {
            try
            {
                while (true)
                {
                    var donates = Acknowledged % 4 == 0;
                    var reply = await link.AskAsync(donates ? DrillRules.Donate : Commands.BUY_EQUIP, new { goodsId = DrillRules.Stone });
                    if (reply.code != Response.Ok)
                    {
                        throw new InvalidOperationException($"{reply.command} was answered with {reply.code} {reply.msg}");
                    }

                    (bought, Donated) = donates ? (bought, Donated + 1) : (bought + 1, Donated);
                    Acknowledged++;
                    onAnswer();
                }
            }
            catch (Exception killed) when (killed is IOException or SocketException)
            {
            }
        }

        private static bool IsStone(BaseGoods goods) => goods.goodsId == DrillRules.Stone;
    }
}
