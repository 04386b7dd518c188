using Jingqi.Protocol;

namespace Jingqi.Server.Rules;

/// <summary>A frame for a player, not yet enciphered. <paramref name="Data"/> is the JSON of its record.</summary>
public sealed record Message(string Command, long Code, string? Notice = null, string? Data = null)
{
    public static Message Of(string command, object? record) =>
        record is null ? new(command, Response.NoContent) : new(command, Response.Ok, Data: WireJson.Write(record));

    public static Message Refused(string command, string notice) => new(command, Response.Refused, notice);
}

/// <summary>What a rule may know of a linked player when it picks an audience.</summary>
public sealed record Listener(long Id, string Map);

public sealed record Announcement(Message Message, Func<Listener, bool> Audience);
