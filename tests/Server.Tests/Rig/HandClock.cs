namespace Jingqi.Server.Tests;

/// <summary>
/// A clock that moves only when told to. Its local time is UTC, and it starts at noon. Its timers ring, on the thread pool, once
/// it has been moved past their time.
/// </summary>
public sealed class HandClock : TimeProvider
{
    private readonly List<Alarm> alarms = [];
    private DateTimeOffset now = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now
    {
        get
        {
            lock (alarms)
            {
                return now;
            }
        }
        set
        {
            lock (alarms)
            {
                now = value;
            }
            Ring();
        }
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// Whether a timer is set to ring at that time. A timer is set for a while from the moment it is made, so a test that
    /// moves the clock while the server makes one waits for this first.
    /// </summary>
    public bool IsSetFor(DateTimeOffset at)
    {
        lock (alarms)
        {
            return alarms.Exists(alarm => alarm.At == at);
        }
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    private void Ring()
    {
        List<Alarm> due;
        lock (alarms)
        {
            due = alarms.FindAll(alarm => alarm.At <= now);
            alarms.RemoveAll(due.Contains);
        }
        foreach (var alarm in due)
        {
            ThreadPool.QueueUserWorkItem(_ => alarm.Callback());
        }
    }

    /// <summary>Rings once: no test needs a timer that repeats.</summary>
    private sealed class Alarm(HandClock clock, Action callback) : ITimer
    {
        public DateTimeOffset At { get; private set; }

        public Action Callback => callback;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.alarms)
            {
                clock.alarms.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    At = clock.now + dueTime;
                    clock.alarms.Add(this);
                }
            }
            clock.Ring();
            return true;
        }

        public void Dispose()
        {
            lock (clock.alarms)
            {
                clock.alarms.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
