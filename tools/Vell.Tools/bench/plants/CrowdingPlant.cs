namespace Vell.Tools;

/// <summary>
/// Work that grows with the square of the crowd, as a search of every pair would: small among a few dozen, and more
/// than the rest of the frame among hundreds. A nanosecond a pair of handlers, far less than a search of the game's
/// own objects costs: each body looking through every other body for the nearest, reading where each stands, added
/// 10.8 ms to a frame of 400 shots and read x3.20 and x3.81 a doubling of the shots. A quarter of a nanosecond a pair
/// read x2.53 and x2.78, about what the plain game's own frame reads from 400 to 800 shots on a host whose cache is
/// taken by others, so that no limit had room between the two.
/// </summary>
public sealed class CrowdingPlant : Plant
{
    const double MicrosecondsPerThousandPairs = 1;

    public override string Name => "crowding";

    public override string[] Scenarios => ["growth"];

    public override void BeforeFrame(PlantedFrame frame)
    {
        double handlers = frame.Game.Loop.Count;
        Busywork.ForMicroseconds(MicrosecondsPerThousandPairs * handlers * handlers / 1000);
    }
}
