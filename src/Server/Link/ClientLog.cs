using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Link;

/// <summary>Takes the clients' "log" reports into the server's log, out of the quota of the player and his address.</summary>
internal sealed class ClientLog(WarningQuota quota)
{
    /// <summary>Never refuses: the player did not ask for the report and should see no notice of it.</summary>
    public Message Take(long playerId, string key, Arguments args, IReadOnlyList<string> whose)
    {
        if (args.Has("logType") && args.Has("logInfo"))
        {
            quota.Log(Severity.Info, $"Player {playerId} reports {args.Text("logType")}: {args.Text("logInfo")}".Replace(key, "(key)"), whose);
        }
        return Message.Of(Commands.LOG, null);
    }
}
