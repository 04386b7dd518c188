namespace Jingqi.Server;

/// <summary>
/// Holds the warnings about one player's ignored commands to a few lines a minute, so that a script that sends nothing else
/// cannot fill the log, however many links it opens. Those left out are counted, and the count is told inside the same few
/// lines: when a link of his leaves, in the line kept for it, or else with the first warning or leave of anyone's once the
/// minute has turned.
/// </summary>
public sealed class WarningQuota(ServerOptions options)
{
    public const int LinesAMinute = 5;

    private readonly Dictionary<string, Share> shares = [];
    private long minute;

    /// <param name="who">Whose share the line comes out of: "player 7", or "address 10.0.0.1" for a link that never signed in.</param>
    public void Warn(string who, string warning)
    {
        List<string> lines = [];
        lock (shares)
        {
            var share = Current(lines).GetValueOrDefault(who);
            var written = share.Written < LinesAMinute - 1;
            shares[who] = written ? share with { Written = share.Written + 1 } : share with { LeftOut = share.LeftOut + 1 };
            if (written)
            {
                lines.Add(warning);
            }
        }
        Write(lines);
    }

    /// <summary>Tells what his share has left out, in the line of this minute kept for it if that is still free.</summary>
    public void Leave(string who)
    {
        List<string> lines = [];
        lock (shares)
        {
            var share = Current(lines).GetValueOrDefault(who);
            if (share.LeftOut > 0 && share.Written < LinesAMinute)
            {
                lines.Add(Told(who, share));
            }
        }
        Write(lines);
    }

    /// <summary>The shares of this minute, after telling what those of the last left out, each as the first line of the new one.</summary>
    private Dictionary<string, Share> Current(List<string> lines)
    {
        var now = options.Clock.GetUtcNow().ToUnixTimeSeconds() / 60;
        if (now != minute)
        {
            minute = now;
            foreach (var (who, share) in shares.ToList())
            {
                shares.Remove(who);
                if (share.LeftOut > 0)
                {
                    lines.Add(Told(who, share with { Written = 0 }));
                }
            }
        }
        return shares;
    }

    /// <summary>The line that tells the count, which it then begins again from nothing.</summary>
    private string Told(string who, Share share)
    {
        shares[who] = new Share(share.Written + 1, 0);
        return $"The {who} is ignored {share.LeftOut} more times, which are left out of the log";
    }

    private void Write(List<string> lines)
    {
        foreach (var line in lines)
        {
            options.Log(Severity.Warning, line);
        }
    }

    private readonly record struct Share(int Written, int LeftOut);
}
