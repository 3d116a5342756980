namespace Vell.Tools;

/// <summary>A freeze of a tenth of a second every ten seconds of play, which a player feels and a median hides.</summary>
public sealed class StallPlant : Plant
{
    const int FramesBetweenStalls = 601;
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
