namespace Jingqi.Server;

/// <summary>
/// Holds the warnings about one player's ignored commands to a few lines a minute, so that a script that sends nothing else
/// cannot fill the log. Those left out are counted, and the count is told by his next line, or when his link leaves.
/// </summary>
public sealed class WarningQuota(ServerOptions options)
{
    public const int LinesAMinute = 5;

    private readonly Dictionary<long, Share> shares = [];

    public void Warn(long playerId, string warning)
    {
        string? line = null;
        lock (shares)
        {
            var share = Current(playerId);
            if (share.Written < LinesAMinute)
            {
                line = share.LeftOut == 0 ? warning : $"{warning} ({share.LeftOut} more of his were left out before it)";
                share = share with { Written = share.Written + 1, LeftOut = 0 };
            }
            else
            {
                share = share with { LeftOut = share.LeftOut + 1 };
            }
            shares[playerId] = share;
        }
        if (line is not null)
        {
            options.Log(Severity.Warning, line);
        }
    }

    /// <summary>Tells what is left out. A share of a past minute is forgotten, as it no longer holds anything back.</summary>
    public void Leave(long playerId)
    {
        int leftOut;
        lock (shares)
        {
            var share = Current(playerId);
            leftOut = share.LeftOut;
            if (share.Written == 0)
            {
                shares.Remove(playerId);
            }
            else
            {
                shares[playerId] = share with { LeftOut = 0 };
            }
        }
        if (leftOut > 0)
        {
            options.Log(Severity.Warning, $"Player {playerId} is ignored {leftOut} more times, which are left out of the log");
        }
    }

    /// <summary>His share of this minute, with what the last one left out.</summary>
    private Share Current(long playerId)
    {
        var minute = options.Clock.GetUtcNow().ToUnixTimeSeconds() / 60;
        var share = shares.GetValueOrDefault(playerId);
        return share.Minute == minute ? share : new Share(minute, 0, share.LeftOut);
    }

    private readonly record struct Share(long Minute, int Written, int LeftOut);
}
