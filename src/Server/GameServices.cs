/*
 * Starts the database, the game listener and the REST host in that order, and stops them in
 * reverse. Each part goes onto a stack as soon as it exists, so one disposal routine serves both a
 * normal shutdown and a start that failed halfway. Callers get an instance only through
 * StartAsync, by which time the ports and the REST address are filled in. Bind opens both
 * listening sockets and can fall back to a port that the system picks.
 */
using System.Net;
using System.Net.Sockets;
using Jingqi.Server.Accounts;
using Jingqi.Server.Link;
using Jingqi.Server.Storage;

namespace Jingqi.Server;

/// <summary>The REST service and the game server, running on one database.</summary>
public sealed class GameServices : IAsyncDisposable
{
    /// <summary>
    /// The parts to dispose of, the newest on top: whatever uses the database must be pushed after
    /// it, so that it is closed before it.
    /// </summary>
    private readonly Stack<IAsyncDisposable> started = [];

    private GameServices() { }

    /// <summary>The REST base as seen from this machine. It ends with "/rest/".</summary>
    public string RestUrl { get; private set; } = "";

    public int RestPort { get; private set; }

    public int GamePort { get; private set; }

    /// <exception cref="ServerStartException">A port or the data folder cannot be used.</exception>
    public static async Task<GameServices> StartAsync(ServerOptions options)
    {
        var services = new GameServices();
        try
        {
            await services.Start(options).ConfigureAwait(false);
            return services;
        }
        catch
        {
            // Closes whatever had been started before the failure, so that a failed start does not
            // keep a port or the database occupied; the first exception then goes on to the
            // caller.
            await services.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Closes the links, lets the commands under way commit, and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        // Popping empties the stack as it goes, so a second call finds nothing left to dispose of.
        while (started.TryPop(out var part))
        {
            // Started on the pool, so that a part's disposal does not run on the caller's
            // synchronisation context, and awaited before the next, so that the database goes
            // last.
            await Task.Run(() => part.DisposeAsync().AsTask()).ConfigureAwait(false);
        }
    }

    // On the pool, so that nothing started here captures the caller's synchronisation context.
    private Task Start(ServerOptions options) => Task.Run(async () =>
    {
        var database = Own(Database.Open(options.DataDir));
        var realm = new Realm(database, options);
        var accounts = new AccountService(database, realm, options);

        var gameSocket = Bind(options, options.GamePort);
        // Read back from the socket, because the port differs from the option when that is 0 or
        // when Bind fell back to a free one.
        GamePort = ((IPEndPoint)gameSocket.LocalEndPoint!).Port;
        Own(new GameListener(gameSocket, realm, accounts.Keys, options));

        var restSocket = Bind(options, options.RestPort);
        RestPort = ((IPEndPoint)restSocket.LocalEndPoint!).Port;
        // Owned before it is started, so that the host is disposed of even when StartAsync fails.
        await Own(new RestHost(restSocket, new RestEndpoints(accounts, options), realm.Warnings)).StartAsync();

        var listensEverywhere = options.Listen.Equals(IPAddress.Any) || options.Listen.Equals(IPAddress.IPv6Any);
        // A wildcard address is no destination for a client, so loopback takes its place.
        // IPEndPoint puts the brackets round an IPv6 address, as in [::1]:8080.
        RestUrl = $"http://{new IPEndPoint(listensEverywhere ? IPAddress.Loopback : options.Listen, RestPort)}{RestEndpoints.BasePath}";
    });

    private T Own<T>(T part) where T : IAsyncDisposable
    {
        started.Push(part);
        return part;
    }

    private static Socket Bind(ServerOptions options, int port)
    {
        var socket = new Socket(options.Listen.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (options.Listen.Equals(IPAddress.IPv6Any))
            {
                // Must be set before binding. It lets the IPv6 wildcard take IPv4 connections too,
                // which the IPv4 loopback address in RestUrl relies on.
                socket.DualMode = true;
            }

            socket.Bind(new IPEndPoint(options.Listen, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException failure)
        {
            socket.Dispose();
            if (options.FallBackToFreePorts && port != 0)
            {
                // Port 0 asks the system for any free port. The test for a port other than 0
                // limits this to one retry; a failure on port 0 itself is reported.
                return Bind(options, 0);
            }

            var reason = $"Cannot listen on {options.Listen} port {port}: {failure.Message}.";
            throw new ServerStartException(StartFailure.PortUnavailable, reason, failure);
        }
    }
}
