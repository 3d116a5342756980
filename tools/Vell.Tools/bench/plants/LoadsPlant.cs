namespace Vell.Tools;

/// <summary>Every scene takes longer to arrive, without a frame more.</summary>
public sealed class LoadsPlant : Plant
{
    public static readonly TimeSpan PerLoad = TimeSpan.FromMilliseconds(150);

    public override string Name => "loads";

    public override string[] Scenarios => ["scene-change"];

    public override void BeforeFrame(PlantedFrame frame)
    {
        if (frame.IsNewScene)
            Thread.Sleep(PerLoad);
    }
}
