namespace Vell.Tools;

/// <summary>
/// Work that grows with the square of the crowd, as a search of every pair would: small among a few dozen, and the
/// larger part of a frame among hundreds.
/// </summary>
public sealed class CrowdingPlant : Plant
{
    const double MicrosecondsPerThousandPairs = 0.25;

    public override string Name => "crowding";

    public override string[] Scenarios => ["growth"];

    public override void BeforeFrame(PlantedFrame frame)
    {
        double handlers = frame.Game.Loop.Count;
        Busywork.ForMicroseconds(MicrosecondsPerThousandPairs * handlers * handlers / 1000);
    }
}
