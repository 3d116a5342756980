/*
 * Install gives the stream library a time and a frame provider that hold no game of their own.
 * They pass each call on through Time or Game.Current, so one installation serves whichever game
 * is current, and exceptions that no stream handles go to the log.
 */
namespace Vell.Engine;

/// <summary>Points the stream library's process-wide defaults at whichever game runs on the calling thread.</summary>
static class StreamDefaults
{
    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = new CurrentWorldTime();
        ObservableSystem.DefaultFrameProvider = new CurrentFrames();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    sealed class CurrentWorldTime : TimeProvider
    {
        public override long TimestampFrequency => Time.World.TimestampFrequency;

        public override long GetTimestamp() => Time.World.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => Time.World.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            Time.World.CreateTimer(callback, state, dueTime, period);
    }

    sealed class CurrentFrames : FrameProvider
    {
        public override long GetFrameCount() => Time.FrameCount;

        public override void Register(IFrameRunnerWorkItem work) => Game.Current.Sequences.Start(Run(work), null);

        static Steps Run(IFrameRunnerWorkItem work)
        {
            // Start runs a sequence up to its first wait, so without this leading one MoveNext
            // would be called inside Register. The work is over when MoveNext returns false.
            do yield return Wait.Frame;
            while (work.MoveNext(Time.FrameCount));
        }
    }
}
