using System.Net;
using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server;

public sealed record ServerOptions
{
    public const int DefaultRestPort = 8889;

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

    /// <summary>The rules to serve, when they are not the game's own.</summary>
    public RuleBook? Rules { get; init; }
}

/// <summary>An entry of the server list. Without an address it is this server.</summary>
public sealed record ListedServer(string Name, string? Address = null, string Category = "推荐服务器");

/// <summary>What a single link may cost.</summary>
public sealed record LinkLimits
{
    public int Links { get; init; } = 4096;

    /// <summary>Room for a client's error report, which quotes a whole reply.</summary>
    public int FrameBytes { get; init; } = 1 << 20;

    public int UnsentBytes { get; init; } = 4 << 20;

    public TimeSpan FirstRequest { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Longer than the client's own patience with an unanswered heartbeat.</summary>
    public TimeSpan Silence { get; init; } = TimeSpan.FromMinutes(10);
}

public enum Severity
{
    Info,

    /// <summary>A fault of the server's own. Nothing a client sends is one.</summary>
    Error,
}
