namespace Vell.Tools;

/// <summary>Each of a frame's handlers costs a little more, as if all of them did some needless work.</summary>
public sealed class HandlersPlant : Plant
{
    const double MicrosecondsPerHandler = 1;

    public override string Name => "handlers";

    public override string[] Scenarios => ["enemies", "shots"];

    public override void BeforeFrame(PlantedFrame frame) =>
        Busywork.ForMicroseconds(MicrosecondsPerHandler * frame.Game.Loop.Count);
}
