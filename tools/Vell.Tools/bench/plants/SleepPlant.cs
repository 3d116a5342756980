/*
 * Holds the calling thread for about five milliseconds before each frame, whatever the frame's
 * number, in the scenarios that it lists.
 */
namespace Vell.Tools;

/// <summary>Every frame sleeps a little.</summary>
public sealed class SleepPlant : Plant
{
    static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(5);

    public override string Name => "sleep";

    public override string[] Scenarios =>
        ["animated-crowd", "enemies", "interface", "map-build", "physics", "shots", "fight-headless"];

    public override void BeforeFrame(PlantedFrame frame) => Thread.Sleep(PerFrame);
}
