using System.Collections.Concurrent;
using Jingqi.Protocol;
using Jingqi.Server;
using Jingqi.WireClient;

namespace Jingqi.ServerDrills;

/// <summary>
/// Sends mutated frames, and mutated parameters for every command. Each must get exactly one reply, no rule may fault,
/// nothing a player holds may go below zero, and a bystander must stay as he was.
/// </summary>
public sealed class FuzzDrill(GameServices services, RestClient rest, UserInfo bystander, ConcurrentQueue<string> faults)
{
    private const int StepsPerAttacker = 1000, SpecimensPerCommand = 12;

    private readonly ConcurrentDictionary<string, bool> reached = [];
    private readonly ConcurrentDictionary<(string? Command, int Slot), Response> specimens = [];

    public static IReadOnlyList<string> AllCommands { get; } = [.. typeof(Commands).GetFields().Select(name => (string)name.GetValue(null)!)];

    /// <summary>The names that only the server's own frames bear.</summary>
    public static IReadOnlyList<string> NeverSent { get; } =
    [
        Commands.FIRST_DATA_PART1, Commands.FIRST_DATA_PART2, Commands.FIRST_USER_DATA_PART1, Commands.FIRST_USER_DATA_PART2,
        Commands.GET_ENDLESS_MAP, Commands.FIND_FINISHED_TASK_IDS, Commands.UPDATE_ARENA_COIN,
    ];

    /// <returns>The commands that got through their checks at least once, some real replies of each kind, and what went wrong.</returns>
    public static async Task<(ICollection<string> Reached, ICollection<Response> Specimens, IReadOnlyCollection<string> Faults)> RunAsync(
        int steps, int seed)
    {
        ConcurrentQueue<string> faults = [];
        using var folder = TempFolder.OnDisk();
        await using var services = await GameServices.StartAsync(DrillRules.Options(folder.Path, faults.Enqueue));
        using var rest = new RestClient(services.RestUrl);
        var drill = new FuzzDrill(services, rest, await rest.NewPlayerAsync("旁观者"), faults);

        var before = await drill.BystanderAsync();
        await Parallel.ForAsync(0, steps / StepsPerAttacker, async (n, _) => await drill.AttackAsync($"刺客{n}", new Random(seed + n)));
        if (await drill.BystanderAsync() != before)
        {
            faults.Enqueue("The bystander has changed.");
        }

        return (drill.reached.Keys, drill.specimens.Values, faults);
    }

    private async Task AttackAsync(string nickname, Random random)
    {
        var account = await rest.NewPlayerAsync(nickname);
        var forger = new ParameterForger(random, bystander.id);
        Dictionary<string, Dictionary<string, string?>> accepted = [];
        var link = await ConnectAsync(account);
        await new Opening(SendHonestlyAsync, random).PlayAsync(nickname);
        var (index, values) = (0, forger.Invent());
        for (var step = 0; step < StepsPerAttacker; step++)
        {
            var command = AllCommands[index];
            var genuine = GameLink.Encode(link.Request(command, values));
            var mangles = step % 4 == 3;
            var frames = await link.ExchangeAsync(mangles ? Mangler.Mangle(genuine, random) : genuine);
            var replies = frames.Where(frame => frame.command == command || frame.command == GameLink.ReplyTo(command)).ToList();
            // Another attacker's chat arrives under the same command as the reply to one's own.
            if (!mangles && (replies is [] or [{ code: Response.LinkError }] || (replies.Count > 1 && command != Commands.SEND_CHAT_MSG)))
            {
                faults.Enqueue($"{command} was answered with [{string.Join(", ", replies.Select(reply => reply.code))}]: {Payload.Write(values)}");
            }

            if (frames.Exists(frame => frame.code == Response.LinkError))
            {
                link.Dispose();
                link = await ConnectAsync(account);
            }

            Learn(frames);
            var succeeded = !mangles && replies is [{ code: Response.Ok or Response.NoContent }, ..];
            if (succeeded)
            {
                (reached[command], accepted[command]) = (true, values);
            }
            // Repeating what worked, or passing it on to the next command, is how battles get fought and claims get doubled.
            var follows = (succeeded || mangles) && random.Next(2) == 0;
            index = (follows ? index + random.Next(2) : random.Next(AllCommands.Count)) % AllCommands.Count;
            if (!follows)
            {
                values = accepted.TryGetValue(AllCommands[index], out var known) && random.Next(2) == 0 ? forger.Mutate(known) : forger.Invent();
            }
        }
        link.Dispose();

        var holdings = (await FirstDataAsync(account)).Single(frame => frame.command == Commands.FIRST_USER_DATA_PART1);
        if (holdings.data!.Contains("\":-"))
        {
            faults.Enqueue($"{nickname} holds less than nothing: {holdings.data}");
        }

        async Task<Response> SendHonestlyAsync(string command, object? parameters)
        {
            var frames = await link.ExchangeAsync(command, parameters);
            var reply = frames.First(frame => frame.command == command);
            Learn(frames);
            if (reply.code is Response.Ok or Response.NoContent)
            {
                (reached[command], accepted[command]) = (true, Parameters.Of(parameters));
            }

            return reply;
        }

        void Learn(List<Response> frames)
        {
            foreach (var frame in frames.Where(frame => frame.code is Response.Ok or Response.NoContent))
            {
                if (frame.data is not null)
                {
                    forger.Learn(frame.data);
                }

                specimens[(frame.command, frame.data is null ? -1 : random.Next(SpecimensPerCommand))] = frame;
            }
        }
    }

    private Task<GameLink> ConnectAsync(UserInfo account) => GameLink.ConnectAsync(services.GamePort, account, DrillRules.Token);

    private async Task<List<Response>> FirstDataAsync(UserInfo account)
    {
        using var link = await ConnectAsync(account);
        return await link.ExchangeAsync(Commands.FIRST_DATA);
    }

    private async Task<string> BystanderAsync() => string.Concat((await FirstDataAsync(bystander)).Select(frame => frame.data));
}
