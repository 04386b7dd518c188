namespace Jingqi.Server.Accounts;

/// <summary>Lets one address make only a few accounts in a span of time, so that nobody fills the database or the ladder.</summary>
internal sealed class NewAccountThrottle(TimeProvider clock, int accountsPerSpan)
{
    public static readonly TimeSpan Span = TimeSpan.FromMinutes(10);

    private readonly Dictionary<string, List<DateTimeOffset>> madeByAddress = [];
    private DateTimeOffset nextSweep;

    /// <summary>Takes a place before the account is made, so that requests sent all at once gain nothing.</summary>
    public bool TryTake(string address)
    {
        var now = clock.GetUtcNow();
        lock (madeByAddress)
        {
            ForgetOld(now);
            var made = madeByAddress.GetValueOrDefault(address) ?? (madeByAddress[address] = []);
            Forget(made, now);
            if (made.Count >= accountsPerSpan)
            {
                return false;
            }

            made.Add(now);
            return true;
        }
    }

    /// <summary>Hands back a place taken for an account that was not made after all, such as one whose name was taken.</summary>
    public void GiveBack(string address)
    {
        lock (madeByAddress)
        {
            // The newest, since handing back an older place would free the address before its time.
            if (madeByAddress.GetValueOrDefault(address) is { Count: > 0 } made)
            {
                made.RemoveAt(made.Count - 1);
            }
        }
    }

    private static void Forget(List<DateTimeOffset> made, DateTimeOffset now)
    {
        // Oldest first, so only a head of the list can have expired.
        var kept = made.FindIndex(time => now - time < Span);
        made.RemoveRange(0, kept < 0 ? made.Count : kept);
    }

    /// <summary>Bounds the memory that a stream of addresses can take.</summary>
    private void ForgetOld(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + Span;
        foreach (var (address, made) in madeByAddress)
        {
            Forget(made, now);
            if (made.Count == 0)
            {
                madeByAddress.Remove(address);
            }
        }
    }
}
