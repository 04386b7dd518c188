using System.Net;
using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server;

public sealed record ServerOptions
{
    public const int DefaultRestPort = 8889;
    public const int DefaultNewAccounts = 10;

    /// <summary>The folder of the database and of the keys that protect it. One server at a time may use it.</summary>
    public required string DataDir { get; init; }

    /// <summary>The token that every request on the game link must carry.</summary>
    public required string Token { get; init; }

    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int RestPort { get; init; } = DefaultRestPort;

    /// <summary>0 takes any free port.</summary>
    public int GamePort { get; init; } = Frames.DefaultPort;

    /// <summary>Takes a free port in place of one that is in use.</summary>
    public bool FallBackToFreePorts { get; init; }

    /// <summary>The host that clients are told to use. By default, the one by which each reached the REST service.</summary>
    public string? AdvertisedHost { get; init; }

    /// <summary>The REST base that discovery gives out, for a service behind a proxy.</summary>
    public string? AdvertisedRestUrl { get; init; }

    public IReadOnlyList<ListedServer> Servers { get; init; } = [new("桃园结义")];

    /// <summary>The game's calendar. The links' time limits run on real time.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the rules' dice repeatable. Ids and keys stay unpredictable.</summary>
    public int? Seed { get; init; }

    /// <summary>Called from any thread.</summary>
    public Action<Severity, string> Log { get; init; } = (_, _) => { };

    public LinkLimits Limits { get; init; } = new();

    /// <summary>How many accounts one address may make in ten minutes, by registering or by signing in with a new open id.</summary>
    public int NewAccounts { get; init; } = DefaultNewAccounts;

    /// <summary>The rules to serve, when they are not the game's own.</summary>
    public RuleBook? Rules { get; init; }
}

/// <summary>An entry of the server list. Without an address it is this server.</summary>
public sealed record ListedServer(string Name, string? Address = null, string Category = "推荐服务器");

/// <summary>What a single link may cost.</summary>
public sealed record LinkLimits
{
    /// <summary>All links together. A full server lets go of a link that has not signed in to take a new one.</summary>
    public int Links { get; init; } = 4096;

    /// <summary>The links of one address that have not yet sent a genuine request. An honest client sends one at once.</summary>
    public int WaitingPerAddress { get; init; } = 16;

    /// <summary>Room for a client's error report, which quotes a whole reply.</summary>
    public int FrameBytes { get; init; } = 1 << 20;

    public int UnsentBytes { get; init; } = 4 << 20;

    public TimeSpan FirstRequest { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Longer than the client's own patience with an unanswered heartbeat.</summary>
    public TimeSpan Silence { get; init; } = TimeSpan.FromMinutes(10);
}

public enum Severity
{
    Info,

    /// <summary>A request that no honest client sends, answered as if it were stale.</summary>
    Warning,

    /// <summary>A fault of the server's own. Nothing a client sends is one.</summary>
    Error,
}
