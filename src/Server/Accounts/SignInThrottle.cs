namespace Jingqi.Server.Accounts;

/// <summary>Slows the guessing of passwords. It counts by account and address together, so a stranger cannot lock the owner out.</summary>
internal sealed class SignInThrottle(TimeProvider clock)
{
    private const int FreeAttempts = 5;
    private const int LongestWaitSeconds = 300;
    private static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    private readonly Dictionary<(long Account, string Address), (int Count, DateTimeOffset NotBefore)> attempts = [];
    private DateTimeOffset nextSweep;

    /// <summary>Counts an attempt as wrong before it is checked, so that guesses sent all at once gain nothing.</summary>
    public bool TryAttempt(long account, string address)
    {
        var now = clock.GetUtcNow();
        lock (attempts)
        {
            ForgetOld(now);
            var (count, notBefore) = attempts.GetValueOrDefault((account, address));
            if (now < notBefore)
            {
                return false;
            }

            var wait = ++count < FreeAttempts ? 0 : Math.Min(5 * Math.Pow(2, count - FreeAttempts), LongestWaitSeconds);
            attempts[(account, address)] = (count, now.AddSeconds(wait));
            return true;
        }
    }

    public void Succeeded(long account, string address)
    {
        lock (attempts)
        {
            attempts.Remove((account, address));
        }
    }

    private void ForgetOld(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + Memory;
        foreach (var (key, attempt) in attempts)
        {
            if (now - attempt.NotBefore > Memory)
            {
                attempts.Remove(key);
            }
        }
    }
}
