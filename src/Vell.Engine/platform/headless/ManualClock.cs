namespace Vell.Engine;

/// <summary>
/// A calendar that moves with the frames and can be set. A host that has its own work at the start of every frame
/// derives from it.
/// </summary>
public class ManualClock(DateTimeOffset start) : HostClock
{
    DateTimeOffset _start = start;
    long _frames;

    public ManualClock()
        : this(new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.Zero)) { }

    public override DateTimeOffset Now => _start.AddTicks(_frames * TimeSpan.TicksPerSecond / Time.FramesPerSecond);

    public void Set(DateTimeOffset now) => (_start, _frames) = (now, 0);

    protected internal override void BeginFrame() => _frames++;
}
