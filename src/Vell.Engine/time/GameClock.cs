/*
 * Keeps game time as the sum of the seconds given to Advance and offers it as a TimeProvider.
 * Advance only moves the time; callbacks run when FireTimers is called. A ClockTimer joins the
 * clock's list when it gets a due time, and FireTimers drops it once it has none.
 */
namespace Vell.Engine;

/// <summary>A clock that the frame loop advances. Stream operators take it as their time provider.</summary>
public sealed class GameClock : TimeProvider
{
    // Sixtieths and single-precision waits do not add up exactly.
    const double RoundingSlack = 1e-5;

    readonly List<ClockTimer> _timers = [];

    /// <summary>Seconds since the game began.</summary>
    public double Seconds { get; private set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Seconds * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ClockTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>
    /// As a float, 0.1 is slightly more than six frames of 1/60 second; without the slack such a
    /// wait would take a seventh frame.
    /// </summary>
    internal bool HasReached(double seconds) => Seconds + RoundingSlack >= seconds;

    internal void Advance(double seconds) => Seconds += seconds;

    /// <summary>Fires each due timer once, oldest first.</summary>
    internal void FireTimers()
    {
        // The count is taken first, so a timer listed by a callback waits for the next pass.
        // Disposed timers stay until RemoveAll, which keeps the indices valid.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].FireIfDue();
        _timers.RemoveAll(static timer => timer.LeaveIfIdle());
    }

    sealed class ClockTimer(GameClock clock, TimerCallback callback, object? state) : ITimer
    {
        double? _due;
        double _period;
        bool _isListed;
        bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (_isDisposed)
                return false;
            _due = dueTime == Timeout.InfiniteTimeSpan ? null : clock.Seconds + dueTime.TotalSeconds;
            _period = period.TotalSeconds;
            if (_due is not null && !_isListed)
            {
                _isListed = true;
                clock._timers.Add(this);
            }
            return true;
        }

        public void FireIfDue()
        {
            if (_due is not { } due || !clock.HasReached(due))
                return;
            // Set before the callback, which may call Change or Dispose itself. A zero or infinite
            // period fires once. Missed ticks are dropped: due at 1.0 with period 0.1 but fired at
            // 1.35, it is next due at 1.35002, just beyond the slack, not at 1.1.
            _due = _period > 0 ? Math.Max(due + _period, clock.Seconds + 2 * RoundingSlack) : null;
            try
            {
                callback(state);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }

        /// <summary>
        /// The flag is cleared along with the removal, so a later Change lists the timer again,
        /// while one made before it does not list it twice.
        /// </summary>
        public bool LeaveIfIdle() => !(_isListed = _due is not null);

        public void Dispose() => (_isDisposed, _due) = (true, null);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
