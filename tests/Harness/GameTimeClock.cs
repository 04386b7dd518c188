namespace Jingqi.Harness;

/// <summary>
/// The services' clock in a test: it moves only as the game's own is stepped, so that the server measures a walk as long as the
/// hero took for it, however fast the machine steps him. Read on the server's threads.
/// </summary>
public sealed class GameTimeClock : TimeProvider
{
    private readonly DateTimeOffset start = DateTimeOffset.UtcNow;
    private long elapsedTicks;

    public void Advance(float seconds) => Interlocked.Add(ref elapsedTicks, TimeSpan.FromSeconds(seconds).Ticks);

    public override DateTimeOffset GetUtcNow() => start + TimeSpan.FromTicks(Interlocked.Read(ref elapsedTicks));
}
