using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Link;

/// <summary>Takes one link's "log" reports into the server's log: a few a minute, one bounded line each.</summary>
internal sealed class ClientLog(ServerOptions options)
{
    private const int LinesPerMinute = 20;
    private const int LongestLine = 2000;

    private long minute;
    private int lines;

    /// <summary>Never refuses: the player did not ask for the report and should see no notice of it.</summary>
    public Message Take(long playerId, string key, Arguments args)
    {
        var now = options.Clock.GetUtcNow().ToUnixTimeSeconds() / 60;
        if (now != minute)
            (minute, lines) = (now, 0);
        if (++lines <= LinesPerMinute && args.Has("logType") && args.Has("logInfo"))
        {
            var report = $"{args.Text("logType")}: {args.Text("logInfo")}".Replace(key, "(key)");
            var line = string.Concat(report.Take(LongestLine).Select(character => char.IsControl(character) ? ' ' : character));
            options.Log(Severity.Info, $"Player {playerId} reports {line}");
        }
        return Message.Of(Commands.LOG, null);
    }
}
