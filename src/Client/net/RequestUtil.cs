using System.Globalization;

namespace Game;

/// <summary>
/// The command table. A row holds a command's name, the keys of its request, and what its reply does to the player state.
/// The rows are in the Commands folder, one file a topic.
/// </summary>
public sealed partial class RequestUtil : Commands
{
    private static readonly Dictionary<string, Command> Table =
        new[] { EntryRows(), EquipmentRows(), GoodsRows(), GeneralRows(), BattleRows(), LineupRows(), TaskRows(), WorldRows(), SocialRows() }
            .SelectMany(rows => rows).ToDictionary(row => row.Name);

    private RequestUtil() { }

    private static PlayerData Player => PlayerData.Instance;

    /// <param name="values">One for each key of the command's row, in that order.</param>
    public static Request Build(string command, params object?[] values)
    {
        string[] keys = Table[command].Keys;
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, keys.Length, command);

        var request = new Request { command = command };
        foreach (var (key, value) in keys.Zip(values))
        {
            request.Add(key, value == null ? null : Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        return request;
    }

    /// <summary>Parses a decrypted reply on the receiving thread, and posts its whole effect as one action.</summary>
    public static string? Refresh(Response response, NetClient link)
    {
        if (Table.GetValueOrDefault(response.command ?? "") is not { Parse: { } parse } row)
        {
            Log.Info($"command: {response.command}, msg: {response.msg}");
            return response.command;
        }

        void ReportFailure(Exception failure) => NetMgr.ReportBadReply("更新数据失败", "更新数据出错: ", failure, response);

        if (row.LogLine != null)
        {
            Log.Info(row.LogLine);
        }

        try
        {
            if (parse(response.data) is { } apply)
            {
                link.Post(() => Guard(apply, ReportFailure));
            }
        }
        catch (Exception failure)
        {
            link.Post(() => ReportFailure(failure));
        }
        return response.command;
    }

    private static void Guard(Action apply, Action<Exception> onFailure)
    {
        try
        {
            apply();
        }
        catch (Exception failure)
        {
            onFailure(failure);
        }
    }

    private static Command Row<TReply>(string name, string[] keys, Action<TReply> apply) => new(name, keys, data =>
    {
        var reply = WireJson.Read<TReply>(data);
        return () => apply(reply);
    });

    /// <summary>A command whose reply has no case.</summary>
    private static Command Row(string name, string[] keys) => new(name, keys, null);

    private static void Raise(params ReadOnlySpan<EventTypes> events)
    {
        foreach (var type in events)
        {
            EventCenter.Broadcast(type);
        }
    }

    private static void RaiseWith<T>(EventTypes type, T argument) => EventCenter.Broadcast(type, argument);

    private static void RaiseIf(bool condition, EventTypes type)
    {
        if (condition)
        {
            EventCenter.Broadcast(type);
        }
    }

    private static void RaiseIfPresent<T>(EventTypes type, T? argument) where T : class
    {
        if (argument != null)
        {
            EventCenter.Broadcast(type, argument);
        }
    }

    /// <param name="Parse">Turns the reply's data into the action that applies it, or into null when there is nothing to apply.</param>
    private sealed record Command(string Name, string[] Keys, Func<string?, Action?>? Parse, string? LogLine = null);
}
