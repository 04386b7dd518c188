using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Link;

/// <summary>Takes the clients' "log" reports into the server's log: a few a minute for each player, one bounded line each.</summary>
internal sealed class ClientLog(ServerOptions options)
{
    private const int LinesPerMinute = 20;
    private const int LongestLine = 2000;

    private readonly Dictionary<long, int> linesByPlayer = [];
    private long minute;

    /// <summary>Never refuses: the player did not ask for the report and should see no notice of it.</summary>
    public Message Take(long playerId, string key, Arguments args)
    {
        if (CountLine(playerId) <= LinesPerMinute && args.Has("logType") && args.Has("logInfo"))
        {
            var report = $"{args.Text("logType")}: {args.Text("logInfo")}".Replace(key, "(key)");
            var line = string.Concat(report.Take(LongestLine).Select(character => char.IsControl(character) ? ' ' : character));
            options.Log(Severity.Info, $"Player {playerId} reports {line}");
        }
        return Message.Of(Commands.LOG, null);
    }

    private int CountLine(long playerId)
    {
        lock (linesByPlayer)
        {
            var now = options.Clock.GetUtcNow().ToUnixTimeSeconds() / 60;
            if (now != minute)
            {
                linesByPlayer.Clear();
            }

            minute = now;
            return linesByPlayer[playerId] = linesByPlayer.GetValueOrDefault(playerId) + 1;
        }
    }
}
