namespace Vell.Engine;

/// <summary>The date and time outside the game.</summary>
public abstract class HostClock
{
    public abstract DateTimeOffset Now { get; }

    public virtual float MeasuredFrameSeconds => Time.UnscaledDelta;

    protected internal virtual void BeginFrame() { }
}
