/*
 * Picks what to run from the arguments: the help if it is asked for anywhere, the services alone
 * after "server", otherwise the game. Serve keeps the services up until a signal arrives. A
 * LaunchException or ServerStartException becomes advice on standard error and exit code 1, while
 * other exceptions stay uncaught.
 */
using Jingqi.Launcher;
using Jingqi.Server;

try
{
    switch (args)
    {
        case var _ when args.Contains("--help") || args.Contains("-h"):
            Console.WriteLine(Settings.Help);
            break;
        case ["server", .. var rest]:
            Serve(new Settings(rest)).GetAwaiter().GetResult();
            break;
        default:
            // The word "play" is optional: with --fullscreen alone, the whole list goes to
            // Settings.
            Play.Run(new Settings(args is ["play", .. var others] ? others : args), Path.Combine(AppContext.BaseDirectory, "Content"));
            break;
    }
    return 0;
}
catch (LaunchException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
catch (ServerStartException problem)
{
    var advice = problem.Failure switch
    {
        StartFailure.PortUnavailable => "Choose other ports with --rest-port and --game-port, or another address with --listen.",
        StartFailure.DataInUse => "Play on it with --server-url, or choose another folder with --data-dir.",
        _ => "Choose another folder with --data-dir.",
    };
    Console.Error.WriteLine($"{problem.Message} {advice}");
    return 1;
}

static async Task Serve(Settings settings)
{
    // Registered before the start, so a signal during it is remembered and ends the wait below at
    // once.
    using var interrupt = new Interrupt();
    await using var services = await GameServices.StartAsync(settings.Server with
    {
        Log = (severity, line) => (severity == Severity.Error ? Console.Error : Console.Out).WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}"),
    });
    Console.WriteLine($"Jingqi server ready: REST service at {services.RestUrl}, game server on port {services.GamePort}");
    await interrupt.Received;
}
