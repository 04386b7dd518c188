namespace Jingqi.Server.Rules;

/// <summary>
/// Ends a command that comes a moment before it is due. Like a refusal it undoes the turn, which is then played again at
/// <paramref name="due"/>; meanwhile the player's link waits. Should his link leave first, he is answered with <paramref name="notice"/>.
/// </summary>
public sealed class NotYet(DateTimeOffset due, string notice) : Exception($"due at {due:O}")
{
    public DateTimeOffset Due => due;

    public string Notice => notice;
}
