namespace Vell.Engine;

/// <summary>The three points of a frame at which components' handlers run.</summary>
public sealed class FrameLoop
{
    public HandlerList PhysicsStep { get; } = new();
    public HandlerList Frame { get; } = new();
    public HandlerList AfterFrame { get; } = new();

    /// <summary>The number of subscriptions, for finding leaks.</summary>
    public int Count => PhysicsStep.Count + Frame.Count + AfterFrame.Count;

    /// <summary>The component of each subscription, for finding whose leak it is.</summary>
    public IEnumerable<Component> Subscribers =>
        [.. PhysicsStep.Subscribers, .. Frame.Subscribers, .. AfterFrame.Subscribers];
}
