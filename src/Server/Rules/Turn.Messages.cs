namespace Jingqi.Server.Rules;

public sealed partial class Turn
{
    internal List<Message> Preludes { get; } = [];

    internal List<(string Command, object? Record)> Pushes { get; } = [];

    internal List<Announcement> Announcements { get; } = [];

    internal HashSet<string> Carried { get; } = [];

    /// <summary>Says that the reply itself brings these views up to date, so they are not pushed.</summary>
    public void Carries(params ReadOnlySpan<string> views)
    {
        foreach (var view in views)
        {
            Carried.Add(view);
        }
    }

    /// <summary>Follows the reply with the answer to a query, as it stands when the rule has ended.</summary>
    public void Push(string query) => Pushes.Add((query, null));

    /// <summary>Follows the reply with a frame of the rule's own making.</summary>
    public void Push(string command, object record) => Pushes.Add((command, record));

    /// <summary>Sends a frame to another player, if he is linked, once the turn has committed.</summary>
    public void Tell(long playerId, string command, object record) => TellAll(command, record, listener => listener.Id == playerId);

    /// <summary>Sends a frame to every linked player, this one included, or to those that <paramref name="audience"/> picks.</summary>
    public void TellAll(string command, object record, Func<Listener, bool>? audience = null) =>
        Announcements.Add(new(Message.Of(command, record), audience ?? (_ => true)));

    internal void Prelude(string command, object record) => Preludes.Add(Message.Of(command, record));
}
