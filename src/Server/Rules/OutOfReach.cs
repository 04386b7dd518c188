namespace Jingqi.Server.Rules;

/// <summary>
/// Ends a command that asks for what the player could not have reached. Like a refusal it undoes the turn, but it is answered
/// with nothing (or with <paramref name="notice"/>), as a stale request would be, and it leaves a warning: no honest client sends one.
/// </summary>
public sealed class OutOfReach(string reason, string? notice = null) : Exception(reason)
{
    public string? Notice => notice;
}
