namespace Jingqi.Server.Rules;

public sealed partial class Turn
{
    private readonly Dictionary<string, (object State, byte[] Stored)> shared = [];

    /// <summary>
    /// State that belongs to no one player, such as a ladder: one document for each type and key, new when first asked for.
    /// Turns that change any of it run one at a time.
    /// </summary>
    public T Shared<T>(long key = 0) where T : class, new()
    {
        var name = $"{typeof(T).Name}/{key}";
        if (!shared.TryGetValue(name, out var document))
        {
            var stored = referee.Stored.ReadShared(name) ?? Documents.Write(new T());
            shared[name] = document = (Documents.Read<T>(stored), stored);
        }
        return (T)document.State;
    }

    /// <summary>
    /// A turn on a copy of another player, or null when there is none. Nothing done in it is kept: what one player
    /// leaves for another goes into <see cref="Shared{T}"/>.
    /// </summary>
    public Turn? Visit(long playerId) =>
        referee.Stored.ReadPlayer(playerId) is { } stored
            ? new Turn(referee, Documents.Read<Player>(stored), Arguments.None, Random, Now)
            : null;

    /// <summary>A turn on a new role that is never stored, from which to build a computer-run lord. The same id rolls the same dice.</summary>
    public Turn Imagine(long id, string nickname, Sex sex) => referee.SetUpRole(id, nickname, sex, new Random(id.GetHashCode()), Now);

    internal List<KeyValuePair<string, byte[]>> ChangedShared()
    {
        List<KeyValuePair<string, byte[]>> changed = [];
        foreach (var (name, (state, stored)) in shared)
        {
            var document = Documents.Write(state);
            if (!document.AsSpan().SequenceEqual(stored))
            {
                changed.Add(new(name, document));
            }
        }
        return changed;
    }
}
