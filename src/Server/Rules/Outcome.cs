namespace Jingqi.Server.Rules;

/// <summary>What a turn came to: documents to commit together, and frames to send after that.</summary>
public sealed class Outcome
{
    public required IReadOnlyList<Message> Messages { get; init; }

    public IReadOnlyList<Announcement> Announcements { get; init; } = [];

    /// <summary>Null when the player is unchanged.</summary>
    public byte[]? PlayerDocument { get; init; }

    public IReadOnlyList<KeyValuePair<string, byte[]>> SharedDocuments { get; init; } = [];

    /// <summary>Why the command was taken for one that no honest client sends, if it was.</summary>
    public string? Warning { get; init; }

    /// <summary>When the command, which came too soon, is due to be played again; its messages answer it if it never is.</summary>
    public DateTimeOffset? HeldUntil { get; init; }

    public bool HasWrites => PlayerDocument is not null || SharedDocuments.Count > 0;

    internal Player? Player { get; init; }

    internal Guid[]? Seen { get; init; }

    public static Outcome Refused(string command, string notice) => new() { Messages = [Message.Refused(command, notice)] };
}
