namespace Vell.Tools;

/// <summary>A freeze of a tenth of a second every ten seconds of play, which a player feels and a median hides.</summary>
public sealed class StallPlant : Plant
{
    const int SecondsBetweenStalls = 10;

    /// <summary>
    /// Exactly ten seconds of frames: any 1,200 frames in a row hold two freezes, wherever the timed ones begin. At one
    /// frame more, the shots' 1,200 timed frames, which begin at the 602nd, held only one.
    /// </summary>
    const int FramesBetweenStalls = SecondsBetweenStalls * Time.FramesPerSecond;
    static readonly TimeSpan Stall = TimeSpan.FromMilliseconds(100);

    public override string Name => "stall";

    public override string[] Scenarios =>
        ["animated-crowd", "enemies", "interface", "physics", "shots", "drawn-crowd", "fight-drawn"];

    public override void BeforeFrame(PlantedFrame frame)
    {
        if (frame.Number % FramesBetweenStalls == 0)
            Thread.Sleep(Stall);
    }
}
