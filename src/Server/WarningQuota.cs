using System.Data.Common;
using System.Text;

namespace Jingqi.Server;

/// <summary>
/// Holds the lines that requests and links can cause to a few a minute for each player and for each address, so that a script
/// cannot fill the log, however many links, requests or accounts it makes. A signed-in player's lines come out of his own share
/// and his address's at once: many addresses do not widen his, nor many accounts his address's. Those left out are counted, and
/// the count is told inside the same few lines: when a link of his leaves, in the line kept for it, or else with the first line
/// or leave of anyone's once the minute has turned.
/// </summary>
public sealed class WarningQuota(ServerOptions options)
{
    public const int LinesAMinute = 5;

    /// <summary>In UTF-8, so that a few lines are a few kB whatever their script.</summary>
    public const int LongestLine = 640;

    private const string Cut = "…";
    private const int CutBytes = 3;

    private readonly Dictionary<string, Share> shares = [];
    private long minute;

    /// <summary>Shortens the line to one bounded line, so that no input can write a long one or one that looks like two.</summary>
    /// <param name="whose">
    /// Whose shares the line comes out of: "player 7" and "address 10.0.0.1", or the address alone for a link that never signed
    /// in and for a REST request.
    /// </param>
    public void Log(Severity severity, string line, params IReadOnlyList<string> whose)
    {
        List<(Severity, string)> lines = [];
        lock (shares)
        {
            var current = Current(lines);
            if (whose.FirstOrDefault(who => current.GetValueOrDefault(who).Written >= LinesAMinute - 1) is { } full)
            {
                var share = current.GetValueOrDefault(full);
                shares[full] = share with { LeftOut = share.LeftOut + 1, Gravest = severity > share.Gravest ? severity : share.Gravest };
            }
            else
            {
                foreach (var who in whose)
                {
                    shares[who] = current.GetValueOrDefault(who) with { Written = current.GetValueOrDefault(who).Written + 1 };
                }

                lines.Add((severity, Bounded(line)));
            }
        }
        Write(lines);
    }

    /// <summary>
    /// A fault of the server's that a request met. The same request may meet it again and again, so it is told in one short line;
    /// a fault of the storage, which comes of no request, is told in full and not held to the quota.
    /// </summary>
    /// <param name="what">What failed, such as "doLogin from address 10.0.0.1".</param>
    public void Fault(string what, Exception fault, params IReadOnlyList<string> whose)
    {
        if (fault is DbException or IOException)
        {
            options.Log(Severity.Error, $"{what} failed: {fault}");
            return;
        }
        // The place in the server's own code where it went wrong is what makes the line worth reading.
        var place = fault.StackTrace?.Split('\n').Select(frame => frame.Trim()).FirstOrDefault(frame => frame.StartsWith("at Jingqi."));
        Log(Severity.Error, $"{what} failed: {fault.GetType().Name}: {fault.Message} ({place})", whose);
    }

    /// <summary>Tells what his shares have left out, in the line of this minute kept for it if that is still free.</summary>
    public void Leave(params IReadOnlyList<string> whose)
    {
        List<(Severity, string)> lines = [];
        lock (shares)
        {
            var current = Current(lines);
            foreach (var who in whose)
            {
                if (current.GetValueOrDefault(who) is { LeftOut: > 0, Written: < LinesAMinute } share)
                {
                    lines.Add(Told(who, share));
                }
            }
        }
        Write(lines);
    }

    /// <summary>The line cut to <see cref="LongestLine"/> bytes between two characters, its controls made spaces.</summary>
    public static string Bounded(string line)
    {
        var bounded = new StringBuilder();
        var room = Encoding.UTF8.GetByteCount(line) <= LongestLine ? LongestLine : LongestLine - CutBytes;
        foreach (var character in line.EnumerateRunes())
        {
            if ((room -= character.Utf8SequenceLength) < 0)
            {
                return bounded.Append(Cut).ToString();
            }

            bounded.Append(Rune.IsControl(character) ? " " : character.ToString());
        }
        return bounded.ToString();
    }

    /// <summary>The shares of this minute, after telling what those of the last left out, each as the first line of the new one.</summary>
    private Dictionary<string, Share> Current(List<(Severity, string)> lines)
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

    /// <summary>The line that tells the count, which it then begins again from nothing. It is as grave as the gravest line left out.</summary>
    private (Severity, string) Told(string who, Share share)
    {
        shares[who] = new Share(share.Written + 1, 0, Severity.Info);
        return (share.Gravest, $"The {who} has {share.LeftOut} more lines left out of the log");
    }

    private void Write(List<(Severity Severity, string Line)> lines)
    {
        foreach (var (severity, line) in lines)
        {
            options.Log(severity, line);
        }
    }

    private readonly record struct Share(int Written, int LeftOut, Severity Gravest);
}
